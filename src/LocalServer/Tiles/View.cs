using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>A tile-sized window on the map: its zoom, and its top left corner in pixels of the whole map.</summary>
sealed record View(int Zoom, int Left, int Top)
{
    /// <summary>The side of a tile, in pixels.</summary>
    public const int SIZE = 256;

    /// <summary>The farthest zoom served.</summary>
    public const int MIN_ZOOM = 3;

    /// <summary>The nearest zoom served.</summary>
    public const int MAX_ZOOM = 18;

    /// <summary>The side of a pixel, in metres.</summary>
    public double Metres { get; } = 2 * MapPoint.WORLD_HALF / (SIZE << Zoom);

    /// <summary>The window of a tile.</summary>
    public static View OfTile(int a_zoom, int a_column, int a_row) => new(a_zoom, a_column * SIZE, a_row * SIZE);

    /// <summary>Where a point of the map falls.</summary>
    public SKPoint ToPixel(MapPoint a_point) => new(
        (float)((MapPoint.WORLD_HALF + a_point.X) / Metres - Left),
        (float)((MapPoint.WORLD_HALF - a_point.Y) / Metres - Top));

    /// <summary>The point of the map at a pixel.</summary>
    public MapPoint ToMap(double a_x, double a_y) =>
        new((Left + a_x) * Metres - MapPoint.WORLD_HALF, MapPoint.WORLD_HALF - (Top + a_y) * Metres);

    /// <summary>Whether the box around some points, grown by a margin in pixels, reaches into the window.</summary>
    public bool Shows(ReadOnlySpan<MapPoint> a_points, float a_margin)
    {
        bool left = true, right = true, above = true, below = true;
        foreach (var point in a_points)
        {
            var pixel = ToPixel(point);
            left &= pixel.X < -a_margin;
            right &= pixel.X > SIZE + a_margin;
            above &= pixel.Y < -a_margin;
            below &= pixel.Y > SIZE + a_margin;
        }
        return !(left || right || above || below);
    }

    /// <summary>The corners of a rectangle of cells that covers the window and a margin in pixels.</summary>
    public (Cell First, Cell Last) Cells(int a_margin)
    {
        const int PROBES = 8;
        var step = (SIZE + 2.0 * a_margin) / PROBES;
        Cell[] probed =
        [
            .. from x in Enumerable.Range(0, PROBES + 1)
               from y in Enumerable.Range(0, PROBES + 1)
               where x is 0 or PROBES || y is 0 or PROBES
               select Cell.At(Plan.FromMap(ToMap(x * step - a_margin, y * step - a_margin))),
        ];
        return (new(probed.Min(cell => cell.Column), probed.Min(cell => cell.Row)),
            new(probed.Max(cell => cell.Column), probed.Max(cell => cell.Row)));
    }
}
