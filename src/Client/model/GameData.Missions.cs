/*
 * Merges the server's missions into the store, updates their evolution, progress and solver, and
 * closes those that end. Updates for an unknown mission are ignored; the others finish with
 * refreshMissions, which recomputes statuses, raises the event and purges. An end passes from
 * _dmListener to _endMission, which settles each vehicle still busy there before both tables are
 * refreshed.
 */
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Model;

// What the server says of missions.
sealed partial class GameData
{
    // A mission that ends this soon after the game opens was over while the player was away: its vehicles are home by now.
    const double PUT_HOME_WINDOW = 3;

    /// <summary>How many missions have come since the player last did anything.</summary>
    public int MissionWhenInactive { get => m_missions_when_inactive; set => m_missions_when_inactive = value; }

    void _missionActivityResetListener() => m_missions_when_inactive = 0;

    void _amListener(Dictionary<int, Mission> a_missions)
    {
        // Unlike a single push, the bulk list neither counts towards MissionWhenInactive nor
        // raises breakdownMission.
        missions.mergeAll(a_missions);
        refreshMissions();
    }

    void _umListener(Mission a_mission)
    {
        if (missions.merge(a_mission.id, a_mission))
        {
            m_missions_when_inactive++;
            if (a_mission.param >= 0)
                breakdownMission?.Invoke(a_mission.id);
        }

        if (a_mission is { alliance: true, reinforcements: 0 })
            refreshAlliance();
        refreshMissions();
    }

    void _umeListener(int a_mid, int a_evol_state)
    {
        // Evolution only moves forward: with state 2 held, a push of 1 or 2 is ignored and 3 is
        // applied.
        if (!missions.TryGetValue(a_mid, out var mission) || mission.evol_state >= a_evol_state)
            return;
        mission.evolveTo(a_evol_state);
        refreshMissions();
    }

    void _umpListener(int a_mid, int a_need, int a_done, int a_start, int a_evol_time)
    {
        if (!missions.TryGetValue(a_mid, out var mission))
            return;
        (mission.need, mission.done, mission.start) = (a_need, a_done, a_start);
        if (mission.hasEvolution)
            mission.evol_time = a_evol_time;
        refreshMissions();
    }

    void _umsListener(int a_mid, int a_solver)
    {
        if (!missions.TryGetValue(a_mid, out var mission))
            return;
        mission.solver = a_solver;
        refreshMissions();
    }

    void _dmListener(int a_id, int a_xp, int a_credits, int a_boosters)
    {
        if (missions.TryGetValue(a_id, out var mission))
        {
            // A mission already closed but not yet purged returns here, so its totals are not
            // applied again. An unknown mission still reaches them below.
            if (mission.active == Mission.INACTIVE)
                return;
            _endMission(mission);
        }

        // These are new totals, not gains. With an xp of 0 all three stay as they are, credits
        // included.
        if (a_xp > 0)
            (xp, credits, boosters) = (a_xp, a_credits, a_boosters);
    }

    void _endMission(Mission a_mission)
    {
        a_mission.active = Mission.INACTIVE;
        // If missions came at 100, an end at 102.5 puts vehicles home and one at 104 makes them
        // drive.
        var endedWhileAway = Clock.time - m_scene.gamTime <= PUT_HOME_WINDOW;
        // Copied to a list because the branches change the status and mid that the filter tests.
        foreach (var vehicle in vehicles.Values.Where(held => held.mid == a_mission.id && _isBusyWithMission(held)).ToList())
        {
            if (vehicle.isAlly)
                _deactivate(vehicle);
            else if (endedWhileAway)
                ob(vehicle.id, distanceToBase(vehicle));
            else if (vehicle is { status: VSTATUS_ON_MISSION, chEnabled: true })
                vehicle.status = VSTATUS_CH_WAITING;
            else
                ovb(vehicle.id);
        }

        if (tutorial == tutorial_enum.mission_skp)
            tutorialNext();
        // For this breakdown, param is a vehicle's id. This comes after the loop, so being in base
        // overrides any status set there.
        if (a_mission is { config.breakdown: BREAKDOWN_OVI, param: >= 0 })
            vehicles.GetValueOrDefault(a_mission.param)?.status = VSTATUS_IN_BASE;
        refreshMissions();
        refreshVehicles();
    }

    static bool _isBusyWithMission(Vehicle a_vehicle) =>
        a_vehicle.isEngaged || a_vehicle.status is VSTATUS_CH_WAITING or VSTATUS_CH_TRANSPORT or VSTATUS_CH_DEPOSIT;
}
