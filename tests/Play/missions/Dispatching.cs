using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Play.Tests.Missions;

/// <summary>A world in which nothing happens by chance, and the steps that the tests of the mission screens share.</summary>
static class Dispatching
{
    // Types of the local server's catalogue.
    public const int WAREHOUSE_FIRE = 8;
    public const int ENGINE = Depot.ENGINE;
    public const int LADDER = 102;
    public const int CRUISER = Depot.PATROL_CAR;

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
            [.. a_play.Screen.vehicles.data.OfType<MissionVehicleData>().Where(line => line.section == MissionSection.available)];

        public Mission Give(int a_type = Depot.BIN_FIRE, bool a_evolves = false) => a_play.Store.missions[
            a_play.Change((game, player) => game.Incidents.Give(player, game.Rules.Mission(a_type)!, 0, a_evolves).Id)];

        /// <summary>Adds a vehicle at the base of the first of its type.</summary>
        public void Deliver(int a_type) => a_play.Change((game, player) =>
        {
            var home = player.Buildings[player.Vehicles.Values.First(vehicle => vehicle.Type == a_type).BaseId];
            game.Post.Vehicle(player, game.Estate.AddVehicle(player, home, game.Rules.Vehicle(a_type)!, home.ReadyAt));
        });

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

        /// <summary>Scrolls a list from its top until a row can be clicked.</summary>
        public T Reveal<T>(Node a_list, Func<T, bool> a_wanted) where T : LineBase
        {
            var list = a_list.Shown<LineScroller>().Single();
            for (float y = 0; y < list.MaxScroll + list.Extent.Y; y += list.Extent.Y / 2)
            {
                list.ScrollY = y;
                a_play.User.Step();
                if (list.Shown<T>().FirstOrDefault(row => a_wanted(row) && list.StageBox.Contains(row.StageBox)) is { } found)
                    return found;
            }
            throw new InvalidOperationException("The list has no such row.");
        }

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
