/*
 * Each test starts a whole game on the wheel page, brings a buff in through the server's rules or
 * a spin, and follows it in the bar. A buff won by a spin first has an inactive icon in the bar,
 * which turns active once the arrival is over; the tests wait for those two states in that order.
 * AboutToFillTheGauge, VisitTheIsland and AssertCountingDown carry the steps that several tests
 * share.
 */
using Spindrift.Buffs;
using Spindrift.Core;
using Spindrift.Server.Rules;
using Spindrift.Ui;

namespace Spindrift.Tests.Game.Buffs;

/// <summary>Buffs as the player meets them on the wheel page.</summary>
public class BuffRoadTests
{
    private const string Gold = "DOUBLE_GOLD";

    /// <summary>
    /// Looked up afresh on each use, hidden bars included, because the bar is out of sight while
    /// the island is open.
    /// </summary>
    private static BuffDisplayManager Bar => Scene.Find<BuffDisplayManager>(includeHidden: true)!;

    [Fact]
    public void A_full_gauge_lands_a_buff_that_counts_down_opens_its_pop_up_and_expires()
    {
        using var game = AboutToFillTheGauge();
        game.Tap("SpinButton");

        game.RunUntil(() => Bar.GetBuffIconObject(Gold) is { Active: false });
        game.RunUntil(() => Bar.GetBuffIconObject(Gold) is { Active: true });
        AssertCountingDown(game);

        game.Tap(Bar.GetBuffIconObject(Gold)!);
        game.Run(1);
        game.Screenshot("buffs-pop-over-wheel");
        game.Tap("BuffPopContainer/CloseButton");
        Assert.False(game.IsShown("BuffPopContainer"));

        // The limit is the buff's full duration, which is enough because part of it has already
        // run.
        game.RunUntil(() => Bar.Times() is [], withinSeconds: (float)Tuning.BuffDuration.TotalSeconds);
        game.Run(1);
        Assert.Empty(PlayerState.Instance.ActiveBuffs);
        Assert.All(game.Log.Complaints, line => Assert.Contains("防误点", line));
    }

    [Fact]
    public void After_a_visit_to_the_island_an_expired_buff_is_gone_and_the_others_run_again()
    {
        using var game = GameDriver.AtTheWheel(game => game.Server.Play(rules =>
        {
            foreach (var kind in Enum.GetValues<BuffKind>())
                rules.GrantBuff(kind, TimeSpan.FromSeconds(kind == BuffKind.DoubleGold ? 20 : 300));
        }));
        game.Screenshot("buffs-bar-full");
        // A hit test at each icon's position must find a child of that very icon, so no icon is
        // covered by another or by the page.
        Assert.All(Bar.Node.Children, icon => Assert.Same(icon, HitTest.TargetAt(icon.WorldPosition)?.Parent));

        VisitTheIsland(game, seconds: 30);

        Assert.Null(Bar.GetBuffIconObject(Gold));
        Assert.Equal(4, Bar.Times().Count);
        AssertCountingDown(game);
    }

    [Fact]
    public void A_buff_whose_arrival_a_change_of_page_cuts_short_is_in_the_bar_afterwards()
    {
        using var game = AboutToFillTheGauge();
        game.Tap("SpinButton");
        // The inactive icon marks an arrival under way, which is the moment to leave the page.
        game.RunUntil(() => Bar.GetBuffIconObject(Gold) is { Active: false });

        VisitTheIsland(game, seconds: 3);

        Assert.True(Bar.GetBuffIconObject(Gold)?.IsShown);
        AssertCountingDown(game);
    }

    [Fact]
    public void A_buff_without_a_picture_to_fly_in_gets_its_icon_back_all_the_same()
    {
        using var game = AboutToFillTheGauge();
        const int GoldPlace = 2; // After steal and attack.
        Bar.buffIcons![GoldPlace] = null;
        game.Tap("SpinButton");

        game.RunUntil(() => Bar.GetBuffIconObject(Gold) is { Active: false });
        game.RunUntil(() => Bar.GetBuffIconObject(Gold) is { Active: true });
        AssertCountingDown(game);
    }

    [Fact]
    public void The_box_button_opens_its_pop_up_until_it_is_closed()
    {
        using var game = GameDriver.AtTheWheel();
        game.Tap("BoxButton");
        game.Run(5);
        game.Screenshot("buffs-box");
        Assert.False(game.CanTouch("SpinButton"));

        game.Tap("BoxPopContainer/CloseButton");
        // Hidden objects are searched too, so closing must remove the pop-up and not merely hide
        // it.
        Assert.Null(Scene.Find<BoxPopContainer>(includeHidden: true));
    }

    /// <summary>
    /// The gauge is one short of full, so a single spin fills it, and that spin is set to bring
    /// gold and the double gold buff.
    /// </summary>
    private static GameDriver AboutToFillTheGauge() => GameDriver.AtTheWheel(game =>
    {
        game.Server.Edit(saved => saved.Gauge = Tuning.FullGauge - 1);
        game.Server.Next.Spin(Prize.Gold).Buff(BuffKind.DoubleGold);
    });

    private static void VisitTheIsland(GameDriver game, float seconds)
    {
        game.Tap("BuildButton");
        // The time away is counted from when the bar has really gone, not from the tap.
        game.RunUntil(() => !Bar.Node.IsShown);
        game.Run(seconds);
        UIManager.Instance!.HideIslandUI();
        game.Run(2);
    }

    private static void AssertCountingDown(GameDriver game)
    {
        var before = Bar.Times();
        game.Run(2);
        Assert.NotEmpty(before);
        // Text order equals time order only while both texts have the same form, as with 00:57 and
        // 00:59. Zip pairs labels by place, so no icon may come or go during the two seconds.
        Assert.All(before.Zip(Bar.Times()), times => Assert.True(string.CompareOrdinal(times.Second, times.First) < 0));
    }
}
