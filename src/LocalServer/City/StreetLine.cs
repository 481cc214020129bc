namespace Quendrix.LocalServer.City;

/// <summary>A straight line of the plan that carries one named street.</summary>
sealed record StreetLine(MapPoint From, MapPoint To, RoadKind Kind, int Name)
{
    /// <summary>The distance between the points that follow a road's bends.</summary>
    public const double STEP = 55;

    // Junctions are rounded to the metre, and so are the ends of the line.
    const double TOLERANCE = 2;
    const double SHAPE_TOLERANCE = 0.4;

    /// <summary>Whether a junction lies on it.</summary>
    public bool Holds(MapPoint a_junction) => a_junction.NearestOn(From, To).DistanceTo(a_junction) < TOLERANCE;

    /// <summary>Cuts it into roads at the junctions that lie on it, and again wherever it meets or leaves the water.</summary>
    public IEnumerable<Road> Lay(IEnumerable<MapPoint> a_junctions, Func<MapPoint, MapPoint> a_toMap, Waters a_waters)
    {
        MapPoint[] stops = [.. a_junctions.Where(Holds).Append(From).Append(To).Distinct().OrderBy(From.DistanceTo)];
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            var plan = Polyline.Divide(from, to, STEP);
            var points = Array.ConvertAll(plan, a_toMap.Invoke);
            var wet = Array.ConvertAll(points, a_waters.Cover);
            for (int start = 0, end = 1; end < plan.Length; end++)
            {
                var isBridge = wet[end - 1] || wet[end];
                if (end < plan.Length - 1 && isBridge == (wet[end] || wet[end + 1]))
                    continue;
                var shape = Polyline.Simplify(points[start..(end + 1)], SHAPE_TOLERANCE);
                yield return new(this, plan[start].Rounded(), plan[end].Rounded(), [.. shape], isBridge);
                start = end;
            }
        }
    }
}
