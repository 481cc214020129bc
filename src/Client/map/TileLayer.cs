using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Maps;

/// <summary>Keeps the tiles that the view needs, and those of other zooms until the new ones have covered them.</summary>
abstract class TileLayer : Layer
{
    static readonly NeighbourTileDirection[] DIRECTIONS =
        [NeighbourTileDirection.South, NeighbourTileDirection.North, NeighbourTileDirection.East, NeighbourTileDirection.West];

    readonly Dictionary<TileKey, Tile> m_tiles = [];
    readonly HashSet<TileKey> m_visitedTiles = [];
    readonly List<Tile> m_leaving = [];

    // Back to front: what other zooms left behind, coarsest first, then the current zoom.
    readonly List<Tile> m_stack = [];

    // The tiles that the window shows at the zoom being laid.
    TileRange m_seen;

    public enum NeighbourTileDirection { North, South, East, West }

    public IReadOnlyDictionary<TileKey, Tile> tiles => m_tiles;

    public override void Update()
    {
        foreach (var tile in m_stack)
            Map.IsDirty |= tile.fade();
    }

    public override void UpdateContent()
    {
        m_visitedTiles.Clear();
        m_seen = Map.view.tilesSeen(Map.RoundedZoom);
        var (countX, countY) = GetTileCountPerAxis();
        var (x, y) = GetCenterTile();
        GrowTiles(x, y, countX, countY);
        CleanUpTiles(Map.RoundedZoom);
        _restack(Map.RoundedZoom);
    }

    public override void Draw(Painter a_painter, in MapView a_view)
    {
        foreach (var tile in m_stack)
            tile.draw(a_painter, a_view);
    }

    public override void Dispose()
    {
        foreach (var tile in m_tiles.Values)
        {
            CancelTileRequest(tile);
            tile.Dispose();
        }
        m_tiles.Clear();
        m_stack.Clear();
    }

    public abstract (int countX, int countY) GetTileCountPerAxis();

    /// <summary>The tile under the map's centre, at the rounded zoom.</summary>
    public abstract (int x, int y) GetCenterTile();

    /// <summary>The tile next to another, if the grid has one there. Columns may run past the world's edges.</summary>
    public abstract bool GetNeighbourTile(
        int a_x, int a_y, int a_countX, int a_countY, NeighbourTileDirection a_direction, out int a_neighbourX, out int a_neighbourY);

    /// <summary>Asks for a tile's image, which goes to <see cref="Tile.SetTexture"/>.</summary>
    protected abstract void RequestTile(Tile a_tile);

    protected abstract void CancelTileRequest(Tile a_tile);

    /// <summary>Whether nothing is to be waited for at a key: no tile, or one that has faded in.</summary>
    protected bool CheckTileExistence(TileKey a_key) => m_tiles.GetValueOrDefault(a_key) is not { ready: false };

    // Depth first from the centre, so that the first tiles asked for are the middle and those below it. A path ends at
    // the first tile out of view; the column is wrapped for the key alone, since the world repeats east and west.
    protected void GrowTiles(int a_x, int a_y, int a_countX, int a_countY)
    {
        if (a_x < m_seen.left || a_x > m_seen.right || a_y < m_seen.top || a_y > m_seen.bottom)
            return;
        var key = TileKey.wrapped(m_seen.zoom, a_x, a_y);
        if (!m_tiles.ContainsKey(key))
            RequestTile(m_tiles[key] = new(key));
        if (!m_visitedTiles.Add(key))
            return;
        foreach (var direction in DIRECTIONS)
        {
            if (GetNeighbourTile(a_x, a_y, a_countX, a_countY, direction, out int x, out int y))
                GrowTiles(x, y, a_countX, a_countY);
        }
    }

    // Every tile is judged before any goes, so that what covers what is read from the same set.
    protected void CleanUpTiles(int a_zoom)
    {
        foreach (var tile in m_tiles.Values)
        {
            bool inView = _inView(tile.key);
            if (inView && tile.key.zoom == a_zoom)
                continue;
            CancelTileRequest(tile);
            if (!inView || !_covers(tile, a_zoom))
                m_leaving.Add(tile);
        }
        foreach (var tile in m_leaving)
            _remove(tile);
        m_leaving.Clear();
    }

    // Against the window itself: a finer tile may lie off screen inside a coarser one that shows.
    bool _inView(TileKey a_key)
    {
        var seen = a_key.zoom == m_seen.zoom ? m_seen : Map.view.tilesSeen(a_key.zoom);
        return seen.firstColumnOf(a_key) <= seen.right;
    }

    // Whether a tile of another zoom still hides a gap, while what replaces it has not faded in. One without an image
    // hides nothing; dropping it also has it asked for anew when its zoom comes back.
    bool _covers(Tile a_leftover, int a_zoom)
    {
        var key = a_leftover.key;
        if (!a_leftover.hasImage)
            return false;
        if (key.zoom > a_zoom)
            return !CheckTileExistence(new(a_zoom, key.column >> (key.zoom - a_zoom), key.row >> (key.zoom - a_zoom)));
        foreach (var (other, tile) in m_tiles)
        {
            if (other.zoom == a_zoom && !tile.ready && other.overlaps(key))
                return true;
        }
        return false;
    }

    void _remove(Tile a_tile)
    {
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
