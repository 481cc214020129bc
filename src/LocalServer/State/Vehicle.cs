using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.State;

/// <summary>A vehicle, with its whereabouts and mileage.</summary>
sealed class Vehicle
{
    public required int Id { get; init; }
    public required int OwnerId { get; init; }
    public required int Type { get; init; }
    public required string Name { get; set; }
    public required int BaseId { get; set; }

    /// <summary>Where it stands, or where its trip began.</summary>
    public required MapPoint Point { get; set; }
    public VehicleStatus Status { get; set; } = VehicleStatus.InBase;
    public Trip? Trip { get; set; }
    public int ReadyAt { get; set; }
    public int DepartedAt { get; set; }
    public int ArrivesAt { get; set; }
    public int MissionId { get; set; }
    public int DestinationId { get; set; }
    public int LoadId { get; set; }

    /// <summary>Goes home by itself after the checkup, instead of waiting for a new base.</summary>
    public bool ServicingOnly { get; set; }

    /// <summary>The mission that its patient comes from, or 0 with no patient.</summary>
    public int PatientOf { get; set; }

    /// <summary>A gift has none, or giving it back would print money.</summary>
    public int ResaleValue { get; init; }
    public int MetresBeforeServicing { get; set; }
    public int MetresSinceServicing { get; set; }

    /// <summary>Whether it can be sent to a mission.</summary>
    public bool IsFree => Status is VehicleStatus.InBase or VehicleStatus.Returning or VehicleStatus.Patrol;

    /// <summary>Whether it stands inside one of its owner's buildings, with no crew.</summary>
    public bool IsParked => Status is VehicleStatus.InBase or VehicleStatus.Checkup or VehicleStatus.Serviced;

    /// <summary>Whether its mission is gone while it has not been called back yet.</summary>
    public bool IsStranded => Status is VehicleStatus.ToMission or VehicleStatus.OnMission && MissionId == 0;

    /// <summary>Where it is at that moment.</summary>
    public MapPoint PointAt(double a_time) => Trip?.PointAt(a_time) ?? Point;

    /// <summary>Ends the trip, if any, where the vehicle is at that moment, and counts the distance driven.</summary>
    public void Halt(double a_time)
    {
        Point = PointAt(a_time);
        MetresSinceServicing += (int)Math.Round(Trip?.MetresAt(a_time) ?? 0);
        Trip = null;
    }

    /// <summary>Starts the count towards the next servicing anew.</summary>
    public void Overhaul()
    {
        MetresBeforeServicing += MetresSinceServicing;
        MetresSinceServicing = 0;
    }
}
