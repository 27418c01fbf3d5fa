using Spindrift.Tests.Support;

namespace Spindrift.Bench;

/// <summary>How much the live heap grows over many spins with their raids, played on the driver in virtual time.</summary>
internal static class HeapGrowth
{
    private const int WarmUpRounds = 50;
    private const int Rounds = 1000;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static double MeasureMegabytes()
    {
        using var game = GameDriver.AtTheWheel(seed: 11);
        var player = new Player(game);
        // The warm-up has seen every kind of prize and raid, so that their pages and pictures are made and kept.
        Play(game, player, WarmUpRounds);
        long before = LiveBytes(game);
        Play(game, player, Rounds);
        return (LiveBytes(game) - before) / BytesPerMegabyte;
    }

    private static void Play(GameDriver game, Player player, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            game.Server.Edit(saved => saved.Energy = Math.Max(saved.Energy, 100));
            player.PlayRound();
        }
    }

    /// <summary>The game's live heap, without what the driver itself records of the play.</summary>
    private static long LiveBytes(GameDriver game)
    {
        game.Network.Requests.Clear();
        game.Sounds.Voices.RemoveAll(voice => voice.IsStopped);
        game.Log.Lines.RemoveAll(line => line.Escaped is null);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
