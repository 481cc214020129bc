namespace Quendrix.LocalServer.City;

/// <summary>The river and the lakes of one cell, which streets and buildings keep clear of.</summary>
sealed class Waters(Cell a_cell)
{
    /// <summary>The width of the green strip along a river.</summary>
    public const double BANK = 45;

    /// <summary>The width of the green strip along a lake, in the terrain's rough measure.</summary>
    public const double SHORE = 90;

    // More than that measure can rise within a cell.
    const double REACH = 9000;

    /// <summary>False when no lake can reach the cell.</summary>
    public bool HasLakeNearby { get; } = IsNearLake(a_cell.Centre);

    /// <summary>The river that may pass here.</summary>
    public River River { get; } = River.Of(a_cell.Row);

    /// <summary>Its middle line on the map; empty when it does not.</summary>
    public MapPoint[] Course { get; } = River.Of(a_cell.Row).Course(a_cell);

    /// <summary>Whether a point is in a lake or on its shore.</summary>
    public static bool IsLake(MapPoint a_point) => Terrain.Water(a_point) > -SHORE;

    /// <summary>False when no lake comes within a cell of a point, which spares most of the city any sounding.</summary>
    public static bool IsNearLake(MapPoint a_point) => Terrain.Water(a_point) > -REACH;

    /// <summary>Whether a point of the map is in the water or on its edge.</summary>
    public bool Cover(MapPoint a_point) =>
        HasLakeNearby && IsLake(a_point)
        || Course.Length > 0 && Polyline.Nearest(Course, a_point).Point.DistanceTo(a_point) < River.Width / 2 + BANK;
}
