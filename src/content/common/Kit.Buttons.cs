namespace Spindrift.Content.Common;

public static partial class Kit
{
    // A button's lip takes up its bottom, so the middle of its face lies this far above its centre.
    private const float FaceLift = 9;

    /// <summary>A button with a caption, which is its child "Label".</summary>
    public static Button Button(string name, string caption, Tone tone, float width = 360, float height = 130) =>
        Panel(name, $"UI/Kit/button_{Name(tone)}", width, height)
            .With(Text("Label", caption, TextStyle.OnArt(height * 0.4f), width - 60).At(0, FaceLift + 2))
            .AsButton();

    /// <param name="glyph">The end of a path "UI/Kit/glyph_...".</param>
    public static Button RoundButton(string name, string glyph, Tone tone, float diameter = 130) =>
        Picture(name, $"UI/Kit/round_{Name(tone)}", diameter)
            .With(Picture("Glyph", $"UI/Kit/glyph_{glyph}", diameter * 0.55f).At(0, diameter * 0.06f))
            .AsButton();

    public static Button CloseButton(string name = "CloseButton") => RoundButton(name, "close", Tone.Coral);

    /// <summary>The close button of a full-screen page, in its fixed place.</summary>
    public static Button PageCloseButton(string name = "CloseButton") => CloseButton(name).OnScreen(980, 1650);

    /// <summary>Makes any picture a button.</summary>
    public static Button AsButton(this Image image) => image.Node.Add(new Button());

    /// <summary>Makes a dimmer or another mere area take clicks, without sinking or greying.</summary>
    public static Button AsTapArea(this Image image) => image.Node.Add(new Button { Sinks = false, DisabledColor = Color.White });
}
