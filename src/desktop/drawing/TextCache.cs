/*
 * Draws a label once for each block and scale, then hands out the same picture until more than 300
 * frames pass without a Get for it.
 */
namespace Spindrift.Desktop.Drawing;

/// <summary>The pictures of the labels that were drawn lately.</summary>
internal sealed class TextCache(Fonts fonts)
{
    private const int FramesKept = 300;

    private readonly Dictionary<(TextBlock, float), TextPicture> _pictures = [];
    private long _frame;

    public TextPicture Get(in TextBlock block, float pixelsPerUnit)
    {
        if (!_pictures.TryGetValue((block, pixelsPerUnit), out var picture))
            _pictures[(block, pixelsPerUnit)] = picture = TextPicture.Draw(block, pixelsPerUnit, fonts);
        picture.LastUsed = _frame;
        return picture;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, picture) in _pictures)
        {
            // Dictionary allows removal during enumeration. The cache owns the images, so a caller
            // that holds a picture without asking again ends up with a disposed one.
            if (_frame - picture.LastUsed > FramesKept && _pictures.Remove(key))
                picture.Image.Dispose();
        }
    }
}
