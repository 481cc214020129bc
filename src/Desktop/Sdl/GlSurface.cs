using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
sealed unsafe class GlSurface : ISurface
{
    const int COLOR_BITS = 8;
    const int STENCIL_BITS = 8;
    const int UNUSED_TEXTURE_MS = 1000;
    const SKColorType COLOR_TYPE = SKColorType.Rgba8888;

    readonly SDL_Window* m_window;
    readonly SDL_GLContextState* m_context;
    readonly GRGlInterface? m_functions;
    readonly GRContext? m_skia;
    GRBackendRenderTarget? m_target;
    SKSurface? m_surface;

    GlSurface(SDL_Window* a_window, SDL_GLContextState* a_context)
    {
        m_window = a_window;
        m_context = a_context;
        // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
        m_functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        m_skia = m_functions is null ? null : GRContext.CreateGl(m_functions);
    }

    /// <summary>Asks for the kind of frame buffer that Skia needs; call it before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, COLOR_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, COLOR_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, COLOR_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
    }

    /// <summary>None if the driver is missing, or too old for Skia.</summary>
    public static GlSurface? TryCreate(SDL_Window* a_window, bool a_vsync)
    {
        var context = SDL_GL_CreateContext(a_window);
        if (context is null)
            return null;
        SDL_GL_SetSwapInterval(a_vsync ? 1 : 0);
        var surface = new GlSurface(a_window, context);
        if (surface.m_skia is not null)
            return surface;
        surface.Dispose();
        return null;
    }

    public SKCanvas? Begin(SKSizeI a_size)
    {
        if (m_target?.Size != a_size)
        {
            _dropTarget();
            var frameBuffer = new GRGlFramebufferInfo(0, COLOR_TYPE.ToGlSizedFormat());
            m_target = new(a_size.Width, a_size.Height, sampleCount: 0, STENCIL_BITS, frameBuffer);
            m_surface = SKSurface.Create(m_skia, m_target, GRSurfaceOrigin.BottomLeft, COLOR_TYPE);
        }
        return m_surface?.Canvas;
    }

    public void Present()
    {
        m_skia?.Flush();
        SDL_GL_SwapWindow(m_window);
        // Skia would keep a quarter of a gigabyte of the tiles that the map has left behind.
        m_skia?.PurgeUnusedResources(UNUSED_TEXTURE_MS);
    }

    public void Dispose()
    {
        _dropTarget();
        m_skia?.AbandonContext(releaseResources: true);
        m_skia?.Dispose();
        m_functions?.Dispose();
        SDL_GL_DestroyContext(m_context);
    }

    void _dropTarget()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
    }
}
