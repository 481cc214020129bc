using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.GameData.tutorial_enum;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

sealed partial class UiMission
{
    /// <summary>Sends the vehicles selected on the current tab, and names those that stay for want of a crew.</summary>
    public void engageVehicles()
    {
        List<int> vids = tab == TAB_GROUPS ? view.vgroupScroller.getSelectedVehicles() : [.. m_selected_vehicles];
        if (tab != TAB_GROUPS)
            m_selected_vehicles.Clear();
        invalidate();
        if (vids.Count == 0)
            Ask.tell(getString("Mission.Engage.Error"), "OK");

        List<string> crewless = [];
        int waiting = store.vehiclesWaitingForLoad.Count;
        foreach (int vid in vids)
            _ovi(vid, mission!.id, crewless);
        // Opened once for them all: opening it over itself would send the player back here in between.
        if (store.vehiclesWaitingForLoad.Count > waiting)
            game.uiSelectCarry.show();

        if (crewless is [var name])
            Ask.tell($"{getString("NotEnough.Person")}({name})");
        else if (crewless.Count > 1)
            Ask.tell(getString("NotEnough.Person.Multiple") + string.Join(", ", crewless));
    }

    static void _ovi(int a_vid, int a_mid, List<string> a_notEnoughStaffVehicle)
    {
        if (store.vehicles.GetValueOrDefault(a_vid) is not { isAlly: false, config: { } type } vehicle)
            return;
        if (store.tutorial == mission_veh)
        {
            store.tutorialNext();
            store.tutorialExplain("Tutorial.Mission.SKP");
        }
        // The store would refuse a vehicle that awaits an answer, after its crew had boarded.
        if (vehicle is not { isFree: true, pending_status: 0, marker: not null })
            return;
        if (vehicle.status != VSTATUS_IN_BASE)
        {
            bool loaded = type.carrier is carrier_enum.tracteur or carrier_enum.porteur && vehicle.cid != 0;
            store.ovi(a_vid, a_mid, loaded ? vehicle.cid : GameData.NONE);
        }
        else if (store.freeStaff(vehicle.bid).Count == 0)
        {
            a_notEnoughStaffVehicle.Add(vehicle.name);
        }
        else if (type.isLoad)
        {
            store.vehiclesWaitingForLoad.Enqueue(a_vid);
        }
        else
        {
            // Boarded here and now, so that the next vehicle of the same station does not take the same people.
            var crew = store.pickCrew(vehicle.bid, type.maxp);
            crew.ForEach(person => person.vid = a_vid);
            store.osv(a_vid, crew);
            store.ovi(a_vid, a_mid, GameData.NONE);
        }
    }
}
