using System.Numerics;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>The native window. It stays hidden until it has a frame to show.</summary>
sealed unsafe partial class Window : IDisposable
{
    const SDL_WindowFlags USUAL = (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
    const SDL_WindowFlags OUT_OF_SIGHT = (SDL_WindowFlags)(SDL_WINDOW_MINIMIZED | SDL_WINDOW_OCCLUDED);

    readonly SDL_Window* m_handle;
    readonly ISurface m_surface;

    public Window(bool a_vsync)
    {
        GlSurface.Prepare();
        m_handle = _create(USUAL | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (m_handle is not null && GlSurface.TryCreate(m_handle, a_vsync) is { } gl)
        {
            m_surface = gl;
        }
        else
        {
            EngineLog.Write($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(m_handle);
            m_handle = _create(USUAL);
            m_surface = m_handle is not null
                ? new RasterSurface(m_handle)
                : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }
        _takeFirstSize();
    }

    /// <summary>False while the window is minimised or otherwise out of sight.</summary>
    public bool Visible => (SDL_GetWindowFlags(m_handle) & OUT_OF_SIGHT) == 0;

    /// <summary>Whether it has had its first frame.</summary>
    public bool Shown { get; private set; }

    public void Draw(IDrawable a_picture)
    {
        if (m_surface.Begin(new((int)PixelSize.X, (int)PixelSize.Y)) is not { } canvas)
            return;
        // Not sooner: SDL may replace the window when it is first asked for its pixels.
        if (!Shown)
            Shown = SDL_ShowWindow(m_handle);
        a_picture.Draw(canvas);
        m_surface.Present();
    }

    public void SetTitle(string a_title) => SDL_SetWindowTitle(m_handle, a_title);

    public void SetIcon(SKImage a_icon)
    {
        var icon = SDL_CreateSurface(a_icon.Width, a_icon.Height, SDL_PIXELFORMAT_RGBA32);
        if (icon is null)
            return;
        var format = new SKImageInfo(a_icon.Width, a_icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (a_icon.ReadPixels(format, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(m_handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Starts taking text, with an input method's candidates shown beside a box given in pixels.</summary>
    public void StartTextInput(Vector2 a_corner, Vector2 a_size)
    {
        var (corner, size) = (a_corner / PixelsPerCoordinate, a_size / PixelsPerCoordinate);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(m_handle, &area, 0);
        SDL_StartTextInput(m_handle);
    }

    public void StopTextInput() => SDL_StopTextInput(m_handle);

    public void Dispose()
    {
        m_surface.Dispose();
        SDL_DestroyWindow(m_handle);
    }

    static SDL_Window* _create(SDL_WindowFlags a_flags) => SDL_CreateWindow("", (int)FIRST_SIZE.X, (int)FIRST_SIZE.Y, a_flags);
}
