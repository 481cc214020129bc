/*
 * Ends a vehicle's trip and starts what it came for: work on a mission, a checkup, a handover at
 * the hospital, or parking at home. Arrive chooses by the status that the vehicle drove with. A
 * stay at the workshop or hospital becomes a timed job through _wait, and the end of that job
 * leads from JobDesk back to EndCheckup or EndHandover here.
 */
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class Traffic
{
    public const int TRANSPORT_CREDITS = 300;

    const int HANDOVER_SECONDS = 20;

    /// <summary>Ends the vehicle's trip, and begins what it came for.</summary>
    public void Arrive(Vehicle a_vehicle)
    {
        a_vehicle.Halt(a_vehicle.ArrivesAt);
        switch (a_vehicle.Status)
        {
            case VehicleStatus.ToMission:
                _reachMission(a_vehicle, World.Missions[a_vehicle.MissionId]);
                break;
            case VehicleStatus.ToWorkshop:
                Game.Crews.Disembark(a_vehicle);
                _wait(a_vehicle, VehicleStatus.Checkup, JobKind.Checkup, Tuning.CheckupHours * Clock.HOUR);
                break;
            case VehicleStatus.ToHospital:
                _wait(a_vehicle, VehicleStatus.AtHospital, JobKind.Hospital, HANDOVER_SECONDS);
                break;
            default:
                PutHome(a_vehicle);
                break;
        }
    }

    /// <summary>Parks the vehicle and its load in their base, from wherever they are.</summary>
    public void PutHome(Vehicle a_vehicle)
    {
        var owner = OwnerOf(a_vehicle);
        foreach (var part in owner.Convoy(a_vehicle))
        {
            part.Halt(Clock.Exact + Clock.SLACK);
            (part.Status, part.Point, part.ServicingOnly) = (VehicleStatus.InBase, _base(part).Point, false);
            part.MissionId = part.PatientOf = part.DestinationId = part.LoadId = part.ArrivesAt = 0;
            Post.Vehicle(owner, part);
        }
        Game.Crews.Disembark(a_vehicle);
    }

    /// <summary>A serviced vehicle drives home; one on transfer waits to be told its new base.</summary>
    public void EndCheckup(Vehicle a_vehicle)
    {
        a_vehicle.Overhaul();
        if (a_vehicle.ServicingOnly)
            LeaveWorkshop(a_vehicle);
        else
        {
            a_vehicle.Status = VehicleStatus.Serviced;
            Post.Vehicle(OwnerOf(a_vehicle), a_vehicle);
        }
    }

    /// <summary>The hospital has taken the patient, and pays for the transport.</summary>
    public void EndHandover(Vehicle a_vehicle)
    {
        var owner = OwnerOf(a_vehicle);
        // The deed is missing if the owner had no reward or if it has dropped out of the history;
        // the grant below is paid regardless.
        owner.History.Find(deed => deed.MissionId == a_vehicle.PatientOf)?.TransportCredits += TRANSPORT_CREDITS;
        Game.Treasury.Grant(owner, TRANSPORT_CREDITS);
        Recall(a_vehicle);
    }

    void _reachMission(Vehicle a_vehicle, Mission a_mission)
    {
        var owner = OwnerOf(a_vehicle);
        var hasHospital = owner.Buildings.Values.Any(it => it.Type == BuildingType.HOSPITAL && it.ReadyAt < Clock.Now);
        // Luck is drawn only if the owner has a finished hospital and the vehicle carries
        // patients.
        if (hasHospital && Rules.CarriesPatients(TypeOf(a_vehicle)) && Luck.Chance(TypeOf(a_mission).PatientChance))
            a_vehicle.PatientOf = a_mission.Id;
        a_vehicle.Status = VehicleStatus.OnMission;
        Post.Vehicle(owner, a_vehicle);
        // Only the first arrival passes here; CallReinforcements demands that the mission was
        // reached.
        if (!a_mission.Reached)
        {
            a_mission.Reached = true;
            Post.Mission(World.Audience(a_mission), a_mission);
        }
        // Comes after the status is set, because Reassess counts only vehicles that are OnMission.
        Game.Missions.Reassess(a_mission);
    }

    void _wait(Vehicle a_vehicle, VehicleStatus a_status, JobKind a_kind, int a_seconds)
    {
        a_vehicle.Status = a_status;
        Post.Vehicle(OwnerOf(a_vehicle), a_vehicle);
        // Counted from the arrival, not from now: a handover of 20 seconds due to begin at 1000
        // ends at 1020, even if reported at 1005. The status is set before, as a job without
        // duration would end within this call and change it again.
        Game.Jobs.Start(OwnerOf(a_vehicle), new(a_kind, a_vehicle.Id, a_vehicle.ArrivesAt, a_vehicle.ArrivesAt + a_seconds));
    }
}
