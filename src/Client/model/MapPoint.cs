namespace Quendrix.Client.Model;

/// <summary>A place on the map, in spherical-Mercator metres.</summary>
readonly record struct MapPoint(double x, double y)
{
    /// <summary>The straight-line distance to another place, in whole metres.</summary>
    public int distanceTo(MapPoint a_other)
    {
        var (dx, dy) = ((float)(x - a_other.x), (float)(y - a_other.y));
        return (int)MathF.Round(MathF.Sqrt(dx * dx + dy * dy));
    }
}
