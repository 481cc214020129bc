using Quendrix.LocalServer.City;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class Incidents
{
    const double KILOMETRES_PER_METRE = 0.001;

    /// <summary>Tries the luck of a vehicle leaving its base; if it fails, repairing it becomes a mission.</summary>
    public bool BreaksDown(Vehicle a_vehicle, MapPoint a_destination)
    {
        // The client never takes a load off a vehicle that does not drive home, and aircraft are not towed.
        if (a_vehicle.LoadId > 0 || TypeOf(a_vehicle).Aerial || !Luck.Chance(_risk(a_vehicle)))
            return false;

        var owner = OwnerOf(a_vehicle);
        var rescuers = _near(owner, a_vehicle.Point).Where(other => other != a_vehicle).Select(TypeOf);
        if (Array.Find(Rules.Missions, type => type.Breakdown && type.IsMetBy(rescuers, 0)) is not { } type)
            return false;

        var route = Streets.Route(a_vehicle.Point, a_destination);
        (a_vehicle.Status, a_vehicle.Point) = (VehicleStatus.BrokenDown, route[route.Length / 2]);
        Post.Vehicle(owner, a_vehicle);
        Game.Crews.Disembark(a_vehicle);
        var mission = _draft(owner, type, 0, a_vehicle.Point);
        mission.BrokenVehicleId = a_vehicle.Id;
        _open(mission);
        return true;
    }

    // The percentage that the client's fleet listing shows.
    int _risk(Vehicle a_vehicle)
    {
        var total = a_vehicle.MetresBeforeServicing + a_vehicle.MetresSinceServicing;
        return total <= Tuning.BreakdownFreeMetres ? 0 : (int)(total * KILOMETRES_PER_METRE / Tuning.BreakdownTotalKilometres
            + a_vehicle.MetresSinceServicing * KILOMETRES_PER_METRE / Tuning.BreakdownUnservicedKilometres + 1);
    }
}
