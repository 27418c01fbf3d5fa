/*
 * These tests show the buff and box pop-ups, some alone and some over the wheel or from the bar,
 * and check their artwork, timing and closing. The destroyOnClose flag decides what closing leaves
 * behind: a removed object, or a hidden one that can be shown again. Many checks sit shortly
 * before and after an expected moment, so a change to an animation's length can fail them.
 */
using Spindrift.Buffs;
using Spindrift.Content.Buffs;

namespace Spindrift.Tests.Game.Buffs;

public class PopContainerTests
{
    /// <summary>
    /// A point outside the card, where a tap closes the pop-up; a tap on the card does not.
    /// </summary>
    private static readonly Vector2 BesideTheCard = new(540, 150);

    [Theory]
    [InlineData("DOUBLE_ATTACK", "gongji", "attack_icon", "DoubleContent")]
    [InlineData("DOUBLE_GOLD", "jinbi", "gold_icon", "DoubleContent")]
    [InlineData("DOUBLE_ENERGY", "tili", "energy_icon", "DoubleContent")]
    [InlineData("DOUBLE_STEAL", "biaotou", "steal_icon", "DoubleContent")]
    [InlineData("BUILD_DISCOUNT", "biaotou", "steal_icon", "BuildContent")]
    public void A_second_show_changes_the_artwork_and_restarts_the_timer(string type, string title, string icon, string block)
    {
        using var game = GameDriver.AtTheWheel();
        var popup = game.Show<BuffPopContainer>(PopContainers.Buff());
        popup.TestShowDoubleGoldPopup();
        game.Run(1);

        popup.ShowBuffPopup(type, 2, 60);
        // The scale has dropped back, so the opening animation starts over although the pop-up was
        // already open.
        Assert.InRange(game.Find("BuffPopContainer/Content").Scale, 0, 0.5f);
        // The pop-up closes about two seconds after a show. Had the first show's timer kept
        // running, it would have closed after one second of this run; instead it is gone only
        // after 2.1.
        game.Run(1.9f);
        game.Screenshot($"buffs-pop-{type.ToLowerInvariant()}");

        Assert.Same(Resources.LoadSprite("UI/Buff/" + title), popup.contentTitleImage!.Sprite);
        Assert.Same(Resources.LoadSprite("Icons/Spin/" + icon), popup.buffIconImage!.Sprite);
        // Steal and the building discount share both pictures, so the visible block is what tells
        // them apart.
        Assert.Equal([block], new[] { "DoubleContent", "BuildContent" }.Where(game.IsShown));
        game.Run(0.2f);
        Assert.False(popup.IsAlive);
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void The_bar_keeps_one_pop_up_and_reuses_it_when_closing_only_hides_it()
    {
        using var game = GameDriver.Connected();
        var bar = game.ShowBar(("DOUBLE_GOLD", 60));
        var first = game.Show<BuffPopContainer>(PopContainers.Buff());
        // A second pop-up is placed in the scene, so the bar has to settle on one; at the end only
        // the first is left.
        game.Show(PopContainers.Buff());
        first.destroyOnClose = false;

        bar.TestBuffPopContainer();
        game.Run(2.1f);
        Assert.False(first.Node.IsShown);
        game.Tap("Button");

        Assert.Equal([first], Scene.FindAll<BuffPopContainer>(includeHidden: true));
        Assert.True(first.Node.IsShown);
    }

    [Fact]
    public void A_buff_pop_up_that_nobody_shows_hides_itself()
    {
        using var game = GameDriver.Empty();
        // The node is put in the scene without a call to ShowBuffPopup, and one step is enough for
        // it to switch itself off.
        var popup = game.Show(PopContainers.Buff());
        game.Step();
        Assert.False(popup.Active);
    }

    [Fact]
    public void A_kept_box_pop_up_fades_before_it_has_shrunk_and_can_be_shown_again()
    {
        using var game = GameDriver.Empty();
        var box = game.Show<BoxPopContainer>(PopContainers.Box());
        box.destroyOnClose = false;
        box.ShowBoxPopup(null);
        game.Run(3);

        game.TapAt(new Vector2(540, 960));
        game.Run(0.5f);
        game.TapAt(BesideTheCard);
        game.Run(0.2f);
        // After 0.2 seconds the backdrop is fully clear while the card is still shrinking; the
        // node is hidden only when the card has finished.
        Assert.Equal(0, box.blackBgSprite!.Alpha);
        Assert.InRange(game.Find("Content").Scale, 0.1f, 0.9f);
        game.Run(0.2f);
        Assert.False(box.Node.IsShown);

        box.ShowBoxPopup([]);
        game.Run(0.4f);
        // The earlier close left alpha at zero and the card small, so the new show must restore
        // both.
        Assert.Equal((box.backgroundAlpha, 1), (box.blackBgSprite.Alpha, game.Find("Content").Scale));
    }

    [Fact]
    public void A_pop_up_that_lacks_a_part_is_not_shown_and_still_lets_the_player_out()
    {
        using var game = GameDriver.Empty();
        // The box gets a background and an empty Content, too little to pass its own check of its
        // parts.
        var background = new Node("blackBgSprite").Stretch().Add(new Image());
        var box = new BoxPopContainer();
        game.Show(new Node("Box").Stretch().With(background, new Node("Content")).With(box));

        box.ShowBoxPopup(null);
        game.Run(1);
        Assert.Equal(["[BoxPopContainer] 组件验证失败，无法显示弹窗"], game.Log.Errors);
        Assert.Equal(0, background.Alpha);

        // Although the pop-up was refused, a tap beside the card still closes and removes it.
        game.TapAt(BesideTheCard);
        Assert.False(box.IsAlive);
    }
}
