namespace Spindrift.Platform.Widgets;

/// <summary>A picture and its natural size in screen units. It needs no disposal.</summary>
public abstract class Sprite(string name, Vector2 size, Borders borders = default)
{
    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The edges that keep their size when the picture is stretched.</summary>
    public Borders Borders => borders;
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A picture held as pixels: unpremultiplied RGBA, top row first.</summary>
public sealed class PixelSprite(string name, int width, int height, uint[] pixels) : Sprite(name, new Vector2(width, height))
{
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <param name="colorAt">The colour of the pixel in column x and row y, counted from the bottom left.</param>
    public static PixelSprite Draw(string name, int width, int height, Func<int, int, Color> colorAt)
    {
        var colors = Enumerable.Range(0, width * height).Select(i => colorAt(i % width, height - 1 - i / width));
        return new PixelSprite(name, width, height, [.. colors.Select(color => color.ToRgba())]);
    }
}
