/*
 * Keeps a Skia bitmap as large as the window and copies it to SDL's window surface. BeginFrame
 * must have returned a canvas before Present is called, since Present uses the target and bitmap
 * that it left behind.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Spindrift.Desktop.Window;

/// <summary>Draws on the processor and lets SDL convert the frame to whatever pixel format the window has.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _frame;
    private SKCanvas? _canvas;
    private SDL_Surface* _target;

    public SKCanvas? BeginFrame()
    {
        // Fetched anew each frame because resizing the window invalidates the earlier surface.
        _target = SDL_GetWindowSurface(window);
        if (_target is null)
            return null;
        if (_frame is null || _frame.Width != _target->w || _frame.Height != _target->h)
        {
            Dispose();
            _frame = new SKBitmap(_target->w, _target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_frame);
        }
        return _canvas;
    }

    public void Present()
    {
        // Skia's Bgra8888 has the byte order of XRGB8888 on a little-endian machine; the X makes
        // SDL ignore the alpha.
        SDL_ConvertPixels(
            _target->w, _target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _frame!.GetPixels(), _frame.RowBytes,
            _target->format, _target->pixels, _target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _frame?.Dispose();
    }
}
