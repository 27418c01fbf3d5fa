namespace Spindrift.Content.Common;

public static partial class Kit
{
    /// <summary>Darkens the page behind a card and takes its touches.</summary>
    public static Image Dimmer(string name = "Dimmer", float alpha = 0.72f) =>
        Page(name).Add(new Image { Color = Color.Hex(0x1A0E2E).WithAlpha(alpha), TakesPointer = true });

    /// <summary>A framed cream panel. Its content has room up to 60 units from its edges.</summary>
    public static Image Card(string name, float width, float height, params IEnumerable<Node> content) =>
        Panel(name, "UI/Kit/card", width, height).Set(card => card.TakesPointer = true).With(content);

    /// <summary>A card with a ribbon across its top edge, which reaches 60 units down into it.</summary>
    public static Image Card(string name, string title, float width, float height, params IEnumerable<Node> content) =>
        Card(name, width, height, content).With(Ribbon(title, Math.Min(width - 240, 640)).Ribbon.At(0, height / 2 - 15));

    /// <summary>Sets a close button on the top right corner of the card that it is added to.</summary>
    public static Button OnCorner(this Button close) => close.Set(it => it.Node.Anchor(1, 1)).At(-35, -35);

    public static (Image Ribbon, Label Title) Ribbon(string title, float width)
    {
        var label = Text("Title", title, TextStyle.OnArt(58), width - 170).At(0, 14);
        return (Panel("Ribbon", "UI/Kit/ribbon", width, 150).With(label), label);
    }

    /// <summary>A sunken area on a card.</summary>
    public static Image Well(string name, float width, float height) => Panel(name, "UI/Kit/well", width, height);

    /// <summary>A small raised panel; the middle of its face lies 8 units above its centre.</summary>
    public static Image Tile(string name, float width, float height) => Panel(name, "UI/Kit/tile", width, height);
}
