/*
 * Draws with Skia straight into the window's OpenGL framebuffer. RequestPixelFormat comes before
 * the window exists and TryCreate after it, giving null if OpenGL or Skia will not start. Each
 * frame then runs BeginFrame, drawing and Present, and the Skia surface is rebuilt only when the
 * window's pixel size has changed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Spindrift.Desktop.Window;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (int Width, int Height) _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
    }

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // GLX hands out an address for any name at all, and Skia crashes on the bogus EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            // Makes each swap wait for the display's vertical refresh. It applies to the current
            // context, which SDL_GL_CreateContext has just made this one.
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, skia);
        }
        // Only the context is undone here; the window belongs to the caller.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_size != (width, height))
        {
            ReleaseSurface();
            _size = (width, height);
            // Framebuffer 0 is the window's own. The stencil bits repeat what RequestPixelFormat
            // asked for, and the format has to agree with the colour type given to the surface
            // below.
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            // OpenGL counts rows from the bottom, so another origin would show the picture upside
            // down. Create may return null, and then BeginFrame does too.
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _canvas = _surface?.Canvas;
        }
        return _canvas;
    }

    public void Present()
    {
        // Skia batches its drawing; unless flushed before the swap, the frame could appear
        // incomplete.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia's objects must go while the context that holds their resources still exists.
        ReleaseSurface();
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
