using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.State;

/// <summary>A route driven at a steady speed.</summary>
sealed record Trip(MapPoint[] Points, int Start, int End)
{
    /// <summary>The trip that begins at that time and keeps that speed, in metres a second.</summary>
    public static Trip Along(MapPoint[] a_points, int a_start, double a_speed) =>
        new(a_points, a_start, a_start + Math.Max(1, (int)Math.Ceiling(_length(a_points) / a_speed)));

    /// <summary>The distance behind the vehicle at that moment.</summary>
    public double MetresAt(double a_time) => _length(Points) * Math.Clamp((a_time - Start) / (End - Start), 0, 1);

    /// <summary>Where the vehicle is at that moment.</summary>
    public MapPoint PointAt(double a_time)
    {
        if (a_time >= End)
            return Points[^1];

        var left = MetresAt(a_time);
        foreach (var (from, to) in Points.Zip(Points.Skip(1)))
        {
            var leg = from.DistanceTo(to);
            if (left < leg)
                return from.Toward(to, left / leg);
            left -= leg;
        }
        return Points[^1];
    }

    static double _length(MapPoint[] a_points) => a_points.Zip(a_points.Skip(1), (from, to) => from.DistanceTo(to)).Sum();
}
