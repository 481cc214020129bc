using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Inputs;

namespace Quendrix.Client.Maps;

/// <summary>
/// Turns a press that began on a marker into a tap when it is released, wherever the pointer then is, and a tap into
/// what the marker's record opens.
/// </summary>
sealed class Clickable(Map a_map)
{
    // The press that is followed, the first to begin while none was, and the marker under it then.
    Pointer? m_pointer;
    Marker? m_pressed;

    static GameData store => GameData.instance;

    public void Update(Input a_input)
    {
        _follow(a_input);

        // The desktop's convention: a hand over what a click would open, by the very test that the tap makes.
        var mouse = a_input.Mouse;
        var under = mouse.OverInterfaceNow ? null : mouse.Held ? m_pressed : a_map.markerAt(mouse.Position);
        a_input.BackdropCursor = under is not null && _opens(under) ? Cursor.Hand : Cursor.Arrow;
    }

    void _follow(Input a_input)
    {
        if (m_pointer is null)
        {
            m_pointer = a_input.Mouse.Began ? a_input.Mouse : _firstBegun(a_input.Touches);
            m_pressed = m_pointer is null ? null : a_map.markerAt(m_pointer.Position);
        }
        if (m_pointer is not { Ended: true } pointer)
            return;

        (var tapped, m_pointer, m_pressed) = (m_pressed, null, null);
        if (tapped is not null)
            OnMouseUp(a_input, pointer, tapped);
    }

    /// <summary>The release of a press that began on a marker: a tap, unless it is one of those that the map ignores.</summary>
    public void OnMouseUp(Input a_input, Pointer a_released, Marker a_marker)
    {
        if (!_ignored(a_input, a_released))
            _open(a_marker);
    }

    // Among fingers, when several touch or one is on the interface; for the mouse, when it is on the interface.
    static bool _ignored(Input a_input, Pointer a_released)
    {
        if (a_released == a_input.Mouse)
            return a_released.OverInterfaceNow;
        var touches = a_input.Touches;
        if (touches.Count > 1)
            return true;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].OverInterfaceNow)
                return true;
        }
        return false;
    }

    static Pointer? _firstBegun(IReadOnlyList<Pointer> a_touches)
    {
        // By index, since a list seen through its interface is walked with a boxed enumerator.
        for (int i = 0; i < a_touches.Count; i++)
        {
            if (a_touches[i].Began)
                return a_touches[i];
        }
        return null;
    }

    /// <summary>Whether a tap on a marker would open something: a marker on its way out still may.</summary>
    static bool _opens(Marker a_marker) => !a_marker.destroyed && a_marker switch
    {
        MarkerMission => store.missions.ContainsKey(a_marker.id),
        MarkerBuilding => store.buildings.GetValueOrDefault(a_marker.id) is { } building
            && (building.isAlly || building.ready || store.tutorial > GameData.tutorial_enum.building_skp),
        MarkerVehicle => store.vehicles.GetValueOrDefault(a_marker.id) is { ready: true, isAlly: false },
        MarkerAlliance => store.alliances.GetValueOrDefault(a_marker.id) is { active: true, hasBasicInfos: true },
        _ => false,
    };

    // The store's record decides, not the marker's: it may have been replaced, or have left.
    void _open(Marker a_marker)
    {
        int id = a_marker.id;
        // An own building becomes the current one even while a tap on it opens nothing.
        if (a_marker is MarkerBuilding && store.buildings.GetValueOrDefault(id) is { isAlly: false })
            store.building = id;
        if (!_opens(a_marker))
            return;
        switch (a_marker)
        {
            case MarkerMission marker:
                store.mission = id;
                a_map.listener.showMissionPopup(marker);
                break;
            case MarkerBuilding marker:
                _openBuilding(store.buildings[id], marker);
                break;
            case MarkerVehicle:
                store.vehicle = id;
                a_map.listener.showVehicle();
                break;
            case MarkerAlliance:
                a_map.listener.showAlliance(id);
                break;
        }
    }

    void _openBuilding(Building a_building, MarkerBuilding a_marker)
    {
        if (a_building.isAlly)
            ManagerConnexion.instance.request("gsab", Utils.toText(a_building.ally), Utils.toText(a_building.id));
        else if (a_building.ready)
            a_map.listener.showBuilding();
        else
            a_map.listener.showConstructionPopup(a_marker);
    }
}
