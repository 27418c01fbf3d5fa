using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Spindrift.Desktop.Assets;

/// <summary>
/// A picture in an SVG file. The root element gives its size, and may give data-slice="left top right bottom"
/// for stretchable borders or data-cells="N" for a sheet of N cells side by side.
/// </summary>
public sealed class SvgSprite : Sprite
{
    private readonly Lazy<SKSvg> _drawing;
    private readonly int _cell;

    private SvgSprite(string name, Vector2 size, Borders borders, Lazy<SKSvg> drawing, int cell) : base(name, size, borders) =>
        (_drawing, _cell) = (drawing, cell);

    /// <summary>Reads the root element only; the drawing itself is parsed when it is first needed.</summary>
    public static SvgSprite[] Open(string file)
    {
        using var xml = XmlReader.Create(file);
        xml.MoveToContent();
        int cells = Numbers(xml, "data-cells") is [var count] ? (int)count : 1;
        var size = new Vector2(Numbers(xml, "width")[0] / cells, Numbers(xml, "height")[0]);
        var borders = Numbers(xml, "data-slice") is [var left, var top, var right, var bottom]
            ? new Borders(left, top, right, bottom)
            : default;

        string name = Path.GetFileNameWithoutExtension(file);
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromFile(file));
        return [.. Enumerable.Range(0, cells).Select(i => new SvgSprite(cells == 1 ? name : $"{name}_{i}", size, borders, drawing, i))];
    }

    /// <summary>Draws the picture over <paramref name="rect"/>. Any thread may call it.</summary>
    public void Draw(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        canvas.ClipRect(rect);
        canvas.Translate(rect.Left - _cell * rect.Width, rect.Top);
        canvas.Scale(rect.Width / Size.X, rect.Height / Size.Y);
        canvas.DrawPicture(_drawing.Value.Picture);
        canvas.Restore();
    }

    private static float[] Numbers(XmlReader xml, string attribute) =>
        [.. (xml[attribute]?.Split(' ') ?? []).Select(text => float.Parse(text, CultureInfo.InvariantCulture))];
}
