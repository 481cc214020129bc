namespace Quendrix.LocalServer.City;

/// <summary>The roads open to one journey, loaded as its search goes: all of them near its ends, only avenues between.</summary>
sealed class RoadNet(Cell a_start, Cell a_goal)
{
    const int STREET_RINGS = 1;
    const double STREET_COST = 1.25;

    // Where no road was built the journey takes a ferry, so that an island can be reached too.
    const double FERRY_COST = 25;

    static readonly MapPoint m_nudge = new(2, 2);

    readonly Dictionary<MapPoint, List<Leg>> m_legs = [];
    readonly HashSet<Cell> m_cells = [];
    readonly HashSet<Road> m_roads = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Avenue> m_avenues = [];

    /// <summary>The ways out of a junction.</summary>
    public IReadOnlyList<Leg> From(MapPoint a_junction)
    {
        foreach (var cell in Cell.Range(Cell.At(a_junction - m_nudge), Cell.At(a_junction + m_nudge)).Where(m_cells.Add))
            _load(cell);
        return m_legs[a_junction];
    }

    void _load(Cell a_cell)
    {
        foreach (var avenue in a_cell.Avenues.Where(m_avenues.Add))
            _link(avenue.Start.Corner, avenue.End.Corner, avenue.IsOpen ? 1 : FERRY_COST, null);
        if (Math.Min(a_cell.RingsTo(a_start), a_cell.RingsTo(a_goal)) > STREET_RINGS)
            return;
        foreach (var road in District.Of(a_cell).Roads.Where(m_roads.Add))
            _link(road.From, road.To, road.Line.Kind == RoadKind.Street ? STREET_COST : 1, road);
    }

    void _link(MapPoint a_one, MapPoint a_other, double a_costPerMetre, Road? a_road)
    {
        foreach (var (from, to) in (ReadOnlySpan<(MapPoint, MapPoint)>)[(a_one, a_other), (a_other, a_one)])
        {
            if (!m_legs.TryGetValue(from, out var legs))
                m_legs[from] = legs = [];
            legs.Add(new(from, to, a_costPerMetre * from.DistanceTo(to), a_road));
        }
    }

    /// <summary>From one junction to the next, by a road or, without one, along a whole avenue.</summary>
    public sealed record Leg(MapPoint From, MapPoint To, double Cost, Road? Road)
    {
        /// <summary>Its points on the map, in the order of travel; those of a whole avenue lie a given step apart.</summary>
        public IEnumerable<MapPoint> Points(double a_step) => Road is null ? Polyline.Divide(From, To, a_step).Select(Plan.ToMap)
            : Road.From == From ? Road.Points : Enumerable.Reverse(Road.Points);
    }
}
