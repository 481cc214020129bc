using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Maps;

/// <summary>Turns fingers, the mouse and keys into pans, zooms and long taps. Each map has its own.</summary>
sealed partial class MapInput(Map a_map)
{
    /// <summary>The drag that the tutorial asks for, as a share of the window.</summary>
    const float TUTORIAL_TRAVEL = 0.3f;

    /// <summary>Where the pointer was in the previous frame, in metres from the centre.</summary>
    MapPoint? m_lastHitPosition;

    public LongTap longTap { get; } = new();

    /// <summary>Reads this frame's gestures: the fingers' if there are any, or else the mouse's and the keys'.</summary>
    public static void BasicTouchAndKeyboard(Map a_map)
    {
        var input = Stage.Current.Input;
        if (input.Touches.Count > 0)
            a_map.gestures._readFingers(input.Touches);
        else
            a_map.gestures._readMouse(input);
    }

    void _pan(Vector2 a_point)
    {
        var (center, hit) = (a_map.CenterEPSG900913, a_map.view.offsetOf(a_point));
        if (longTap.hold(a_point))
            a_map.listener.OnTapLong(new(GeoHelpers.wrap(center.x + hit.x), center.y + hit.y));
        if (m_lastHitPosition is { } last && last != hit)
            a_map.CenterEPSG900913 = new(center.x - (hit.x - last.x), center.y - (hit.y - last.y));
        m_lastHitPosition = hit;
        a_map.HasMoved = true;
    }

    void _release()
    {
        if (longTap is { spent: true, travel: > TUTORIAL_TRAVEL }
            && GameData.current is { tutorial: GameData.tutorial_enum.map_move } store)
        {
            store.tutorialNext();
        }
        longTap.release();
        m_lastHitPosition = null;
        a_map.IsDirty = true;
    }
}
