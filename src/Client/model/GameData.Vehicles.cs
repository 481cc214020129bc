/*
 * Applies what the server says of vehicles, routes, mileage and vehicle groups to the store's
 * tables. Messages about a single vehicle look it up by id and are dropped without a notice when
 * it is not there. Most handlers write the record first and raise the update last, so listeners
 * read the new state; the route and group handlers raise nothing themselves.
 */
using Quendrix.Client.Net;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

// What the server says of vehicles, their routes and their groups.
sealed partial class GameData
{
    void _avListener(Dictionary<int, Vehicle> a_vehicles)
    {
        vehicles.mergeAll(a_vehicles);
        refreshVehicles();
    }

    void _uvListener(Dictionary<int, Vehicle> a_vehicles)
    {
        vehicles.mergeSome(a_vehicles);
        refreshVehicles();
    }

    void _uvaListener(int a_vid, int a_arrival, int a_departure)
    {
        if (!vehicles.TryGetValue(a_vid, out var vehicle))
            return;
        (vehicle.arrival, vehicle.departure) = (a_arrival, a_departure);
        refreshVehicles();
    }

    void _uvsListener(int a_vid, int a_status)
    {
        if (!vehicles.TryGetValue(a_vid, out var vehicle))
            return;
        vehicle.status = a_status;
        // Back in base, the marker jumps onto the building's own marker; without either marker the
        // status still changes and nothing moves.
        if (a_status == VSTATUS_IN_BASE && _markerOfBuilding(vehicle.bid) is { } home)
            vehicle.marker?.CoordinatesEPSG900913 = home.CoordinatesEPSG900913;
        // On the way back from the workshop the base becomes the destination, and the old arrival
        // time is cleared because it belonged to the earlier trip.
        if (a_status == VSTATUS_BACK_WORKSHOP)
            (vehicle.did, vehicle.arrival) = (vehicle.bid, NO_TIME);
        refreshVehicles();
    }

    void _uvchListener(int a_vid, bool a_ch)
    {
        if (!vehicles.TryGetValue(a_vid, out var vehicle))
            return;
        vehicle.chEnabled = a_ch;
        refreshVehicles();
    }

    void _uavListener(int a_vid, int a_mid, int a_status)
    {
        if (!vehicles.TryGetValue(a_vid, out var vehicle))
            return;
        vehicle.mid = a_mid;
        vehicle.status = a_status;
        vehiclesUpdate?.Invoke();
        // The mission is looked up by the id stored just above, so a vehicle that reaches a
        // mission in the table makes it known.
        if (vehicle.status == VSTATUS_ON_MISSION && missions.TryGetValue(vehicle.mid, out var mission))
        {
            mission.know = true;
            missionsUpdate?.Invoke();
        }
    }

    // The vehicle's last route may be inactive and not purged yet; the new one must not share its fate.
    void _itiListener(Iti a_iti)
    {
        itis.merge(a_iti.vid, a_iti);
        // Iti.copy leaves the active flag alone, so it has to be set after the merge.
        itis[a_iti.vid].active = true;
    }

    void _gvkListener(int a_vid, int a_servicing, int a_kilometers)
    {
        if (_setMileage(a_vid, a_servicing, a_kilometers))
            kilometersUpdate?.Invoke(a_vid, a_servicing, a_kilometers);
    }

    void _agvkListener(int a_service, int a_timestamp, List<int> a_list)
    {
        // The flat list holds one row per vehicle: id, servicing, kilometers. Rows of unknown
        // vehicles are skipped, and one update for the whole service follows the loop.
        foreach (var row in a_list.Chunk(ManagerConnexion.MILEAGE_FIELDS))
            _setMileage(row[0], row[1], row[2]);
        // The pending request is cleared and the timestamp stored before the event, so a listener
        // already finds the service up to date.
        serviceKilometersRequest.Remove(a_service);
        serviceKilometersTimestamp[a_service] = a_timestamp;
        serviceKilometersUpdate?.Invoke(a_service);
    }

    /// <summary>
    /// Returns false for an unknown vehicle, which keeps _gvkListener from announcing a mileage
    /// that was not stored.
    /// </summary>
    bool _setMileage(int a_vid, int a_servicing, int a_kilometers)
    {
        if (!vehicles.TryGetValue(a_vid, out var vehicle))
            return false;
        (vehicle.servicing, vehicle.kilometers) = (a_servicing, a_kilometers);
        return true;
    }

    void _uvgListener(Dictionary<int, VGroup> a_vgroups)
    {
        vgroups.Clear();
        // Goes by the configured types, not by the message: a type the server left out gets a
        // group composed from no functions, and an id missing from the configuration is dropped.
        foreach (var type in Config.instance.sortedCVGroup)
            vgroups[type.id] = VGroup.compose(type, a_vgroups.GetValueOrDefault(type.id)?.functions ?? []);
    }
}
