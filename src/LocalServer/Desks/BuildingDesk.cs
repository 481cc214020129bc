/*
 * Carries out a player's orders to build, finish early, upgrade, rename and sell buildings, and
 * restates a building after a refused order. Build, Upgrade and Sell test their conditions before
 * any money or state changes, then alter the player's tables. ReadyAt and PaidInBoosters, set by
 * Build, later decide what Sell pays back. Selling also takes down what hangs on the building, so
 * it works through the garage, job and traffic desks before the building itself goes.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Buildings and their extensions.</summary>
sealed partial class BuildingDesk(Game a_game) : Desk(a_game)
{
    const int EARLY_CANCEL_PERCENT = 100;
    const int LATE_CANCEL_PERCENT = 70;
    const int RAZE_PERCENT = 50;

    /// <summary>"ab". A station comes with its first vehicle and crew.</summary>
    public void Build(Request a_request)
    {
        var (player, type, point) = (a_request.Player, a_request.In(Rules.Building, 0), a_request.Point(1));
        Refusal.Unless(LevelOf(player) >= type.LevelFor(player.Service) && _mayAdd(player, type), "not available");
        Game.Treasury.Charge(player, type.Price, a_request.Currency(3));

        // _refund subtracts the same minutes from ReadyAt to get the time of the order back, so
        // the two calculations must change together.
        var building = Game.Estate.AddBuilding(player, type, point, Clock.Now + type.Minutes * Clock.MINUTE);
        building.PaidInBoosters = a_request.Currency(3) == Currency.Boosters;
        Post.Building(player, building);
        Post.Push(World.Allies(player).Where(ally => ally.ShowOthers), "uab", Records.AllyBuildings(player));
        // A type without a known starter vehicle skips this. The vehicle itself is due at once,
        // but IsInService also waits for its base, so it cannot be sent out before the building is
        // finished. Selling it brings nothing, as its resale value is 0.
        if (Rules.Vehicle(type.StarterVehicle) is { } starter)
            Post.Vehicle(player, Game.Estate.AddVehicle(player, building, starter, Clock.Now, a_resale: 0));
        Post.Staff(player, Game.Estate.AddStaff(player, building, type.StarterCrew));
    }

    /// <summary>"pbs".</summary>
    public void FinishNow(Request a_request)
    {
        var (player, building) = (a_request.Player, a_request.In(a_request.Player.Buildings, 0));
        var type = TypeOf(building);
        Game.Treasury.ChargePredictedSkip(player, building.ReadyAt, type.Minutes, type.SkipBoosters);
        // The minimum keeps an earlier time, so a building finished long ago is not moved forward.
        building.ReadyAt = Math.Min(building.ReadyAt, Clock.Past);
        Post.Building(player, building);
    }

    /// <summary>"pbu".</summary>
    public void Upgrade(Request a_request)
    {
        var (player, building) = (a_request.Player, FinishedBuilding(a_request, 0));
        Refusal.Unless(building.Level < TypeOf(building).MaxLevel, "at its highest level");
        // Levels count from 1 and pick the price at index level - 1; beyond the table the last
        // price repeats. With three prices, level 1 pays the first and level 5 the third. The
        // price depends on the old level, so the charge comes before the increment.
        Game.Treasury.Charge(player, Rules.Upgrades[Math.Min(building.Level, Rules.Upgrades.Length) - 1], a_request.Currency(1));
        building.Level++;
        building.VehiclePlaces++;
        building.StaffPlaces++;
        Post.Building(player, building);
    }

    /// <summary>"sbn".</summary>
    public static void Rename(Request a_request) => a_request.In(a_request.Player.Buildings, 0).Name = a_request.Label(1);

    /// <summary>"db". Its vehicles and staff are lost with it.</summary>
    public void Sell(Request a_request)
    {
        var (player, building) = (a_request.Player, a_request.In(a_request.Player.Buildings, 0));
        // One vehicle with a patient anywhere blocks the sale of any of the player's hospitals,
        // not just the one it is heading for.
        Refusal.Unless(building.Type != BuildingType.HOSPITAL || player.Vehicles.Values.All(vehicle => vehicle.PatientOf == 0),
            "patients are expected");

        var refund = building.PaidInBoosters ? 0 : _refund(building);
        // The vehicles go before the building because look-ups such as IsInService index the
        // owner's buildings by BaseId and would throw for a vehicle whose base is gone. The list
        // is a copy, since Scrap removes from the table being read.
        foreach (var vehicle in player.FleetOf(building).ToList())
            Game.Garage.Scrap(player, vehicle);
        // The building's own fleet is gone by now, so these are vehicles of other bases that have
        // this building as their destination.
        foreach (var visitor in player.Vehicles.Values.Where(vehicle => vehicle.DestinationId == building.Id))
        {
            Game.Jobs.Drop(player, visitor.Id);
            Game.Traffic.LeaveWorkshop(visitor);
        }
        foreach (var person in player.StaffOf(building).ToList())
            player.Staff.Remove(person.Id);
        Game.Jobs.Drop(player, building.Id);
        player.Buildings.Remove(building.Id);
        player.Credits += refund;
        a_request.Answer(1, refund);
        Post.Push(World.Allies(player), "dab", 1, building.Id);
    }

    /// <summary>Undoes what the client assumed of a refused order on a building.</summary>
    public void Restate(Request a_request)
    {
        var player = a_request.Player;
        Game.Treasury.Restate(player);
        var building = a_request.In(player.Buildings, 0);
        Post.Building(player, building);
        Post.Push(player, "ubmv", building.Id, building.VehiclePlaces);
        Post.Push(player, "ubmp", building.Id, building.StaffPlaces);
        Post.Vehicles(player, [.. player.FleetOf(building)]);
    }

    /// <summary>
    /// The first matching arm wins, so the civil protection workshop must stand before the general
    /// one. It needs only some building of its service, finished or not, while other workshops need
    /// a finished workshop extension. All is true for an empty table, so a first direction passes.
    /// </summary>
    bool _mayAdd(Player a_player, BuildingType a_type) => a_type.Kind switch
    {
        BuildingKind.Direction => a_player.Buildings.Values.All(building => building.Type != a_type.Id),
        BuildingKind.Workshop when a_type.Service == Services.CIVIL_PROTECTION =>
            a_player.Buildings.Values.Any(building => TypeOf(building).Service == a_type.Service),
        BuildingKind.Workshop => HasExtension(a_player, a_type.Service, extension => extension.IsWorkshop),
        _ => true,
    };

    /// <summary>
    /// Works from the type's credit price alone, so upgrades are not paid back. For a price of 1000
    /// and three hours of building, a sale after 30 minutes returns 1000, after 90 minutes 700, and
    /// once finished 500. Fractions of a credit are dropped.
    /// </summary>
    int _refund(Building a_building)
    {
        var type = TypeOf(a_building);
        var elapsed = Clock.Now - (a_building.ReadyAt - type.Minutes * Clock.MINUTE);
        var percent = a_building.ReadyAt < Clock.Now ? RAZE_PERCENT
            : elapsed < Clock.HOUR ? EARLY_CANCEL_PERCENT : LATE_CANCEL_PERCENT;
        return type.Price.Credits * percent / 100;
    }
}
