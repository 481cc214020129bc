using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>The ring that fills around a held pointer until the building is placed.</summary>
static class LongTapRing
{
    // Wide enough to show around a fingertip.
    const float RADIUS = 30;
    const float TRACK_WIDTH = 9;
    const float FILL_WIDTH = 5;
    const float DOT_RADIUS = 3;

    /// <summary>The share of the delay over which it appears, so that the start of a drag shows next to nothing.</summary>
    const float FADE_IN = 0.2f;

    public static void draw(Painter a_painter, LongTap a_tap)
    {
        var (x, y) = (a_tap.point.X, a_tap.point.Y);
        var ring = new SKRect(x - RADIUS, y - RADIUS, x + RADIUS, y + RADIUS);
        float opacity = Math.Min(a_tap.progress / FADE_IN, 1);
        var accent = MapColors.ACCENT.Faded(opacity);
        a_painter.Disc(x, y, RADIUS + TRACK_WIDTH / 2 + 1, MapColors.SHADOW.Faded(opacity));
        a_painter.Arc(ring, 1, Color.WHITE.Faded(opacity), TRACK_WIDTH);
        a_painter.Arc(ring, a_tap.progress, accent, FILL_WIDTH);
        a_painter.Disc(x, y, DOT_RADIUS, accent);
    }
}
