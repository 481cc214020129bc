using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Client.Maps;

/// <summary>What stands for a record on the map. It keeps its size on screen whatever the zoom.</summary>
abstract class Marker(Map a_map, MarkerOrder a_order, int a_id, MapPoint a_place) : IMarker, IDisposable
{
    const float USUAL_REACH = 80;
    const float OFFSET_STEP = 15;

    bool m_destroying;
    bool m_destroyed;
    bool m_faceRight = true;

    public Map Map { get; } = a_map;

    public MarkerOrder order { get; } = a_order;

    /// <summary>Its record's id.</summary>
    public int id { get; } = a_id;

    /// <summary>The letter of its kind and its record's id.</summary>
    public string name => order.ToString()[0] + Utils.toText(id);

    public MapPoint CoordinatesEPSG900913 { get; set; } = a_place;

    public (double longitude, double latitude) coordinatesWGS84 => Mercator.unproject(CoordinatesEPSG900913);

    public bool visible { get; set; } = true;

    /// <summary>When false, a vehicle's picture is mirrored.</summary>
    public bool faceRight { get => m_faceRight; set => m_faceRight = value; }

    /// <summary>How many steps above its place it is drawn.</summary>
    public float offsety { get; protected init; }

    /// <summary>Its removal has begun.</summary>
    public bool destroying => m_destroying;

    /// <summary>It has left the map.</summary>
    public bool destroyed => m_destroyed;

    /// <summary>Where its point shows in the window, in layout units.</summary>
    public Vector2 screenPosition => positionIn(Map.view);

    /// <summary>What a press can hit, in layout units from its point.</summary>
    public abstract SKRect bounds { get; }

    /// <summary>The box that it never draws outside of, in layout units from its point.</summary>
    public virtual SKRect reach => centered(new(2 * USUAL_REACH));

    public Vector2 positionIn(in MapView a_view) =>
        a_view.toScreen(CoordinatesEPSG900913) - new Vector2(0, offsety * OFFSET_STEP);

    public void mustBeDestroyed()
    {
        if (m_destroying || m_destroyed)
            return;
        m_destroying = true;
        _runDestroyMyself();
    }

    /// <summary>Follows its record, once a frame, on screen or not.</summary>
    public virtual void Update() { }

    /// <summary>Draws it with its point at <paramref name="a_at"/>.</summary>
    public abstract void Draw(Painter a_painter, Vector2 a_at);

    public virtual void Dispose() => m_destroyed = true;

    protected virtual void _runDestroyMyself() => _destroyMyself();

    protected void _destroyMyself() => Map.RemoveMarker(this);

    /// <summary>The box of a size whose middle is the marker's point.</summary>
    protected static SKRect centered(Vector2 a_size) => SKRect.Create(-a_size.X / 2, -a_size.Y / 2, a_size.X, a_size.Y);

    /// <summary>
    /// Draws a picture around a point, on whole pixels, and tells where its middle fell. A scale stretches the raster of
    /// the plain size.
    /// </summary>
    protected static Vector2 drawPicture(
        Painter a_painter, Sprite a_sprite, Vector2 a_middle, Vector2 a_size, Color a_tint, float a_scale = 1)
    {
        var size = Stage.Current.Snap(a_size);
        var corner = Stage.Current.Snap(a_middle - size / 2) + size * (1 - a_scale) / 2;
        var box = SKRect.Create(corner.X, corner.Y, size.X * a_scale, size.Y * a_scale);
        a_painter.Sprite(a_sprite, new(size.X, size.Y), box, a_tint);
        return new(box.MidX, box.MidY);
    }
}
