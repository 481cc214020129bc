using System.Text;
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
        // The store may have ended the mission since the last rebuild, which waits while the button is held.
        if (m_mission is null || store.missions.GetValueOrDefault(m_mission.id) is not { isActive: true } shown)
        {
            _rebuild();
            return;
        }
        List<int> vids = tab == TAB_GROUPS ? view.vgroupScroller.getSelectedVehicles() : [.. m_selected_vehicles];
        if (vids.Count == 0)
            Ask.tell(getString("Mission.Engage.Error"), "OK");

        var notEnoughStaffVehicle = new StringBuilder();
        foreach (int vid in vids)
            _ovi(vid, shown.id, notEnoughStaffVehicle);
        if (notEnoughStaffVehicle.Length > 0)
        {
            // Counted by their commas, so that a name that holds one counts as two.
            string names = notEnoughStaffVehicle.ToString();
            names = names[..names.LastIndexOf(',')];
            Ask.tell(names.Contains(',')
                ? getString("NotEnough.Person.Multiple") + names
                : $"{getString("NotEnough.Person")}({names})");
        }

        if (tab != TAB_GROUPS)
            m_selected_vehicles.Clear();
        invalidate();
    }

    static void _ovi(int a_vid, int a_mid, StringBuilder _notEnoughStaffVehicle)
    {
        if (store.vehicles.GetValueOrDefault(a_vid) is not { isAlly: false, config: { } type } vehicle)
            return;
        if (store.missions.GetValueOrDefault(a_mid) is not { isActive: true })
            return;
        if (store.tutorial == mission_veh)
        {
            store.tutorialNext();
            store.tutorialExplain("Tutorial.Mission.SKP");
        }
        if (!vehicle.isFree)
            return;
        if (vehicle.status == VSTATUS_IN_BASE)
        {
            if (store.freeStaff(vehicle.bid).Count == 0)
            {
                _notEnoughStaffVehicle.Append(vehicle.name).Append(", ");
                return;
            }
            if (type.isLoad)
            {
                store.vehiclesWaitingForLoad.Enqueue(a_vid);
                game.uiSelectCarry.show();
                return;
            }
            // The store would refuse to send one that awaits an answer, and its crew would sit in it at home.
            if (vehicle is not { pending_status: 0, marker: not null })
                return;
            // Boarded here and now, so that the next vehicle of the same station does not take the same people.
            var crew = store.pickCrew(vehicle.bid, type.maxp);
            crew.ForEach(person => person.vid = a_vid);
            store.osv(a_vid, crew);
        }
        bool loaded = vehicle.status != VSTATUS_IN_BASE && type.carrier is carrier_enum.tracteur or carrier_enum.porteur
            && vehicle.cid != 0;
        store.ovi(a_vid, a_mid, loaded ? vehicle.cid : GameData.NONE);
    }
}
