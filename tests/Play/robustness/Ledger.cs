using Quendrix.Client.Model;
using Quendrix.LocalServer.State;

namespace Quendrix.Play.Tests.Robustness;

/// <summary>An account written out line by line, once as the client has it and once as the server does.</summary>
static class Ledger
{
    /// <summary>The lines that only one of the two has.</summary>
    public static List<string> Differences(Playthrough a_play)
    {
        a_play.AwaitQuiet();
        string[] client = [.. _lines(a_play.Store)];
        string[] server = a_play.Server.Arrange(game => _lines(game.World, game.World.Players[Client.Model.Player.id]).ToArray());
        return [.. client.Except(server).Select(it => $"client: {it}"), .. server.Except(client).Select(it => $"server: {it}")];
    }

    static IEnumerable<string> _lines(GameData a_store) =>
    [
        _line("player", a_store.credits, a_store.boosters, a_store.xp, _reported(a_store.tutorial),
            a_store.myAllianceId, a_store.pause_mission),
        .. a_store.buildings.Values.Where(it => !it.isAlly)
            .Select(it => _line("building", it.id, it.type, it.name, it.level, it.maxv, it.maxp, it.hire_id)),
        .. a_store.vehicles.Values.Where(it => !it.isAlly)
            .Select(it => _line("vehicle", it.id, it.type, it.name, it.status, it.bid, it.mid, it.cid)),
        // The staff of a building that was sold stay in the store until the next login, where no screen shows them.
        .. a_store.staffs.Values.Where(it => a_store.buildings.ContainsKey(it.bid))
            .Select(it => _line("person", it.id, it.name, it.bid, it.vid)),
        .. a_store.missions.Values.Select(it => _line("mission", it.id, it.type, it.credits, it.know, it.hasStarted)),
        .. a_store.extensions.Values.Select(it => _line("extension", it.type)),
        .. a_store.waitings.Values.Where(it => it.isWaiting && it.type != Global.WAITING_MISSION_ALLIANCE)
            .Select(it => _line("job", it.type, it.rid)),
        .. a_store.messages.Select(it => _line("letter", it.id, it.read)),
    ];

    static IEnumerable<string> _lines(World a_world, LocalServer.State.Player a_player) =>
    [
        _line("player", a_player.Credits, a_player.Boosters, a_player.Xp, a_player.Tutorial,
            a_player.AllianceId, a_player.MissionsPaused),
        .. a_player.Buildings.Values
            .Select(it => _line("building", it.Id, it.Type, it.Name, it.Level, it.VehiclePlaces, it.StaffPlaces, it.HireId)),
        .. a_player.Vehicles.Values
            .Select(it => _line("vehicle", it.Id, it.Type, string.Join(" + ", a_player.Convoy(it).Select(part => part.Name)),
                (int)it.Status, it.BaseId, it.MissionId, it.LoadId)),
        .. a_player.Staff.Values.Select(it => _line("person", it.Id, it.Name, it.BuildingId, it.VehicleId)),
        .. a_world.Missions.Values.Where(it => it.IsOpenTo(a_player))
            .Select(it => _line("mission", it.Id, it.Type, it.Credits, it.Reached, it.StartedAt > 0)),
        .. a_player.Extensions.Values.Select(it => _line("extension", it.Type)),
        .. a_player.Jobs.Select(it => _line("job", (int)it.Kind, it.SubjectId)),
        .. a_player.Inbox.Select(it => _line("letter", it.Id, it.Read)),
    ];

    // The client stays at the step after the last prompt, which the server takes for the end, until it next asks for the player.
    static int _reported(GameData.tutorial_enum a_step) =>
        a_step == GameData.tutorial_enum.done - 1 ? (int)GameData.tutorial_enum.done : (int)a_step;

    static string _line(params object[] a_fields) => string.Join(' ', a_fields);
}
