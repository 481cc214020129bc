using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.App;

// What the map asks of the game, and the placing of a building on it.
sealed partial class Game : IMapListener
{
    /// <summary>What the next long tap places.</summary>
    public enum waitpos_type { none = 0, add_building = 2 }

    public waitpos_type waitpos { get; set; }

    /// <summary>The type of the building to place.</summary>
    public int waitpos_int { get; set; }

    /// <summary>The payment digit of the building to place.</summary>
    public int waitpos_int2 { get; set; }

    public bool placementArmed => waitpos != waitpos_type.none;

    public void OnTapLong(MapPoint a_position)
    {
        if (!placementArmed)
            return;
        if (Config.instance.cbuilding.TryGetValue(waitpos_int, out var type))
        {
            connexion.request("ab",
                Utils.toText(waitpos_int), Utils.toText(a_position.x), Utils.toText(a_position.y), Utils.toText(waitpos_int2));
            new Price(waitpos_int2 == GameData.PAY_BOOSTERS ? type.boosters : type.credits, waitpos_int2).debit();
            if (gameData.tutorial == GameData.tutorial_enum.building_bld)
                gameData.tutorialNext();
        }
        // A type that the catalogue lacks disarms the placement all the same.
        waitpos = waitpos_type.none;
        showSideBars(true, true);
    }

    void IMapListener.showMissionPopup(MarkerMission a_marker) => popupMission.show(a_marker);

    void IMapListener.closeMissionPopup() => popupMission.close();

    void IMapListener.showConstructionPopup(MarkerBuilding a_marker) => popupBuilding.show(a_marker);

    void IMapListener.closeConstructionPopup() => popupBuilding.close();

    void IMapListener.showVehicle() => uiVehicle.show();

    void IMapListener.showAlliance(int a_id) => uiAlliances.showDetail(a_id);

    void _onAuth(string? a_refusal)
    {
        if (a_refusal is null)
            map.CenterEPSG900913 = Main.instance.pos;
    }

    void _onGetGeoCity(string a_name, double a_x, double a_y)
    {
        if (a_name == "")
            return;
        map.CenterEPSG900913 = new(a_x, a_y);
        _reportCentre();
    }

    void _reportCentre() => connexion.request("spp", Utils.toText(map.CenterEPSG900913.x), Utils.toText(map.CenterEPSG900913.y));
}
