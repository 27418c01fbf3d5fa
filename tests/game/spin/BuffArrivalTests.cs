/*
 * Checks the sequence in which a full gauge opens the box and its buff travels to the bar. Counted
 * from the return of Win, the buff appears after about 4.3 seconds, is at its landing place by 6.8
 * and has been taken into the bar by 7.8. OneSpinFromABuff prepares the server, and
 * AssertTheBuffHasArrived describes the end state that complete, interrupted and delayed arrivals
 * all have to reach.
 */
using Spindrift.Content.Spin;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using static Spindrift.Tests.Game.Spin.Spinning;

namespace Spindrift.Tests.Game.Spin;

public class BuffArrivalTests
{
    private const string BarTimer = "BuffContainer/TimeLabel";

    [Fact]
    public void A_full_gauge_opens_the_box_and_its_buff_lands_in_the_bar()
    {
        using var game = OneSpinFromABuff();

        game.Win(Prize.Gold);
        game.Run(1.2f);
        game.Screenshot("wheel-box-opens");
        Assert.False(Page.boxButton!.Interactable);
        Assert.Equal(3.1f, game.RunUntil(() => game.IsShown("ArrivingBuff")), 0.05f);
        Assert.EndsWith("buff_energy_double", Page.buffAnimationImage!.Sprite!.Name);
        game.Run(2.5f);
        game.Screenshot("wheel-buff-lands");
        Assert.Equal(new Vector2(85, 1635), game.Find("ArrivingBuff").WorldPosition);
        // The buff is in place, but the bar shows it only once the sequence ends, within the next
        // second.
        Assert.False(game.IsShown(BarTimer));

        game.Run(1);
        AssertTheBuffHasArrived(game);
        Assert.Empty(game.Log.Complaints);
    }

    /// <summary>
    /// By the timings of a full arrival, 1 and 4.2 seconds cut in before the buff appears at about
    /// 4.3, and 5.2, 5.8 and 6.5 while it is on its way.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5.2f, true)]
    [InlineData(6.5f, true)]
    [InlineData(4.2f, false)]
    [InlineData(5.8f, false)]
    public void An_arrival_cut_off_by_a_change_of_page_or_a_failed_spin_leaves_nothing_stuck(float after, bool byHiding)
    {
        using var game = OneSpinFromABuff();
        game.Win(Prize.Gold);
        game.Run(after);

        game.Network.Intercept(SpinUrl, _ => FakeNetwork.After(0.8, HttpReply.Failed("Connection reset")));
        if (byHiding)
            Page.Node.HideAndShow();
        else
            game.SpinOnce();

        // After hiding the page no time is run, so the interruption itself must have put the buff
        // into the bar.
        AssertTheBuffHasArrived(game);
        Assert.False(game.IsShown("RewardPanel"));
        // Leaving by a tap shows that nothing invisible still covers the page.
        game.Tap("BuildButton");
        game.RunUntil(() => !Page.Node.IsShown);
    }

    [Fact]
    public void A_failed_steal_lets_the_box_open_after_all()
    {
        using var game = OneSpinFromABuff();
        game.Network.CutOff("/v1/steal");

        game.Win(Prize.Steal);
        game.Run(8);

        AssertTheBuffHasArrived(game);
    }

    /// <summary>
    /// The first two rows name the same instant, 09:00:03 UTC: an offset is converted and a time
    /// without one is read as UTC. A start just before 09:00, one half a minute after it and a text
    /// that is no time leave the box shut.
    /// </summary>
    [Theory]
    [InlineData("2030-06-01T11:00:03+02:00", true)]
    [InlineData("2030-06-01T09:00:03", true)]
    [InlineData("2030-06-01T08:59:59Z", false)]
    [InlineData("2030-06-01T09:00:30Z", false)]
    [InlineData("just now", false)]
    public void Without_a_gain_only_a_buff_that_has_just_started_opens_the_box(string startTime, bool opens)
    {
        using var game = OneSpinFromABuff();
        // The gain is zeroed so that the start time decides. The reply must hold a first buff to
        // rewrite, which the nearly full gauge provides.
        game.RewriteSpin(body => (body["coreEnergyGain"], body["activeBuffs"]![0]!["startTime"]) = (0, startTime));

        game.Win(Prize.Gold);

        Assert.Equal(opens, Page.animationManager!.IsBoxSequencePlaying);
    }

    [Fact]
    public void Only_a_page_built_for_developers_has_the_button_that_rehearses_an_arrival()
    {
        using var game = GameDriver.AtTheWheel();
        Assert.False(game.IsShown("TestButton"));
        // The ordinary page goes first, so that the taps and lookups below can only find the
        // rebuilt one.
        Page.Node.DestroyNow();
        game.Show<SpinWheelPageController>(WheelPage.Build(withTestButton: true)).Node.Active = true;
        game.Run(3);

        game.Tap("TestButton");

        game.RunUntil(() => game.IsShown("ArrivingBuff"), withinSeconds: 4.5f);
    }

    private static GameDriver OneSpinFromABuff() => GameDriver.AtTheWheel(game =>
    {
        game.Server.Edit(saved => saved.Gauge = Tuning.FullGauge - 1);
        game.Server.Next.Buff(BuffKind.DoubleEnergy);
    });

    private static void AssertTheBuffHasArrived(GameDriver game)
    {
        Assert.False(game.IsShown("ArrivingBuff"));
        Assert.False(Page.animationManager!.IsBoxSequencePlaying);
        Assert.True(Page.boxButton!.Interactable);
        // A visible label is not enough: its text has to change within 1.2 seconds, which shows
        // that the countdown runs.
        string? time = game.TextOf(BarTimer);
        game.Run(1.2f);
        Assert.NotEqual(time, game.TextOf(BarTimer));
    }
}
