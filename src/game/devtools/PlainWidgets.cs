namespace Spindrift.DevTools;

/// <summary>Bare widgets for the panels that the test components build where there is no template.</summary>
internal static class PlainWidgets
{
    public static Node Box(string name, float y, float width, float height) =>
        new(name) { Position = new Vector2(0, y), Size = new Vector2(width, height) };

    public static Node Filled(this Node node, Color color) => node.With(new Image { Color = color, TakesPointer = true });

    public static Label Text(this Node node, string text, float size, Color color) =>
        node.Add(new Label { Text = text, FontSize = size, Color = color, Bold = false });

    /// <summary>A white button with a black caption.</summary>
    public static Button Captioned(this Node node, string caption, float size) =>
        node.Filled(Color.White).With(new Node("Text").Stretch().Text(caption, size, Color.Black).Node).Add(new Button());
}
