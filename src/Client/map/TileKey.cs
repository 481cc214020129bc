namespace Quendrix.Client.Maps;

/// <summary>One square of the grid, which has 2^zoom columns from the west and as many rows from the north.</summary>
readonly record struct TileKey(int zoom, int column, int row)
{
    /// <summary>The tile that shows at a column which may lie beyond the world's edges.</summary>
    public static TileKey wrapped(int a_zoom, int a_column, int a_row) => new(a_zoom, a_column & ((1 << a_zoom) - 1), a_row);

    /// <summary>Whether one of the two tiles holds the other.</summary>
    public bool overlaps(TileKey a_other)
    {
        int finer = zoom - a_other.zoom;
        return finer < 0 ? a_other.overlaps(this) : (column >> finer, row >> finer) == (a_other.column, a_other.row);
    }

    public override string ToString() => Tile.GetTileKey(zoom, column, row);
}
