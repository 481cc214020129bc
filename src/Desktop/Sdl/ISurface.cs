using SkiaSharp;

namespace Quendrix.Desktop.Sdl;

/// <summary>A way of getting pictures into a window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas for this frame, or none if the window has nothing to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI a_size);

    /// <summary>Shows what was drawn.</summary>
    void Present();
}
