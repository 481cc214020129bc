namespace Quendrix.Client.Maps;

/// <summary>A block of tiles, its bounds included. Its columns may run past the world's edges, where the world repeats.</summary>
readonly record struct TileRange(int zoom, int left, int top, int right, int bottom)
{
    /// <summary>The number of tiles along each side of the world.</summary>
    public int count => 1 << zoom;

    /// <summary>The same ground in the tiles of another zoom.</summary>
    public TileRange at(int a_zoom)
    {
        int finer = a_zoom - zoom;
        return finer < 0
            ? new(a_zoom, left >> -finer, top >> -finer, right >> -finer, bottom >> -finer)
            : new(a_zoom, left << finer, top << finer, ((right + 1) << finer) - 1, ((bottom + 1) << finer) - 1);
    }

    /// <summary>The westernmost column that shows a tile of this zoom; beyond <see cref="right"/> when none does.</summary>
    public int firstColumnOf(TileKey a_key) =>
        a_key.row < top || a_key.row > bottom ? right + 1 : left + ((a_key.column - left) & (count - 1));

    /// <summary>Whether a tile of any zoom lies on the block's ground.</summary>
    public bool meets(TileKey a_key)
    {
        var same = at(a_key.zoom);
        return same.firstColumnOf(a_key) <= same.right;
    }
}
