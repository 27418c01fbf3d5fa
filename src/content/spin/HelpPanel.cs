/*
 * Builds the help card around a masked scroll view of the tall lesson picture, then hands the
 * view, arrows, closing controls and fade group to one HelpPanelController on the page.
 */
using Spindrift.Spin;

namespace Spindrift.Content.Spin;

public static class HelpPanel
{
    /// <summary>
    /// The card is 170 taller than this window, so 1460 before the 0.7 scale.
    /// </summary>
    private const float ViewHeight = 1290;

    public static Node Build()
    {
        var picture = HelpPicture.Build();
        var view = Kit.Group("Viewport", picture).Sized(picture.Node.Size.X, ViewHeight).At(0, -12)
            .With(new Mask { CornerRadius = 24 })
            .Add(new ScrollView { Content = picture });
        // Both arrows share one downward glyph, so this one is turned over; it relies on the round
        // button having a child named Glyph.
        var up = Arrow("UpArrow").Set(arrow => arrow.Node.Child("Glyph")!.Turned(180)).At(446, 540);
        var down = Arrow("DownArrow").At(446, -560);
        var close = Kit.CloseButton().OnCorner();
        var background = Kit.Dimmer().AsTapArea();
        var card = Kit.Card("Card", "玩法说明", 920, ViewHeight + 170, view).With(up, down, close).Scaled(0.7f);

        var panel = Kit.Page("HelpPanel", background, card);
        return panel.With(new HelpPanelController
        {
            scrollRect = view,
            upArrowButton = up,
            downArrowButton = down,
            closeButton = close,
            backgroundButton = background,
            canvasGroup = panel.Add(new AlphaGroup()),
            panelTransform = card,
            helpContentImage = picture,
        });
    }

    private static Button Arrow(string name) => Kit.RoundButton(name, "down", Tone.Blue, 110);
}
