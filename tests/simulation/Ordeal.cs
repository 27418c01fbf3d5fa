using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using Spindrift.Tests.Game.Island;

namespace Spindrift.Tests.Simulation;

/// <summary>
/// One game under the monkey and the unreliable server, wholly decided by its seed. The faults come in storms, and the
/// game has to be whole after each: at the very end alone, a host reset would have swept most of the damage away.
/// </summary>
internal sealed class Ordeal : IDisposable
{
    private const float RecoverySeconds = 60;

    /// <summary>Outlasts every request that was on its way when the faults stopped.</summary>
    private const int RestSeconds = 40;

    /// <summary>The time that news of a change on the server, such as a recovered point of energy, may take.</summary>
    private const float NewsSeconds = 2;

    private static readonly Lazy<HashSet<string>> UntroubledScenery = new(() =>
    {
        using var game = GameDriver.AtTheWheel();
        return Scenery.Now();
    });

    // Taken first, since two games cannot run side by side.
    private readonly HashSet<string> _sceneryAtRest = UntroubledScenery.Value;
    private readonly Random _random;
    private readonly UnreliableServer _server;
    private readonly Player _player;

    public Ordeal(int seed)
    {
        _random = new Random(seed);
        Game = GameDriver.Launch(Arrange, _random.Next());
        Monkey = new Monkey(Game, _random);
        _player = new Player(Game);
        _server = new UnreliableServer(Game.Network, _random);
    }

    public GameDriver Game { get; }
    public Monkey Monkey { get; }

    public void Run(float secondsOfFaults)
    {
        while (secondsOfFaults > 0)
        {
            float storm = Math.Min(secondsOfFaults, _random.Between(5, 150));
            secondsOfFaults -= storm;
            _server.Misbehave();
            Monkey.Play(storm);
            _server.Behave();
            AssertRecovers();
        }
    }

    public void Dispose() => Game.Dispose();

    // From a beginner to a rich player one step short of the treasure, with no energy or plenty.
    private void Arrange(GameDriver game)
    {
        EnvironmentConfig.USE_BUILDING_V2 = !_random.OneIn(5);
        game.Host.IsPhone = _random.OneIn(2);
        game.Server.Edit(saved =>
        {
            saved.Gold = _random.Pick(Tuning.StartingGold, 50_000, 5_000_000);
            saved.Energy = _random.Pick(0, 5, Tuning.FullEnergy, 500, 500);
            saved.Gauge = _random.Next(Tuning.FullGauge);
            saved.BuildingLevels = _random.Pick<int[]>([0, 0, 0, 0, 0], [3, 2, 3, 2, 3], [3, 3, 3, 3, 3]);
        });
    }

    private void AssertRecovers()
    {
        var faultsStopped = Clock.Now;
        _player.ReturnToWheel(RecoverySeconds);
        float secondsLeft = RecoverySeconds - (float)(Clock.Now - faultsStopped).TotalSeconds;

        // A spin tidies the page, so half of the time we look before it too.
        if (_random.OneIn(2))
        {
            Rest(eachSecond: null);
            AssertNothingLingers();
        }
        _player.PlayRound(spinWithinSeconds: secondsLeft);
        Rest(eachSecond: AssertShowsTheServersNumbers);
        AssertNothingLingers();
        AssertTheIslandOpensAndCloses();
    }

    private void Rest(Action? eachSecond)
    {
        for (int second = 0; second < RestSeconds; second++)
        {
            // A late answer may still bring up a raid or the check-in.
            _player.ReturnToWheel();
            eachSecond?.Invoke();
            Game.Run(seconds: 1);
        }
    }

    private void AssertShowsTheServersNumbers()
    {
        Allow(() => Shown() == Saved());
        if (Game.CanTouch("SpinButton"))
            Assert.Equal(Saved(), Shown());
    }

    private void AssertNothingLingers()
    {
        Assert.DoesNotContain(Game.Sounds.Looping, sound => sound != "background_music_main");
        Allow(() => Scenery.Now().SetEquals(_sceneryAtRest));
        var scenery = Scenery.Now();
        Assert.True(
            scenery.SetEquals(_sceneryAtRest),
            $"Stuck: {string.Join(", ", scenery.Except(_sceneryAtRest))}\n"
            + $"Gone: {string.Join(", ", _sceneryAtRest.Except(scenery))}");
    }

    private void AssertTheIslandOpensAndCloses()
    {
        Game.OpenIsland();
        Game.Run(NewsSeconds);
        Assert.True(Game.IsShown("IslandUI") && !Game.IsShown("BuildingWorks"));
        _player.ReturnToWheel();
    }

    /// <summary>Gives the game a moment to get there; the assertion that follows says what is wrong if it does not.</summary>
    private void Allow(Func<bool> condition)
    {
        for (var due = Clock.Now.AddSeconds(NewsSeconds); !condition() && Clock.Now < due;)
            Game.Step();
    }

    // The bar rounds the gold, so the exact amount behind it is compared as well.
    private (int Gold, string? GoldText, string? EnergyText) Shown()
    {
        var bar = Scene.Find<StatsDisplayController>(includeHidden: true)!;
        return (PlayerState.Instance.Gold, bar.coinsLabel!.Text, bar.myEnergyLabel!.Text);
    }

    private (int Gold, string? GoldText, string? EnergyText) Saved()
    {
        var saved = Game.Server.Saved;
        return (saved.Gold, StatsDisplayController.FormatNumberWithK(saved.Gold), $"{saved.Energy}/{Tuning.FullEnergy}");
    }
}
