/*
 * Builds form controls from pictures, tiles and labels, then adds the component that drives them
 * to the enclosing node. Each component is given references to its own faces, fill, knob or option
 * buttons, so the parts must exist before it does. FormRow sets any such control beside a caption.
 */
namespace Spindrift.Content.Common;

public static partial class Kit
{
    /// <summary>A line of a form: a caption on the left of a well, and a control on its right.</summary>
    public static Image FormRow(string caption, Node control, float width, float height = 130)
    {
        const float Padding = 36;
        var style = TextStyle.OnCard(height * 0.38f) with { Align = Alignment.Start };
        // Padding is spent three times: left edge, gap and right edge. With width 900 and a
        // control of 190 the label gets 602; its centre at -113 puts its left edge at -414, 36
        // inside the well.
        var label = Text("Caption", caption, style, width - control.Size.X - 3 * Padding);
        return Well(control.Name + "Row", width, height).With(
            label.At((label.Node.Size.X - width) / 2 + Padding, 0),
            control.At((width - control.Size.X) / 2 - Padding, 0));
    }

    public static Toggle Toggle(string name)
    {
        var on = Picture("On", "UI/Kit/switch_on");
        var off = Picture("Off", "UI/Kit/switch_off");
        return Group(name, on, off).Sized(190, 110).Add(new Toggle { OnFace = on, OffFace = off });
    }

    public static Slider Slider(string name, float width)
    {
        var (track, fill) = Bar("Track", Tone.Green, width, 48);
        var knob = Picture("Knob", "UI/Kit/knob", 72);
        return Group(name, track, knob).Sized(width, 100).Add(new Slider { Fill = fill, Handle = knob });
    }

    public static Dropdown Dropdown(string name, float width, params IReadOnlyList<string> options)
    {
        const float Height = 92;
        var style = TextStyle.OnCard(38);
        // Options hang below the closed tile at steps of 84, so the first is at -84 and the second
        // at -168. That is 8 less than their height, so neighbours overlap slightly.
        var buttons = options
            .Select((option, i) => Tile($"Option{i}", width, Height).With(Text("Label", option, style, width - 40).At(0, 7)))
            .Select((tile, i) => tile.Tinted(Palette.PaleSky).At(0, -(i + 1) * (Height - 8)).AsButton())
            .ToList();
        // Its own canvas at order 500 lifts the open list above page content at 0, such as the
        // form rows below it.
        var list = Group("List", buttons.Select(button => button.Node))
            .With(new Canvas { SortingOrder = Layer.OpenList }).Hidden();
        var caption = Text("Caption", "", style, width - 110).At(-24, 7);
        return Tile(name, width, Height)
            .With(caption, Picture("Arrow", "UI/Kit/glyph_down", 46).At(width / 2 - 48, 7), list)
            .Node.Add(new Dropdown { Options = options, Caption = caption, List = list, OptionButtons = buttons });
    }
}
