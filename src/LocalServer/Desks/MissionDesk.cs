using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>The course of a mission: its work, its evolution and the call for reinforcements.</summary>
sealed partial class MissionDesk(Game a_game) : Desk(a_game)
{
    /// <summary>The mission that an argument names, if the player sees it.</summary>
    public Mission Named(Request a_request, int a_index)
    {
        var mission = a_request.In(World.Missions, a_index);
        Refusal.Unless(mission.IsOpenTo(a_request.Player), "not this player's mission");
        return mission;
    }

    /// <summary>How many vehicles the mission would still lack with these and their loads.</summary>
    public int Missing(Mission a_mission, IEnumerable<Vehicle> a_vehicles) => TypeOf(a_mission).Missing(
        a_vehicles.SelectMany(vehicle => OwnerOf(vehicle).Convoy(vehicle)).Distinct().Select(TypeOf),
        a_mission.Degree, a_mission.Evolved);

    /// <summary>Work runs exactly while the vehicles on the site lack nothing. Work that is over stays over.</summary>
    public void Reassess(Mission a_mission)
    {
        var isCovered = Missing(a_mission, _onSite(a_mission)) == 0;
        if (isCovered == (a_mission.StartedAt > 0) || _isWorkedOut(a_mission))
            return;

        if (!isCovered)
            a_mission.Done += Clock.Now - a_mission.StartedAt;
        a_mission.StartedAt = isCovered ? Clock.Now : 0;
        Post.Push(World.Audience(a_mission), "ump",
            a_mission.Id, a_mission.Minutes, a_mission.Done, a_mission.StartedAt, a_mission.EvolvesAt);
    }

    /// <summary>"sme". Every client that sees the mission reports it, so a repeat is no fault.</summary>
    public void Evolve(Request a_request)
    {
        var mission = Named(a_request, 0);
        if (mission.Evolved)
            return;
        Refusal.Unless(mission.EvolvesAt > 0 && Clock.IsDue(mission.EvolvesAt), "not yet");
        mission.Evolved = true;
        Post.Push(World.Audience(mission), "ume", mission.Id, 1);
        Reassess(mission);
        Game.Residents.Help(mission);
    }

    /// <summary>"ra".</summary>
    public void CallReinforcements(Request a_request)
    {
        var (player, mission) = (a_request.Player, Named(a_request, 0));
        Refusal.Unless(player.AllianceId > 0 && mission.AllianceId == 0, "nobody to call, or called already");
        Refusal.Unless(mission.Reached && !TypeOf(mission).IsSpecial, "no call for this mission");
        Game.Treasury.Charge(player, Tuning.ReinforcementCredits, Currency.Credits);
        mission.AllianceId = player.AllianceId;
        Post.Mission(World.Audience(mission), mission);
        foreach (var ally in World.Allies(player))
            Post.Vehicles(ally, [.. World.Engaged(mission).SelectMany(player.Convoy)]);
        Game.Residents.Help(mission);
    }

    /// <summary>Undoes what the client assumed of a refused order on a mission.</summary>
    public void Restate(Request a_request)
    {
        var player = a_request.Player;
        Game.Treasury.Restate(player);
        if (World.Missions.TryGetValue(a_request.Int(0), out var mission) && mission.IsOpenTo(player))
            Post.Mission([player], mission);
        else
            Post.Push(player, "dm", a_request.Int(0));
    }

    IEnumerable<Vehicle> _onSite(Mission a_mission) =>
        World.Engaged(a_mission).Where(vehicle => vehicle.Status == VehicleStatus.OnMission);

    bool _isWorkedOut(Mission a_mission) => a_mission.StartedAt > 0 && a_mission.WorkLeft(Clock.Now) <= Clock.SLACK;
}
