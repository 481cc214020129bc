namespace Quendrix.LocalServer.City;

/// <summary>The search for a short way between two spots.</summary>
static class Journey
{
    // The search grows greedier by one for this many junctions seen: a short trip is close to the best, a long one is found fast.
    const double PATIENCE = 1500;

    // A long journey is drawn more coarsely, so that it holds about this many points between its ends.
    const double MAX_STEPS = 2000;

    /// <summary>The points of the way, both spots included.</summary>
    public static List<MapPoint> Between(Spot a_start, Spot a_goal)
    {
        if ((a_start.Road.From, a_start.Road.To) == (a_goal.Road.From, a_goal.Road.To))
        {
            var between = a_start.Road.Points[(Math.Min(a_start.Index, a_goal.Index) + 1)..(Math.Max(a_start.Index, a_goal.Index) + 1)];
            return [a_start.Point, .. a_start.Index < a_goal.Index ? between : Enumerable.Reverse(between), a_goal.Point];
        }

        var (first, legs) = _search(a_start, a_goal);
        var step = Math.Max(StreetLine.STEP, a_start.Point.DistanceTo(a_goal.Point) / MAX_STEPS);
        var last = legs.Count > 0 ? legs[^1].To : first;
        return [.. a_start.WayTo(first), .. legs.SelectMany(leg => leg.Points(step)), .. a_goal.WayTo(last).Reverse()];
    }

    static (MapPoint First, List<RoadNet.Leg> Legs) _search(Spot a_start, Spot a_goal)
    {
        var net = new RoadNet(a_start.District.Cell, a_goal.District.Cell);
        var target = Plan.FromMap(a_goal.Point);
        var arrivals = new Dictionary<MapPoint, RoadNet.Leg?>();
        var open = new PriorityQueue<(MapPoint Junction, double Cost, RoadNet.Leg? Leg), double>();
        _offer(a_start.Road.From, a_start.Point.DistanceTo(a_start.Road.Points[0]), null);
        _offer(a_start.Road.To, a_start.Point.DistanceTo(a_start.Road.Points[^1]), null);

        while (true)
        {
            var (junction, cost, arrival) = open.Dequeue();
            if (!arrivals.TryAdd(junction, arrival))
                continue;
            if (junction == a_goal.Road.From || junction == a_goal.Road.To)
                return _retrace(arrivals, junction);
            foreach (var leg in net.From(junction).Where(leg => !arrivals.ContainsKey(leg.To)))
                _offer(leg.To, cost + leg.Cost, leg);
        }

        void _offer(MapPoint a_junction, double a_cost, RoadNet.Leg? a_leg) =>
            open.Enqueue((a_junction, a_cost, a_leg), a_cost / (1 + arrivals.Count / PATIENCE) + a_junction.DistanceTo(target));
    }

    static (MapPoint First, List<RoadNet.Leg> Legs) _retrace(Dictionary<MapPoint, RoadNet.Leg?> a_arrivals, MapPoint a_junction)
    {
        List<RoadNet.Leg> legs = [];
        for (; a_arrivals[a_junction] is { } leg; a_junction = leg.From)
            legs.Add(leg);
        legs.Reverse();
        return (a_junction, legs);
    }
}
