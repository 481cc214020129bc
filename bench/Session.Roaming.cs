using System.Numerics;
using Quendrix.Client.Model;
using static Quendrix.Engine.Inputs.InputEvent;

namespace Quendrix.Bench;

// Panning and zooming, by the events that a mouse would send.
sealed partial class Session
{
    const double DRAG_SECONDS = 0.5;
    const double NOTCH_SECONDS = 0.25;
    const float DRAG_LENGTH = 270;

    /// <summary>On the map, between the left bar and the mission screen.</summary>
    static readonly Vector2 GRIP = new(180, 360);

    /// <summary>In two levels, out three, and in again.</summary>
    static readonly int[][] WHEEL_TURNS = [[1, 1, 1], [-1, -1, -1], [-1, -1], [1, 1]];

    double m_bearing;

    /// <summary>Drags the map and turns the wheel for a few seconds, another way each time, and times every frame.</summary>
    public void Roam(Samples a_frames)
    {
        m_bearing++;
        foreach (var (leg, notches) in WHEEL_TURNS.Index())
        {
            var (centre, zoom) = (Map.CenterEPSG900913, Map.CurrentZoom);
            var (sin, cos) = Math.SinCos(m_bearing + leg * Math.Tau / WHEEL_TURNS.Length);
            _drag(GRIP + DRAG_LENGTH * new Vector2((float)cos / 3, (float)sin), a_frames);
            foreach (int notch in notches)
            {
                Stage.Input.Post(new Wheel(notch));
                _during(NOTCH_SECONDS, a_frames, _ => { });
            }
            InvalidRunException.Unless(Map.CenterEPSG900913 != centre && Map.CurrentZoom != zoom, "The map did not follow.");
        }
    }

    void _drag(Vector2 a_to, Samples a_frames)
    {
        var grip = _bareGround(GRIP);
        a_to = Vector2.Clamp(a_to + grip - GRIP, Vector2.Zero, Stage.PixelSize - Vector2.One);
        Stage.Input.Post(new PointerDown(grip));
        _during(DRAG_SECONDS, a_frames, share => Stage.Input.Post(new PointerMove(Vector2.Lerp(grip, a_to, share))));
        Stage.Input.Post(new PointerUp(a_to));
        // The wheel turns where the drag began, since a drag may end over the interface, which keeps the wheel off the map.
        Stage.Input.Post(new PointerMove(grip));
    }

    /// <summary>
    /// The nearest point of the map, in pixels, with no marker within a margin of it. A press that begins on a marker opens
    /// its record wherever it ends, and a screen would then cover the map. Vehicles drive, and 2,000 of them can cover all
    /// the ground near the grip, so the search may go as far as the whole window.
    /// </summary>
    Vector2 _bareGround(Vector2 a_near)
    {
        const float STEP = 8, MARGIN = 8;
        var window = Stage.PixelSize;
        int rings = (int)MathF.Ceiling(Math.Max(window.X, window.Y) / STEP);
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int x = -ring; x <= ring; x++)
            {
                for (int y = -ring; y <= ring; y += Math.Abs(x) == ring ? 1 : 2 * ring)
                {
                    var point = a_near + new Vector2(x, y) * STEP;
                    if (_inside(point, MARGIN) && _bare(point, MARGIN) && _onMap(point) && _bare(point, MARGIN))
                        return point;
                }
            }
        }
        throw new InvalidRunException("No bare ground in the window to drag the map from.");
    }

    bool _inside(Vector2 a_pixel, float a_margin) =>
        a_pixel.X >= a_margin && a_pixel.Y >= a_margin && a_pixel.X < Stage.PixelSize.X - a_margin
        && a_pixel.Y < Stage.PixelSize.Y - a_margin;

    // Events are in pixels, and the map in layout units.
    bool _bare(Vector2 a_pixel, float a_margin)
    {
        var (point, margin) = (a_pixel / Stage.PixelsPerUnit, new Vector2(a_margin / Stage.PixelsPerUnit));
        return Map.markerAt(point) is null && Map.markerAt(point + margin) is null && Map.markerAt(point - margin) is null;
    }

    // Whether the interface leaves the point to the map, as the mouse finds it there in the next frame.
    bool _onMap(Vector2 a_pixel)
    {
        Stage.Input.Post(new PointerMove(a_pixel));
        Frame();
        return !Stage.Input.Mouse.OverInterfaceNow;
    }

    void _during(double a_seconds, Samples a_frames, Action<float> a_step)
    {
        a_frames.Add(Frame().Whole);
        for (double start = Clock.time, share = 0; share < 1; a_frames.Add(Frame().Whole))
            a_step((float)(share = Math.Min((Clock.time - start) / a_seconds, 1)));
    }
}
