namespace Quendrix.Client.Maps;

/// <summary>A layer whose images come from a tile server, through the <see cref="TileDownloader"/>.</summary>
abstract class WebTileLayer : TileLayer
{
    /// <summary>The server's base address. Set it before the map's first frame.</summary>
    public string BaseURL { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = "";

    public abstract string GetTileURL(TileKey a_key);

    protected override void RequestTile(Tile a_tile) => TileDownloader.Instance?.Get(GetTileURL(a_tile.key), a_tile);

    protected override void CancelTileRequest(Tile a_tile) => TileDownloader.Instance?.Cancel(GetTileURL(a_tile.key));
}
