using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.LocalServer;

namespace Quendrix.Bench;

/// <summary>What the client holds and shows of the player's own, counted from its tables and its map.</summary>
sealed record Census(int Buildings, int Vehicles, int Staff, int Missions, int MovingInView)
{
    /// <summary>Counts over one frame: a vehicle is moving if its marker shows in the window and has changed place.</summary>
    /// <exception cref="InvalidRunException">The scene is lighter than the workload.</exception>
    public static Census Take(Session a_session, Workload a_load)
    {
        var (game, store) = (Game.instance, GameData.instance);
        var before = game.map.Markers.OfType<MarkerVehicle>().Where(marker => marker.owner is null)
            .Select(marker => (Marker: marker, Place: marker.CoordinatesEPSG900913)).ToList();
        a_session.Frame();
        var census = new Census(
            store.buildings.Values.Count(building => !building.isAlly),
            store.vehicles.Values.Count(vehicle => !vehicle.isAlly),
            store.staffs.Count,
            store.missions.Values.Count(mission => !mission.isShared),
            before.Count(it => InView(it.Marker) && it.Marker.CoordinatesEPSG900913 != it.Place));

        InvalidRunException.Unless(
            a_load.Size == new SampleSize(census.Buildings, census.Vehicles, census.Staff, census.Missions)
            && census.MovingInView >= a_load.Moving, $"The scene holds {census}, not {a_load}.");
        InvalidRunException.Unless(game.uiMission.isShowing(), "The mission screen has closed.");
        return census;
    }

    public static bool InView(Marker a_marker) =>
        a_marker.visible && a_marker.Map.Box.Contains(a_marker.screenPosition.X, a_marker.screenPosition.Y);
}
