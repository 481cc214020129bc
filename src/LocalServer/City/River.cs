namespace Quendrix.LocalServer.City;

/// <summary>
/// A river winds eastward through its own band of rows. It passes from cell to cell squarely and far from the corners,
/// so that bridges are short and no crossroads stands in the water.
/// </summary>
readonly record struct River(int Band)
{
    /// <summary>The number of rows in a band.</summary>
    public const int BAND_ROWS = 20;

    /// <summary>One river in this many is wide enough to show from afar.</summary>
    public const int GREAT_EVERY = 4;

    const int CURVE_STEPS = 24;

    // Chosen so that a river is in view of each edition's starting point.
    const int SEED = 6149;

    /// <summary>Whether it is one of the wide ones.</summary>
    public bool IsGreat => Band % GREAT_EVERY == 0;

    /// <summary>From bank to bank, in metres.</summary>
    public double Width => IsGreat ? 340 : 250;

    /// <summary>The river whose band holds a row.</summary>
    public static River Of(int a_row) => new((int)Math.Floor((double)a_row / BAND_ROWS));

    /// <summary>The cell by whose west edge it enters a column.</summary>
    public Cell Entry(int a_column)
    {
        var swing = Noise.At(a_column / 19.0, Band + 0.5, SEED) + 0.3 * Noise.At(a_column / 2.7, Band + 0.5, SEED + 1);
        return new(a_column, Band * BAND_ROWS + Math.Clamp((int)((0.5 + 0.75 * swing) * BAND_ROWS), 0, BAND_ROWS - 1));
    }

    /// <summary>Its middle line through a cell, on the map; empty when it passes elsewhere.</summary>
    public MapPoint[] Course(Cell a_cell)
    {
        int entry = Entry(a_cell.Column).Row, exit = Entry(a_cell.Column + 1).Row;
        if (a_cell.Row < Math.Min(entry, exit) || a_cell.Row > Math.Max(entry, exit))
            return [];

        bool northward = exit > entry, enters = a_cell.Row == entry, leaves = a_cell.Row == exit;
        MapPoint east = new(1, 0), along = new(0, northward ? 1 : -1);
        var from = _ford(enters ? new(a_cell, Side.West) : new(a_cell.Step(0, northward ? 0 : 1), Side.South));
        var to = _ford(leaves ? new(a_cell.Step(1, 0), Side.West) : new(a_cell.Step(0, northward ? 1 : 0), Side.South));
        var reach = 0.4 * from.DistanceTo(to);
        MapPoint first = from + reach * (enters ? east : along), second = to - reach * (leaves ? east : along);

        var course = new MapPoint[CURVE_STEPS + 1];
        for (var i = 0; i <= CURVE_STEPS; i++)
        {
            var share = (double)i / CURVE_STEPS;
            var middle = first.Toward(second, share);
            var early = from.Toward(first, share).Toward(middle, share);
            var late = middle.Toward(second.Toward(to, share), share);
            course[i] = Plan.ToMap(early.Toward(late, share));
        }
        return course;
    }

    static MapPoint _ford(Avenue a_avenue) =>
        a_avenue.Start.Corner.Toward(a_avenue.End.Corner, Dice.At(a_avenue.Cell.Corner, (int)a_avenue.Side).Between(0.32, 0.68));
}
