/*
 * Closes missions and pays for those that succeed. A client's report, a skip paid in boosters, a
 * cancellation and the chore for expired missions all end in _close. It lets _reward pay first,
 * then frees the vehicles, removes the mission and tells its audience, and last deals with the
 * owner's broken vehicle. An expired mission still succeeds if its work was done.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class MissionDesk
{
    const int HELPER_PERCENT = 50;
    const int EVOLVED_PERCENT = 150;
    const int HISTORY_SIZE = 100;

    /// <summary>"dm": the work is over, or the time to do it is.</summary>
    public void ReportEnd(Request a_request)
    {
        // An ally, or the server's own clock, may have come first; that end has been pushed already.
        if (!World.Missions.ContainsKey(a_request.Int(0)))
            return;
        var mission = Named(a_request, 0);
        Refusal.Unless(_isWorkedOut(mission) || Clock.IsDue(mission.ExpiresAt), "not over");
        _close(mission, _isWorkedOut(mission));
    }

    /// <summary>"pms".</summary>
    public void FinishNow(Request a_request)
    {
        var (player, mission) = (a_request.Player, Named(a_request, 0));
        Refusal.Unless(mission.OwnerId == player.Id, "only its owner may");
        // The added 1 gives even the smallest mission a price: quotients of 3 and 2 make 6, before
        // the cap.
        var fullPrice = mission.Credits / Tuning.MissionCreditBooster + mission.Minutes / Tuning.MissionTimeBooster + 1;
        fullPrice = Math.Min(fullPrice, Tuning.MissionBoosterMax);
        Game.Treasury.ChargeSkip(player, mission.WorkLeft(Clock.Exact), mission.Need, fullPrice);
        _close(mission, a_succeeded: true);
    }

    /// <summary>Ends the mission with no reward.</summary>
    public void Cancel(Mission a_mission) => _close(a_mission, a_succeeded: false);

    /// <summary>A mission that nobody deals with does not hold its place for ever.</summary>
    public IEnumerable<Action> Chores() =>
        from mission in World.Missions.Values
        where mission.ExpiresAt <= Clock.Now
        select new Action(() => _close(mission, _isWorkedOut(mission)));

    // Vehicles are left where they are: each owner's client recalls its own, or asks for a hospital.
    void _close(Mission a_mission, bool a_succeeded)
    {
        // Must come first: _reward looks for vehicles with the status OnMission, and the loop
        // below takes that status from those with a patient.
        var rewarded = a_succeeded ? _reward(a_mission) : [];
        foreach (var vehicle in World.Engaged(a_mission))
        {
            vehicle.MissionId = 0;
            if (vehicle.PatientOf > 0)
                vehicle.Status = VehicleStatus.WithPatient;
        }
        World.Missions.Remove(a_mission.Id);
        foreach (var player in World.Audience(a_mission))
        {
            // Players without a reward get an empty list, so their client hears only that the
            // mission is gone.
            int[] totals = rewarded.Contains(player) ? [player.Xp, player.Credits, player.Boosters] : [];
            Post.Push(player, "dm", a_mission.Id, totals);
        }

        if (!World.Players.TryGetValue(a_mission.OwnerId, out var owner))
            return;
        if (owner.Vehicles.TryGetValue(a_mission.BrokenVehicleId, out var broken))
        {
            if (a_succeeded)
                broken.Overhaul();
            Game.Traffic.PutHome(broken);
        }
        if (a_succeeded)
            Game.Incidents.KeepBusy(owner);
    }

    List<Player> _reward(Mission a_mission)
    {
        var type = TypeOf(a_mission);
        var percent = a_mission.Evolved ? EVOLVED_PERCENT : 100;
        // Whole numbers, rounded down: an evolved mission of 25 credits gives 25 * 150 / 100 = 37.
        // Special missions give no credits.
        var (xp, credits) = (type.XpAt(a_mission.Degree) * percent / 100, type.IsSpecial ? 0 : a_mission.Credits * percent / 100);
        // The alliance counts the full sum once, before shares and bonuses.
        World.Alliances.GetValueOrDefault(a_mission.AllianceId)?.Count(xp, credits);

        // The owner counts as present even without a vehicle on the site.
        var present = _onSite(a_mission).Select(vehicle => vehicle.OwnerId).Append(a_mission.OwnerId).ToHashSet();
        var rewarded = World.Audience(a_mission).Where(player => present.Contains(player.Id) && !player.IsResident).ToList();
        foreach (var player in rewarded)
        {
            // On a mission that is not shared, a helper gets half: of 37 credits, 18. The type's
            // boosters are not split.
            var share = a_mission.IsShared || player.Id == a_mission.OwnerId ? 100 : HELPER_PERCENT;
            var earned = Game.Shop.Boosted(player, credits * share / 100, OfferKind.Earnings, OfferKind.ExperienceAndEarnings);
            player.Credits += earned;
            player.Boosters += type.Boosters;
            Game.Treasury.AddXp(player,
                Game.Shop.Boosted(player, xp * share / 100, OfferKind.Experience, OfferKind.ExperienceAndEarnings));
            // Newest first. Traffic.EndHandover later looks this entry up to add what a transport
            // earned.
            player.History.Insert(0, new(a_mission.Id, type.Id, Clock.Now, earned, type.Boosters));
            if (player.History.Count > HISTORY_SIZE)
                player.History.RemoveAt(HISTORY_SIZE);
        }
        return rewarded;
    }
}
