namespace Quendrix.Client.Maps;

/// <summary>A block of tiles, its bounds included. Its columns may run past the world's edges, where the world repeats.</summary>
readonly record struct TileRange(int zoom, int left, int top, int right, int bottom)
{
    /// <summary>The number of tiles along each side of the world.</summary>
    public int count => 1 << zoom;

    /// <summary>The westernmost column that shows a tile of this zoom; beyond <see cref="right"/> when none does.</summary>
    public int firstColumnOf(TileKey a_key) =>
        a_key.row < top || a_key.row > bottom ? right + 1 : left + ((a_key.column - left) & (count - 1));
}
