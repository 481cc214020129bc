namespace Quendrix.LocalServer.City;

/// <summary>Geometry of a chain of points.</summary>
static class Polyline
{
    /// <summary>The point of the chain nearest to another, and the index of the point that starts its segment.</summary>
    public static (MapPoint Point, int Index) Nearest(ReadOnlySpan<MapPoint> a_chain, MapPoint a_point)
    {
        var (best, least) = ((a_chain[0], 0), double.MaxValue);
        for (var i = 0; i < a_chain.Length - 1; i++)
        {
            var point = a_point.NearestOn(a_chain[i], a_chain[i + 1]);
            if (point.DistanceTo(a_point) is var distance && distance < least)
                (best, least) = ((point, i), distance);
        }
        return best;
    }

    /// <summary>The chain without the points that stray less than a tolerance from the line between those kept.</summary>
    public static List<MapPoint> Simplify(IReadOnlyList<MapPoint> a_chain, double a_tolerance)
    {
        List<MapPoint> kept = [a_chain[0]];
        var start = 0;
        for (var end = 2; end < a_chain.Count; end++)
        {
            for (var i = start + 1; i < end; i++)
            {
                if (a_chain[i].NearestOn(a_chain[start], a_chain[end]).DistanceTo(a_chain[i]) > a_tolerance)
                {
                    kept.Add(a_chain[start = end - 1]);
                    break;
                }
            }
        }
        kept.Add(a_chain[^1]);
        return kept;
    }

    /// <summary>Evenly spaced points from one end of a segment to the other, at most a step apart.</summary>
    public static MapPoint[] Divide(MapPoint a_from, MapPoint a_to, double a_step)
    {
        var steps = Math.Max(1, (int)Math.Ceiling(a_from.DistanceTo(a_to) / a_step));
        var points = new MapPoint[steps + 1];
        for (var i = 0; i < steps; i++)
            points[i] = a_from.Toward(a_to, (double)i / steps);
        points[steps] = a_to;
        return points;
    }
}
