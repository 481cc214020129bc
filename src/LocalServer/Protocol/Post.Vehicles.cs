using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Protocol;

sealed partial class Post
{
    /// <summary>A vehicle with its load and route, to its owner and to the allies who follow it.</summary>
    public void Vehicle(Player a_owner, Vehicle a_vehicle)
    {
        Vehicles(a_owner, [.. a_owner.Convoy(a_vehicle)]);
        foreach (var ally in a_world.Allies(a_owner).Where(IsOnline))
            AllyVehicle(ally, a_owner, a_vehicle);
    }

    /// <summary>Shows an ally's vehicle to a player who follows it, and takes it away from one who does not.</summary>
    public void AllyVehicle(Player a_viewer, Player a_owner, Vehicle a_vehicle)
    {
        Vehicle[] convoy = [.. a_owner.Convoy(a_vehicle)];
        if (_follows(a_viewer, a_vehicle))
            Vehicles(a_viewer, convoy);
        else
            Push(a_viewer, "dav", Line.List(convoy, vehicle => [vehicle.Id]));
    }

    /// <summary>These vehicles and their routes, to one player.</summary>
    public void Vehicles(Player a_viewer, IReadOnlyCollection<Vehicle> a_vehicles)
    {
        if (a_vehicles.Count == 0 || !IsOnline(a_viewer))
            return;
        Routes(a_viewer, a_vehicles);
        Push(a_viewer, "uv", Records.Vehicles(a_vehicles, a_clock.Exact));
    }

    /// <summary>The routes of those that are moving.</summary>
    public void Routes(Player a_viewer, IEnumerable<Vehicle> a_vehicles)
    {
        foreach (var vehicle in a_vehicles)
        {
            if (vehicle.Trip is { } trip)
                Push(a_viewer, "iti", Records.Route(vehicle, trip));
        }
    }

    /// <summary>The allies' vehicles that the player follows, with their loads.</summary>
    public Vehicle[] Followed(Player a_viewer) =>
    [
        .. from ally in a_world.Allies(a_viewer)
           from vehicle in ally.Vehicles.Values
           where _follows(a_viewer, vehicle)
           from part in ally.Convoy(vehicle)
           select part,
    ];

    // With allies hidden, those at a shared mission still count towards what it lacks.
    bool _follows(Player a_viewer, Vehicle a_vehicle) => a_viewer.ShowOthers
        ? !a_vehicle.IsParked && !a_vehicle.IsStranded && a_vehicle.Status != VehicleStatus.Carried
        : a_world.Missions.GetValueOrDefault(a_vehicle.MissionId)?.IsOpenTo(a_viewer) == true;
}
