using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

// The client sees a vehicle arrive and tells the server, with the metres driven.
sealed partial class GameData
{
    /// <summary>A vehicle has reached its mission.</summary>
    public void om(int a_vid, int a_dist)
    {
        if (_onMap(a_vid) is not { marker.CoordinatesEPSG900913: var site } vehicle)
            return;
        vehicle.status = VSTATUS_ON_MISSION;
        _park(vehicle, site);
        if (missions.TryGetValue(vehicle.mid, out var mission))
        {
            mission.know = true;
            _umListener(mission);
        }
        _send("om", a_vid, site.x, site.y, a_dist);
    }

    /// <summary>A vehicle is back at its base, where its load and its crew get off.</summary>
    public void ob(int a_vid, int a_dist)
    {
        if (_onMap(a_vid) is not { isAlly: false } vehicle || _placeOf(vehicle.bid) is not { } home)
            return;
        vehicle.status = VSTATUS_IN_BASE;
        (vehicle.x, vehicle.y) = home;
        if (vehicle.cid > 0)
        {
            vehicle.load?.status = VSTATUS_IN_BASE;
            (vehicle.carried, vehicle.cid) = (null, 0);
        }
        _apply(vehicle);
        _send("ob", a_vid, home.x, home.y, a_dist);
        _handCrewBack(a_vid);
    }

    /// <summary>A vehicle has reached a workshop or its new base, where its crew gets off.</summary>
    public void od(int a_vid, int a_dist)
    {
        if (_onMap(a_vid) is not { isAlly: false } vehicle || _placeOf(vehicle.did) is not { } destination)
            return;
        if (vehicle.status == VSTATUS_BACK_WORKSHOP)
            (vehicle.status, vehicle.did) = (VSTATUS_IN_BASE, 0);
        else
            vehicle.status = VSTATUS_CHECKUP;
        _park(vehicle, destination);
        _send("od", a_vid, destination.x, destination.y, a_dist);
        _handCrewBack(a_vid);
    }

    /// <summary>A vehicle has reached the hospital.</summary>
    public void oh(int a_vid, int a_dist)
    {
        if (_onMap(a_vid) is not { isAlly: false } vehicle || _placeOf(vehicle.did) is not { } hospital)
            return;
        vehicle.status = VSTATUS_CH_DEPOSIT;
        _park(vehicle, hospital);
        _send("oh", a_vid, hospital.x, hospital.y, a_dist);
    }

    /// <summary>A mission's time is over. It stays listed until the server ends it.</summary>
    public void deleteMission(int a_id)
    {
        if (!missions.TryGetValue(a_id, out var mission))
            return;
        mission.active = Mission.DELETE_REQUESTED;
        _send("dm", a_id);
    }

    MapPoint? _placeOf(int a_bid) => _markerOfBuilding(a_bid)?.CoordinatesEPSG900913;

    void _park(Vehicle a_vehicle, MapPoint a_place)
    {
        (a_vehicle.x, a_vehicle.y) = a_place;
        _apply(a_vehicle);
    }
}
