using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Maps;

/// <summary>Keeps the tiles that the view needs, and those of other zooms until the new ones have covered them.</summary>
abstract class TileLayer : Layer
{
    /// <summary>The tiles fetched beyond each edge of the window, so that an ordinary drag uncovers no blank.</summary>
    const int MARGIN = 1;

    readonly Dictionary<TileKey, Tile> m_tiles = [];

    // Back to front: what other zooms left behind, coarsest first, then the current zoom.
    readonly List<Tile> m_stack = [];

    public IReadOnlyDictionary<TileKey, Tile> tiles => m_tiles;

    public override void Update()
    {
        foreach (var tile in m_stack)
            Map.IsDirty |= tile.fade();
    }

    public override void UpdateContent()
    {
        var seen = Map.view.tilesSeen(Map.RoundedZoom);
        var wanted = seen.grown(MARGIN);
        _growTiles(seen.grown(0));
        _growTiles(wanted);
        _cleanUpTiles(wanted);
        _restack(wanted.zoom);
    }

    public override void Draw(Painter a_painter, in MapView a_view)
    {
        foreach (var tile in m_stack)
            tile.draw(a_painter, a_view);
    }

    public override void Dispose()
    {
        m_stack.ForEach(_remove);
        m_stack.Clear();
    }

    /// <summary>Asks for a tile's image, which goes to <see cref="Tile.SetTexture"/>.</summary>
    protected abstract void RequestTile(Tile a_tile);

    protected abstract void CancelTileRequest(Tile a_tile);

    // In rings from the centre, where the player looks.
    void _growTiles(TileRange a_range)
    {
        var (longitude, latitude) = Map.CenterWGS84;
        var (x, y) = GeoHelpers.WGS84ToTile(longitude, latitude, a_range.zoom);
        int rings = Math.Max(a_range.right - a_range.left, a_range.bottom - a_range.top);
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int row = Math.Max(y - ring, a_range.top); row <= Math.Min(y + ring, a_range.bottom); row++)
            {
                for (int column = Math.Max(x - ring, a_range.left); column <= Math.Min(x + ring, a_range.right); column++)
                {
                    if (Math.Max(Math.Abs(column - x), Math.Abs(row - y)) == ring)
                        _ensure(TileKey.wrapped(a_range.zoom, column, row));
                }
            }
        }
    }

    void _ensure(TileKey a_key)
    {
        if (!m_tiles.ContainsKey(a_key))
            RequestTile(m_tiles[a_key] = new(a_key));
    }

    void _cleanUpTiles(TileRange a_wanted)
    {
        foreach (var tile in m_stack)
        {
            if (!a_wanted.meets(tile.key) || (tile.key.zoom != a_wanted.zoom && !_fillsGap(tile, a_wanted)))
                _remove(tile);
        }
    }

    // One without an image fills nothing; dropping it also has it asked for anew when its zoom comes back.
    bool _fillsGap(Tile a_leftover, TileRange a_wanted)
    {
        if (!a_leftover.hasImage)
            return false;
        foreach (var (key, tile) in m_tiles)
        {
            if (key.zoom == a_wanted.zoom && !tile.ready && key.overlaps(a_leftover.key) && a_wanted.meets(key))
                return true;
        }
        return false;
    }

    void _remove(Tile a_tile)
    {
        if (!a_tile.hasImage)
            CancelTileRequest(a_tile);
        m_tiles.Remove(a_tile.key);
        a_tile.Dispose();
    }

    void _restack(int a_zoom)
    {
        m_stack.Clear();
        foreach (var tile in m_tiles.Values)
        {
            if (tile.key.zoom != a_zoom)
                m_stack.Add(tile);
        }
        m_stack.Sort(static (one, other) => one.key.zoom - other.key.zoom);
        foreach (var tile in m_tiles.Values)
        {
            if (tile.key.zoom == a_zoom)
                m_stack.Add(tile);
        }
    }
}
