using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Inputs;

namespace Quendrix.Client.Maps;

/// <summary>Turns a press that began on a marker into a tap, and a tap into what the marker's record opens.</summary>
sealed class Clickable(Map a_map)
{
    /// <summary>How far a hand may slip, in layout units, before its press is a drag.</summary>
    const float SLOP = 6;

    Marker? m_pressed;

    /// <summary>The marker under the mouse, if it is one that takes taps.</summary>
    public Marker? hovered { get; private set; }

    static GameData store => GameData.instance;

    public void Update(Input a_input)
    {
        if (a_input.Touches.Count > 1)
            m_pressed = null;
        else
            _follow(a_input.Touches is [var finger] ? finger : a_input.Mouse);

        var mouse = a_input.Mouse;
        var under = mouse.OverInterface ? null : mouse.Held ? m_pressed : a_map.markerAt(mouse.Position);
        hovered = under is MarkerVehicle { owner: not null } ? null : under;
        a_input.BackdropCursor = hovered is null ? Cursor.Arrow : Cursor.Hand;
    }

    void _follow(Pointer a_pointer)
    {
        if (a_pointer.Began)
            m_pressed = a_pointer.OverInterface ? null : a_map.markerAt(a_pointer.Position);
        if (a_map.gestures.longTap.fired || Vector2.Distance(a_pointer.Position, a_pointer.PressPosition) > SLOP)
            m_pressed = null;
        if (a_pointer.Held)
            return;

        (var tapped, m_pressed) = (m_pressed, null);
        if (a_pointer is { Ended: true, OverInterface: false } && tapped is { destroying: false })
            _open(tapped);
    }

    // The store's record decides, not the marker's: it may have been replaced, or have left.
    void _open(Marker a_marker)
    {
        int id = a_marker.id;
        switch (a_marker)
        {
            case MarkerMission marker when store.missions.ContainsKey(id):
                store.mission = id;
                a_map.listener.showMissionPopup(marker);
                break;
            case MarkerBuilding marker when store.buildings.TryGetValue(id, out var building):
                _openBuilding(building, marker);
                break;
            case MarkerVehicle when store.vehicles.GetValueOrDefault(id) is { ready: true, isAlly: false }:
                store.vehicle = id;
                a_map.listener.showVehicle();
                break;
            case MarkerAlliance when store.alliances.GetValueOrDefault(id) is { active: true, hasBasicInfos: true }:
                a_map.listener.showAlliance(id);
                break;
        }
    }

    void _openBuilding(Building a_building, MarkerBuilding a_marker)
    {
        if (a_building.isAlly)
        {
            ManagerConnexion.instance.request("gsab", Utils.toText(a_building.ally), Utils.toText(a_building.id));
            return;
        }

        store.building = a_building.id;
        if (a_building.ready)
            a_map.listener.showBuilding();
        else if (store.tutorial > GameData.tutorial_enum.building_skp)
            a_map.listener.showConstructionPopup(a_marker);
    }
}
