using SkiaSharp;

namespace Quendrix.Engine.Graphics;

/// <summary>What a host can fill its window with.</summary>
public interface IDrawable
{
    void Draw(SKCanvas a_canvas);
}
