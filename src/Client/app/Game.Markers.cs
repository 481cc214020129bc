/*
 * Creates, moves and removes map markers as missions, alliances, buildings and vehicles change in
 * the store. Each record carries its own marker, null while it has none, which keeps a repeated
 * update from making a second. The update methods walk whole tables, whereas _animateRoutes runs
 * every ready frame and moves vehicles along their routes through _drive. _missionsUpdate also
 * calls _becomeReady as long as the game is not ready.
 */
using Quendrix.Client.Maps;
using Quendrix.Client.Model;

namespace Quendrix.Client.App;

// Keeps the map's markers in step with the store's records.
sealed partial class Game
{
    void _missionsUpdate()
    {
        // The flag covers one update: it records the time, keeps the new markers below from
        // raising the alert, and is cleared after the loop.
        if (m_gam)
            gamTime = Clock.time;
        bool ended = false;
        foreach (var mission in gameData.missions.Values)
        {
            if (mission is { isActive: true, marker: null })
            {
                mission.marker = map.CreateMarkerMission(mission);
                if (!m_gam)
                    alertMission(true);
            }
            else if (mission is { isActive: false, marker: { } marker })
            {
                // The reference is dropped along with the marker, or a mission that became active
                // again would get no new one.
                marker.mustBeDestroyed();
                (mission.marker, ended) = (null, true);
            }
        }
        // Several missions ending in one update restart the timer once, so the next request waits
        // its full random time.
        if (ended)
            _restartMissionTimer();
        m_gam = false;
        if (!ready)
            _becomeReady();
        _refreshMissionBadges();
    }

    void _alliancesUpdate()
    {
        foreach (var alliance in gameData.alliances.Values)
        {
            // Only the player's own alliance is given a marker, and an id of 0 or less means that
            // there is none.
            if (!alliance.active)
                alliance.marker = _removed(alliance.marker);
            else if (gameData.myAllianceId > 0 && alliance.id == gameData.myAllianceId)
                alliance.marker ??= map.CreateMarkerAlliance(alliance);
        }
    }

    void _buildingsUpdate()
    {
        foreach (var building in gameData.buildings.Values)
        {
            // showOthers is asked only when a marker might be made; an existing one stays until
            // its record turns inactive.
            if (!building.active)
                building.marker = _removed(building.marker);
            else if (!building.isAlly || gameData.showOthers)
                building.marker ??= map.CreateMarkerBuilding(building);
        }
    }

    void _vehiclesUpdate()
    {
        foreach (var vehicle in gameData.vehicles.Values)
        {
            if (!vehicle.active)
            {
                vehicle.marker = _removed(vehicle.marker);
                continue;
            }
            // The field is a set of flags, so one update can report a new status and a new
            // position together.
            bool newStatus = (vehicle.updated & Vehicle.UPDATED_STATUS) != 0;
            if (vehicle.marker is null)
            {
                if (!vehicle.isAlly || gameData.showOthers)
                    vehicle.marker = map.CreateMarkerVehicle(vehicle);
            }
            else if (newStatus)
            {
                // Heard only for a vehicle that already had its marker; one that has just appeared
                // stays silent.
                ManagerAudio.instance.playRadioMessage();
            }
            // Only raises the flag. _correctVehicles finds it in a later pass and opens the
            // picker.
            if (newStatus && vehicle is { status: Global.VSTATUS_CH_WAITING, isAlly: false })
                vehicle.askForCh = true;
            if ((vehicle.updated & Vehicle.UPDATED_POS) != 0)
                vehicle.marker?.CoordinatesEPSG900913 = new(vehicle.x, vehicle.y);
        }
        _refreshMissionBadges();
    }

    void _animateRoutes()
    {
        foreach (var route in gameData.itis.Values)
        {
            // A route whose vehicle has no marker is skipped without being completed, so it is
            // tried again in the next frame.
            if (route is { active: true, complete: false, points.Count: > 0 }
                && gameData.vehicles.GetValueOrDefault(route.vid) is { marker: Marker marker } vehicle)
                _drive(vehicle, marker, route);
        }
    }

    /// <summary>
    /// Each entry of times is the moment, counted from t0, at which the point of the same index is
    /// reached. With times 0, 10 and 30 and 15 seconds gone, next is 2 and the share (15 - 10) /
    /// (30 - 10) = 0.25, a quarter of the way from the second point to the third. Before the first
    /// time the marker is left alone.
    /// </summary>
    static void _drive(Vehicle a_vehicle, Marker a_marker, Iti a_route)
    {
        const int SHORTEST_VISIBLE_ROUTE = 4;

        var (points, times) = (a_route.points, a_route.times);
        double time = Clock.time - a_route.t0;
        int next = 0;
        while (next < times.Count && time >= times[next])
            next++;
        if (next == times.Count)
        {
            a_marker.CoordinatesEPSG900913 = new(points[^1].X, points[^1].Z);
            a_route.complete = true;
        }
        else if (next > 0)
        {
            var (from, to) = (points[next - 1], points[next]);
            double share = (time - times[next - 1]) / (times[next] - times[next - 1]);
            a_marker.CoordinatesEPSG900913 = new(double.Lerp(from.X, to.X, share), double.Lerp(from.Z, to.Z, share));
            a_marker.faceRight = from.X < to.X;
            // A route of three points or fewer hides the vehicle unless it is aerial; one without
            // a config counts as not aerial.
            if (a_vehicle.config is not { aerial: true })
                a_vehicle.hidden = points.Count < SHORTEST_VISIBLE_ROUTE;
        }
    }

    /// <summary>
    /// Returns null so that the caller destroys the marker and clears the record's field in one
    /// assignment.
    /// </summary>
    static IMarker? _removed(IMarker? a_marker)
    {
        a_marker?.mustBeDestroyed();
        return null;
    }
}
