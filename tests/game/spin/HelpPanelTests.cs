/*
 * Checks the help panel that opens from the wheel page: scrolling by its arrows, closing, and
 * reopening while it closes. Open taps the help button and returns the controller after time for
 * the opening. A closed panel is destroyed, not just hidden, so a test has to call Open again for
 * a new controller.
 */
using Spindrift.Spin;

namespace Spindrift.Tests.Game.Spin;

public class HelpPanelTests
{
    [Fact]
    public void The_arrows_lead_through_the_whole_picture_and_show_only_where_there_is_more()
    {
        using var game = GameDriver.AtTheWheel();
        var view = Open(game).scrollRect!;
        Assert.False(game.IsShown("UpArrow"));
        game.Screenshot("wheel-help-0");

        // The position falls to 0 at the bottom and a tap moves it by 0.3, so the fourth tap goes
        // from 0.1 to 0 and not to -0.2.
        foreach (var (step, position) in new[] { 0.7f, 0.4f, 0.1f, 0 }.Index())
        {
            game.Tap("DownArrow");
            game.Run(0.5f);
            game.Screenshot($"wheel-help-{step + 1}");
            Assert.Equal(position, view.Position, 0.001f);
        }
        Assert.False(game.IsShown("DownArrow"));

        game.Tap("UpArrow");
        game.Run(0.5f);
        Assert.Equal(0.3f, view.Position, 0.001f);
        Assert.Empty(game.Log.Complaints);
    }

    [Fact]
    public void Only_a_tap_beside_the_card_or_on_its_close_button_destroys_the_panel()
    {
        using var game = GameDriver.AtTheWheel();
        var help = Open(game);
        game.Tap("Viewport");
        game.Run(0.3f);
        Assert.True(help.IsAlive);

        game.TapAt(new Vector2(540, 60));
        game.Run(0.3f);
        Assert.False(help.IsAlive);

        help = Open(game);
        game.Tap("HelpPanel/CloseButton");
        game.Run(0.3f);
        Assert.False(help.IsAlive);
    }

    [Fact]
    public void Showing_a_closing_panel_rescues_it()
    {
        using var game = GameDriver.AtTheWheel();
        var help = Open(game);

        help.ClosePanel();
        // Partway through the closing, which is over within 0.3 seconds; unless ShowPanel stops
        // it, the panel is gone after the second that follows.
        game.Run(0.15f);
        help.ShowPanel();
        game.Run(1);

        Assert.Equal((true, 1), (help.Node.IsShown, help.canvasGroup!.Alpha));
    }

    private static HelpPanelController Open(GameDriver game)
    {
        game.Tap("HelpButton");
        game.Run(0.4f);
        return Scene.Find<HelpPanelController>()!;
    }
}
