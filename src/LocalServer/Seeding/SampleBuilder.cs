using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Seeding;

/// <summary>Turns a new account into a developed one, of any size, with something to show on every screen.</summary>
sealed partial class SampleBuilder(Game a_game) : Desk(a_game)
{
    const int LEVEL = 30;
    const int CREDITS = 250_000;
    const int BOOSTERS = 500;
    const int DIRECTION_LEVEL = 3;
    const int SPARE_PLACES = 2;
    const int SPACING = 380;
    const int AGE = 20 * Clock.DAY;

    /// <summary>Left to buy, and still being built: the police's and the medical helipad.</summary>
    const int UNBOUGHT_EXTENSION = 411;
    const int UNFINISHED_EXTENSION = 704;

    /// <summary>One vehicle in so many is worn enough to break down.</summary>
    const int WORN_EVERY = 6;
    const int WORN_METRES = 60_000;
    const int FRESH_METRES = 8_000;

    /// <summary>Points placed at this angle from one another fill a disc evenly.</summary>
    static readonly double GOLDEN_ANGLE = Math.PI * (3 - Math.Sqrt(5));

    /// <summary>Builds around the position of a player who owns nothing yet.</summary>
    public void Develop(Player a_player, SampleSize a_size)
    {
        a_player.Tutorial = Player.TUTORIAL_DONE;
        (a_player.Credits, a_player.Boosters) = (CREDITS, BOOSTERS);
        a_player.Xp = (Rules.Levels[LEVEL - 1].Xp + Rules.Levels[Math.Min(LEVEL, Rules.Levels.Length - 1)].Xp) / 2;
        var bases = _build(a_player, a_size.Buildings).FindAll(building => TypeOf(building).Kind != BuildingKind.Workshop);
        _extend(a_player);
        if (bases.Count > 0)
        {
            _equip(a_player, bases, a_size.Vehicles);
            _staff(a_player, bases, a_size.Staff);
        }
        _enliven(a_player, a_size.Missions);
    }

    // One of each type first, then stations and hospitals in turn.
    List<Building> _build(Player a_player, int a_count)
    {
        var stations = Array.FindAll(Rules.Buildings, type => type.Kind == BuildingKind.Station);
        var types = Rules.Buildings.Concat(Enumerable.Range(0, a_count).Select(i => stations[i % stations.Length])).Take(a_count);
        return [.. types.Select((type, i) =>
        {
            var point = Streets.Snap(a_player.Position + SPACING * Math.Sqrt(i) * MapPoint.Heading(i * GOLDEN_ANGLE));
            var building = Game.Estate.AddBuilding(a_player, type, point, Clock.Now - AGE + i);
            building.Level = type.Kind == BuildingKind.Direction ? DIRECTION_LEVEL : 1;
            return building;
        })];
    }

    void _extend(Player a_player)
    {
        foreach (var type in Rules.Extensions.Where(type => type.Id != UNBOUGHT_EXTENSION))
        {
            if (a_player.Buildings.Values.FirstOrDefault(building => building.Type == type.Building) is not { } direction)
                continue;
            a_player.Extensions[type.Id] = type.Id == UNFINISHED_EXTENSION
                ? new(type.Id, direction.Id, Clock.Now + type.Minutes * Clock.MINUTE)
                : new(type.Id, direction.Id, direction.ReadyAt + type.Id, Finished: true);
        }
    }

    // One of each type first, then everyday vehicles to each base in turn.
    void _equip(Player a_player, List<Building> a_bases, int a_count)
    {
        var showcase =
            from type in Rules.Vehicles
            where type.Extension == 0 || HasExtension(a_player, type.Service, owned => owned.Id == type.Extension)
            let kind = type.IsCommand || type.Aerial ? BuildingKind.Direction : BuildingKind.Station
            from home in a_bases.Where(building => Game.Garage.Houses(building, type) && TypeOf(building).Kind == kind).Take(1)
            select (Home: home, Type: type);
        var everyday =
            from round in Enumerable.Range(0, a_count)
            from home in Enumerable.Reverse(a_bases)
            let types = Array.FindAll(Rules.Vehicles, type => Game.Garage.Houses(home, type) && type.DirectionLevel == 0)
            select (Home: home, Type: types[round % types.Length]);

        foreach (var (i, (home, type)) in showcase.Concat(everyday).Take(a_count).Index())
        {
            var vehicle = Game.Estate.AddVehicle(a_player, home, type, home.ReadyAt + i);
            var isWorn = i % WORN_EVERY == WORN_EVERY - 1;
            vehicle.MetresBeforeServicing = isWorn ? Luck.Between(WORN_METRES, 10 * WORN_METRES) : 0;
            vehicle.MetresSinceServicing = isWorn ? Luck.Between(WORN_METRES, 2 * WORN_METRES) : Luck.Between(0, FRESH_METRES);
        }
        foreach (var home in a_bases)
            home.VehiclePlaces = Math.Max(home.VehiclePlaces, a_player.FleetOf(home).Count() + SPARE_PLACES);
    }

    // In proportion to the seats of each base's vehicles.
    void _staff(Player a_player, List<Building> a_bases, int a_count)
    {
        var seats = a_bases.ConvertAll(home => 1L + a_player.FleetOf(home).Sum(vehicle => TypeOf(vehicle).Crew));
        var (total, sum) = (seats.Sum(), 0L);
        foreach (var (home, share) in a_bases.Zip(seats))
        {
            sum += share;
            var hired = Game.Estate.AddStaff(a_player, home, (int)(a_count * sum / total) - a_player.Staff.Count);
            home.StaffPlaces = Math.Max(home.StaffPlaces, hired.Length + SPARE_PLACES);
        }
    }
}
