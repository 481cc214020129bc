/*
 * Records the map's calls as short strings, which tests compare with what they expect. Most popup
 * methods receive no id and read the selection from GameData.instance when called, so an entry is
 * right only if the map has set the selection first.
 */
using Quendrix.Client.Maps;
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Maps;

/// <summary>Writes down what the map asks of the game.</summary>
sealed class FakeGame : IMapListener
{
    public List<MapPoint> longTaps { get; } = [];

    public List<string> opened { get; } = [];

    public List<string> closed { get; } = [];

    public void OnTapLong(MapPoint a_position) => longTaps.Add(a_position);

    /// <summary>
    /// Mission 1 under a marker named m1 is noted as "mission 1 on m1".
    /// </summary>
    public void showMissionPopup(MarkerMission a_marker) => opened.Add($"mission {GameData.instance.mission} on {a_marker.name}");

    public void closeMissionPopup() => closed.Add("mission");

    public void showConstructionPopup(MarkerBuilding a_marker) =>
        opened.Add($"works {GameData.instance.building} on {a_marker.name}");

    public void closeConstructionPopup() => closed.Add("works");

    public void showBuilding() => opened.Add($"building {GameData.instance.building}");

    public void showVehicle() => opened.Add($"vehicle {GameData.instance.vehicle}");

    public void showAlliance(int a_id) => opened.Add($"alliance {a_id}");
}
