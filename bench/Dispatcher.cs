using Quendrix.LocalServer;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.State;

namespace Quendrix.Bench;

/// <summary>The server's side of the benchmark: it keeps the player's vehicles on the road, and sends the bursts.</summary>
sealed class Dispatcher(Game a_game, Workload a_load)
{
    const int SEED = 7;
    const int CREW = 2;

    /// <summary>More than asked for, since some rounds stray out of view.</summary>
    const int SPARE_ONE_IN = 10;

    // In metres, at the workload's zoom.
    const int HALF_VIEW_WIDTH = 6100;
    const int HALF_VIEW_HEIGHT = 3400;

    /// <summary>A patrol is relieved so many seconds before it is home, so that the count never dips.</summary>
    const int RELIEF_SECONDS = 5;

    static readonly TimeSpan ROUND = TimeSpan.FromSeconds(0.25);

    readonly Player m_player = a_game.World.Players.Values.Single(player => !player.IsResident);

    IEnumerable<Vehicle> Drivers => m_player.Vehicles.Values.Where(vehicle =>
        vehicle.Status != VehicleStatus.Checkup && a_game.Rules.Vehicle(vehicle.Type) is { Aerial: false } type
        && !a_game.Rules.IsLoad(type));

    /// <summary>Runs the server and answers the orders of <see cref="ServerProcess"/>, until its input is closed.</summary>
    public static void Serve(string a_folder, Workload a_load)
    {
        using var host = new ServerHost(new()
        {
            DataFolder = a_folder,
            Sample = true,
            SampleSize = a_load.Size,
            DailyRewards = false,
            Seed = SEED,
            GamePort = 0,
            ChatPort = 0,
            TilePort = 0,
        });
        Console.WriteLine($"{host.GamePort} {host.ChatPort} {host.TilePort}");

        var service = host.Service;
        using var relief = new Timer(_ => service.Arrange(game => new Dispatcher(game, a_load)._patrol(a_underWay: false)));
        while (Console.ReadLine() is { } order)
        {
            if (order == ServerProcess.PATROL)
            {
                service.Arrange(game => new Dispatcher(game, a_load)._patrol(a_underWay: true));
                relief.Change(ROUND, ROUND);
            }
            else
            {
                service.Arrange(game => new Dispatcher(game, a_load)._burst());
            }
            Console.WriteLine(service.Links.Single().Written);
        }
    }

    // From the bases farthest from the window's edges, so that the rounds stay in view.
    void _patrol(bool a_underWay)
    {
        int staying = m_player.Vehicles.Values.Count(vehicle => vehicle.Trip?.End > a_game.Clock.Now + RELIEF_SECONDS);
        var idle = Drivers.Where(vehicle => vehicle.Status == VehicleStatus.InBase).OrderBy(_nearnessToEdge);
        foreach (var vehicle in idle.Take(a_load.Moving + a_load.Moving / SPARE_ONE_IN - staying).ToList())
        {
            var crew = m_player.StaffOf(m_player.Buildings[vehicle.BaseId]).Where(it => it.VehicleId == 0).Take(CREW).ToList();
            crew.ForEach(person => person.VehicleId = vehicle.Id);
            a_game.Post.Staff(m_player, crew);
            a_game.Traffic.Patrol(vehicle);
            if (a_underWay)
                _backdate(vehicle, vehicle.Trip!);
        }
    }

    double _nearnessToEdge(Vehicle a_vehicle) => Math.Max(
        Math.Abs(a_vehicle.Point.X - m_player.Position.X) - HALF_VIEW_WIDTH,
        Math.Abs(a_vehicle.Point.Y - m_player.Position.Y) - HALF_VIEW_HEIGHT);

    // As if the game had long been running: arrivals and departures come at their steady rate from the first second.
    void _backdate(Vehicle a_vehicle, Trip a_trip)
    {
        int driven = a_game.Luck.Between(0, a_trip.End - a_trip.Start - 2 * RELIEF_SECONDS);
        a_vehicle.Trip = a_trip with { Start = a_trip.Start - driven, End = a_trip.End - driven };
        (a_vehicle.DepartedAt, a_vehicle.ArrivesAt) = (a_vehicle.Trip.Start, a_vehicle.Trip.End);
        a_game.Post.Vehicle(m_player, a_vehicle);
    }

    // Each push is a change of status with a new route, in a message of its own.
    void _burst()
    {
        var drivers = Drivers.ToList();
        var missions = a_game.World.Missions.Values.Where(mission => mission.OwnerId == m_player.Id).ToList();
        for (int i = 0; i < Workload.BURST_PUSHES; i++)
        {
            var vehicle = drivers[i % drivers.Count];
            if (vehicle.MissionId == 0)
                a_game.Traffic.Engage(vehicle, missions[i % missions.Count]);
            else
                a_game.Traffic.Recall(vehicle);
        }
    }
}
