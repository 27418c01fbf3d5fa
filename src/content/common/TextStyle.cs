namespace Spindrift.Content.Common;

/// <summary>How a label looks. Vary one with a with-expression.</summary>
public sealed record TextStyle(float Size, Color Color, Outline? Outline)
{
    /// <summary>No text is drawn smaller than this; up to there, text shrinks to fit its box.</summary>
    public const float Smallest = 30;

    public Alignment Align { get; init; } = Alignment.Center;
    public bool Wrap { get; init; }

    /// <summary>White, or the given colour, with an ink outline: for text on art and on buttons.</summary>
    public static TextStyle OnArt(float size, Color? color = null) =>
        new(size, color ?? Color.White, new Outline(Palette.Ink, Width: 2 + size / 16, Drop: size / 16));

    /// <summary>Plain ink, or the given colour: for text on a cream card.</summary>
    public static TextStyle OnCard(float size, Color? color = null) => new(size, color ?? Palette.Ink, null);
}
