/*
 * Opens the game's one SDL window and gives it a surface to draw on, through OpenGL where possible
 * and otherwise in software. The constructor starts SDL's video, settles a size that fits the
 * desktop, then tries OpenWithGl and falls back to OpenInSoftware; whichever succeeds leaves its
 * window in _window. The remaining members ask SDL afresh on each read, so they follow resizing
 * and full-screen changes without stored state.
 */
using SDL;
using Spindrift.Desktop.Hosting;
using static SDL.SDL3;

namespace Spindrift.Desktop.Window;

public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const string Title = "Spindrift";
    private const float ShareOfDesktop = 0.92f;
    /// <summary>
    /// High pixel density lets the window have more pixels than its own coordinates count, which is
    /// why ToScreen multiplies by the density and Letterbox asks for the size in pixels.
    /// </summary>
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private SDL_Window* _window;

    public GameWindow((int Width, int Height)? size, Renderer? renderer, ILogOutput log)
    {
        // Has to come before SDL_InitSubSystem, which is when SDL picks its video driver.
        QuietLibraries.SkipAbsentWayland();
        // Left alone, SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Spindrift needs a display and found none (is DISPLAY or WAYLAND_DISPLAY set?).");

        // Both ways of choosing a size ask for the display's bounds, so video must already be
        // running.
        var (width, height) = size is { } asked ? Fitted(asked, log) : LargestThatFits();
        var surface = renderer == Renderer.Software ? null : OpenWithGl(width, height);
        // SDL_GetError is read here, before the software path makes further SDL calls that could
        // replace the message.
        if (surface is null && renderer != Renderer.Software)
            log.Write(new LogLine(Severity.Warning, $"[Window] OpenGL is not available ({SDL_GetError()}); drawing in software."));
        Surface = surface ?? OpenInSoftware(width, height);
        // SDL 3 sends text input events for a window only after this call; without it EventPump
        // would get key presses but no typed text.
        SDL_StartTextInput(_window);
    }

    public IWindowSurface Surface { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public Rect SafeArea => new(Vector2.Zero, Screen.Size);
    public float? StatusBarHeight => null;

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public bool NeverSleeps
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>A point in the window's own coordinates, which on a dense display are not pixels, in screen units.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>
    /// The surface goes first because it draws into the window, and SDL_Quit last because the other
    /// two still need SDL.
    /// </summary>
    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int, int) LargestThatFits()
    {
        int height = UsableArea() is { } desktop ? (int)(desktop.h * ShareOfDesktop) : 960;
        // Rounds down to a multiple of 16: a usable height of 1040 gives 956, then 944. The
        // fallback of 960 is already one.
        height -= height % 16;
        return (height * Screen.Width / Screen.Height, height);
    }

    // Larger than the desktop, a window would lie off the screen and its frame buffers would cost memory for nothing.
    private static (int, int) Fitted((int Width, int Height) asked, ILogOutput log)
    {
        // With no known desktop area, the size asked for is taken as it is.
        if (UsableArea() is not { } desktop || (asked.Width <= desktop.w && asked.Height <= desktop.h))
            return asked;
        // The tighter side decides, which keeps the proportions: 3000x1000 on a 1500x900 desktop
        // has ratios 0.5 and 0.9, so it opens at 1500x500. The floor of 1 below keeps a very thin
        // window from shrinking to nothing.
        float scale = Math.Min((float)desktop.w / asked.Width, (float)desktop.h / asked.Height);
        var (width, height) = (Math.Max(1, (int)(asked.Width * scale)), Math.Max(1, (int)(asked.Height * scale)));
        log.Write(new LogLine(Severity.Warning,
            $"[Window] {asked.Width}x{asked.Height} is larger than the desktop's {desktop.w}x{desktop.h}; opening at {width}x{height}."));
        return (width, height);
    }

    private static SDL_Rect? UsableArea()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop : null;
    }

    /// <summary>
    /// Null means that no window is left open: one that was created for OpenGL but got no surface
    /// is destroyed, and _window must not be used until OpenInSoftware replaces it.
    /// </summary>
    private IWindowSurface? OpenWithGl(int width, int height)
    {
        GlSurface.RequestPixelFormat();
        _window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is null)
            return null;
        var surface = GlSurface.TryCreate(_window);
        if (surface is null)
            SDL_DestroyWindow(_window);
        return surface;
    }

    private SoftwareSurface OpenInSoftware(int width, int height)
    {
        // Otherwise SDL would show the frames through the very OpenGL that we are avoiding.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        _window = SDL_CreateWindow(Title, width, height, Flags);
        return _window is null
            ? throw new LaunchException($"Spindrift cannot open its window: {SDL_GetError()}")
            : new SoftwareSurface(_window);
    }
}
