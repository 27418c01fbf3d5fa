/*
 * Covers the spin itself: where the wheel stops, how fast it turns, what a second tap does, and
 * how it recovers from a failing server or a hidden page. Most tests prepare the fake server or
 * network, tap the spin button and step through frames at 60 a second until the caption changes.
 * Several end with AssertReadyForAnotherSpin, which heals the network and wins once more, so
 * request counts are taken before it.
 */
using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using static Spindrift.Tests.Game.Spin.Spinning;

namespace Spindrift.Tests.Game.Spin;

public class SpinTests
{
    /// <summary>
    /// Ways in which the spin request can go wrong, keyed by name so that the theory can pass a
    /// plain string and look the action up. "late" does answer, after 15.2 seconds, and must count
    /// as failed all the same; 1e99 is valid JSON but lies beyond the range of a float.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> BadServers = new()
    {
        ["dead"] = game => game.Network.CutOff(SpinUrl),
        ["silent"] = game => game.Network.Silence(SpinUrl),
        ["late"] = game => game.Network.Slow(SpinUrl, 15.2),
        ["gibberish"] = game => game.Network.Answer(SpinUrl, "<html>"),
        ["refusing"] = game => game.Network.Answer(SpinUrl, """{"code":403,"message":"no"}"""),
        ["empty"] = game => game.Network.Answer(SpinUrl, """{"code":200,"body":{}}"""),
        ["off the scale"] = game => game.Network.Answer(SpinUrl, """{"code":200,"body":{"position":{"angle":1e99}}}"""),
    };

    public static TheoryData<string> BadServerNames => [.. BadServers.Keys];

    [Fact]
    public void Each_tap_brings_the_won_slot_under_the_pointer_and_the_numbers_follow()
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Edit(saved => saved.Gauge = 7));
        game.Screenshot("wheel-at-rest");

        // Slot 6 comes twice running, so the wheel must also land properly on the slot where it
        // already rests.
        foreach (int slotId in new[] { 7, 2, 6, 6, 1, 5 })
        {
            game.Server.Next.Slot(slotId);
            game.SpinOnce();
            Assert.Equal(slotId, SlotAtThePointer.SlotId);
            // Being nearest to the pointer is not enough; the slot must also sit within 0.1 of its
            // horizontal position.
            Assert.Equal(540, SlotAtThePointer.content!.WorldPosition.X, 0.1f);
            game.Run(0.7f);
            game.Screenshot($"wheel-won-{SlotAtThePointer.RewardType.ToLowerInvariant()}");
            game.Run(3);
        }

        var saved = game.Server.Saved;
        Assert.Equal((saved.Gold, $"{saved.Energy}/80"), (PlayerState.Instance.Gold, game.TextOf("EnergyGauge")));
        // Six spins add one each to the gauge of 7, which makes 13 of 20, a fill of 0.65.
        Assert.Equal(("13", 13 / 20f), (game.TextOf("Charge"), Page.centerProcessImage!.FillAmount));
        Assert.False(game.IsShown("RewardPanel"));
        Assert.Empty(game.RealComplaints);
    }

    /// <summary>
    /// The first row shows a minimum: an answer after 0.05 seconds still leaves 0.4 of free spin.
    /// With a latency of 2 the free spin lasts as long as the wait.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0.4)]
    [InlineData(2, 2)]
    public void The_wheel_spins_clockwise_until_the_answer_and_then_stops_within_half_a_turn(double latency, double freeSpin)
    {
        using var game = GameDriver.AtTheWheel(game => game.OnlyGold());
        game.Network.Slow(SpinUrl, latency);
        game.Tap("SpinButton");

        var turns = new List<float>();
        while (game.SpinCaption == "Spinning")
        {
            float before = Page.GetCurrentWheelAngle();
            game.Step();
            // Clockwise turns come out negative here.
            turns.Add(Degrees.ShorterWay(before, Page.GetCurrentWheelAngle()));
        }

        // The free spin ends with the last frame that turned more than 35 degrees, which is 2,100
        // degrees a second; adding 1 makes the index a count, and 0 if no frame was that fast.
        int freeFrames = turns.FindLastIndex(turn => turn < -35) + 1;
        Assert.Equal(freeSpin, freeFrames / 60.0, 0.05);
        Assert.Equal(1.15, (turns.Count - freeFrames) / 60.0, 0.05);
        // Multiplying by -60 turns degrees per frame into clockwise degrees per second, so a frame
        // of -36 gives 2,160.
        Assert.All(turns[..freeFrames], turn => Assert.InRange(turn * -60, 900, 2165));
        Assert.InRange(turns[freeFrames..].Sum(Math.Abs), 0, 186);
    }

    [Theory]
    [MemberData(nameof(BadServerNames))]
    public void A_bad_server_leaves_the_wheel_ready_for_another_tap(string server)
    {
        using var game = GameDriver.AtTheWheel();
        BadServers[server](game);

        game.SpinOnce();
        game.Run(2);

        Assert.False(game.IsShown("RewardPanel"));
        Assert.True(game.Log.Has("单次手动旋转失败"));
        game.AssertReadyForAnotherSpin();
    }

    /// <summary>
    /// With the answer 5 seconds away, a tap at 2.5 is ignored and one at 3.1 stops the wheel. In
    /// the last row the answer is long there, and a tap at 0.8 stops the wheel as it slows down.
    /// </summary>
    [Theory]
    [InlineData(5, 2.5f, false)]
    [InlineData(5, 3.1f, true)]
    [InlineData(0.05, 0.8f, true)]
    public void A_second_tap_stops_the_wheel_except_early_in_the_free_spin(double latency, float tapAfter, bool stops)
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Next.Spin(Prize.Gold));
        game.Network.Slow(SpinUrl, latency);
        game.Tap("SpinButton");
        game.Run(tapAfter);

        game.Tap("SpinButton");
        float angle = Page.GetCurrentWheelAngle();
        // In the row that ignores the tap, 2.5 and 4 seconds reach past the answer at 5 and the
        // 1.15 of slowing down, so the prize sound has been played.
        game.Run(4);

        Assert.Equal(stops, angle == Page.GetCurrentWheelAngle());
        Assert.Equal(!stops, game.Sounds.Played.Contains("coin_collect_small"));
        Assert.Equal(1, game.SpinsSent);
        game.AssertReadyForAnotherSpin();
    }

    [Fact]
    public void The_last_energy_is_spun_at_the_chosen_multiplier_and_then_the_page_says_that_it_is_gone()
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Edit(saved => saved.Energy = 2));
        game.Tap("MultiplierButton");
        game.Run(0.6f);
        Assert.Equal("X2", game.TextOf("MultiplierBanner"));
        game.Screenshot("wheel-multiplier");

        game.Win(Prize.Gold);
        // Gold pays 150 at the single rate, hence 300 at X2, and that one spin uses up both points
        // of energy.
        Assert.Equal("获得 300 金币", game.TextOf("RewardDescription"));
        game.Run(4);
        game.Tap("SpinButton");
        game.Run(0.5f);

        game.Screenshot("wheel-out-of-energy");
        Assert.Equal(("Insufficient Energy", 1), (game.SpinCaption, game.SpinsSent));
        Assert.Contains("Not enough energy!", game.Texts);
        game.RunUntil(() => game.SpinCaption == "Spin");
    }

    [Fact]
    public void Hiding_the_page_in_mid_spin_fails_the_spin_and_leaves_nothing_running()
    {
        using var game = GameDriver.AtTheWheel(game => game.OnlyGold());
        var spin = Page.RequestSpin();
        game.Run(1);

        Page.Node.HideAndShow();

        Assert.True(spin.IsFaulted);
        game.AssertReadyForAnotherSpin();
    }

    /// <summary>
    /// The first curve rises above 1 on its way. The second stands upright in its middle, where x
    /// has no slope, which is hard on a solver that divides by it.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 1.21f, 0.91f, 0.99f)]
    [InlineData(1, 0, 0, 1)]
    public void A_bezier_easing_follows_its_curve(float x1, float y1, float x2, float y2)
    {
        var ease = CubicBezier.CreateCubicBezierEasing(x1, y1, x2, y2);

        // Samples the curve by its parameter and not by x: for the second curve, t = 0.25 gives x
        // = 0.4375 and y = 0.15625, and the easing must map the one to the other.
        Assert.All([0, 0.03f, 0.25f, 0.5f, 0.8f, 1], t => Assert.Equal(At(t, y1, y2), ease(At(t, x1, x2)), 0.005f));

        // One coordinate of a cubic Bezier from 0 to 1; the start point's term is zero and
        // therefore left out.
        static float At(float t, float a, float b) => 3 * (1 - t) * (1 - t) * t * a + 3 * (1 - t) * t * t * b + t * t * t;
    }
}
