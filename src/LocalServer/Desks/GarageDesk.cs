/*
 * Handles the buying, early delivery, sale and mileage of a player's vehicles, and the make-up of
 * their vehicle groups. Buy runs through its conditions, charges the player and lets Game.Estate
 * create the vehicle with a delivery time. Sell checks that the vehicle is parked and pays for it,
 * while Scrap does the removal itself and is shared with the sale of a whole building. Houses is
 * shared too: the transfer of a serviced vehicle to a new base uses it.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Buying, selling and keeping vehicles.</summary>
sealed class GarageDesk(Game a_game) : Desk(a_game)
{
    /// <summary>"av".</summary>
    public void Buy(Request a_request)
    {
        var (player, building, type) = (a_request.Player, FinishedBuilding(a_request, 0), a_request.In(Rules.Vehicle, 1));
        // Null when the player has no direction of this service, which the two checks below rely
        // on.
        var direction = player.Buildings.Values.FirstOrDefault(other =>
            TypeOf(other) is { Kind: BuildingKind.Direction } kind && kind.Service == type.Service);
        // A command vehicle may stand only in the direction itself, so without one the comparison
        // fails and the purchase is refused.
        Refusal.Unless(Houses(building, type) && (!type.IsCommand || building == direction), "not for this building");
        // A missing direction counts as level 0: a type that asks for 0 can still be bought, one
        // that asks for 1 cannot.
        Refusal.Unless(LevelOf(player) >= type.Level && (direction?.Level ?? 0) >= type.DirectionLevel, "out of reach");
        // Extension 0 stands for no requirement; otherwise the extension must be finished, as
        // HasExtension ignores those still being built.
        Refusal.Unless(type.Extension == 0 || HasExtension(player, type.Service, owned => owned.Id == type.Extension),
            "needs an extension");
        // As on the client's screen, a load that is out leaves its place free.
        Refusal.Unless(player.FleetOf(building).Count(kept => kept.Status != VehicleStatus.Carried) < building.VehiclePlaces,
            "the garage is full");
        Game.Treasury.Charge(player, type.Price, a_request.Currency(2));
        Post.Vehicle(player, Game.Estate.AddVehicle(player, building, type, Clock.Now + type.Minutes * Clock.MINUTE));
    }

    /// <summary>Whether the building can be the base of such vehicles.</summary>
    public bool Houses(Building a_building, VehicleType a_type) =>
        TypeOf(a_building) is { Kind: not BuildingKind.Workshop } type && type.Service == a_type.Service;

    /// <summary>"pvs".</summary>
    public void DeliverNow(Request a_request)
    {
        var (player, vehicle) = (a_request.Player, a_request.In(a_request.Player.Vehicles, 0));
        var type = TypeOf(vehicle);
        Game.Treasury.ChargePredictedSkip(player, vehicle.ReadyAt, type.Minutes, type.SkipBoosters);
        // As with buildings, an earlier delivery time is kept.
        vehicle.ReadyAt = Math.Min(vehicle.ReadyAt, Clock.Past);
        Post.Vehicle(player, vehicle);
    }

    /// <summary>"svn".</summary>
    public static void Rename(Request a_request) => a_request.In(a_request.Player.Vehicles, 0).Name = a_request.Label(1);

    /// <summary>"dv".</summary>
    public void Sell(Request a_request)
    {
        var (player, vehicle) = (a_request.Player, a_request.In(a_request.Player.Vehicles, 0));
        Refusal.Unless(vehicle.IsParked, "it is out");
        // The object outlives its removal from the table, so its resale value can still be read
        // afterwards.
        Scrap(player, vehicle);
        player.Credits += vehicle.ResaleValue;
        a_request.Answer(1, vehicle.ResaleValue);
    }

    /// <summary>Takes a vehicle out of the world, wherever it is. Its owner's client has removed it already.</summary>
    public void Scrap(Player a_owner, Vehicle a_vehicle)
    {
        // Makes no check and pays nothing, as a building's sale also scraps vehicles that are out.
        // The vehicle leaves the table first, so that the mission reassessed below no longer finds
        // it among its owner's.
        a_owner.Vehicles.Remove(a_vehicle.Id);
        Game.Crews.Disembark(a_vehicle);
        Game.Jobs.Drop(a_owner, a_vehicle.Id);
        Post.Push(World.Allies(a_owner), "dav", 1, a_vehicle.Id);
        if (World.Missions.TryGetValue(a_vehicle.MissionId, out var mission))
            Game.Missions.Reassess(mission);
        // A repair mission has no purpose once the broken vehicle is gone, so it is cancelled with
        // it.
        if (World.Missions.Values.FirstOrDefault(other => other.BrokenVehicleId == a_vehicle.Id) is { } repair)
            Game.Missions.Cancel(repair);
    }

    /// <summary>"gvk".</summary>
    public static void TellMileage(Request a_request)
    {
        var vehicle = a_request.In(a_request.Player.Vehicles, 0);
        a_request.Answer(vehicle.MetresBeforeServicing, vehicle.MetresSinceServicing);
    }

    /// <summary>"gavk". The whole fleet, whatever the client has seen: its vehicle records forget their mileage.</summary>
    public void TellFleetMileage(Request a_request)
    {
        var service = a_request.Int(0);
        a_request.Answer(Clock.Now, Line.List(
            a_request.Player.Vehicles.Values.Where(vehicle => TypeOf(vehicle).Service == service),
            vehicle => [vehicle.Id, vehicle.MetresBeforeServicing, vehicle.MetresSinceServicing]));
    }

    /// <summary>"svg".</summary>
    public void SetGroup(Request a_request)
    {
        var type = a_request.In(Rules.Group, 0);
        // Starts each function at its least number, so one that the request leaves out still gets
        // a valid count.
        var counts = type.Members.ToDictionary(member => member.Function, member => member.Least);
        // After the group's id the arguments come in pairs of function and count; if a function is
        // repeated, its last pair wins.
        for (var i = 1; i < a_request.Count; i += 2)
        {
            var member = a_request.In(id => Array.Find(type.Members, member => member.Function == id), i);
            // A count out of range is moved to the nearest limit, not refused: with limits 1 and
            // 4, a 9 becomes 4 and a 0 becomes 1.
            counts[member.Function] = Math.Clamp(a_request.Int(i + 1), member.Least, member.Most);
        }
        // The total is taken after the limits are applied and includes functions left at their
        // least. A refusal here keeps the player's earlier setting, which is otherwise replaced as
        // a whole.
        Refusal.Unless(counts.Values.Sum() <= type.MaxVehicles, "too many vehicles");
        a_request.Player.Groups[type.Id] = counts;
    }
}
