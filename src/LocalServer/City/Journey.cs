namespace Quendrix.LocalServer.City;

/// <summary>The search for a short way between two spots.</summary>
static class Journey
{
    // The search is greedier by one for so many junctions seen, and for so many metres between the ends:
    // a short trip is close to the best, and a long one is found fast.
    const double PATIENT_JUNCTIONS = 1000;
    const double PATIENT_METRES = 150_000;

    // A long journey is drawn more coarsely, in about this many steps besides its junctions.
    const double MAX_STEPS = 400;

    /// <summary>The points of the way, both spots included.</summary>
    public static List<MapPoint> Between(Spot a_start, Spot a_goal)
    {
        if ((a_start.Road.From, a_start.Road.To) == (a_goal.Road.From, a_goal.Road.To))
        {
            var (low, high) = (Math.Min(a_start.Index, a_goal.Index), Math.Max(a_start.Index, a_goal.Index));
            var between = a_start.Road.Points[(low + 1)..(high + 1)];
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
        var greed = 1 + a_start.Point.DistanceTo(a_goal.Point) / PATIENT_METRES;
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

        void _offer(MapPoint a_junction, double a_cost, RoadNet.Leg? a_leg) => open.Enqueue(
            (a_junction, a_cost, a_leg), a_cost / (greed + arrivals.Count / PATIENT_JUNCTIONS) + a_junction.DistanceTo(target));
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
