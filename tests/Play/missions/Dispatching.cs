using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Missions;

/// <summary>A world in which nothing happens by chance, and the steps that the tests of the mission screens share.</summary>
static class Dispatching
{
    /// <summary>The sample account, with no mission of its own, none to come and no vehicle worn enough to break down.</summary>
    public static Playthrough Start(Setup? a_setup = null)
    {
        var setup = a_setup ?? new();
        var play = Playthrough.InGame(setup with { Sample = true, SampleSize = setup.SampleSize with { Missions = 0 } });
        play.Change((_, player) =>
        {
            player.MissionsPaused = true;
            foreach (var vehicle in player.Vehicles.Values)
                (vehicle.MetresBeforeServicing, vehicle.MetresSinceServicing) = (0, 0);
        });
        return play;
    }

    extension(Playthrough a_play)
    {
        public MissionView Screen => a_play.Game.uiMission.view;

        /// <summary>The rows of the mission screen's last section, in their order.</summary>
        public List<MissionVehicleData> Available =>
            [.. a_play.Screen.vehicles.data.OfType<MissionVehicleData>().Where(line => line.Categorie == MissionSection.available)];

        /// <summary>Adds a vehicle at the base of the first of its type.</summary>
        public void Deliver(int a_type) => a_play.Park(a_type,
            a_play.Store.buildings[a_play.Store.vehicles.Values.First(vehicle => vehicle.type == a_type).bid]);

        /// <summary>Launches a mission of the whole alliance.</summary>
        public Mission Share()
        {
            var type = LocalServer.Rules.Catalogue.Default.Mission(WAREHOUSE_FIRE)!;
            return a_play.Store.missions[
                a_play.Change((game, player) => game.Incidents.Share(player, type, type.Alliance!, a_evolves: false).Id)];
        }

        /// <summary>Opens a mission's screen by way of its marker and its popup.</summary>
        public Mission Open(Mission a_mission)
        {
            a_play.Click(a_mission.marker);
            a_play.Click("Mission.Open");
            a_play.Sent.Clear();
            return a_mission;
        }

        public Vehicle Nearest(int a_type) => a_play.Available.First(line => line.vehicle.type == a_type).vehicle;

        /// <summary>Scrolls to a vehicle's row of the mission screen.</summary>
        public MissionVehicleRow RowOf(Vehicle a_vehicle) =>
            a_play.Reveal<MissionVehicleRow>(a_play.Screen.vehicles, row => row.typedData.vehicle == a_vehicle);

        public void Select(params Vehicle[] a_vehicles)
        {
            foreach (var vehicle in a_vehicles)
                a_play.Click(a_play.RowOf(vehicle).action);
        }

        public void Engage(params Vehicle[] a_vehicles)
        {
            a_play.Select(a_vehicles);
            a_play.Click("Mission.Engage");
        }

        /// <summary>Opens a mission and engages these vehicles, watching the requests from there on.</summary>
        public void Engage(Mission a_mission, params Vehicle[] a_vehicles)
        {
            a_play.Game.showMission(a_mission.id);
            a_play.Settle();
            a_play.Sent.Clear();
            a_play.Engage(a_vehicles);
        }

        /// <summary>Opens a vehicle's screen, watching the requests from there on.</summary>
        public void Inspect(Vehicle a_vehicle)
        {
            a_play.Sent.Clear();
            a_play.Game.showVehicle(a_vehicle.id);
            a_play.Settle();
        }

        /// <summary>The vehicle and the mission of each order to leave.</summary>
        public List<string> Departures => [.. a_play.SentWith("ovi").Select(line => string.Join('|', line.Split('|')[..2]))];

        /// <summary>Has a vehicle break down as it leaves for the mission on show.</summary>
        public void BreakDown(Vehicle a_vehicle)
        {
            a_play.Change((_, player) => player.Vehicles[a_vehicle.id].MetresSinceServicing = int.MaxValue / 2);
            a_play.Engage(a_vehicle);
        }

        /// <summary>Has the server announce that a mission has worsened.</summary>
        public void Worsen(Mission a_mission)
        {
            a_play.Change((game, player) => game.Post.Push(player, "ume", a_mission.id, 1));
            a_play.Wait(0.3);
        }
    }
}
