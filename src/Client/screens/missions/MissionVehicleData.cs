using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The sections of the mission screen's vehicle list, in their order.</summary>
enum MissionSection { onSpot, onRoad, available }

/// <summary>One vehicle of the mission screen's list. The list is rebuilt at every push, so its lines are used again.</summary>
sealed class MissionVehicleData : LineData<MissionVehicleRow>
{
    const int SECOND_POLICE_SERVICE = 5;

    public Vehicle vehicle { get; private set; } = null!;

    public Mission mission { get; private set; } = null!;

    public MissionSection section { get; private set; }

    public string family => vehicle.config!.family;

    /// <summary>The service that the filter files it under.</summary>
    public int service => vehicle.config!.service is var own and not SECOND_POLICE_SERVICE ? own : Global.ID_SERVICE_4;

    /// <summary>Metres to the mission when the list was built.</summary>
    public int distance { get; private set; }

    /// <summary>Whether it is on spot with a patient.</summary>
    public bool reporting => section == MissionSection.onSpot && vehicle.chEnabled;

    public MissionVehicleData set(Vehicle a_vehicle, Mission a_mission, MissionSection a_section)
    {
        (vehicle, mission, section, distance) = (a_vehicle, a_mission, a_section, a_vehicle.distMission);
        return this;
    }
}
