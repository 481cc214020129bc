/*
 * Sets up the world for the mission tests by changing the local server's state and waiting for the
 * client to learn of it. Most helpers go through Change, which runs work on the server for the
 * connected player, then settles; the ids it returns lead to the client's records. New state has
 * to be posted as well as made, since the client's store learns of it only from the server's
 * messages. Engage and Inspect act on the client instead and clear the record of requests, so that
 * a test sees only what follows.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.LocalServer.City;
using MapPoint = Quendrix.LocalServer.City.MapPoint;
using ServerVehicle = Quendrix.LocalServer.State.Vehicle;

namespace Quendrix.Play.Tests.Missions;

/// <summary>Gives a player who owns nothing just what a test needs, on the server, and hands back the client's records.</summary>
static class Depot
{
    /// <summary>
    /// Building types as Erect looks them up in the server's rules; an unknown one is not caught
    /// there.
    /// </summary>
    public const int FIRE_STATION = 1;
    public const int POLICE_STATION = 4;
    public const int AMBULANCE_STATION = 9;
    public const int CIVIL_BASE = 10;

    /// <summary>
    /// Vehicle types for Park.
    /// </summary>
    public const int ENGINE = 100;
    public const int PICKUP = 104;
    public const int BOAT = 105;
    public const int POD_TRUCK = 106;
    public const int POD = 107;
    public const int PATROL_CAR = 400;
    public const int AMBULANCE = 700;
    public const int SCOUT = 1000;

    /// <summary>
    /// Mission types for Alert.
    /// </summary>
    public const int BIN_FIRE = 1;
    public const int SURE_PATIENT = 23;
    public const int REPAIR = 27;

    /// <summary>
    /// Whatever setup is passed in, the sample is switched on with all four sizes at zero, so the
    /// player starts without possessions.
    /// </summary>
    public static Playthrough Open(Setup? a_setup = null) =>
        Playthrough.InGame((a_setup ?? new()) with { Sample = true, SampleSize = new(0, 0, 0, 0) });

    extension(Playthrough a_play)
    {
        /// <summary>The ids of the screens on show.</summary>
        public int[] Screens => [.. UiBase.openUis.Where(screen => screen.gameObject.Active).Select(screen => screen.id)];

        /// <summary>A finished building, some metres east of the player.</summary>
        public Building Erect(int a_type, int a_metres = 0, int a_staff = 0, int? a_places = null)
        {
            int id = a_play.Change((game, player) =>
            {
                // The point is snapped to the streets, so the real distance can differ a little
                // from a_metres.
                var point = Streets.Snap(player.Position + new MapPoint(a_metres, 0));
                var building = game.Estate.AddBuilding(player, game.Rules.Building(a_type)!, point, game.Clock.Past);
                // Null keeps the number of places that the rules gave.
                building.VehiclePlaces = a_places ?? building.VehiclePlaces;
                game.Post.Building(player, building);
                return building.Id;
            });
            // Runs after Change has settled, because Hire needs the client's record. With no staff
            // it posts an empty list and expects no box.
            a_play.Hire(a_play.Store.buildings[id], a_staff);
            return a_play.Store.buildings[id];
        }

        /// <summary>Adds people to a building, and dismisses the box that announces them.</summary>
        public void Hire(Building a_building, int a_count)
        {
            a_play.Change((game, player) =>
                game.Post.Staff(player, game.Estate.AddStaff(player, player.Buildings[a_building.id], a_count)));
            if (a_count > 0)
                a_play.Answer();
        }

        public void Extend(Building a_building, int a_type) => a_play.Change((game, player) =>
        {
            // Keyed by type, so a second extension of the same type replaces the first, even at
            // another building.
            player.Extensions[a_type] = new(a_type, a_building.id, game.Clock.Past, Finished: true);
            game.Post.Extensions(player);
        });

        public Vehicle Park(int a_type, Building a_base, Action<ServerVehicle>? a_prepare = null) =>
            a_play.Store.vehicles[a_play.Change((game, player) =>
            {
                var type = game.Rules.Vehicle(a_type)!;
                var vehicle = game.Estate.AddVehicle(player, player.Buildings[a_base.id], type, game.Clock.Past);
                // Runs before the post, so the client first hears of the vehicle in its prepared
                // state, for instance not ready for an hour.
                a_prepare?.Invoke(vehicle);
                game.Post.Vehicle(player, vehicle);
                return vehicle.Id;
            })];

        public Mission Alert(int a_type) =>
            a_play.Store.missions[a_play.Change((game, player) => game.Incidents.Give(player, game.Rules.Mission(a_type)!).Id)];

        /// <summary>Opens a mission and engages these vehicles, watching the requests from there on.</summary>
        public void Engage(Mission a_mission, params Vehicle[] a_vehicles)
        {
            a_play.Game.showMission(a_mission.id);
            a_play.Settle();
            foreach (var vehicle in a_vehicles)
            {
                // Rows are looked up anew for each vehicle, as a click may rebuild the list and
                // leave older rows stale.
                var rows = a_play.Game.uiMission.view.Shown<MissionVehicleRow>();
                a_play.Click(rows.Single(row => row.typedData.vehicle == vehicle).action);
            }
            // Cleared after the choosing, so that Sent holds only what the engage button causes.
            a_play.Sent.Clear();
            a_play.Click("Mission.Engage");
        }

        /// <summary>Opens a vehicle's screen, watching the requests from there on.</summary>
        public void Inspect(Vehicle a_vehicle)
        {
            // Cleared before the opening, so requests made by the screen itself count too.
            a_play.Sent.Clear();
            a_play.Game.showVehicle(a_vehicle.id);
            a_play.Settle();
        }

        /// <summary>Acts on the server for the player, and lets the client hear of it.</summary>
        public T Change<T>(Func<LocalServer.Desks.Game, LocalServer.State.Player, T> a_work)
        {
            var result = a_play.Server.Arrange(game => a_work(game, game.World.Players[ManagerConnexion.instance.pid]));
            // Without this the caller could look up a returned id before the client has the
            // record.
            a_play.Settle();
            return result;
        }

        public void Change(Action<LocalServer.Desks.Game, LocalServer.State.Player> a_work) => a_play.Change((game, player) =>
        {
            a_work(game, player);
            // The value is a dummy that lets work without a result share the other overload.
            return 0;
        });
    }
}
