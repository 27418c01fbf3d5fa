/*
 * Paints the runtime's frame on a Skia canvas. Paint stores the canvas and the screen-to-pixel
 * matrix, and the runtime then calls back into the draw and clip methods. Each of these sets the
 * canvas matrix afresh, and sprites and text are drawn from cached pictures whose detail follows
 * from the matrix. One SKPaint, set up by SetPaint before each draw, and the current canvas are
 * shared state, so calls must not overlap.
 */
using SkiaSharp;
using Spindrift.Desktop.Window;

namespace Spindrift.Desktop.Drawing;

/// <summary>The one drawing path, for OpenGL, the software surface and off-screen pictures alike.</summary>
/// <param name="inBackground">Whether a frame may make do with a less sharp picture rather than wait for the right one.</param>
public sealed partial class SkiaPainter(Fonts fonts, bool inBackground) : IPainter, IDisposable
{
    private const int MostTintsKept = 512;

    private readonly SpriteCache _sprites = new(inBackground);
    private readonly TextCache _texts = new(fonts);
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKRoundRect _clip = new();
    /// <summary>
    /// Set by Paint and swapped for a while by Flatten, so nothing can be drawn before the first
    /// Paint.
    /// </summary>
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToPixels;

    /// <inheritdoc cref="SpriteCache.Prepare"/>
    public void Prepare(IEnumerable<Sprite> sprites, Letterbox letterbox)
    {
        // The scale goes first, since a raster is made for one window scale and would be of no use
        // at another.
        _sprites.WindowScale = letterbox.Scale;
        _sprites.Prepare(sprites);
    }

    public void Paint(Runtime runtime, SKCanvas canvas, Letterbox letterbox)
    {
        (_canvas, _screenToPixels, _sprites.WindowScale) = (canvas, letterbox.ScreenToPixels, letterbox.Scale);
        canvas.Clear(SKColors.Black);
        // Keeps whatever reaches past the screen out of the letterbox bars, which stay black from
        // the Clear.
        PushClip(Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size), 0);
        runtime.Paint(this);
        PopClip();
        _texts.EndFrame();
    }

    public void DrawSprite(in Matrix3x2 toScreen, Rect rect, in SpriteStyle style)
    {
        var area = Enter(toScreen, rect);
        if (style.Sprite is not { } sprite)
        {
            // White leaves the paint without a colour filter, so the tint can go straight into its
            // colour.
            SetPaint(Color.White, style.Glow).Color = style.Tint.ToSkia();
            _canvas.DrawRect(area, _paint);
            return;
        }

        bool isSliced = sprite.Borders != default;
        // Borders keep their size when a sliced sprite stretches, so only the matrix counts there.
        // A plain sprite 100 wide, drawn 200 wide under a scale of 1.5, is enlarged 3 times, which
        // gives detail 3, a factor of about 2.83.
        var enlargement = AxisScales(toScreen) * (isSliced ? Vector2.One : rect.Size / sprite.Size);
        var raster = _sprites.Get(sprite, Detail.For(Math.Max(enlargement.X, enlargement.Y)));
        SetPaint(style.Tint, style.Glow);
        // The sweep is tested first, so a partly swept sprite is stretched whole even if it has
        // borders.
        if (style.Sweep < 1)
            DrawWedge(raster, area, style.Sweep);
        else if (isSliced)
            DrawSliced(raster, area, sprite);
        else
            _canvas.DrawImage(raster.Image, area, Raster.Smooth, _paint);
    }

    public void DrawText(in Matrix3x2 toScreen, Rect rect, in TextBlock text, Color tint)
    {
        var scales = AxisScales(toScreen);
        // Text never goes below detail 0, so a label that shrinks keeps using one picture.
        int detail = Math.Max(0, Detail.For(Math.Max(scales.X, scales.Y)));
        var picture = _texts.Get(text, _sprites.WindowScale * Detail.Factor(detail));

        // The picture's bounds run down from the top of the rectangle, while the node's y axis
        // points up, hence the subtraction from Max.Y.
        var corner = new Vector2(rect.Min.X + picture.Bounds.Left, rect.Max.Y - picture.Bounds.Top);
        var toPixels = FromTopLeft(corner, toScreen);
        // Upright text is sharpest on whole pixels.
        if (toScreen is { M11: 1, M22: 1 })
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        _canvas.SetMatrix(toPixels.ToSkia());
        _canvas.DrawImage(picture.Image, SKRect.Create(picture.Bounds.Size), Raster.Smooth, SetPaint(tint, glow: false));
    }

    public void PushClip(in Matrix3x2 toScreen, Rect rect, float cornerRadius)
    {
        // Save must come before Enter, which changes the matrix. Each PushClip needs one PopClip,
        // which brings back the former clip and matrix.
        _canvas.Save();
        _clip.SetRect(Enter(toScreen, rect), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_clip, antialias: cornerRadius > 0);
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose() => _sprites.Dispose();

    /// <summary>
    /// The lengths of the matrix rows give the scale along each axis whatever the rotation: a
    /// quarter turn at scale 2 has M11 = 0 and M12 = 2, and still yields 2.
    /// </summary>
    private static Vector2 AxisScales(in Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

    /// <summary>Moves the canvas into the rectangle, whose y axis Skia wants pointing down, and returns it as Skia sees it.</summary>
    private SKRect Enter(in Matrix3x2 toScreen, Rect rect)
    {
        _canvas.SetMatrix(FromTopLeft(new Vector2(rect.Min.X, rect.Max.Y), toScreen).ToSkia());
        return SKRect.Create(rect.Size.X, rect.Size.Y);
    }

    /// <summary>
    /// The factors apply from left to right: flip y about the corner, then node to screen, then
    /// screen to pixels. With corner (10, 50), the point (0, 5) first becomes (10, 45).
    /// </summary>
    private Matrix3x2 FromTopLeft(Vector2 corner, in Matrix3x2 toScreen) =>
        new Matrix3x2(1, 0, 0, -1, corner.X, corner.Y) * toScreen * _screenToPixels;

    private void DrawWedge(Raster raster, SKRect area, float sweep)
    {
        // The shader lays one image pixel on one unit, so the canvas is scaled until the raster's
        // own size fills the area.
        _canvas.Scale(area.Width / raster.Size.X, area.Height / raster.Size.Y);
        _paint.Shader = raster.Shader;
        // Angles start at -90, the top, and run clockwise: a sweep of 0.25 fills the quarter from
        // the top to the right. Corners outside the ellipse are not drawn.
        _canvas.DrawArc(SKRect.Create(raster.Size.X, raster.Size.Y), -90, 360 * sweep, useCenter: true, _paint);
        // SetPaint does not reset the shader, so left in place it would fill the next plain
        // rectangle with this picture.
        _paint.Shader = null;
    }

    private void DrawSliced(Raster raster, SKRect area, Sprite sprite)
    {
        // Raster pixels per sprite unit. A border of 20 units at density 2 is 40 pixels in the
        // raster, and the canvas scale of 1 / density below brings it back to 20 units.
        var density = raster.Size / sprite.Size;
        var (left, top, right, bottom) = sprite.Borders;
        // The middle must lie on whole pixels. Rounding outwards keeps a very narrow one from
        // vanishing: 10.4 to 10.6 becomes 10 to 11.
        var middle = SKRectI.Ceiling(
            new SKRect(left * density.X, top * density.Y, raster.Size.X - right * density.X, raster.Size.Y - bottom * density.Y),
            outwards: true);
        _canvas.Scale(1 / density.X, 1 / density.Y);
        _canvas.DrawImageNinePatch(
            raster.Image, middle, SKRect.Create(area.Width * density.X, area.Height * density.Y), SKFilterMode.Linear, _paint);
    }

    private SKPaint SetPaint(Color tint, bool glow)
    {
        // Alpha travels in the paint's colour and the hue in the filter, whose key is always
        // opaque, so a fade reuses one filter.
        var color = tint.ToSkia();
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        _paint.BlendMode = glow ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.ColorFilter = FilterFor(color.WithAlpha(255));
        return _paint;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        // An animated tint can bring a new colour each frame, so the whole table is dropped once
        // it outgrows the limit, and refills from the tints in use.
        if (_tints.Count > MostTintsKept)
            _tints.Clear();
        // Modulate multiplies each channel, which is why white needs no filter.
        if (!_tints.TryGetValue(tint, out var filter))
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}
