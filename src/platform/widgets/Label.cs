namespace Spindrift.Platform.Widgets;

/// <summary>Left or top, middle, right or bottom.</summary>
public enum Alignment { Start, Center, End }

/// <param name="Width">How far the outline reaches beyond the letters.</param>
/// <param name="Drop">How much further it reaches below them, as a shadow.</param>
public readonly record struct Outline(Color Color, float Width, float Drop = 0);

/// <summary>Text in the node's rectangle. Text that does not fit spills over rather than being cut.</summary>
public sealed class Label : Graphic
{
    public string? Text { get; set; } = "";
    public float FontSize { get; set; } = 40;

    /// <summary>When set, the text shrinks as far as this size to fit the rectangle.</summary>
    public float? MinFontSize { get; set; }

    public bool Bold { get; set; } = true;
    public bool Wrap { get; set; }
    public Alignment Align { get; set; } = Alignment.Center;
    public Alignment VerticalAlign { get; set; } = Alignment.Center;
    public Outline? Outline { get; set; }

    /// <summary>The pictures that tags such as &lt;sprite index=3&gt; stand for. Without a sheet a tag is plain text.</summary>
    public IReadOnlyList<Sprite>? Sheet { get; set; }

    /// <summary>The share of its width by which an inline picture moves the text on; below 1 they overlap.</summary>
    public float SpriteAdvance { get; set; } = 1;

    internal override void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var rect = Node.Rect;
        var block = new TextBlock(
            Text, rect.Size, FontSize, MinFontSize ?? FontSize, Color.WithAlpha(1), Bold, Wrap, Align, VerticalAlign, Outline,
            Sheet, SpriteAdvance);
        painter.DrawText(toScreen, rect, block, tint.WithAlpha(tint.A * Alpha));
    }
}
