namespace Quendrix.LocalServer.City;

/// <summary>A position, or an offset, in spherical-Mercator metres: x to the east, y to the north.</summary>
readonly record struct MapPoint(double X, double Y)
{
    /// <summary>The map runs from minus this to plus this on both axes.</summary>
    public const double WORLD_HALF = Math.PI * EARTH_RADIUS;

    const double EARTH_RADIUS = 6378137;

    /// <summary>The position of a latitude and a longitude in degrees.</summary>
    public static MapPoint FromWgs84(double a_latitude, double a_longitude) => EARTH_RADIUS *
        new MapPoint(double.DegreesToRadians(a_longitude), Math.Asinh(Math.Tan(double.DegreesToRadians(a_latitude))));

    /// <summary>The unit offset at an angle in radians, anticlockwise from the east.</summary>
    public static MapPoint Heading(double a_angle) => new(Math.Cos(a_angle), Math.Sin(a_angle));

    public static MapPoint operator +(MapPoint a_left, MapPoint a_right) => new(a_left.X + a_right.X, a_left.Y + a_right.Y);

    public static MapPoint operator -(MapPoint a_left, MapPoint a_right) => new(a_left.X - a_right.X, a_left.Y - a_right.Y);

    public static MapPoint operator *(double a_factor, MapPoint a_point) => new(a_factor * a_point.X, a_factor * a_point.Y);

    /// <summary>Latitude and longitude in degrees.</summary>
    public (double Latitude, double Longitude) ToWgs84() =>
        (double.RadiansToDegrees(Math.Atan(Math.Sinh(Y / EARTH_RADIUS))), double.RadiansToDegrees(X / EARTH_RADIUS));

    /// <summary>The straight-line distance in map metres.</summary>
    public double DistanceTo(MapPoint a_other) => Math.Sqrt((a_other - this).Dot(a_other - this));

    /// <summary>The point at a share of the way to another: 0 is here, 1 is there.</summary>
    public MapPoint Toward(MapPoint a_other, double a_share) => this + a_share * (a_other - this);

    /// <summary>The unit offset that points at another position.</summary>
    public MapPoint DirectionTo(MapPoint a_other) => 1 / DistanceTo(a_other) * (a_other - this);

    /// <summary>The point of a segment that is nearest to this one.</summary>
    public MapPoint NearestOn(MapPoint a_from, MapPoint a_to)
    {
        var span = a_to - a_from;
        return a_from == a_to ? a_from : a_from.Toward(a_to, Math.Clamp((this - a_from).Dot(span) / span.Dot(span), 0, 1));
    }

    /// <summary>The scalar product.</summary>
    public double Dot(MapPoint a_other) => X * a_other.X + Y * a_other.Y;

    /// <summary>This offset after a quarter turn to the left.</summary>
    public MapPoint Left() => new(-Y, X);

    /// <summary>To the whole metre, so that two ways of computing a junction give the same value.</summary>
    public MapPoint Rounded() => new(Math.Round(X), Math.Round(Y));
}
