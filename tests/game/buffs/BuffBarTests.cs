/*
 * The tests put a BuffDisplayManager on screen through ShowBar, let game time pass and then read
 * the labels, the icon positions and the number of status requests. ShowBar hands its buffs
 * straight to the bar and not to PlayerState, which matters as soon as the bar rebuilds itself
 * from the player's state. Run lengths such as 1.1 or 2.1 seconds lie just past a whole second,
 * because the labels change in one-second steps. Network answers and templates are changed before
 * the step that would use them.
 */
using Spindrift.Buffs;
using Spindrift.Core;

namespace Spindrift.Tests.Game.Buffs;

public class BuffBarTests
{
    private const string Gold = "DOUBLE_GOLD";
    private const string Steal = "DOUBLE_STEAL";
    private const string Shield = "DOUBLE_SHIELD";

    /// <summary>
    /// Fractions are cut off, not rounded, and hours are neither padded nor wrapped at a day:
    /// 360,061 seconds are 100 hours and 61 seconds.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600.5f, "1:00:00")]
    [InlineData(360_061, "100:01:01")]
    public void Times_show_hours_only_from_an_hour_on(float seconds, string text) =>
        Assert.Equal(text, BuffTexts.FormatTime(seconds));

    [Fact]
    public void An_icon_counts_down_then_goes_and_the_others_close_up()
    {
        using var game = GameDriver.Connected();
        // Set up before the first countdown can end, because an ending sends a request to this
        // path.
        game.Network.Silence("/me/status");
        var bar = game.ShowBar((Gold, 2.5f), ("DOUBLE_ATTACK", 0), (Steal, 60));
        // A buff with no time left gets no icon, and asking for its position yields zero.
        Assert.Equal(["00:02", "01:00"], bar.Times());
        Assert.Equal(new Vector2(215, 1635), bar.GetBuffIconWorldPosition(Steal));
        Assert.Equal(Vector2.Zero, bar.GetBuffIconWorldPosition("DOUBLE_ATTACK"));

        game.Run(2.9f);
        // Only two one-second steps have passed after 2.9 seconds: 2.5 is down to 0.5, shown as
        // 00:00, and 60 to 58. The third step, at 3 seconds, removes gold, moves steal 130 units
        // to the left and sends the request.
        Assert.Equal(["00:00", "00:58"], bar.Times());
        Assert.Equal(0, game.StatusRequests());

        game.Run(0.3f);
        Assert.Equal(["00:57"], bar.Times());
        Assert.Equal(new Vector2(85, 1635), bar.GetBuffIconWorldPosition(Steal));
        Assert.Equal(1, game.StatusRequests());
    }

    [Fact]
    public void Countdowns_stand_still_while_the_bar_is_hidden_even_across_a_rebuild()
    {
        using var game = GameDriver.Connected();
        var bar = game.ShowBar((Gold, 60));
        game.Run(1.1f);

        HideFor(10);
        // One step before hiding and two after it take 60 to 57; the ten hidden seconds do not
        // count.
        Assert.Equal(["00:57"], bar.Times());

        HideFor(10, meanwhile: () => PlayerState.Instance.AddBuff(new Buff { buffType = Steal, remainingTime = 30 }));
        // Adding a buff to PlayerState rebuilds the bar from that state, where gold never was, so
        // only steal is left, two steps down from 30. Neither buff ran out, hence no request.
        Assert.Equal(["00:28"], bar.Times());
        Assert.Equal(0, game.StatusRequests());

        void HideFor(float seconds, Action? meanwhile = null)
        {
            bar.Node.Active = false;
            meanwhile?.Invoke();
            game.Run(seconds);
            bar.Node.Active = true;
            game.Run(2.1f);
        }
    }

    [Fact]
    public void A_paused_icon_can_be_hidden_but_a_running_one_ends_when_it_is()
    {
        using var game = GameDriver.Connected();
        game.Network.Silence("/me/status");
        var bar = game.ShowBar((Gold, 60), (Steal, 60));
        var gold = bar.GetBuffIconObject(Gold)!;

        bar.PauseBuffTimer(Gold);
        gold.Active = false;
        // Steal is still running when it is hidden, which ends it and accounts for the single
        // request.
        bar.GetBuffIconObject(Steal)!.Active = false;
        game.Run(5);
        gold.Active = true;
        bar.ResumeBuffTimer(Gold);
        // A second resume must not start a second countdown: after 2.1 seconds gold has lost two
        // seconds, not four.
        bar.ResumeBuffTimer(Gold);
        game.Run(2.1f);

        Assert.Equal(["00:58"], bar.Times());
        Assert.Equal(1, game.StatusRequests());
    }

    [Fact]
    public void A_shield_buff_has_no_sprite_and_an_unknown_type_borrows_the_first()
    {
        using var game = GameDriver.AtTheWheel();
        var bar = game.ShowBar((Shield, 60), ("2", 4000), (Gold, 5), ("DOUBLE_ENERGY", 600), ("BUILD_DISCOUNT", 88), (null, 9));
        game.Screenshot("buffs-bar-odd-types");

        Assert.Null(SpriteIn(Shield));
        Assert.Same(bar.GetBuffIconSprite(Steal), SpriteIn("2"));
        Assert.Same(Resources.LoadSprite("UI/Spin/buff_energy_double"), SpriteIn("DOUBLE_ENERGY"));
        // The lookup by type is exact, including case, and returns null for anything it does not
        // know. The icon for "2" nevertheless shows the steal sprite, so icons do not rely on this
        // lookup alone.
        Assert.All([Shield, "2", "double_gold", "", null], type => Assert.Null(bar.GetBuffIconSprite(type)));
        Assert.Contains("[BuffDisplayManager] 未知的BuffType: DOUBLE_SHIELD (枚举值: 3)", game.Log.Warnings);

        Sprite? SpriteIn(string type) => bar.GetBuffIconObject(type)!.Child("Icon")!.Get<Image>()!.Sprite;
    }

    [Theory]
    [InlineData("Icon", "00:59", true)]
    [InlineData("TimeLabel", null, true)]
    [InlineData("Button", "00:59", false)]
    public void An_icon_that_lacks_a_part_does_without_only_that(string part, string? time, bool opens)
    {
        using var game = GameDriver.Connected();
        var bar = game.ShowBar();
        // The template is fetched before it is replaced; calling the property inside the new one
        // would make it call itself without end.
        var whole = bar.buffIconTemplate!;
        bar.buffIconTemplate = () =>
        {
            var icon = whole();
            icon.Child(part)!.DestroyNow();
            return icon;
        };

        // The null entry is passed over and the buff after it still gets its icon.
        bar.UpdateBuffs([null, new Buff { buffType = Gold, remainingTime = 60 }]);
        game.Run(1.1f);
        game.TapAt(bar.GetBuffIconWorldPosition(Gold));

        Assert.Equal((time, opens), (bar.Times().SingleOrDefault(), game.IsShown("BuffPopContainer")));
        Assert.True(game.Log.Has($"缺少名为 '{part}' 的子节点"));
    }

    [Fact]
    public void Without_a_pop_up_the_details_are_written_out()
    {
        using var game = GameDriver.Connected();
        game.Templates.Remove("UI/BuffPopContainer");
        var bar = game.ShowBar();
        bar.UpdateBuffs([new Buff { buffType = "BUILD_DISCOUNT", buffValue = 0.7f, remainingTime = 62 }]);
        game.Run(1.1f);

        game.Tap("Button");

        // The value is the share still to be paid, so 0.7 reads as 30% off. One step has passed,
        // so 62 seconds show as 01:01.
        Assert.True(game.Log.Has(
            "<b>建造折扣</b>\n\n建造建筑时享受折扣\n\n<color=yellow>效果: 30% 折扣</color>\n<color=cyan>剩余时间: 01:01</color>"));
    }

    [Fact]
    public void The_developer_commands_lay_out_made_up_buffs_and_mend_stalled_countdowns()
    {
        using var game = GameDriver.Connected();
        var bar = game.ShowBar();
        (bar.useFixedPositions, bar.useRandomTime) = (false, false);
        bar.TestInitializeBuffDisplay();
        Assert.Equal([new(50, 100), new(110, 75), new(170, 50)], bar.Node.Children.Select(icon => icon.Position));

        bar.ToggleDebugGizmos();
        Assert.Equal(new Vector2(50, 100), game.Find("LayoutGuides/Ring").Position);
        bar.ToggleDebugGizmos();
        Assert.False(game.IsShown("LayoutGuides"));

        // With its routines stopped the bar no longer updates, and the diagnosis reports the four
        // seconds since the last update.
        bar.StopAllRoutines();
        game.Run(4);
        bar.DiagnoseTimerStatus();
        Assert.Contains("⚠️ Buff DOUBLE_GOLD 需要修复：协程僵死（4.0秒未更新）", game.Log.Warnings);

        PlayerState.Instance.ActiveBuffs.Add(new Buff { id = 3, buffType = Gold, remainingTime = 20 });
        bar.RefreshBuffTimers();
        game.Run(1.1f);
        // The refresh starts the countdowns again and takes gold's time from PlayerState: 20
        // seconds less one step.
        Assert.Equal(["02:59", "02:59", "00:19"], bar.Times());
    }
}
