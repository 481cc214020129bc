using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>How a kind of road is drawn at a zoom, with widths in pixels.</summary>
readonly record struct RoadStyle(SKColor Surface, SKColor Casing, float Width, float CasedWidth)
{
    const int REFERENCE_ZOOM = 15;

    // Less than the map's own doubling: roads stay visible from afar and leave room for houses close up.
    const float GROWTH_PER_ZOOM = 1.72f;

    // Round ends are slow to draw, and cannot be seen on a narrower road.
    const float MIN_ROUNDED_WIDTH = 4;

    /// <summary>How its ends are drawn.</summary>
    public SKStrokeCap Cap => Width < MIN_ROUNDED_WIDTH ? SKStrokeCap.Square : SKStrokeCap.Round;

    /// <summary>The style of a kind of road.</summary>
    public static RoadStyle Of(RoadKind a_kind, int a_zoom)
    {
        var (surface, casing, width) = a_kind switch
        {
            RoadKind.Highway => (Palette.Highway, Palette.HighwayCasing, 14f),
            RoadKind.Avenue => (Palette.Avenue, Palette.AvenueCasing, 11f),
            RoadKind.Country => (Palette.Street, Palette.StreetCasing, 9f),
            _ => (Palette.Street, Palette.StreetCasing, 6f),
        };
        width *= MathF.Pow(GROWTH_PER_ZOOM, a_zoom - REFERENCE_ZOOM);
        return new(surface, casing, width, width + Math.Clamp(width / 3, 1, 2.4f));
    }
}
