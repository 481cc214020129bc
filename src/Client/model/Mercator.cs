namespace Quendrix.Client.Model;

/// <summary>The map's projection: WGS84 degrees to spherical-Mercator metres (EPSG:900913) and back.</summary>
static class Mercator
{
    /// <summary>The radius of the sphere, in metres.</summary>
    public const double RADIUS = 6378137;

    /// <summary>The place on the map of a longitude and a latitude in degrees.</summary>
    public static MapPoint project(double a_longitude, double a_latitude) => new(
        RADIUS * double.DegreesToRadians(a_longitude),
        RADIUS * Math.Asinh(Math.Tan(double.DegreesToRadians(a_latitude))));

    /// <summary>The longitude and latitude, in degrees, of a place on the map.</summary>
    public static (double longitude, double latitude) unproject(MapPoint a_point) => (
        double.RadiansToDegrees(a_point.x / RADIUS),
        double.RadiansToDegrees(Math.Atan(Math.Sinh(a_point.y / RADIUS))));
}
