using SkiaSharp;
using Spindrift.Desktop.Drawing;
using Spindrift.Desktop.Window;

namespace Spindrift.Tests.Support;

public abstract partial class PlayedGame
{
    private static readonly Letterbox PictureSize = new(540, 960);
    private static readonly Lazy<SkiaPainter> Painter =
        new(() => new SkiaPainter(new Fonts(new RecordedLog()), inBackground: false));

    /// <summary>What the shown labels say, in hierarchy order.</summary>
    public List<string> Texts =>
        [.. Scene.FindAll<Label>().Where(label => label is { Enabled: true, Text.Length: > 0 }).Select(label => label.Text!)];

    /// <summary>The first shown node of that name; "A/B" is a B anywhere below an A.</summary>
    public Node Find(string path) =>
        FindShown(path) ?? throw new InvalidOperationException($"Nothing named {path} is shown.\n{Situation}");

    public bool IsShown(string path) => FindShown(path) is not null;

    /// <summary>The text of the first label on or below a shown node.</summary>
    public string? TextOf(string path) => Find(path).Find<Label>()?.Text;

    /// <summary>Draws the screen with the real renderer.</summary>
    public SKBitmap Render()
    {
        var picture = new SKBitmap(PictureSize.PixelWidth, PictureSize.PixelHeight);
        using var canvas = new SKCanvas(picture);
        Painter.Value.Paint(Runtime, canvas, PictureSize);
        return picture;
    }

    /// <summary>Saves the screen as artifacts/screens/NAME.png.</summary>
    public void Screenshot(string name)
    {
        using var picture = Render();
        Repository.SaveScreen(name, picture);
    }

    private static Node? FindShown(string path)
    {
        string[] names = path.Split('/');
        var everything = Scene.FindAll<Canvas>().Where(canvas => canvas.Node.Parent is null)
            .SelectMany(canvas => canvas.Node.Subtree());
        return names.Skip(1).Aggregate(
                everything.Where(node => node.Name == names[0]),
                (found, name) => found.SelectMany(node => node.Subtree().Skip(1)).Where(node => node.Name == name))
            .FirstOrDefault();
    }
}
