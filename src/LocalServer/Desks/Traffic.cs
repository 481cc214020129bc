using Quendrix.LocalServer.City;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Sets vehicles on their way.</summary>
sealed partial class Traffic(Game a_game) : Desk(a_game)
{
    const int PATROL_STOPS = 6;
    const int PATROL_NEAREST = 600;
    const int PATROL_FARTHEST = 1500;
    const double PATROL_PACE = 0.5;

    /// <summary>Sends the vehicle, with its load, to a mission.</summary>
    public void Engage(Vehicle a_vehicle, Mission a_mission)
    {
        a_vehicle.MissionId = a_mission.Id;
        _drive(a_vehicle, VehicleStatus.ToMission, [a_mission.Point]);
    }

    /// <summary>Turns the vehicle towards its base; work that needed it stops.</summary>
    public void Recall(Vehicle a_vehicle)
    {
        var left = World.Missions.GetValueOrDefault(a_vehicle.MissionId);
        a_vehicle.MissionId = a_vehicle.PatientOf = a_vehicle.DestinationId = 0;
        _drive(a_vehicle, VehicleStatus.Returning, [_base(a_vehicle).Point]);
        if (left is not null)
            Game.Missions.Reassess(left);
    }

    /// <summary>Sends the vehicle to one of its owner's buildings.</summary>
    public void DriveTo(Vehicle a_vehicle, VehicleStatus a_status, Building a_destination)
    {
        a_vehicle.DestinationId = a_destination.Id;
        _drive(a_vehicle, a_status, [a_destination.Point]);
    }

    /// <summary>Sends the vehicle from a workshop to its base, old or new.</summary>
    public void LeaveWorkshop(Vehicle a_vehicle) => DriveTo(a_vehicle, VehicleStatus.FromWorkshop, _base(a_vehicle));

    /// <summary>One slow round of the neighbourhood, ending at the base.</summary>
    public void Patrol(Vehicle a_vehicle)
    {
        var (home, bearing, turn) = (_base(a_vehicle).Point, Luck.Bearing(), Math.Tau / PATROL_STOPS);
        var stops = Enumerable.Range(0, PATROL_STOPS).Select(stop =>
            Streets.Snap(home + Luck.Between(PATROL_NEAREST, PATROL_FARTHEST) * MapPoint.Heading(bearing + stop * turn)));
        _drive(a_vehicle, VehicleStatus.Patrol, [.. stops, home], PATROL_PACE);
    }

    /// <summary>What the clients of absent owners would have reported or ordered.</summary>
    public IEnumerable<Action> Chores() =>
        from owner in World.Players.Values
        where !Post.IsOnline(owner)
        from vehicle in owner.Vehicles.Values
        where vehicle.IsStranded || vehicle.Trip?.End <= Clock.Now
        orderby vehicle.ArrivesAt
        select vehicle.IsStranded ? () => Recall(vehicle) : new Action(() => Arrive(vehicle));

    Building _base(Vehicle a_vehicle) => OwnerOf(a_vehicle).Buildings[a_vehicle.BaseId];

    void _drive(Vehicle a_vehicle, VehicleStatus a_status, MapPoint[] a_stops, double a_pace = 1)
    {
        var type = TypeOf(a_vehicle);
        a_vehicle.Halt(Clock.Exact);
        List<MapPoint> points = [a_vehicle.Point];
        foreach (var stop in a_stops)
            points.AddRange(type.Aerial ? [stop] : Streets.Route(points[^1], stop).Skip(1));

        a_vehicle.Status = a_status;
        a_vehicle.Trip = Trip.Along([.. points], Clock.Now, type.Speed * a_pace);
        (a_vehicle.DepartedAt, a_vehicle.ArrivesAt) = (a_vehicle.Trip.Start, a_vehicle.Trip.End);
        Post.Vehicle(OwnerOf(a_vehicle), a_vehicle);
    }
}
