/*
 * Puts the kit's controls on one page of a launched game, works them by taps and a drag, and
 * checks the state they end in.
 */
using Spindrift.Content.Common;

namespace Spindrift.Tests.Content;

public class KitTests
{
    [Fact]
    public void The_kits_controls_answer_the_pointer()
    {
        using var game = GameDriver.Launch();
        var toggle = Kit.Toggle("Switch");
        var slider = Kit.Slider("Volume", 380);
        var dropdown = Kit.Dropdown("Quality", 300, "低", "中", "高");
        var digits = Kit.Digits("Digits", 90, 700).At(0, -190);
        digits.Text = "<sprite index=1><sprite index=10><sprite index=2><sprite index=5><sprite index=0>";
        game.Show(Kit.Page(
            "Page",
            Kit.Dimmer(),
            Kit.Card(
                "Card", "设置 Settings", 900, 1300,
                Kit.FormRow("音乐", toggle, 760).At(0, 450),
                Kit.FormRow("音量", slider, 760).At(0, 300),
                Kit.FormRow("画质", dropdown, 760).At(0, 150),
                Kit.Text("Wrapped", "转动转盘赢取金币，攻击其他岛屿。Spin for gold.", TextStyle.OnCard(44) with { Wrap = true })
                    .Sized(700, 130).At(0, -20),
                digits,
                Kit.Avatar("Portrait", 160).Frame.At(-260, -340),
                Kit.Bar("Bar", Tone.Blue, 440).Set(bar => bar.Fill.FillAmount = 0.6f).Track.At(110, -340),
                Kit.Button("Ok", "确定 OK", Tone.Green).At(0, -510),
                Kit.CloseButton().OnCorner())));

        game.Tap("Switch");
        // The drag starts at the middle, 0.5, and 95 of the slider's 380 units add 0.25, hence the
        // 0.75 expected below; the -200 in y must not count.
        game.Drag(GameDriver.MiddleOf(slider), GameDriver.MiddleOf(slider) + new Vector2(95, -200));
        game.Tap("Quality");
        // Options count from 0, so this picks the third, 高, and the list must close afterwards.
        game.Tap("Option2");
        // Taken before the assertions, so a failing one does not prevent it.
        game.Screenshot("kit");

        Assert.True(toggle.IsOn);
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal((2, "高"), (dropdown.Value, dropdown.Caption.Text));
        Assert.False(game.IsShown("Option2"));
    }
}
