using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The sections of the mission screen's vehicle list, in their order.</summary>
enum MissionSection { onSpot, onRoad, available }

/// <summary>One vehicle of the mission screen's list.</summary>
sealed class MissionVehicleData(Vehicle a_vehicle, Mission a_mission, MissionSection a_section) : LineData<MissionVehicleRow>
{
    const int SECOND_POLICE_SERVICE = 5;

    public Vehicle vehicle => a_vehicle;

    public Mission mission => a_mission;

    public MissionSection section => a_section;

    public string family => a_vehicle.config!.family;

    /// <summary>The service that the filter files it under.</summary>
    public int service => a_vehicle.config!.service is var own and not SECOND_POLICE_SERVICE ? own : Global.ID_SERVICE_4;

    /// <summary>Metres to the mission when the list was built.</summary>
    public int distance { get; } = a_vehicle.distMission;

    /// <summary>Whether it is on spot with a patient.</summary>
    public bool reporting => a_section == MissionSection.onSpot && a_vehicle.chEnabled;
}
