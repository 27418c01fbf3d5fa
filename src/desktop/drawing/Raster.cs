/*
 * Renders a sprite into an image sized for a window scale and a detail step, to be drawn again
 * cheaply in later frames. Of works out the pixel size and has Draw fill a surface from the
 * sprite's SVG drawing or its raw pixels. The window scale is kept beside the image, so that its
 * holder can tell when the window has changed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Spindrift.Desktop.Assets;

namespace Spindrift.Desktop.Drawing;

/// <summary>A sprite as pixels, made for one window scale.</summary>
internal sealed class Raster(SKImage image, float windowScale)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKImage Image => image;
    public Vector2 Size { get; } = new(image.Width, image.Height);
    public float WindowScale => windowScale;
    /// <summary>
    /// Made on first use and then kept, since only some sprites are ever filled as a wedge.
    /// </summary>
    public SKShader Shader => field ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public static Raster Of(Sprite sprite, float windowScale, int detail)
    {
        // The longest side is capped at one and a half screen heights in window pixels. Below the
        // cap, window scale 0.5 at detail 2, a factor of 2, gives scale 1, so a 200x100 sprite
        // gets 200x100 pixels.
        float longestUseful = 1.5f * Screen.Height * windowScale;
        float scale = Math.Min(windowScale * Detail.Factor(detail), longestUseful / Math.Max(sprite.Size.X, sprite.Size.Y));
        // A very thin sprite could round to zero pixels, for which Skia makes no surface, so each
        // side gets at least one.
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(sprite, surface.Canvas, SKRect.Create(size.X, size.Y));
        return new Raster(surface.Snapshot(), windowScale);
    }

    /// <summary>Draws a sprite from its source at the best quality, which is too slow for every frame.</summary>
    public static void Draw(Sprite sprite, SKCanvas canvas, SKRect rect)
    {
        if (sprite is SvgSprite svg)
        {
            svg.Draw(canvas, rect);
            return;
        }
        // A sprite that is not an SvgSprite must be a PixelSprite, or the cast below throws. Its
        // pixels are declared as straight alpha, and mipmaps keep a strongly shrunken picture
        // smooth.
        var info = new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(((PixelSprite)sprite).Pixels));
        canvas.DrawImage(source, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
