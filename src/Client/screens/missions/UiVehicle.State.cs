/*
 * Works out what the vehicle is doing and sets the state text, the links to its base and its
 * errand, and the order buttons to match. _showState() runs at each rebuild: it finds the mission
 * first, since the text, the links and the orders all depend on it. It keeps that mission in
 * m_mission, which onAction() reads when the player follows the errand link.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

// What the vehicle is doing, where that leads, and the orders that it can take.
sealed partial class UiVehicle
{
    void _showState()
    {
        var mission = m_mission = _findMission();
        view.showState(_stateKey(mission) is { } key ? getString(key) : "");
        _showPlaces(mission);

        bool free = mission is null && !m_vehicle.isAlly;
        bool drives = free && m_vehicle.config is { isLoad: false };
        int status = m_vehicle.status;
        view.sell.Active = _isSellable(m_vehicle);
        // The "or" belongs to the pattern, so drives is required for both statuses. After a
        // checkup the transfer is the main order, as choosing a base is then the next step.
        view.transfer.show(drives && status is VSTATUS_IN_BASE or VSTATUS_CHECKUP_OK, a_main: status == VSTATUS_CHECKUP_OK);
        view.servicing.show(drives && status == VSTATUS_IN_BASE, a_main: true);
        bool patrolling = status == VSTATUS_PATROL;
        // A patrol under way can be ended without asking _mayPatrol(), which only governs the
        // start.
        view.patrol.show(free && (patrolling || (status == VSTATUS_IN_BASE && _mayPatrol())), a_main: patrolling);
        view.patrol.button.Text = getString(patrolling ? "Patrol.Stop" : "Patrol.Start");
        view.orders.Active = view.transfer.Active || view.servicing.Active || view.patrol.Active;
    }

    /// <summary>
    /// The mission to show, or null. For a broken-down vehicle its repair goes before the mission
    /// it was on: vehicle 12, bound to mission 40 and named by the param of active breakdown
    /// mission 55, gives 55, and 40 once 55 is no longer active.
    /// </summary>
    Mission? _findMission()
    {
        var repair = m_vehicle.status != VSTATUS_BREAKDOWN ? null : store.missions.Values.FirstOrDefault(
            mission => mission is { isActive: true, config.breakdown: BREAKDOWN_OVI } && mission.param == m_vehicle.id);
        return repair ?? (m_vehicle.mid == 0 ? null : store.missions.GetValueOrDefault(m_vehicle.mid));
    }

    /// <summary>
    /// The order of the cases matters: a mission hides the plain statuses, and a breakdown goes
    /// before the general mission text. A breakdown without a mission has no text.
    /// </summary>
    string? _stateKey(Mission? a_mission) => m_vehicle.status switch
    {
        VSTATUS_BREAKDOWN when a_mission is not null => "Vehicle.Breakdown",
        _ when a_mission is not null => "Mission.InProgress",
        VSTATUS_IN_BASE => "Vehicle.Garage",
        VSTATUS_GO_WORKSHOP or VSTATUS_BACK_WORKSHOP => "Transfert.InProgress",
        VSTATUS_CHECKUP => "Transfert.Checkup",
        VSTATUS_CHECKUP_OK => "Transfert.Checkup.Ok",
        VSTATUS_PATROL => "Patrol.InProgress",
        _ => null,
    };

    void _showPlaces(Mission? a_mission)
    {
        // Both are hidden first, because each is shown again only if its record is found;
        // otherwise the last vehicle's would stay.
        view.home.Active = view.errand.Active = false;
        if (store.buildings.TryGetValue(m_vehicle.bid, out var home))
            view.home.show(getString("Vehicle.Base"), home.sprite, home.name, onBuilding);

        if (a_mission is not null)
        {
            // When neither holds, the mission is still shown but gets no click action.
            bool leads = m_vehicle.isEngaged || m_vehicle.status == VSTATUS_BREAKDOWN;
            // The type's own picture, even for the alliance's missions.
            view.errand.show(getString("Vehicle.Mission"), a_mission.config?.sprite ?? a_mission.sprite, a_mission.label,
                leads ? onAction : null, a_mission.ui_material);
        }
        else if (m_vehicle.status == VSTATUS_CHECKUP && store.buildings.TryGetValue(m_vehicle.did, out var workshop))
        {
            bool leads = workshop.config is { isDirection: true } or { isWorkshop: true };
            view.errand.show(getString("Vehicle.Workshop"), workshop.sprite, workshop.name,
                leads ? onAction : null);
        }
    }

    /// <summary>Opens the vehicle's base.</summary>
    public void onBuilding() => game.showBuilding(m_vehicle.bid);

    /// <summary>Opens the mission that the vehicle is bound to, or the workshop that services it.</summary>
    public void onAction()
    {
        // The status is read anew at the press, while the mission is the one found by the last
        // rebuild. In the workshop case a building that is missing, or has no config, fails the
        // pattern and nothing opens.
        if (m_vehicle.status is VSTATUS_GO_MISSION or VSTATUS_ON_MISSION or VSTATUS_BREAKDOWN && m_mission is { } mission)
            game.showMission(mission.id);
        else if (m_vehicle.status is VSTATUS_CHECKUP or VSTATUS_CHECKUP_OK && m_vehicle.did != 0
            && store.buildings.GetValueOrDefault(m_vehicle.did)?.config is { isDirection: true } or { isWorkshop: true })
            game.showBuilding(m_vehicle.did);
    }

    /// <summary>
    /// The first case rules out types that do not patrol or that need a carrier, before the
    /// extension of their service is looked up. A vehicle without a config falls through to false.
    /// </summary>
    bool _mayPatrol() => m_vehicle.config switch
    {
        { patrol: false } or { carrier: not carrier_enum.normal } => false,
        { service: ID_SERVICE_4 } => store.hasExtension(ID_EXT_PATROL_4),
        { service: ID_SERVICE_7 } => store.hasExtension(ID_EXT_PATROL_7),
        _ => false,
    };
}
