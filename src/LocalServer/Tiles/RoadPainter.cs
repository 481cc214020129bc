using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Draws roads: all casings first, then the surfaces from the least to the most important, so that junctions merge.</summary>
static class RoadPainter
{
    const float PARAPET = 1.2f;

    /// <summary>Draws the given roads.</summary>
    public static void Paint(Sheet a_sheet, IEnumerable<(RoadKind Kind, MapPoint[] Points, bool IsBridge)> a_roads)
    {
        var roads = a_roads.OrderBy(road => road.Kind)
            .Select(road => (Style: RoadStyle.Of(road.Kind, a_sheet.View.Zoom), road.Points, road.IsBridge)).ToList();
        foreach (var (style, points, _) in roads.Where(road => road.IsBridge))
            a_sheet.Stroke(points, Palette.Bridge, style.CasedWidth * PARAPET, SKStrokeCap.Butt);
        foreach (var (style, points, _) in roads)
            a_sheet.Stroke(points, style.Casing, style.CasedWidth);
        foreach (var (style, points, _) in roads)
            a_sheet.Stroke(points, style.Surface, style.Width);
    }
}
