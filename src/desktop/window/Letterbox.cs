namespace Spindrift.Desktop.Window;

/// <summary>Where the game's screen lies in a surface of some size in pixels: as large as fits, and centred.</summary>
public readonly record struct Letterbox(int PixelWidth, int PixelHeight)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => Math.Min((float)PixelWidth / Screen.Width, (float)PixelHeight / Screen.Height);

    /// <summary>The screen's top left corner, on a whole pixel.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(PixelWidth, PixelHeight) - Screen.Size * Scale) / 2);

    public Matrix3x2 ScreenToPixels => new(Scale, 0, 0, -Scale, Corner.X, Corner.Y + Screen.Height * Scale);

    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - Corner.X) / Scale, Screen.Height - (pixel.Y - Corner.Y) / Scale);
}
