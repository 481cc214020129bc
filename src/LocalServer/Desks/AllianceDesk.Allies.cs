/*
 * Answers what members may see of one another: buildings, vehicles under way, counts of the fleet
 * and a summary of one ally. Post.Followed picks the vehicles, both on request and when ShowOthers
 * is switched off. _fleet and _presence also serve the rest of the desk: Launch measures the fleet
 * with one, and TakeOver judges the chief's absence with the other.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class AllianceDesk
{
    const int LONG_ABSENCE = 30 * Clock.DAY;

    enum Presence { Online, Offline, LongOffline }

    /// <summary>"gaab".</summary>
    public void TellBuildings(Request a_request) => a_request.Answer(Records.AllyBuildings(World.Allies(a_request.Player)));

    /// <summary>"gaav": those that are out.</summary>
    public void TellVehicles(Request a_request)
    {
        // One list serves both calls, so that the routes belong to the same vehicles as the
        // answer.
        var vehicles = Post.Followed(a_request.Player);
        a_request.Answer(Records.Vehicles(vehicles, Clock.Exact));
        Post.Routes(a_request.Player, vehicles);
    }

    /// <summary>"gaaf".</summary>
    public void TellFleet(Request a_request) => a_request.Answer(Line.List(
        _fleet(a_request.Player.AllianceId).CountBy(vehicle => vehicle.Type), count => [count.Key, count.Value]));

    /// <summary>"gsab".</summary>
    public void TellBuildingSummary(Request a_request)
    {
        var ally = _ally(a_request, 0);
        a_request.Answer(ally.Nickname, _presence(ally),
            ally.FleetOf(a_request.In(ally.Buildings, 1)).CountBy(vehicle => vehicle.Type)
                .Select(count => new[] { count.Key, count.Value }));
    }

    /// <summary>"sass".</summary>
    public void ShowOthers(Request a_request)
    {
        var player = a_request.Player;
        player.ShowOthers = a_request.Flag(1);
        a_request.Answer(player.ShowOthers);
        // On hiding, the client drops even the vehicles that it needs for its missions.
        if (!player.ShowOthers)
            Post.Vehicles(player, Post.Followed(player));
    }

    IEnumerable<Vehicle> _fleet(int a_allianceId) => World.Members(a_allianceId).SelectMany(Game.Incidents.Usable);

    /// <summary>
    /// A resident with no recorded visit counts as online. For the others the limit is strict: 29
    /// days away gives Offline, exactly 30 give LongOffline.
    /// </summary>
    Presence _presence(Player a_player) =>
        Post.IsOnline(a_player) || a_player is { IsResident: true, LastSeen: 0 } ? Presence.Online
        : Clock.Now - a_player.LastSeen < LONG_ABSENCE ? Presence.Offline : Presence.LongOffline;
}
