namespace Quendrix.LocalServer.State;

/// <summary>What a vehicle is doing; the numbers are those of the wire.</summary>
enum VehicleStatus
{
    InBase = 1,
    ToMission,
    OnMission,
    Returning,
    ToWorkshop,
    Checkup,
    Serviced,
    FromWorkshop,
    Patrol,
    WithPatient,
    ToHospital,
    AtHospital,
    Carried,
    BrokenDown,
}
