namespace Spindrift.Platform.Widgets;

/// <summary>Draws what the widgets ask for. Rectangles are in the space that the matrix maps onto the screen.</summary>
public interface IPainter
{
    void DrawSprite(in Matrix3x2 toScreen, Rect rect, in SpriteStyle style);

    /// <param name="tint">Multiplies text and outline alike.</param>
    void DrawText(in Matrix3x2 toScreen, Rect rect, in TextBlock text, Color tint);

    /// <summary>Draws what a <see cref="Flattened"/> node drew in its own space, as one picture kept while that stays the same.</summary>
    /// <param name="tint">Multiplies the picture as a whole.</param>
    void DrawFlattened(in Matrix3x2 toScreen, PaintRecording drawing, Color tint);

    void PushClip(in Matrix3x2 toScreen, Rect rect, float cornerRadius);

    void PopClip();
}

/// <param name="Sprite">Null draws a plain rectangle.</param>
/// <param name="Glow">Adds its light to what lies below instead of covering it.</param>
/// <param name="Sweep">The share of the picture that shows, as a wedge clockwise from the top.</param>
public readonly record struct SpriteStyle(Sprite? Sprite, Color Tint, bool Glow = false, float Sweep = 1);

/// <summary>Everything that decides how a label looks, and so the key of its cached picture.</summary>
public readonly record struct TextBlock(
    string Text,
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    Color Color,
    bool Bold,
    bool Wrap,
    Alignment Align,
    Alignment VerticalAlign,
    Outline? Outline,
    IReadOnlyList<Sprite>? Sheet,
    float SpriteAdvance);
