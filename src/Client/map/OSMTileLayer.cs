using System.Globalization;

namespace Quendrix.Client.Maps;

/// <summary>The street map, from any server that has its tiles at zoom/column/row.png.</summary>
class OSMTileLayer : WebTileLayer
{
    /// <summary>The tile's path under the base address, with the zoom, the column and the row as {0}, {1} and {2}.</summary>
    public string urlParametersFormat
    {
        get;
        set => field = value switch
        {
            null => throw new ArgumentNullException(nameof(value)),
            "" => throw new ArgumentException("value cannot be empty", nameof(value)),
            _ => value,
        };
    } = "{0}/{1}/{2}";

    public string tileImageExtension { get; set => field = value ?? ""; } = ".png";

    public override (int countX, int countY) GetTileCountPerAxis() => (1 << Map.RoundedZoom, 1 << Map.RoundedZoom);

    public override (int x, int y) GetCenterTile()
    {
        var (longitude, latitude) = Map.CenterWGS84;
        return GeoHelpers.WGS84ToTile(longitude, latitude, Map.RoundedZoom);
    }

    public override bool GetNeighbourTile(
        int a_x, int a_y, int a_countX, int a_countY, NeighbourTileDirection a_direction, out int a_neighbourX, out int a_neighbourY)
    {
        (a_neighbourX, a_neighbourY) = a_direction switch
        {
            NeighbourTileDirection.North => (a_x, a_y - 1),
            NeighbourTileDirection.South => (a_x, a_y + 1),
            NeighbourTileDirection.East => (a_x + 1, a_y),
            _ => (a_x - 1, a_y),
        };
        return a_neighbourY >= 0 && a_neighbourY < a_countY;
    }

    // Only the path is a format: a brace in the server's address must not break every tile.
    public override string GetTileURL(TileKey a_key)
    {
        string separator = BaseURL.EndsWith('/') || BaseURL.EndsWith('\\') ? "" : "/";
        string path = string.Format(CultureInfo.InvariantCulture,
            urlParametersFormat.Replace('\\', '/') + tileImageExtension, a_key.zoom, a_key.column, a_key.row);
        return (BaseURL + separator).Replace('\\', '/') + path;
    }
}
