namespace Quendrix.LocalServer.City;

/// <summary>
/// A run of avenues from one hub to the next. Hubs lie a span of cells apart, in several nets of growing span,
/// so that the map has a road network at every scale.
/// </summary>
readonly record struct Highway(Cell Square, Side Side, int Span)
{
    /// <summary>The span of the finest net.</summary>
    public const int MIN_SPAN = 8;

    /// <summary>The span of the widest net.</summary>
    public const int MAX_SPAN = 512;

    /// <summary>From the span of one net to that of the next.</summary>
    public const int SPAN_RATIO = 4;

    const double STRAIGHT_CHANCE = 0.62;
    const double DIAGONAL_CHANCE = 0.2;

    /// <summary>Only some hubs are linked, which keeps the net from looking like squared paper.</summary>
    public bool Exists => new Dice(Square.Column, Square.Row, Span + (int)Side)
        .Chance(Side is Side.South or Side.West ? STRAIGHT_CHANCE : DIAGONAL_CHANCE);

    /// <summary>Whether any highway runs on an avenue.</summary>
    public static bool RunsOn(Avenue a_avenue)
    {
        for (var span = MIN_SPAN; span <= MAX_SPAN && a_avenue.Line % span == 0; span *= SPAN_RATIO)
        {
            if (new Highway(SquareOf(a_avenue.Cell, span), a_avenue.Side, span).Exists)
                return true;
        }
        return false;
    }

    /// <summary>The first cell of the square between four hubs that holds a cell.</summary>
    public static Cell SquareOf(Cell a_cell, int a_span) => new(a_cell.Column & -a_span, a_cell.Row & -a_span);

    /// <summary>Where it is on the map, a number of cells from its first hub.</summary>
    public MapPoint At(int a_cells) => Plan.ToMap((Side switch
    {
        Side.South => Square.Step(a_cells, 0),
        Side.West => Square.Step(0, a_cells),
        Side.Rising => Square.Step(a_cells, a_cells),
        _ => Square.Step(a_cells, Span - a_cells),
    }).Corner);
}
