using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.LocalServer.City;
using JobKind = Quendrix.LocalServer.State.JobKind;
using MapPoint = Quendrix.LocalServer.City.MapPoint;
using ServerVehicle = Quendrix.LocalServer.State.Vehicle;

namespace Quendrix.Play.Tests;

/// <summary>Gives the player just what a test needs, on the server, and hands back the client's records.</summary>
static class Depot
{
    // Types of the local server's catalogue.
    public const int FIRE_STATION = 1;
    public const int POLICE_STATION = 4;
    public const int AMBULANCE_STATION = 9;
    public const int CIVIL_BASE = 10;
    public const int ENGINE = 100;
    public const int RESCUE = 101;
    public const int LADDER = 102;
    public const int PICKUP = 104;
    public const int BOAT = 105;
    public const int POD_TRUCK = 106;
    public const int POD = 107;
    public const int COMMAND = 109;
    public const int PATROL_CAR = 400;
    public const int AMBULANCE = 700;
    public const int SCOUT = 1000;
    public const int BIN_FIRE = 1;
    public const int WAREHOUSE_FIRE = 8;
    public const int SURE_PATIENT = 23;
    public const int REPAIR = 27;

    /// <summary>A rich firefighter of level 30 who owns nothing, or only the first buildings of the catalogue.</summary>
    public static Playthrough Open(Setup? a_setup = null, int a_buildings = 0) =>
        Playthrough.InGame((a_setup ?? new()) with { Sample = true, SampleSize = new(a_buildings, 0, 0, 0) });

    extension(Playthrough a_play)
    {
        public Building FirstOfType(int a_type) =>
            a_play.Store.buildings.Values.First(building => !building.isAlly && building.type == a_type);

        /// <summary>A building some metres east of the player: finished, or ready in so many seconds.</summary>
        public Building Erect(int a_type, int a_metres = 0, int a_staff = 0, int? a_places = null, int? a_readyIn = null)
        {
            var site = a_play.Store.buildings[a_play.Change((game, player) =>
            {
                var point = Streets.Snap(player.Position + new MapPoint(a_metres, 0));
                var readyAt = game.Clock.Now + a_readyIn ?? game.Clock.Past;
                var building = game.Estate.AddBuilding(player, game.Rules.Building(a_type)!, point, readyAt);
                building.VehiclePlaces = a_places ?? building.VehiclePlaces;
                game.Post.Building(player, building);
                return building.Id;
            })];
            if (a_staff > 0)
                a_play.Hire(site, a_staff);
            return site;
        }

        /// <summary>Adds people to a building, and dismisses the box that announces them.</summary>
        public void Hire(Building a_building, int a_count)
        {
            a_play.Change((game, player) =>
                game.Post.Staff(player, game.Estate.AddStaff(player, player.Buildings[a_building.id], a_count)));
            a_play.Answer();
        }

        public void Extend(Building a_building, int a_type) => a_play.Change((game, player) =>
        {
            player.Extensions[a_type] = new(a_type, a_building.id, game.Clock.Past, Finished: true);
            game.Post.Extensions(player);
        });

        /// <summary>A vehicle at a base: delivered, or to be in so many seconds.</summary>
        public Vehicle Park(int a_type, Building a_base, Action<ServerVehicle>? a_prepare = null, int? a_readyIn = null) =>
            a_play.Store.vehicles[a_play.Change((game, player) =>
            {
                var readyAt = game.Clock.Now + a_readyIn ?? game.Clock.Past;
                var vehicle = game.Estate.AddVehicle(player, player.Buildings[a_base.id], game.Rules.Vehicle(a_type)!, readyAt);
                a_prepare?.Invoke(vehicle);
                game.Post.Vehicle(player, vehicle);
                return vehicle.Id;
            })];

        public Mission Alert(int a_type = BIN_FIRE, bool a_evolves = false) => a_play.Store.missions[
            a_play.Change((game, player) => game.Incidents.Give(player, game.Rules.Mission(a_type)!, 0, a_evolves).Id)];

        /// <summary>A job of an hour, of which so many seconds are left.</summary>
        public void StartJob(JobKind a_kind, int a_subject, int a_left = Clock.HOUR) => a_play.Change((game, player) =>
            game.Jobs.Start(player, new(a_kind, a_subject, game.Clock.Now + a_left - Clock.HOUR, game.Clock.Now + a_left)));

        public void EndSeason() => a_play.Change((game, player) =>
        {
            player.Bonuses[LocalServer.Rules.OfferKind.Season] = new(0, game.Clock.Now - 1);
            game.Post.Bonuses(player);
        });

        /// <summary>Acts on the server for the player, and lets the client hear of it.</summary>
        public T Change<T>(Func<LocalServer.Desks.Game, LocalServer.State.Player, T> a_work)
        {
            var result = a_play.Server.Arrange(game => a_work(game, game.World.Players[ManagerConnexion.instance.pid]));
            a_play.Settle();
            return result;
        }

        public void Change(Action<LocalServer.Desks.Game, LocalServer.State.Player> a_work) => a_play.Change((game, player) =>
        {
            a_work(game, player);
            return 0;
        });
    }
}
