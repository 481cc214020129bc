using System.Collections.Concurrent;

namespace Quendrix.LocalServer.City;

/// <summary>The streets and blocks inside one cell.</summary>
sealed partial class District
{
    const int MAX_REMEMBERED = 1200;

    static readonly ConcurrentDictionary<Cell, District> m_remembered = [];

    readonly MapPoint m_corner;
    readonly MapPoint m_size;
    readonly Layout m_layout;
    readonly List<StreetLine> m_lines = [];
    readonly List<Block> m_blocks = [];

    District(Cell a_cell)
    {
        Cell = a_cell;
        Waters = new(a_cell);
        m_corner = a_cell.Corner;
        m_size = a_cell.FarCorner - m_corner;
        m_layout = Layout.Of(a_cell);
        foreach (var ground in _grounds())
            _divide(ground);
        Junctions = [.. m_lines.SelectMany(line => new[] { line.From, line.To }).Distinct()];
    }

    /// <summary>Where it lies.</summary>
    public Cell Cell { get; }

    /// <summary>Its river and lakes.</summary>
    public Waters Waters { get; }

    /// <summary>Where its streets meet each other and the avenues, on the plan.</summary>
    public MapPoint[] Junctions { get; }

    /// <summary>The ground between its streets.</summary>
    public Block[] Blocks => field ??= [.. m_blocks.Select(_yieldToWater)];

    /// <summary>Its streets: dry, and all reachable from an avenue.</summary>
    public Road[] Streets => field ??= _layStreets();

    /// <summary>The roads of the avenues that start from its cell.</summary>
    public Road[] OwnAvenues => field ??= [.. Cell.OwnAvenues.SelectMany(avenue => avenue.Lay())];

    /// <summary>Its streets and the avenues around it, with some that lead away.</summary>
    public IEnumerable<Road> Roads =>
        [.. Streets, .. OwnAvenues, .. Of(Cell.Step(1, 0)).OwnAvenues, .. Of(Cell.Step(0, 1)).OwnAvenues];

    /// <summary>The district of a cell. It depends on the cell alone, so forgetting one only costs time.</summary>
    public static District Of(Cell a_cell)
    {
        if (m_remembered.TryGetValue(a_cell, out var known))
            return known;
        if (m_remembered.Count >= MAX_REMEMBERED)
            m_remembered.Clear();
        return m_remembered[a_cell] = new(a_cell);
    }

    /// <summary>Where a point of its plan lies on the map, with the district's own bend, which fades at the avenues.</summary>
    public MapPoint ToMap(MapPoint a_plan)
    {
        if (m_layout.Bend == 0)
            return Plan.ToMap(a_plan);
        var (sinX, cosX) = double.SinCosPi((a_plan.X - m_corner.X) / m_size.X);
        var (sinY, cosY) = double.SinCosPi((a_plan.Y - m_corner.Y) / m_size.Y);
        return Plan.ToMap(a_plan + 3 * m_layout.Bend * sinX * sinY * new MapPoint(sinY * cosY, -sinX * cosX));
    }

    /// <summary>The edge of a piece of its ground on the map, following the bends.</summary>
    public MapPoint[] Outline(Polygon a_ground) =>
        [.. a_ground.Edges.SelectMany(edge => Polyline.Divide(edge.From, edge.To, 2 * StreetLine.STEP).Skip(1)).Select(ToMap)];

    Road[] _layStreets()
    {
        Road[] dry = [.. m_lines.SelectMany(line => line.Lay(Junctions, ToMap, Waters)).Where(road => !road.IsBridge)];
        var neighbours = dry.SelectMany(road => new[] { (road.From, road.To), (road.To, road.From) })
            .ToLookup(pair => pair.Item1, pair => pair.Item2);

        var reached = Cell.Avenues.Where(avenue => avenue.IsOpen)
            .SelectMany(avenue => Junctions.Where(avenue.Trace().Holds)).ToHashSet();
        var waiting = new Stack<MapPoint>(reached);
        while (waiting.TryPop(out var junction))
        {
            foreach (var next in neighbours[junction].Where(reached.Add))
                waiting.Push(next);
        }
        return [.. dry.Where(road => reached.Contains(road.From))];
    }
}
