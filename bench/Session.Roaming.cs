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
        a_to += grip - GRIP;
        Stage.Input.Post(new PointerDown(grip));
        _during(DRAG_SECONDS, a_frames, share => Stage.Input.Post(new PointerMove(Vector2.Lerp(grip, a_to, share))));
        Stage.Input.Post(new PointerUp(a_to));
        // The wheel turns where the drag began, since a drag may end over the interface, which keeps the wheel off the map.
        Stage.Input.Post(new PointerMove(grip));
    }

    // A press that begins on a marker opens its record wherever it ends, and a screen would then cover the map.
    Vector2 _bareGround(Vector2 a_near)
    {
        const float STEP = 8, MARGIN = 8;
        for (int ring = 0; ring <= 12; ring++)
        {
            for (int x = -ring; x <= ring; x++)
            {
                for (int y = -ring; y <= ring; y++)
                {
                    var point = a_near + new Vector2(x, y) * STEP;
                    if (Math.Max(Math.Abs(x), Math.Abs(y)) == ring && _bare(point) && _bare(point + new Vector2(MARGIN))
                        && _bare(point - new Vector2(MARGIN)))
                    {
                        return point;
                    }
                }
            }
        }
        throw new InvalidRunException("No bare ground near the grip to drag the map from.");
    }

    // Events are in pixels, and the map in layout units.
    bool _bare(Vector2 a_pixel) => Map.markerAt(a_pixel / Stage.PixelsPerUnit) is null;

    void _during(double a_seconds, Samples a_frames, Action<float> a_step)
    {
        a_frames.Add(Frame().Whole);
        for (double start = Clock.time, share = 0; share < 1; a_frames.Add(Frame().Whole))
            a_step((float)(share = Math.Min((Clock.time - start) / a_seconds, 1)));
    }
}
