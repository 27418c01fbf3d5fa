/*
 * Simulates a thousand new players and checks how many minutes of virtual time each needs to
 * finish the first island. MinutesToFinish repeats TakeATurn until the island is complete, and
 * moves the clock on by the seconds each turn returns. The sorted times then give the median and
 * the outer five percent, which must fall within set ranges.
 */
using Spindrift.Server.Rules;
using Xunit.Abstractions;

namespace Spindrift.Tests.Server;

public class PaceTests(ITestOutputHelper output)
{
    // How long the client takes over each step, under auto-spin at x1.
    private const double SpinSeconds = 4;
    private const double AttackSeconds = 13;
    private const double StealSeconds = 8;
    private const double UpgradeSeconds = 5;

    [Fact]
    public void A_new_player_finishes_the_first_island_in_about_ten_minutes_without_waiting_for_energy()
    {
        // The seeds are fixed, so each run draws the same games. Among 1,000 sorted times, index
        // 50 stands for 5% and index 500 for the median.
        var minutes = Enumerable.Range(0, 1000).Select(MinutesToFinish).Order().ToList();

        output.WriteLine(
            $"best: {minutes[0]:F1}, 5%: {minutes[50]:F1}, median: {minutes[500]:F1}, 95%: {minutes[950]:F1}, worst: {minutes[^1]:F1}");
        Assert.InRange(minutes[500], 9, 11);
        Assert.InRange(minutes[50], 7, 10);
        Assert.InRange(minutes[950], 10, 13);
    }

    // A spin without the energy for it is refused, which fails the test.
    private static double MinutesToFinish(int seed)
    {
        var rig = new ServerRig(seed);
        while (!rig.Server.Saved.IslandCompleted)
            rig.Clock.Advance(TimeSpan.FromSeconds(rig.Server.Play(TakeATurn)));
        return (rig.Clock.GetUtcNow() - rig.Clock.Start).TotalMinutes;
    }

    private static double TakeATurn(GameRules rules)
    {
        // A turn is one upgrade or one spin, and an upgrade goes first as soon as any building can
        // be paid for.
        if (rules.Buildings.FirstOrDefault(b => b.CanUpgrade && rules.PriceOf(b) <= rules.Saved.Gold) is { } affordable)
        {
            rules.Upgrade(rules.Island.Id, affordable.Id);
            return UpgradeSeconds;
        }

        // An attack or a steal adds its own time to that of the spin that won it, so a spin with
        // an attack takes 4 + 13 = 17 seconds.
        switch (rules.Spin(multiplier: 1))
        {
            case { Slot.Prize: Prize.Attack, Target: { } rival }:
                rules.Attack(rival);
                return SpinSeconds + AttackSeconds;
            case { Slot.Prize: Prize.Steal, Target: { } rival }:
                rules.Steal(rival);
                return SpinSeconds + StealSeconds;
            default:
                return SpinSeconds;
        }
    }
}
