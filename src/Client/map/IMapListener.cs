using Quendrix.Client.Model;

namespace Quendrix.Client.Maps;

/// <summary>What the map asks of the game. Before it asks for a record's screen or popup, it selects the record.</summary>
interface IMapListener
{
    /// <summary>A press has rested on a place of the map.</summary>
    void OnTapLong(MapPoint a_position);

    void showMissionPopup(MarkerMission a_marker);

    void closeMissionPopup();

    void showConstructionPopup(MarkerBuilding a_marker);

    void closeConstructionPopup();

    void showBuilding();

    void showVehicle();

    void showAlliance(int a_id);
}
