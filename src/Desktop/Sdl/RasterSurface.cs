/*
 * Wraps the window's own pixel memory in a Skia surface, so what is drawn already lies where
 * SDL_UpdateWindowSurface takes it from. Begin comes first in each frame, and makes a new wrapper
 * only when the memory's address or size has changed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>Draws with the processor into the window's own pixels, for machines without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* a_window) : ISurface
{
    (nint Address, int Width, int Height) m_wrapped;
    SKSurface? m_surface;

    /// <summary>
    /// The size asked for goes unused, since SDL's surface brings its own.
    /// </summary>
    public SKCanvas? Begin(SKSizeI a_size)
    {
        // SDL replaces the pixels whenever the window is resized, so they are asked for in each frame.
        var pixels = SDL_GetWindowSurface(a_window);
        if (pixels is null)
            return null;
        if (m_wrapped != (pixels->pixels, pixels->w, pixels->h))
        {
            m_wrapped = (pixels->pixels, pixels->w, pixels->h);
            m_surface?.Dispose();
            var info = new SKImageInfo(pixels->w, pixels->h, _colorType(pixels->format), SKAlphaType.Opaque);
            m_surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
        }
        return m_surface?.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(a_window);

    public void Dispose() => m_surface?.Dispose();

    /// <summary>
    /// SDL names these packed formats from the highest bits down and Skia by byte order, so on a
    /// little-endian machine XRGB8888 lies in memory as B, G, R, X.
    /// </summary>
    static SKColorType _colorType(SDL_PixelFormat a_format) => a_format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"Cannot draw on this display without OpenGL ({a_format})."),
    };
}
