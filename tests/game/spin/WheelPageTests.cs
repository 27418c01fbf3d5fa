/*
 * Looks at the wheel page as a whole: its panels, the way to the island, what it shows on its
 * return, and the parts that it can do without. The first tests use the page as launched. The
 * countdown tests first strip it through ShowOwnCountdown, and the last one swaps it for a bare
 * page built by hand. Page looks the controller up in the scene on each use, so it finds whichever
 * page is there at that moment.
 */
using Spindrift.Content.Common;
using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Spin;
using Spindrift.Ui;
using static Spindrift.Tests.Game.Spin.Spinning;

namespace Spindrift.Tests.Game.Spin;

public class WheelPageTests
{
    [Theory]
    [InlineData("HelpButton", "HelpPanel")]
    [InlineData("SettingButton", "SettingPanel")]
    [InlineData("BoxButton", "BoxPopContainer")]
    public void A_page_button_opens_its_panel_over_the_wheel_every_time(string button, string panel)
    {
        using var game = GameDriver.AtTheWheel();

        // The second round catches a panel that opens once and then stays shut, or one that leaves
        // the wheel covered.
        for (int i = 0; i < 2; i++)
        {
            game.Tap(button);
            game.Run(1);
            Assert.False(game.CanTouch("SpinButton"));
            game.Tap($"{panel}/CloseButton");
            game.Run(1);
            Assert.True(game.CanTouch("SpinButton"));
        }
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void The_build_button_waits_for_the_wheel_and_the_coins_and_then_ends_auto_spin()
    {
        using var game = GameDriver.AtTheWheel(game => game.OnlyGold());
        game.HoldForAutoSpin();

        // This tap comes while the wheel turns and the next while the reward is on show. Both must
        // be dropped and not saved up, or the page would be gone after the 2.2 seconds.
        game.Tap("BuildButton");
        game.RunUntil(() => game.IsShown("RewardPanel"));
        game.Tap("BuildButton");
        game.Run(2.2f);
        Assert.True(Page.Node.IsShown);

        game.Tap("BuildButton");
        game.Run(5);
        Assert.False(Page.Node.IsShown);
        Assert.False(AutoSpinManager.Instance.IsWantingAutoSpin);
    }

    [Fact]
    public void What_changed_while_the_page_was_away_shows_on_its_return()
    {
        using var game = GameDriver.AtTheWheel();
        Page.Node.Active = false;

        game.ChangePlayer(saved => (saved.Gauge, saved.Experience) = (5, 250));
        Page.Node.Active = true;

        // No frame is run after the page returns, so it has to refresh as it becomes active. The
        // gauge of 5 out of 20 fills a quarter.
        Assert.Equal(("5", 0.25f, "Lv.3"), (game.TextOf("Charge"), Page.centerProcessImage!.FillAmount, game.TextOf("Level")));
    }

    [Fact]
    public void The_pages_own_countdown_outlives_a_stop_a_change_of_page_and_a_gain_of_gold_and_starts_over_at_its_end()
    {
        using var game = GameDriver.Launch(game => game.Server.Edit(saved => saved.Energy = 10));
        var label = ShowOwnCountdown(game);

        game.Network.CutOff(SpinUrl);
        game.SpinOnce();
        game.RunUntil(() => PlayerState.Instance.Energy == 11, withinSeconds: 31);
        Page.Node.HideAndShow();
        // Two more points after the 11th, which need the countdown to have started over by itself
        // at its end.
        game.RunUntil(() => PlayerState.Instance.Energy == 13, withinSeconds: 62);

        game.Run(5.5f);
        // 5.5 seconds into a 30-second point leave 24.5, shown as 24. A countdown restarted by the
        // gold would jump back to about 30.
        Assert.Equal("00:24", label.Text);

        // As when a steal brings gold.
        PlayerState.Instance.AddGold(500);
        game.Step();
        Assert.Equal("00:24", label.Text);
    }

    [Fact]
    public void The_pages_own_countdown_begins_when_a_spin_takes_the_energy_below_full()
    {
        using var game = GameDriver.Launch(game => game.Server.Edit(saved => saved.Energy = Tuning.FullEnergy));
        var label = ShowOwnCountdown(game);
        Assert.Equal("00:00", label.Text);

        game.OnlyGold();
        game.SpinOnce();
        game.Run(1);

        // Leaves the last digit open, since some seconds have passed between the spending of the
        // energy and this point.
        Assert.StartsWith("00:2", label.Text);
    }

    [Fact]
    public void A_page_without_its_optional_parts_plays_on_with_its_own_label_and_buff_list()
    {
        using var game = GameDriver.Launch();
        var label = Kit.Text("OwnLabel", "", TextStyle.OnArt(40));
        var buffs = new Node("OwnBuffs");
        // The launched page has to go first, or a search for the controller could still find it.
        Page.Node.DestroyNow();
        game.Show(Kit.Page(UIManager.ScenePageName, label, buffs).Hidden().With(new SpinWheelPageController
        {
            rewardNotificationLabel = label,
            buffContainer = buffs,
            buffItemTemplate = () => Kit.Text("Buff", "", TextStyle.OnArt(40)),
        }));
        game.Run(4);
        // Silences the shared toasts, so that the message has to appear on the page's own label.
        NotificationSystem.Instance.Node.Active = false;
        // One short of full, so that the single spin below fills the gauge.
        game.Server.Edit(saved => saved.Gauge = Tuning.FullGauge - 1);
        game.Server.Next.Spin(Prize.Gold).Buff(BuffKind.DoubleSteal);

        game.Await(Page.RequestSpin());

        Assert.Equal(("+150 Coins", "01:59"), (game.TextOf("OwnLabel"), game.TextOf("OwnBuffs")));
        game.Run(2);
        // The label must be put away at the place where it began, or the next message would start
        // from where this one had floated to.
        Assert.Equal((false, Vector2.Zero), (label.Node.Active, label.Node.Position));
    }

    // The page's own label stands in for the stats bar, whose countdown would otherwise do the asking.
    private static Label ShowOwnCountdown(GameDriver game)
    {
        var label = new Node("OwnCountdown").Add(new Label());
        // Has to go before the waiting below, as the bar keeps a countdown of its own.
        Page.Node.Find<StatsDisplayController>()!.DestroyNow();
        Page.Node.Child("DailyCheckin")!.DestroyNow();
        // The assignment does two things at once: it gives the page its label and passes the same
        // label on to be added to the page's node.
        Page.Node.With(Page.energyRecoveryLabel = label);
        game.Run(4);
        return label;
    }
}
