using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>One square of a layer. It shows nothing until its image comes, which then fades in.</summary>
sealed class Tile(TileKey a_key) : IDisposable
{
    const float APPARITION_DURATION = 0.5f;

    SKImage? m_image;
    double m_apparitionStartTime;
    float m_opacity;

    public TileKey key { get; } = a_key;

    public bool hasImage => m_image is not null;

    /// <summary>The text of a tile's key: its zoom, column and row joined by "_".</summary>
    public static string GetTileKey(int a_zoom, int a_x, int a_y) => FormattableString.Invariant($"{a_zoom}_{a_x}_{a_y}");

    /// <summary>Its image is fading in.</summary>
    public bool showing => hasImage && !ready;

    /// <summary>Whether it hides whatever lies under it.</summary>
    public bool ready => m_opacity >= 1;

    /// <summary>Takes the image for its own.</summary>
    public void SetTexture(SKImage a_image)
    {
        m_image?.Dispose();
        (m_image, m_apparitionStartTime, m_opacity) = (a_image, Time.Scaled, 0);
    }

    /// <summary>Carries the fade on; true in the frame in which it ends.</summary>
    public bool fade()
    {
        if (!hasImage || ready)
            return false;
        m_opacity = Math.Min((float)(Time.Scaled - m_apparitionStartTime) / APPARITION_DURATION, 1);
        return ready;
    }

    /// <summary>Draws it wherever the view shows it: more than once in a window wider than the world.</summary>
    public void draw(Painter a_painter, in MapView a_view)
    {
        if (m_image is null)
            return;
        var seen = a_view.tilesSeen(key.zoom);
        for (int column = seen.firstColumnOf(key); column <= seen.right; column += seen.count)
            a_painter.Image(m_image, a_view.boxOf(key.zoom, column, key.row), Color.WHITE.Faded(m_opacity));
    }

    public void Dispose()
    {
        m_image?.Dispose();
        m_image = null;
    }
}
