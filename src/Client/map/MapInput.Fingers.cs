using System.Numerics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Maps;

sealed partial class MapInput
{
    /// <summary>The change in the fingers' spread, in pixels of the window, that zooms at a speed of 1.</summary>
    const float SPREAD_PER_SPEED = 10;

    readonly List<Vector2> m_fingers = [];
    float m_lastZoomFactor;

    void _readFingers(IReadOnlyList<Pointer> a_touches)
    {
        // Another set of fingers has another middle and spread, which must not read as a movement.
        bool restarted = _gatherFingers(a_touches);
        if (restarted)
            m_lastHitPosition = null;
        if (m_fingers.Count == 0)
        {
            _release();
            return;
        }

        var middle = Vector2.Zero;
        foreach (var finger in m_fingers)
            middle += finger / m_fingers.Count;
        _pan(middle);

        // In pixels, as the fingers feel it, whatever the interface's scale.
        float factor = 0, pixels = Stage.Current.PixelsPerUnit;
        foreach (var finger in m_fingers)
            factor += Vector2.Distance(finger, middle) * pixels / (m_fingers.Count * SPREAD_PER_SPEED);
        if (m_fingers.Count > 1 && !restarted)
            a_map.Zoom(factor - m_lastZoomFactor);
        m_lastZoomFactor = factor;
    }

    /// <summary>Lists the fingers that are on the map, and tells whether they are others than in the previous frame.</summary>
    bool _gatherFingers(IReadOnlyList<Pointer> a_touches)
    {
        var (before, changed) = (m_fingers.Count, false);
        m_fingers.Clear();
        for (int i = 0; i < a_touches.Count; i++)
        {
            var touch = a_touches[i];
            changed |= touch.Began || touch.Ended;
            if (touch is { Ended: false, OverInterfaceNow: false })
                m_fingers.Add(touch.Position);
        }
        return changed || m_fingers.Count != before;
    }
}
