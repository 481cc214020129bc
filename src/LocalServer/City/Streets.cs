namespace Quendrix.LocalServer.City;

/// <summary>What the game asks of the city. The answers depend on the positions alone, and any thread may ask.</summary>
static class Streets
{
    /// <summary>The fewest points that a route has.</summary>
    public const int MIN_ROUTE_POINTS = 4;

    const double ROUTE_TOLERANCE = 2;

    /// <summary>The way from one point to another: it starts and ends at them, and follows the streets between.</summary>
    public static MapPoint[] Route(MapPoint a_from, MapPoint a_to)
    {
        var way = Journey.Between(Spot.Near(a_from, a_onBridges: true), Spot.Near(a_to, a_onBridges: true));
        var points = Polyline.Simplify([a_from, .. way, a_to], ROUTE_TOLERANCE);
        while (points.Count < MIN_ROUTE_POINTS)
            points.Insert(1, points[0].Toward(points[1], 0.5));
        return [.. points];
    }

    /// <summary>The nearest spot on a street, never in the water nor on a bridge.</summary>
    public static MapPoint Snap(MapPoint a_point) => Spot.Near(a_point, a_onBridges: false).Point;

    /// <summary>A house number and the name of the nearest street, such as "214 rue des Érables".</summary>
    public static string Address(MapPoint a_point, bool a_french) =>
        StreetNames.Address(Spot.Near(a_point, a_onBridges: false), a_french);
}
