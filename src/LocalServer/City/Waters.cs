namespace Quendrix.LocalServer.City;

/// <summary>The river and the lakes of one cell, which streets and buildings keep clear of.</summary>
sealed class Waters(Cell a_cell)
{
    /// <summary>The width of the green strip along a river.</summary>
    public const double BANK = 45;

    /// <summary>The width of the green strip along a lake, in the terrain's rough measure.</summary>
    public const double SHORE = 60;

    // Soundings this many to a cell's side, and more than the measure can rise between two of them.
    const int SOUNDINGS = 5;
    const double MAX_RISE = 2000;

    /// <summary>False when no lake can reach the cell, which spares most streets any sounding.</summary>
    public bool HasLakeNearby { get; } = _isNearLake(a_cell);

    /// <summary>The river that may pass here.</summary>
    public River River { get; } = River.Of(a_cell.Row);

    /// <summary>Its middle line on the map; empty when it does not.</summary>
    public MapPoint[] Course { get; } = River.Of(a_cell.Row).Course(a_cell);

    /// <summary>Whether a point is in a lake or on its shore.</summary>
    public static bool IsLake(MapPoint a_point) => Terrain.Water(a_point) > -SHORE;

    /// <summary>Whether a point of the map is in the water or on its edge.</summary>
    public bool Cover(MapPoint a_point) =>
        HasLakeNearby && IsLake(a_point)
        || Course.Length > 0 && Polyline.Nearest(Course, a_point).Point.DistanceTo(a_point) < River.Width / 2 + BANK;

    static bool _isNearLake(Cell a_cell)
    {
        var step = 1.0 / (SOUNDINGS - 1) * (a_cell.FarCorner - a_cell.Corner);
        return Enumerable.Range(0, SOUNDINGS * SOUNDINGS)
            .Select(index => a_cell.Corner + new MapPoint(index % SOUNDINGS * step.X, index / SOUNDINGS * step.Y))
            .Any(point => Terrain.Water(Plan.ToMap(point)) > -MAX_RISE);
    }
}
