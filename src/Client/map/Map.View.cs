using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Maps;

// The centre and the zoom.
sealed partial class Map
{
    const float FARTHEST_ZOOM = 3;
    const float CLOSEST_ZOOM = 18;
    const float ZOOMS_PER_SECOND = 4;
    const double HALF_TURN = 180;

    MapPoint m_centerEPSG900913;

    // Tiles change a fifth of the way above a whole zoom, so that they are mostly shrunk and seldom stretched.
    public float ZoomStepLowerThreshold { get; set; } = 0.2f;
    public float ZoomStepUpperThreshold { get; set; } = 0.8f;

    public float MinZoom { get; set => field = Math.Clamp(value, FARTHEST_ZOOM, MaxZoom); } = FARTHEST_ZOOM;

    public float MaxZoom { get; set => field = Math.Clamp(value, MinZoom, CLOSEST_ZOOM); } = CLOSEST_ZOOM;

    /// <summary>The continuous zoom. A value out of range is ignored, not clamped.</summary>
    public float CurrentZoom
    {
        get;
        set
        {
            if (value == field || !(value >= MinZoom && value <= MaxZoom))
                return;
            field = value;
            RoundedZoom = (value - RoundedZoom) switch
            {
                var rise when rise > 0 && rise >= ZoomStepLowerThreshold => (int)MathF.Ceiling(value),
                var fall when fall < 0 && fall <= -ZoomStepUpperThreshold => (int)MathF.Floor(value),
                _ => RoundedZoom,
            };
            MetersPerPixel = GeoHelpers.MetersPerPixel(0, value);
            RoundedMetersPerPixel = GeoHelpers.MetersPerPixel(0, RoundedZoom);
            _reframe();
        }
    }

    /// <summary>The zoom of the tiles to show.</summary>
    public int RoundedZoom { get; private set; }

    /// <summary>The map metres that one point of the window covers.</summary>
    public double MetersPerPixel { get; private set; } = GeoHelpers.MetersPerPixel(0, CLOSEST_ZOOM);

    /// <summary>The map metres that one pixel of the tiles on show covers.</summary>
    public double RoundedMetersPerPixel { get; private set; } = GeoHelpers.MetersPerPixel(0, CLOSEST_ZOOM);

    /// <summary>The side of a tile's image, in pixels.</summary>
    public float TileResolution => GeoHelpers.TILE_RESOLUTION;

    /// <summary>The place in the middle of the window. It wraps east and west, and stops short of the poles' edges.</summary>
    public MapPoint CenterEPSG900913
    {
        get => m_centerEPSG900913;
        set
        {
            if (!double.IsFinite(value.x) || !double.IsFinite(value.y))
                return;
            m_centerEPSG900913 = value with { x = GeoHelpers.wrap(value.x) };
            _reframe();
        }
    }

    /// <summary>The centre in degrees. A longitude set beyond half a turn either way loses or gains a turn before it is projected.</summary>
    public (double longitude, double latitude) CenterWGS84
    {
        get => Mercator.unproject(m_centerEPSG900913);
        set => CenterEPSG900913 = Mercator.project(_wrapLongitude(value.longitude), value.latitude);
    }

    public MapView view => new(m_centerEPSG900913, MetersPerPixel, m_stage);

    /// <summary>Where a place shows in the window, in layout units.</summary>
    public Vector2 toScreen(MapPoint a_place) => view.toScreen(a_place);

    /// <summary>Zooms for the length of this frame; a speed of 1 is four levels a second.</summary>
    public void Zoom(float a_zoomSpeed)
    {
        CurrentZoom += a_zoomSpeed * ZOOMS_PER_SECOND * Time.Delta;
        HasMoved = IsDirty = true;
    }

    static double _wrapLongitude(double a_longitude) => a_longitude switch
    {
        > HALF_TURN => a_longitude - 2 * HALF_TURN,
        < -HALF_TURN => a_longitude + 2 * HALF_TURN,
        _ => a_longitude,
    };

    void _reframe()
    {
        double halfHeight = MetersPerPixel * Math.Floor(m_stage.PixelSize.Y / m_stage.Density / 2);
        if (m_centerEPSG900913.y + halfHeight > GeoHelpers.HalfEarthCircumference)
            m_centerEPSG900913 = m_centerEPSG900913 with { y = GeoHelpers.HalfEarthCircumference - halfHeight };
        else if (m_centerEPSG900913.y - halfHeight < -GeoHelpers.HalfEarthCircumference)
            m_centerEPSG900913 = m_centerEPSG900913 with { y = halfHeight - GeoHelpers.HalfEarthCircumference };
        IsDirty = true;
    }
}
