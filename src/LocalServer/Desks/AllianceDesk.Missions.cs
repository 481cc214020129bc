/*
 * Starts alliance missions and sells the end of the wait between them. Launch makes all its checks
 * before it changes anything, then sets two waits: one for the whole alliance and one for this
 * mission type. SkipLaunchDelay clears only the first, so a type can still be refused afterwards.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class AllianceDesk
{
    /// <summary>"mal".</summary>
    public void Launch(Request a_request)
    {
        var (player, alliance) = (a_request.Player, _entrusted(a_request, Permission.Mission));
        var type = a_request.In(Rules.Mission, 1);
        var evolves = type.CanEvolve && a_request.Count > 2 && a_request[2] == "1";
        Refusal.Unless(type.Alliance is not null && type.Alliance.Level <= alliance.Level, "not for this alliance");
        Refusal.Unless(Clock.IsDue(alliance.NextLaunchAt), "too soon after the last one");
        Refusal.Unless(alliance.Cooldowns.All(job => job.SubjectId != type.Id || Clock.IsDue(job.EndsAt)), "too soon again");
        Refusal.Unless(World.Missions.Values.Count(it => it.IsShared && it.AllianceId == alliance.Id) < alliance.MaxMissions,
            "too many under way");
        // The client's own test, which counts a vehicle for each of its functions.
        var functions = _fleet(alliance.Id).SelectMany(vehicle => TypeOf(vehicle).Functions).ToList();
        // The last entry of Counts is the base, to which Evolution is added if the mission
        // evolves. With a last count of 4 and an Evolution of 2, an evolving mission needs 6
        // matching functions and a plain one 4.
        Refusal.Unless(type.Needs.All(need => functions.Count(need.Accepts) >= need.Counts[^1] + (evolves ? need.Evolution : 0)),
            "the fleet is too small");

        alliance.NextLaunchAt = Clock.Now + Tuning.AllianceMissionDelayHours * Clock.HOUR;
        // The expired wait for this type is dropped before a new one starts.
        alliance.Cooldowns.RemoveAll(job => job.SubjectId == type.Id);
        Game.Jobs.Start(player, new(JobKind.Cooldown, type.Id, Clock.Now, Clock.Now + type.Alliance.WaitHours * Clock.HOUR));
        Game.Residents.Help(Game.Incidents.Share(player, type, type.Alliance, evolves));
    }

    /// <summary>"pwsma".</summary>
    public void SkipLaunchDelay(Request a_request)
    {
        var (player, alliance) = (a_request.Player, _entrusted(a_request, Permission.Mission));
        a_request.Answer(Game.Treasury.ChargeSkip(player, alliance.NextLaunchAt - Clock.Exact,
            Tuning.AllianceMissionDelayHours * Clock.HOUR, Tuning.AllianceMissionSkipBoosters));
        alliance.NextLaunchAt = 0;
        // The player has the answer already, so only the allies are told that the wait is 0.
        Post.Push(World.Allies(player), "pwsma", 0);
    }
}
