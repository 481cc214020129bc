using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Scenes;
using SkiaSharp;
using static Quendrix.Client.Maps.GeoHelpers;

namespace Quendrix.Client.Maps;

/// <summary>
/// Where the world lies in the window at one moment. It reckons in doubles, since at the closest zoom the world is more
/// pixels wide than a float can count.
/// </summary>
readonly struct MapView
{
    readonly double m_centerX;
    readonly double m_pixelsPerMeter;
    readonly Vector2 m_pixelSize;
    readonly float m_pixelsPerUnit;

    // The world's north-west corner. It stays on a whole pixel, so that tiles and markers pan as one.
    readonly double m_left;
    readonly double m_top;

    public MapView(MapPoint a_center, double a_metersPerPoint, Stage a_stage)
    {
        (m_centerX, m_pixelSize, m_pixelsPerUnit) = (a_center.x, a_stage.PixelSize, a_stage.PixelsPerUnit);
        m_pixelsPerMeter = a_stage.Density / a_metersPerPoint;
        m_left = Math.Round(m_pixelSize.X / 2 - (HalfEarthCircumference + a_center.x) * m_pixelsPerMeter);
        m_top = Math.Round(m_pixelSize.Y / 2 - (HalfEarthCircumference - a_center.y) * m_pixelsPerMeter);
    }

    /// <summary>Where a place shows, in layout units, by the shorter way round the world.</summary>
    public Vector2 toScreen(MapPoint a_place)
    {
        double x = m_centerX + wrap(a_place.x - m_centerX);
        return new Vector2(
            (float)(m_left + (HalfEarthCircumference + x) * m_pixelsPerMeter),
            (float)(m_top + (HalfEarthCircumference - a_place.y) * m_pixelsPerMeter)) / m_pixelsPerUnit;
    }

    /// <summary>How many metres east and north of the centre a point of the window lies.</summary>
    public MapPoint offsetOf(Vector2 a_point)
    {
        var pixels = a_point * m_pixelsPerUnit - m_pixelSize / 2;
        return new(pixels.X / m_pixelsPerMeter, -pixels.Y / m_pixelsPerMeter);
    }

    /// <summary>The tiles of a zoom that the window touches.</summary>
    public TileRange tilesSeen(int a_zoom)
    {
        double side = _side(a_zoom);
        return new(a_zoom, index(0.5 - m_left), index(0.5 - m_top), index(m_pixelSize.X - 0.5 - m_left),
            index(m_pixelSize.Y - 0.5 - m_top));

        int index(double a_pixels) => (int)Math.Floor(a_pixels / side);
    }

    /// <summary>A tile's box in layout units. Neighbours share an edge on a whole pixel, which leaves no seam.</summary>
    public SKRect boxOf(int a_zoom, int a_column, int a_row)
    {
        double side = _side(a_zoom);
        return new(_edge(m_left, a_column, side), _edge(m_top, a_row, side),
            _edge(m_left, a_column + 1, side), _edge(m_top, a_row + 1, side));
    }

    double _side(int a_zoom) => EarthCircumference * m_pixelsPerMeter / (1 << a_zoom);

    float _edge(double a_origin, int a_index, double a_side) => (float)Math.Round(a_origin + a_index * a_side) / m_pixelsPerUnit;
}
