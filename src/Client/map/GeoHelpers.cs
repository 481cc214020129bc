using Quendrix.Client.Model;

namespace Quendrix.Client.Maps;

/// <summary>The measures of the projected world and of its grid of tiles.</summary>
static class GeoHelpers
{
    public const double HalfEarthCircumference = Math.PI * Mercator.RADIUS;
    public const double OriginShift = HalfEarthCircumference;
    public const double EarthCircumference = 2 * HalfEarthCircumference;

    /// <summary>The side of a tile's image, and of a tile on screen at a whole zoom, in points.</summary>
    public const int TILE_RESOLUTION = 256;

    /// <summary>The tile that holds a place; rows count from the north.</summary>
    public static (int column, int row) WGS84ToTile(double a_longitude, double a_latitude, int a_zoom)
    {
        var place = Mercator.project(a_longitude, a_latitude);
        double count = 1 << a_zoom;
        return ((int)((0.5 + place.x / EarthCircumference) * count), (int)((0.5 - place.y / EarthCircumference) * count));
    }

    /// <summary>The ground metres that one pixel of a tile covers at a latitude; at the equator, map metres.</summary>
    public static double MetersPerPixel(double a_latitude, double a_zoom) =>
        Math.Cos(double.DegreesToRadians(a_latitude)) * EarthCircumference / (TILE_RESOLUTION * Math.Pow(2, a_zoom));

    /// <summary>Brings an x, or a difference of two, that is less than one and a half turns of the world within half a turn.</summary>
    public static double wrap(double a_x) => a_x switch
    {
        > HalfEarthCircumference => a_x - EarthCircumference,
        < -HalfEarthCircumference => a_x + EarthCircumference,
        _ => a_x,
    };
}
