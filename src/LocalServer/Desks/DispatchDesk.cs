/*
 * Checks players' orders to vehicles and the arrivals that clients report, then leaves the driving
 * to Game.Traffic. A vehicle's Status decides which order is valid, and orders that send it out
 * also need it in service with somebody aboard. Engage may end in a breakdown instead of a trip,
 * and Transfer does two different things depending on whether the vehicle has been serviced.
 * Arrivals are accepted only when the server's own clock agrees, save for a few states in which a
 * vehicle may be put home at once.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Orders to vehicles. The server goes by its own positions and distances, not by those that the client adds.</summary>
sealed class DispatchDesk(Game a_game) : Desk(a_game)
{
    /// <summary>
    /// Index of the optional load, so an order names one only if it has at least five arguments.
    /// </summary>
    const int LOAD_ARGUMENT = 4;

    /// <summary>"ovi".</summary>
    public void Engage(Request a_request)
    {
        var (vehicle, mission) = (_crewed(a_request), Game.Missions.Named(a_request, 1));
        var type = TypeOf(vehicle);
        Refusal.Unless(vehicle.IsFree && !Rules.IsLoad(type), "cannot go");
        // A free vehicle that is already out skips this block: it can neither take on a load nor
        // break down on the way.
        if (vehicle.Status == VehicleStatus.InBase)
        {
            // Loading comes before the breakdown draw because BreaksDown reads LoadId and spares a
            // vehicle that carries something.
            if (a_request.Count > LOAD_ARGUMENT)
                _load(vehicle, a_request.In(a_request.Player.Vehicles, LOAD_ARGUMENT));
            Refusal.Unless(vehicle.LoadId > 0 || type.Carrier != CarrierKind.Carrier, "goes nowhere empty");
            // When this is true, BreaksDown has already moved the vehicle, sent its crew home and
            // opened the repair mission, so no trip may start.
            if (Game.Incidents.BreaksDown(vehicle, mission.Point))
                return;
        }
        Game.Traffic.Engage(vehicle, mission);
    }

    /// <summary>"ovb".</summary>
    public void Recall(Request a_request)
    {
        var vehicle = a_request.In(a_request.Player.Vehicles, 0);
        Refusal.Unless(vehicle.Status is VehicleStatus.ToMission or VehicleStatus.OnMission or VehicleStatus.Patrol
            or VehicleStatus.WithPatient, "cannot turn back");
        Game.Traffic.Recall(vehicle);
    }

    /// <summary>"ovh".</summary>
    public void TakeToHospital(Request a_request)
    {
        // FinishedBuilding looks only among the player's own buildings, so an ally's hospital
        // cannot be named.
        var (vehicle, hospital) = (a_request.In(a_request.Player.Vehicles, 0), FinishedBuilding(a_request, 3));
        Refusal.Unless(vehicle.Status == VehicleStatus.WithPatient && hospital.Type == BuildingType.HOSPITAL, "no transport");
        Game.Traffic.DriveTo(vehicle, VehicleStatus.ToHospital, hospital);
    }

    /// <summary>"ovt": from its base to a workshop, or from the workshop to its new base.</summary>
    public void Transfer(Request a_request)
    {
        var (player, vehicle, destination) = (a_request.Player, _crewed(a_request), FinishedBuilding(a_request, 1));
        var servicingOnly = a_request.Int(4) == 1;
        // Here the destination is the new base; further down it is the workshop.
        if (vehicle.Status == VehicleStatus.Serviced)
        {
            Refusal.Unless(Game.Garage.Houses(destination, TypeOf(vehicle)), "not for this building");
            // Going back to the old base needs no free place, because the vehicle still counts in
            // that fleet. With 4 places and 4 vehicles including this one, the count alone would
            // refuse it.
            Refusal.Unless(destination.Id == vehicle.BaseId || player.FleetOf(destination).Count() < destination.VehiclePlaces,
                "the garage is full");
            vehicle.BaseId = destination.Id;
            Game.Traffic.LeaveWorkshop(vehicle);
            return;
        }

        Refusal.Unless(vehicle.Status == VehicleStatus.InBase && !Rules.IsLoad(TypeOf(vehicle)), "cannot go");
        Refusal.Unless(_canService(player, destination, TypeOf(vehicle).Service), "no room in such a workshop");
        vehicle.ServicingOnly = servicingOnly;
        Game.Traffic.DriveTo(vehicle, VehicleStatus.ToWorkshop, destination);
    }

    /// <summary>"ovp". The empty answer accepts.</summary>
    public void Patrol(Request a_request)
    {
        var vehicle = _crewed(a_request);
        var type = TypeOf(vehicle);
        Refusal.Unless(vehicle.Status == VehicleStatus.InBase && type.Patrol, "cannot patrol");
        Refusal.Unless(HasExtension(a_request.Player, type.Service, extension => extension.IsPatrol), "needs an extension");
        a_request.Answer("");
        Game.Traffic.Patrol(vehicle);
    }

    /// <summary>"om", "od" and "oh". A client reports its allies' arrivals too.</summary>
    public void ReportArrival(Request a_request)
    {
        var vehicle = a_request.In(id => _ownOrAllied(a_request.Player, id), 0);
        // The mission ended while the report was on its way; the client's recall follows.
        if (vehicle.IsStranded)
            return;
        // The report alone is not enough: there must be a trip under way whose arrival time has
        // passed on the server's clock.
        Refusal.Unless(vehicle.Trip is not null && Clock.IsDue(vehicle.ArrivesAt), "not there");
        Game.Traffic.Arrive(vehicle);
    }

    /// <summary>"ob". The client also puts a vehicle home at once when it finds its mission gone.</summary>
    public void ReportHome(Request a_request)
    {
        var vehicle = a_request.In(a_request.Player.Vehicles, 0);
        // The pattern is evaluated before the &&, so both a returning and a patrolling vehicle
        // must have reached its arrival time. The two other cases below are accepted without
        // looking at the time.
        var isBack = vehicle.Status is VehicleStatus.Returning or VehicleStatus.Patrol && Clock.IsDue(vehicle.ArrivesAt);
        Refusal.Unless(isBack || vehicle.IsStranded || vehicle.Status == VehicleStatus.WithPatient, "not there");
        Game.Traffic.PutHome(vehicle);
    }

    /// <summary>Undoes what the client assumed of a refused order on a vehicle.</summary>
    public void Restate(Request a_request)
    {
        var (player, vehicle) = (a_request.Player, a_request.In(id => _ownOrAllied(a_request.Player, id), 0));
        if (vehicle.OwnerId != player.Id)
        {
            Post.AllyVehicle(player, OwnerOf(vehicle), vehicle);
            return;
        }

        if (vehicle.IsParked)
            Game.Crews.Disembark(vehicle);
        // A merge never takes a load off again, so the client must drop its record first.
        var loads = TypeOf(vehicle).Loads;
        if (loads.Length > 0)
            Post.Push(player, "dav", 1, vehicle.Id);
        // A refused order may have named any of these as its load, so every vehicle at the same
        // base that this one could carry is stated again as well. For a vehicle that carries
        // nothing, the list adds none.
        var neighbours = player.FleetOf(player.Buildings[vehicle.BaseId]);
        Post.Vehicles(player, [vehicle, .. neighbours.Where(other => loads.Contains(other.Type))]);
    }

    /// <summary>
    /// The player comes first, then the allies; the result is null when none of them owns such a
    /// vehicle.
    /// </summary>
    Vehicle? _ownOrAllied(Player a_player, int a_id) => World.Allies(a_player).Prepend(a_player)
        .FirstOrDefault(owner => owner.Vehicles.ContainsKey(a_id))?.Vehicles[a_id];

    /// <summary>
    /// Tests delivery, a finished base and at least one person aboard, but not Status, which each
    /// caller must check for itself.
    /// </summary>
    Vehicle _crewed(Request a_request)
    {
        var vehicle = a_request.In(a_request.Player.Vehicles, 0);
        Refusal.Unless(IsInService(vehicle) && a_request.Player.CrewOf(vehicle).Any(), "not ready, or nobody aboard");
        return vehicle;
    }

    /// <summary>
    /// The link has two sides, LoadId on the carrier and Carried on the load, and both are set only
    /// after all checks have passed. A carried load no longer counts against the garage places when
    /// a vehicle is bought.
    /// </summary>
    void _load(Vehicle a_carrier, Vehicle a_load)
    {
        Refusal.Unless(TypeOf(a_carrier).Loads.Contains(a_load.Type) && a_load.BaseId == a_carrier.BaseId, "not its load");
        Refusal.Unless(a_load.Status == VehicleStatus.InBase && IsInService(a_load), "the load is not there");
        a_carrier.LoadId = a_load.Id;
        a_load.Status = VehicleStatus.Carried;
    }

    /// <summary>
    /// A direction serves as a workshop once the player has a finished workshop extension of that
    /// service. A vehicle holds its place from departure until it leaves, even when already
    /// serviced. At level 2 with 3 places per level, a sixth vehicle is let in while 5 are taken,
    /// and a seventh is refused.
    /// </summary>
    bool _canService(Player a_player, Building a_building, int a_service)
    {
        var type = TypeOf(a_building);
        var isWorkshop = type.Kind == BuildingKind.Workshop
            || (type.Kind == BuildingKind.Direction && HasExtension(a_player, a_service, extension => extension.IsWorkshop));
        var taken = a_player.Vehicles.Values.Count(vehicle => vehicle.DestinationId == a_building.Id
            && vehicle.Status is VehicleStatus.ToWorkshop or VehicleStatus.Checkup or VehicleStatus.Serviced);
        return isWorkshop && type.Service == a_service && taken < a_building.Level * Tuning.WorkshopPlacesPerLevel;
    }
}
