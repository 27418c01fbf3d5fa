namespace Spindrift.Platform.Services;

public interface IDisplay
{
    /// <summary>The part of the screen that no cut-out covers, in screen units.</summary>
    Rect SafeArea { get; }

    /// <summary>The system's own figure for its status bar in density-independent pixels, where it has one.</summary>
    float? StatusBarHeight { get; }

    bool IsFullScreen { get; set; }
    bool NeverSleeps { get; set; }
}

public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const int QualityLevels = 3;

    public static Vector2 Size => new(Width, Height);
    public static IDisplay Display => Runtime.Current.Machine.Display;

    /// <summary>From 0 up to, but without, <see cref="QualityLevels"/>. Lower levels throw fewer particles.</summary>
    public static int QualityLevel
    {
        get => Runtime.Current.QualityLevel;
        set => Runtime.Current.QualityLevel = Math.Clamp(value, 0, QualityLevels - 1);
    }
}
