using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Spindrift.Desktop.Assets;

/// <summary>
/// A picture in an SVG file. The root element gives its size, and may give data-slice="left top right bottom"
/// for stretchable borders, or cut a sheet into cells side by side: data-cells="N" for N equal ones, else
/// data-cell-widths="100 100 50".
/// </summary>
public sealed class SvgSprite : Sprite
{
    private readonly Lazy<SKPicture> _drawing;
    private readonly float _left;

    private SvgSprite(string name, Vector2 size, Borders borders, Lazy<SKPicture> drawing, float left) : base(name, size, borders) =>
        (_drawing, _left) = (drawing, left);

    /// <summary>Reads the root element only; the drawing itself is parsed when it is first needed.</summary>
    public static SvgSprite[] Open(string file)
    {
        using var xml = XmlReader.Create(file);
        xml.MoveToContent();
        int cells = Numbers(xml, "data-cells") is [var count] ? (int)count : 1;
        float[] widths = Numbers(xml, "data-cell-widths") is [_, ..] given
            ? given
            : [.. Enumerable.Repeat(Numbers(xml, "width")[0] / cells, cells)];
        float height = Numbers(xml, "height")[0];
        var borders = Numbers(xml, "data-slice") is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : default;

        string name = Path.GetFileNameWithoutExtension(file);
        var drawing = new Lazy<SKPicture>(() => Record(file));
        return [.. widths.Select((width, i) => new SvgSprite(
            widths.Length == 1 ? name : $"{name}_{i}", new Vector2(width, height), borders, drawing, widths[..i].Sum()))];
    }

    /// <summary>Draws the picture over <paramref name="rect"/>. Any thread may call it.</summary>
    public void Draw(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        canvas.ClipRect(rect);
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / Size.X, rect.Height / Size.Y);
        canvas.Translate(-_left, 0);
        canvas.DrawPicture(_drawing.Value);
        canvas.Restore();
    }

    /// <summary>The drawing alone, without the parsed document, which takes many times the memory and is not needed again.</summary>
    private static SKPicture Record(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(svg.Picture!.CullRect).DrawPicture(svg.Picture);
        return recorder.EndRecording();
    }

    private static float[] Numbers(XmlReader xml, string attribute) =>
        [.. (xml[attribute]?.Split(' ') ?? []).Select(text => float.Parse(text, CultureInfo.InvariantCulture))];
}
