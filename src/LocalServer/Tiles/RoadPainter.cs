using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Draws roads: all casings first, then the surfaces by rising importance, so that junctions merge.</summary>
static class RoadPainter
{
    const int PAVEMENT_ZOOM = 17;

    // As multiples of a road's width.
    const float PARAPET = 1.2f;
    const float PAVEMENT = 1.5f;

    /// <summary>Draws the given roads.</summary>
    public static void Paint(Sheet a_sheet, IEnumerable<(RoadKind Kind, MapPoint[] Points, bool IsBridge)> a_roads)
    {
        var roads = a_roads.OrderBy(road => road.Kind)
            .Select(road => (Style: RoadStyle.Of(road.Kind, a_sheet.View.Zoom), road.Points, road.IsBridge)).ToList();
        foreach (var (style, points, _) in roads.Where(road => a_sheet.View.Zoom >= PAVEMENT_ZOOM && !road.IsBridge))
            a_sheet.Stroke(points, Palette.Pavement, style.Width * PAVEMENT);
        foreach (var (style, points, _) in roads.Where(road => road.IsBridge))
            a_sheet.Stroke(points, Palette.Bridge, style.CasedWidth * PARAPET, SKStrokeCap.Butt);
        foreach (var (style, points, _) in roads)
            a_sheet.Stroke(points, style.Casing, style.CasedWidth, style.Cap);
        foreach (var (style, points, _) in roads)
            a_sheet.Stroke(points, style.Surface, style.Width, style.Cap);
    }
}
