using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

// Orders that set a vehicle off. Each takes effect here at once; the server's pushes confirm it and bring the route.
sealed partial class GameData
{
    /// <summary>Sends a vehicle to a mission, with another as its load or <see cref="NONE"/>.</summary>
    public void ovi(int a_vid, int a_mid, int a_cid)
    {
        if (_onMap(a_vid) is not { pending_status: 0, marker: { } marker } vehicle)
            return;
        (vehicle.status, vehicle.arrival, vehicle.mid) = (VSTATUS_GO_MISSION, NO_TIME, a_mid);
        var load = a_cid >= 0 ? vehicles.GetValueOrDefault(a_cid) : null;
        if (load is not null)
            (vehicle.cid, load.status) = (a_cid, VSTATUS_CARRIED);

        var (x, y) = _setOff(vehicle, marker);
        _send("ovi", load is null ? [a_vid, a_mid, x, y] : [a_vid, a_mid, x, y, a_cid]);
    }

    /// <summary>Calls a vehicle back to its base.</summary>
    public void ovb(int a_vid)
    {
        if (_takingOrders(a_vid) is not { marker: { } marker } vehicle)
            return;
        (vehicle.status, vehicle.arrival, vehicle.mid) = (VSTATUS_BACK_MISSION, NO_TIME, 0);
        var (x, y) = _setOff(vehicle, marker);
        _send("ovb", a_vid, x, y);
    }

    /// <summary>Has a vehicle that waits with a patient drive to a hospital.</summary>
    public void ovh(int a_vid, int a_bid)
    {
        if (_takingOrders(a_vid) is not { status: VSTATUS_CH_WAITING, marker: { } marker } vehicle)
            return;
        (vehicle.status, vehicle.arrival, vehicle.did, vehicle.mid) = (VSTATUS_CH_TRANSPORT, NO_TIME, a_bid, 0);
        var (x, y) = _setOff(vehicle, marker);
        _send("ovh", a_vid, x, y, a_bid);
    }

    /// <summary>Sends a vehicle to another building, for servicing (1) or not (0); a serviced one moves in there.</summary>
    public void ovt(int a_vid, int a_did, int a_servicing)
    {
        if (_takingOrders(a_vid) is not { marker: { } marker } vehicle)
            return;
        if (vehicle.status == VSTATUS_CHECKUP_OK)
            (vehicle.bid, vehicle.status) = (a_did, VSTATUS_BACK_WORKSHOP);
        else
            vehicle.status = VSTATUS_GO_WORKSHOP;
        (vehicle.arrival, vehicle.did, vehicle.context) = (NO_TIME, a_did, a_servicing);
        var (x, y) = _setOff(vehicle, marker);
        _send("ovt", a_vid, a_did, x, y, a_servicing);
    }

    /// <summary>Asks for a patrol. The server may refuse, so the vehicle takes no order until it has answered.</summary>
    public void ovp(int a_vid)
    {
        if (_takingOrders(a_vid) is not { marker.CoordinatesEPSG900913: var (x, y) } vehicle)
            return;
        vehicle.pending_status++;
        _dropRoute(a_vid);
        _send("ovp", a_vid, vehicle.bid, x, y);
    }

    void _ovpListener(int a_vid, bool a_ok)
    {
        if (!vehicles.TryGetValue(a_vid, out var vehicle))
            return;

        // An answer that comes twice must not leave a count that never returns to 0.
        vehicle.pending_status = Math.Max(vehicle.pending_status - 1, 0);
        if (!a_ok)
            return;
        vehicle.status = VSTATUS_PATROL;
        _apply(vehicle);
    }

    Vehicle? _onMap(int a_vid) => vehicles.GetValueOrDefault(a_vid) is { marker: not null } vehicle ? vehicle : null;

    Vehicle? _takingOrders(int a_vid) => _onMap(a_vid) is { pending_status: 0, isAlly: false } vehicle ? vehicle : null;

    // A local change goes the way of one from the server.
    void _apply(Vehicle a_vehicle) => _uvListener(new() { [a_vehicle.id] = a_vehicle });

    // The position is read after the event, whose handlers may still move the marker, and before the old route goes.
    MapPoint _setOff(Vehicle a_vehicle, IMarker a_marker)
    {
        _apply(a_vehicle);
        var position = a_marker.CoordinatesEPSG900913;
        _dropRoute(a_vehicle.id);
        return position;
    }

    void _dropRoute(int a_vid)
    {
        if (!itis.TryGetValue(a_vid, out var route))
            return;
        route.active = false;
        _afterUpdateItis();
    }
}
