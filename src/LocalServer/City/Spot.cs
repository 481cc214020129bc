namespace Quendrix.LocalServer.City;

/// <summary>A point of the map that lies on a road, after the road's point of the given index.</summary>
readonly record struct Spot(District District, Road Road, MapPoint Point, int Index)
{
    const int BEARINGS = 16;
    const double RING_GROWTH = 1.3;

    /// <summary>The nearest spot on a road; from open water, one on a shore close by.</summary>
    public static Spot Near(MapPoint a_point, bool a_onBridges)
    {
        var point = new MapPoint(_onMap(a_point.X), _onMap(a_point.Y));
        for (var radius = 0.0; ; radius = radius * RING_GROWTH + Cell.SIZE / 2)
        {
            Spot? best = null;
            for (var bearing = 0; bearing < (radius == 0 ? 1 : BEARINGS); bearing++)
            {
                var probe = point + radius * MapPoint.Heading(bearing * Math.Tau / BEARINGS);
                if (Terrain.Water(probe) > Cell.SIZE)
                    continue;
                var district = District.Of(Cell.At(Plan.FromMap(probe)));
                foreach (var road in district.Roads.Where(road => a_onBridges || !road.IsBridge))
                {
                    var (nearest, index) = Polyline.Nearest(road.Points, point);
                    if (best is not { } known || nearest.DistanceTo(point) < known.Point.DistanceTo(point))
                        best = new(district, road, nearest, index);
                }
            }
            if (best is { } found)
                return found;
        }
    }

    /// <summary>The points from here to one of the road's two junctions.</summary>
    public IEnumerable<MapPoint> WayTo(MapPoint a_junction) => a_junction == Road.To
        ? [Point, .. Road.Points[(Index + 1)..]]
        : [Point, .. Enumerable.Reverse(Road.Points[..(Index + 1)])];

    static double _onMap(double a_coordinate) =>
        double.IsNaN(a_coordinate) ? 0 : Math.Clamp(a_coordinate, -MapPoint.WORLD_HALF, MapPoint.WORLD_HALF);
}
