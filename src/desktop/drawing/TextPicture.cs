using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

/// <summary>A label drawn once into an image, since labels move and turn far more often than they change.</summary>
/// <param name="Bounds">Where the image lies in the label's box (origin top left, y down).</param>
internal sealed record TextPicture(SKImage Image, SKRect Bounds)
{
    // Measured from the top of a line, in font sizes.
    private const float Baseline = 1.0f;

    // System fonts stop at bold; a thin stroke of the same colour makes letters plump and round. It would clog ideographs.
    private const float Plumpness = 0.035f;

    public long LastUsed { get; set; }

    public static TextPicture Draw(TextBlock block, float pixelsPerUnit, Fonts fonts)
    {
        var layout = new TextLayout(block, fonts);
        var bounds = layout.Placed.Select(placed => placed.Cell).DefaultIfEmpty().Aggregate(SKRect.Union);
        float margin = layout.FontSize / 4 + (block.Outline is { } edge ? edge.Width + edge.Drop : 0);
        bounds.Inflate(margin, margin);
        // An endless text from a server must not ask for an endless image.
        bounds.Intersect(SKRect.Inflate(SKRect.Create(block.Box.X, block.Box.Y), Screen.Width, Screen.Height / 2f));

        var info = new SKImageInfo((int)(bounds.Width * pixelsPerUnit) + 1, (int)(bounds.Height * pixelsPerUnit) + 1);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(pixelsPerUnit);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);

        float plump = block.Bold ? Plumpness * layout.FontSize : 0;
        if (block.Outline is { } outline)
        {
            DrawLetters(surface.Canvas, layout, outline.Color, plump, outline.Width, outline.Drop);
            DrawLetters(surface.Canvas, layout, outline.Color, plump, outline.Width);
        }
        DrawLetters(surface.Canvas, layout, block.Color, plump);
        DrawSprites(surface.Canvas, layout);
        return new TextPicture(
            surface.Snapshot(), SKRect.Create(bounds.Left, bounds.Top, info.Width / pixelsPerUnit, info.Height / pixelsPerUnit));
    }

    private static void DrawLetters(SKCanvas canvas, TextLayout layout, Color color, float plump, float spread = 0, float drop = 0)
    {
        using var font = new SKFont { Size = layout.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (glyph, cell) in layout.Placed.Where(placed => placed.Glyph.Face is not null))
        {
            font.Typeface = glyph.Face;
            paint.StrokeWidth = 2 * spread + (glyph.IsIdeograph ? 0 : plump);
            paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            float baseline = cell.Top + Baseline * layout.FontSize + drop;
            canvas.DrawText(glyph.Character.ToString(), cell.Left, baseline, SKTextAlign.Left, font, paint);
        }
    }

    private static void DrawSprites(SKCanvas canvas, TextLayout layout)
    {
        foreach (var (glyph, cell) in layout.Placed)
        {
            if (glyph.Sprite is not { } sprite)
                continue;
            float width = cell.Height * sprite.Size.X / sprite.Size.Y;
            Raster.Draw(sprite, canvas, SKRect.Create(cell.MidX - width / 2, cell.Top, width, cell.Height));
        }
    }
}
