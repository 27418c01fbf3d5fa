using SkiaSharp;

namespace Spindrift.Desktop.Window;

public interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for this frame at the window's present size, or null when there is nothing to draw on.</summary>
    SKCanvas? BeginFrame();

    void Present();
}
