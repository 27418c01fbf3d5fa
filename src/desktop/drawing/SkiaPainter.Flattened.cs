using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Spindrift.Desktop.Drawing;

public sealed partial class SkiaPainter
{
    private readonly ConditionalWeakTable<PaintRecording, FlatPicture> _flattened = [];

    public void DrawFlattened(in Matrix3x2 toScreen, PaintRecording drawing, Color tint)
    {
        if (drawing.Bounds.Size is not { X: > 0, Y: > 0 })
            return;
        var scales = AxisScales(toScreen);
        int detail = Detail.For(Math.Max(scales.X, scales.Y));
        if (!_flattened.TryGetValue(drawing, out var picture) || !picture.Shows(drawing, _sprites.WindowScale, detail))
        {
            picture?.Image.Dispose();
            _flattened.AddOrUpdate(drawing, picture = Flatten(drawing, detail));
        }
        var area = Enter(toScreen, picture.Rect);
        _canvas.DrawImage(picture.Image, area, Raster.Smooth, SetPaint(tint, glow: false));
    }

    /// <summary>
    /// Draws the recording into an image, at the detail of a sprite as large, with a pixel to spare all round. Its pixels
    /// line up with the node's origin, so that, upright, it lies on the screen's pixels as its content would.
    /// </summary>
    private FlatPicture Flatten(PaintRecording drawing, int detail)
    {
        float windowScale = _sprites.WindowScale;
        float pixelsPerUnit = windowScale * Detail.Factor(detail);
        var low = Whole(drawing.Bounds.Min * pixelsPerUnit, MathF.Floor) - Vector2.One;
        var pixels = Whole(drawing.Bounds.Max * pixelsPerUnit, MathF.Ceiling) + Vector2.One - low;
        var rect = new Rect(low / pixelsPerUnit, pixels / pixelsPerUnit);

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var (canvas, screenToPixels) = (_canvas, _screenToPixels);
        (_canvas, _screenToPixels) = (surface.Canvas, new Matrix3x2(windowScale, 0, 0, -windowScale, 0, pixels.Y));
        int standIns = _sprites.StandInsGiven;
        try
        {
            drawing.Replay(this, Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(Detail.Factor(detail)), Color.White);
        }
        finally
        {
            (_canvas, _screenToPixels) = (canvas, screenToPixels);
        }
        return new FlatPicture(surface.Snapshot(), rect, drawing.Version, windowScale, detail, _sprites.StandInsGiven == standIns);
    }

    private static Vector2 Whole(Vector2 point, Func<float, float> round) => new(round(point.X), round(point.Y));

    /// <param name="IsFinal">Whether every sprite in it was drawn from its right raster rather than a stand-in.</param>
    private sealed record FlatPicture(SKImage Image, Rect Rect, int Version, float WindowScale, int Detail, bool IsFinal)
    {
        public bool Shows(PaintRecording drawing, float windowScale, int detail) =>
            IsFinal && Version == drawing.Version && WindowScale == windowScale && Detail == detail;
    }
}
