/*
 * These tests show a BuffDetailPopupController with made-up data and check its texts and the
 * moment it hides. Discount supplies the same buff each time and varies only the seconds, which
 * decide whether the pop-up closes by itself.
 */
using Spindrift.Buffs;
using Spindrift.Content.Buffs;

namespace Spindrift.Tests.Game.Buffs;

public class BuffDetailTests
{
    [Fact]
    public void It_counts_the_buff_down_and_leaves_a_second_after_zero()
    {
        using var game = GameDriver.AtTheWheel();
        var popup = game.Show<BuffDetailPopupController>(BuffDetail.Build());
        popup.ShowBuffDetail(null);
        Assert.False(popup.Node.IsShown);

        popup.ShowBuffDetail(Discount(seconds: 2));
        game.Run(0.5f);
        game.Screenshot("buffs-detail");
        // The value 0.75 is what remains of the price, so the text says 25% off.
        Assert.Equal(("折扣: 25%", "剩余时间: 00:02"), (popup.buffValueText!.Text, popup.remainingTimeText!.Text));

        game.Run(2.4f);
        // At 2.9 seconds the count has reached zero but the pop-up is still fully opaque; by 3.4
        // it has gone.
        Assert.Equal(("剩余时间: 00:00", 1), (popup.remainingTimeText.Text, popup.canvasGroup!.Alpha));
        game.Run(0.5f);
        Assert.False(popup.Node.IsShown);
    }

    [Fact]
    public void A_buff_without_time_stays_until_closed_and_a_show_does_not_stop_a_hide_under_way()
    {
        using var game = GameDriver.Empty();
        var popup = game.Show<BuffDetailPopupController>(BuffDetail.Build());
        popup.ShowBuffDetail(Discount(seconds: 3700));
        game.Run(0.5f);
        // Minutes are not carried into hours: 3700 seconds are 61 minutes and 40 seconds.
        Assert.Equal("剩余时间: 61:40", game.TextOf("Time"));

        popup.ShowBuffDetail(Discount(seconds: 0));
        game.Run(5);
        Assert.Equal("剩余时间: 00:00", game.TextOf("Time"));

        game.TapAt(new Vector2(540, 150));
        game.Run(0.1f);
        // The tap has already started the hide, and this show does not call it off.
        popup.ShowBuffDetail(Discount(seconds: 60));
        game.Run(0.4f);
        Assert.False(popup.Node.IsShown);
    }

    private static BuffDetailPopupController.BuffData Discount(float seconds) => new()
    {
        buffType = "BUILD_DISCOUNT",
        buffValue = 0.75f,
        remainingTime = seconds,
        buffSprite = Resources.LoadSprite("UI/Spin/buff_build_discount"),
        buffName = "建造折扣",
        buffDescription = "建造建筑时享受折扣",
    };
}
