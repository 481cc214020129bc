/*
 * Looks for what the clock has brought to an end, such as finished missions, arrived vehicles,
 * completed buildings and expired waitings, and passes it to the store or the server. Update runs
 * the passes several times a second, so a handled record must change in a way that its test no
 * longer accepts, or it is handled again. Missions, vehicles and waitings are picked by a test
 * handed to a TableWalk, while readiness is checked in plain loops. _checkStaff differs: it is a
 * routine spread over frames and started by a breakdown.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Screens.Missions;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

// The passes in which the client sees things end and tells the server.
sealed partial class Game
{
    const int STAFF_PER_FRAME = 32;

    readonly TableWalk<Mission> m_missionWalk = new();
    /// <summary>
    /// Shared by _checkArrivals and _correctVehicles, which run one after the other and never
    /// inside each other.
    /// </summary>
    readonly TableWalk<Vehicle> m_vehicleWalk = new();
    readonly TableWalk<Waiting> m_waitingWalk = new();

    void _checkMissions()
    {
        foreach (var mission in m_missionWalk.over(gameData.missions, static mission => mission.isActive))
        {
            // The end is start plus the work still open: start 1000, need 60 and done 20 end the
            // mission once the clock is past 1040. The cast makes the sum run in long, and NO_TIME
            // means that work has not begun.
            bool worked = mission.start != NO_TIME && Clock.now > (long)mission.start + mission.need - mission.done;
            if (worked || mission is { alliance: true, reinforcements: 0, remainingTime: <= 0 })
                gameData.deleteMission(mission.id);
            else if (mission.hasEvolution)
                _evolve(mission);
        }
    }

    void _evolve(Mission a_mission)
    {
        if (!a_mission.hasEvolved && a_mission.evol_time != NO_TIME && Clock.now > a_mission.evol_time)
        {
            // Must precede the request, which reads evol_state for the value it sends.
            a_mission.evolveTo(1);
            gameData.refreshMissions();
            connexion.request("sme", Utils.toText(a_mission.id), Utils.toText(a_mission.evol_state));
        }
        if (!a_mission.evol_popup)
            return;
        // Cleared before the card is added, so one raised flag gives one card. The flag is tested
        // apart from the evolution above and may be up without it.
        a_mission.evol_popup = false;
        view.cards.Add(PopupEvolution.init(a_mission));
    }

    void _checkArrivals()
    {
        foreach (var vehicle in m_vehicleWalk.over(gameData.vehicles, _hasArrived))
        {
            // The distance to the route's last point, or 0 when the vehicle has no route.
            int metres = gameData.itis.GetValueOrDefault(vehicle.id) is { } route ? route.getDistTo(route.points.Count - 1) : 0;
            // The order matters: an ally is handled as a mission arrival whatever its status, and
            // the last branch takes the moving statuses not named before it.
            if (vehicle.isAlly || vehicle.status == VSTATUS_GO_MISSION)
                gameData.om(vehicle.id, metres);
            else if (vehicle.status is VSTATUS_GO_WORKSHOP or VSTATUS_BACK_WORKSHOP)
                gameData.od(vehicle.id, metres);
            else if (vehicle.status == VSTATUS_CH_TRANSPORT)
                gameData.oh(vehicle.id, metres);
            else
                gameData.ob(vehicle.id, metres);
        }
    }

    /// <summary>
    /// An ally counts as arrived only TIMER_ARRIVAL_ALLY after its arrival time, and a vehicle
    /// without an arrival time is not picked at all.
    /// </summary>
    static bool _hasArrived(Vehicle a_vehicle) => a_vehicle is { isMoving: true, arrival: not NO_TIME }
        && Clock.time >= (double)a_vehicle.arrival + (a_vehicle.isAlly ? Iti.TIMER_ARRIVAL_ALLY : 0);

    void _checkReadiness()
    {
        bool built = false, delivered = false;
        foreach (var building in gameData.buildings.Values)
        {
            if (!_ripens(building))
                continue;
            // The player's notice about this building is withdrawn, since the running client has
            // now seen it finished.
            ManagerLocal.instance.removeNotification(GameData.buildingNotification(building.id));
            built = true;
        }
        if (built)
            gameData.refreshBuildings();

        // The |= operator evaluates its right side even when delivered is already true, so the
        // remaining vehicles ripen too. A short-circuiting || would leave them out of this pass.
        foreach (var vehicle in gameData.vehicles.Values)
            delivered |= _ripens(vehicle);
        if (delivered)
            gameData.refreshVehicles();
    }

    /// <summary>
    /// The closing assignment both sets ready and yields true, so a record answers true only in the
    /// call that completes it.
    /// </summary>
    static bool _ripens(BuiltRecord a_record) => !a_record.ready && a_record.created < Clock.now && (a_record.ready = true);

    void _correctVehicles()
    {
        foreach (var vehicle in m_vehicleWalk.over(gameData.vehicles, _needsCorrection))
        {
            // The test lets two cases through: an engaged vehicle whose mission is gone is sent
            // home with its distance, and the other is waiting for the picker.
            if (vehicle.isEngaged)
            {
                gameData.ob(vehicle.id, gameData.distanceToBase(vehicle));
            }
            else if (!uiSelectCH.isShowing())
            {
                // Chosen before the picker opens. While it is showing, further waiting vehicles
                // are left for a later pass.
                gameData.vehicle = vehicle.id;
                uiSelectCH.show();
            }
        }
    }

    /// <summary>Whether its mission has vanished, or it waits for the hospital picker.</summary>
    static bool _needsCorrection(Vehicle a_vehicle) => a_vehicle.active && (a_vehicle.isEngaged
        ? GameData.instance.missions.GetValueOrDefault(a_vehicle.mid) is null or { active: Mission.INACTIVE }
        : a_vehicle is { status: VSTATUS_CH_WAITING, askForCh: true, isAlly: false });

    void _checkWaitings()
    {
        foreach (var job in m_waitingWalk.over(gameData.waitings, _isOver))
        {
            // Raised before pws is called, so that the next pass, a fifth of a second later, does
            // not take up the same job.
            job.isProcessing = true;
            gameData.pws(job.type, job.rid);
        }
    }

    static bool _isOver(Waiting a_job) => a_job.isWaiting && !a_job.isProcessing && a_job.timeout < Clock.now;

    /// <summary>Hands back the people who are still listed aboard a vehicle that is gone, broken down or at home.</summary>
    IEnumerable<float> _checkStaff()
    {
        // A copy, because the routine pauses between frames and the table may change meanwhile.
        Staff[] staff = [.. gameData.staffs.Values];
        List<int> stranded = [];
        foreach (var (index, person) in staff.Index())
        {
            // Pauses before persons 32, 64 and so on: a hundred people are checked in four
            // stretches with three pauses.
            if (index > 0 && index % STAFF_PER_FRAME == 0)
            {
                yield return 0;
                // If people were added, removed or reordered during the pause, the check ends and
                // sends nothing, not even for those already found.
                if (!gameData.staffs.Values.SequenceEqual(staff))
                    yield break;
            }
            if (person.vid != 0
                && gameData.vehicles.GetValueOrDefault(person.vid) is null or { status: VSTATUS_BREAKDOWN or VSTATUS_IN_BASE })
                stranded.Add(person.id);
        }
        // The ids go out together in one joined argument; with nobody stranded there is no
        // request.
        if (stranded.Count > 0)
            connexion.request("osb", string.Join(CRequest.SEP, stranded));
    }
}
