/*
 * Runs whole games under random touches and server faults, one Ordeal per seed. The first test
 * endures a range of seeds, gathers all failures before it reports them, and checks that the
 * touches got to every listed place. The second compares traces of short runs, since replaying a
 * failed seed is useful only if the seed decides everything.
 */
using Xunit.Abstractions;

namespace Spindrift.Tests.Simulation;

/// <summary>SPINDRIFT_SEEDS=500 runs the seeds 1 to 500; 201-300 runs those, and 137-137 replays one.</summary>
public class SimulationTests(ITestOutputHelper output)
{
    private const string SeedsVariable = "SPINDRIFT_SEEDS";
    // Enough games for the monkey to get everywhere: a few seldom reach the legacy pages.
    private const int SeedsToGetEverywhere = 50;
    private const int UsualSeeds = SeedsToGetEverywhere;
    private const float TenMinutes = 600;

    /// <summary>
    /// Node names, matched exactly against the path segments the monkey has touched; a renamed node
    /// must be renamed here too.
    /// </summary>
    private static readonly string[] Places =
    [
        "SpinButton", "AttackLandUI", "AttackLandUIV2", "StealUI", "OkButton", "IslandUI", "TreasureChest", "NextIslandButton",
        "IslandMoveNextUI_Instance", "CheckinButton", "RewardCloseButton", "BoxPopContainer", "BuffPopContainer", "HelpPanel",
        "SettingPanel",
    ];

    [Fact]
    public void The_game_is_whole_again_after_any_storm_of_touches_and_faults()
    {
        int[] seeds = Seeds();
        List<string> failures = [], reached = [];
        foreach (int seed in seeds)
        {
            // A failure does not stop the other seeds, but the touches of a failed game are lost,
            // as Endure never returns them.
            if (Record.Exception(() => reached.AddRange(Endure(seed))) is { } failure)
                failures.Add($"Seed {seed} failed. Replay: {SeedsVariable}={seed}-{seed} ./test --filter Simulation\n{failure}");
        }

        foreach (string place in Places)
            output.WriteLine($"{place}: touched in {reached.Count(place.Equals)} of {seeds.Length} games");
        // Comes before the check of places, so that a broken game is reported rather than the gaps
        // it leaves.
        Assert.True(failures is [], string.Join("\n\n", failures));
        if (seeds.Length >= SeedsToGetEverywhere)
            Assert.Empty(Places.Except(reached));
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        Assert.Equal(Trace(seed: 1), Trace(seed: 1));
        // Guards against a trace too poor to tell two games apart.
        Assert.NotEqual(Trace(seed: 1), Trace(seed: 2));
    }

    private static int[] Seeds()
    {
        string wanted = Environment.GetEnvironmentVariable(SeedsVariable) is { Length: > 0 } text ? text : $"{UsualSeeds}";
        // "500" gives one end and runs 1 to 500; "201-300" gives two, and 300 - 201 + 1 = 100
        // seeds from 201.
        int[] ends = Array.ConvertAll(wanted.Split('-', 2), int.Parse);
        int first = ends.Length == 2 ? ends[0] : 1;
        return [.. Enumerable.Range(first, ends[^1] - first + 1)];
    }

    private static HashSet<string> Endure(int seed)
    {
        using var ordeal = new Ordeal(seed);
        ordeal.Run(TenMinutes);
        return ordeal.Monkey.Reached;
    }

    private static List<string> Trace(int seed)
    {
        using var ordeal = new Ordeal(seed);
        ordeal.Run(secondsOfFaults: 180);
        var game = ordeal.Game;
        // Requests with their bodies, sounds, texts, frame count and final time together expose a
        // divergence even where the screen ends up the same.
        return
        [
            .. game.Network.Requests.Select(request => $"{request} {request.Body}"),
            .. game.Sounds.Played,
            .. game.Texts,
            $"{game.Log.Lines.Count} log lines in {Clock.FrameCount} frames, until {Clock.Now:O}",
        ];
    }
}
