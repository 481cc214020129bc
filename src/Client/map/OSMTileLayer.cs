namespace Quendrix.Client.Maps;

/// <summary>The street map, from any server that has its tiles at zoom/column/row.png.</summary>
sealed class OSMTileLayer : WebTileLayer
{
    public override string GetTileURL(TileKey a_key) =>
        FormattableString.Invariant($"{BaseURL.Replace('\\', '/').TrimEnd('/')}/{a_key.zoom}/{a_key.column}/{a_key.row}.png");
}
