using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>One concern of the game, with the look-ups that all of them need.</summary>
abstract class Desk(Game a_game)
{
    protected Game Game => a_game;
    protected World World => a_game.World;
    protected Catalogue Rules => a_game.Rules;
    protected Tuning Tuning => a_game.Rules.Tuning;
    protected Clock Clock => a_game.Clock;
    protected Luck Luck => a_game.Luck;
    protected Post Post => a_game.Post;

    protected BuildingType TypeOf(Building a_building) => Rules.Building(a_building.Type)!;

    protected VehicleType TypeOf(Vehicle a_vehicle) => Rules.Vehicle(a_vehicle.Type)!;

    protected MissionType TypeOf(Mission a_mission) => Rules.Mission(a_mission.Type)!;

    protected Player OwnerOf(Vehicle a_vehicle) => World.Players[a_vehicle.OwnerId];

    protected int LevelOf(Player a_player) => Rules.LevelAt(a_player.Xp);

    /// <summary>Whether the vehicle is delivered and its base is built.</summary>
    protected bool IsInService(Vehicle a_vehicle) =>
        Clock.IsDue(a_vehicle.ReadyAt) && Clock.IsDue(OwnerOf(a_vehicle).Buildings[a_vehicle.BaseId].ReadyAt);

    /// <summary>Whether the player has a finished extension of the service that passes the test.</summary>
    protected bool HasExtension(Player a_player, int a_service, Func<ExtensionType, bool> a_test) =>
        a_player.Extensions.Values.Where(extension => Clock.IsDue(extension.ReadyAt))
            .Select(extension => Rules.Extension(extension.Type)!)
            .Any(type => Rules.Building(type.Building)!.Service == a_service && a_test(type));

    /// <summary>The player's finished building that an argument names.</summary>
    protected Building FinishedBuilding(Request a_request, int a_index)
    {
        var building = a_request.In(a_request.Player.Buildings, a_index);
        Refusal.Unless(Clock.IsDue(building.ReadyAt), "still under construction");
        return building;
    }
}
