namespace Quendrix.LocalServer.City;

/// <summary>One mesh of the net of avenues on the plan, named by its south-west corner.</summary>
readonly record struct Cell(int Column, int Row)
{
    /// <summary>The usual distance between streets. Avenues lie on its multiples, so that streets carry on across them.</summary>
    public const double BLOCK = 320;

    /// <summary>The average distance between avenues.</summary>
    public const double SIZE = 6 * BLOCK;

    /// <summary>The south-west corner, on the plan.</summary>
    public MapPoint Corner => new(_avenueAt(Column, 0), _avenueAt(Row, 1));

    /// <summary>The north-east corner, on the plan.</summary>
    public MapPoint FarCorner => Step(1, 1).Corner;

    /// <summary>The middle, on the map.</summary>
    public MapPoint Centre => Plan.ToMap(Corner.Toward(FarCorner, 0.5));

    /// <summary>The avenues that start from this cell; each avenue belongs to exactly one.</summary>
    public IEnumerable<Avenue> OwnAvenues =>
        new Avenue[] { new(this, Side.South), new(this, Side.West), new(this, Side.Rising), new(this, Side.Falling) }
            .Where(avenue => !avenue.IsDiagonal || avenue.IsHighway);

    /// <summary>The avenues around and across this cell.</summary>
    public IEnumerable<Avenue> Avenues => [.. OwnAvenues, new(Step(0, 1), Side.South), new(Step(1, 0), Side.West)];

    /// <summary>The cell that holds a point of the plan.</summary>
    public static Cell At(MapPoint a_plan) => new(_indexAt(a_plan.X, 0), _indexAt(a_plan.Y, 1));

    /// <summary>Every cell of a rectangle, both corners included.</summary>
    public static IEnumerable<Cell> Range(Cell a_first, Cell a_last)
    {
        for (var row = a_first.Row; row <= a_last.Row; row++)
        {
            for (var column = a_first.Column; column <= a_last.Column; column++)
                yield return new(column, row);
        }
    }

    /// <summary>The cell some columns and rows away.</summary>
    public Cell Step(int a_columns, int a_rows) => new(Column + a_columns, Row + a_rows);

    /// <summary>How many rings of cells away another one is.</summary>
    public int RingsTo(Cell a_other) => Math.Max(Math.Abs(a_other.Column - Column), Math.Abs(a_other.Row - Row));

    static double _avenueAt(int a_index, int a_axis) => a_index * SIZE + (new Dice(a_index, a_axis).Below(3) - 1) * BLOCK;

    static int _indexAt(double a_position, int a_axis)
    {
        var nearest = (int)Math.Round(a_position / SIZE);
        return a_position < _avenueAt(nearest, a_axis) ? nearest - 1 : nearest;
    }
}
