/*
 * Brings players into alliances and takes them out again. An open alliance admits through _join at
 * once; a private one records a candidate, whom Judge or another caller of Decide later accepts or
 * refuses. Both ways end in _join, which charges the price, enrols, reports the verdict and then
 * sends what a member sees. Leave and Exclude check the request and rely on Remove, which settles
 * succession, shared missions and vehicles. An AllianceId of 0 means no alliance throughout.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class AllianceDesk
{
    enum Verdict { Refused, Joined, Pending }

    /// <summary>"ja". The price of a private alliance is paid on acceptance.</summary>
    public void Apply(Request a_request)
    {
        var (player, alliance) = (a_request.Player, a_request.In(World.Alliances, 0));
        Refusal.Unless(_canJoin(player, alliance), "not admitted");
        if (alliance.IsOpen)
            _join(player, alliance, a_request.Answer);
        else
        {
            // TryAdd keeps the time of the first application when the player applies again.
            // Nothing is charged yet, so the credits in the answer are unchanged.
            alliance.Candidates.TryAdd(player.Id, Clock.Now);
            a_request.Answer(alliance.Id, Verdict.Pending, player.Credits);
        }
    }

    /// <summary>"gar".</summary>
    public void TellCandidates(Request a_request)
    {
        var alliance = _own(a_request);
        // The filter ignores the id: a member without the right to admit gets an empty list, not a
        // refusal.
        a_request.Answer(Line.List(alliance.Candidates.Keys.Where(_ => a_request.Player.May(Permission.Join)),
            id => _member(World.Players[id])));
    }

    /// <summary>"ia".</summary>
    public void Judge(Request a_request)
    {
        var (alliance, candidate) = (_entrusted(a_request, Permission.Join), a_request.In(World.Players, 1));
        Refusal.Unless(alliance.Candidates.ContainsKey(candidate.Id), "not a candidate");
        Decide(alliance, candidate, a_request.Flag(2));
    }

    /// <summary>Closes a request to join. One who no longer meets the terms is refused all the same.</summary>
    public void Decide(Alliance a_alliance, Player a_candidate, bool a_accept)
    {
        // Removing the request also tests for it, so a second decision on the same candidate does
        // nothing.
        if (!a_alliance.Candidates.Remove(a_candidate.Id))
            return;

        // Seats, level and credits may have changed since the application, so the terms are tested
        // again.
        var isIn = a_accept && _canJoin(a_candidate, a_alliance);
        if (isIn)
            _join(a_candidate, a_alliance, fields => Post.Push(a_candidate, "ja", fields));
        else
            Post.Push(a_candidate, "ja", a_alliance.Id, Verdict.Refused, a_candidate.Credits);
        Post.Letter(a_candidate, new("Votre candidature", "Your application"), isIn
            ? new("Vous êtes des nôtres. Bienvenue !", "You are one of us now. Welcome!")
            : new("Nous ne pouvons pas vous accueillir pour le moment.", "We cannot take you in for now."), a_alliance.Name);
    }

    /// <summary>Makes the player a member, with no word to anyone.</summary>
    public void Enrol(Player a_player, Alliance a_alliance, Grade a_grade)
    {
        _withdrawApplications(a_player);
        a_player.AllianceId = a_alliance.Id;
        _appoint(a_player, a_grade);
    }

    /// <summary>"la".</summary>
    public void Leave(Request a_request)
    {
        // Called only for its check that the request names the player's own alliance.
        _own(a_request);
        Remove(a_request.Player);
    }

    /// <summary>"ea".</summary>
    public void Exclude(Request a_request)
    {
        var (alliance, member, reason) = (_entrusted(a_request, Permission.Exclude), _ally(a_request, 1), a_request.Text(2));
        // The comparison is strict, so nobody can exclude a member of equal grade; it relies on
        // the order of the Grade values, as does the choice of an heir in Remove.
        Refusal.Unless(member.Grade < a_request.Player.Grade, "not of a lower grade");
        Remove(member);
        Post.Letter(member, new("Exclusion de l'alliance", "Removed from the alliance"), new(reason, reason), alliance.Name);
    }

    /// <summary>Cuts the player's ties with alliances. A chief is succeeded; an alliance left empty is dissolved.</summary>
    public void Remove(Player a_player)
    {
        _withdrawApplications(a_player);
        if (World.AllianceOf(a_player) is not { } alliance)
            return;

        // The push and the choice of an heir come while AllianceId is still set, because both look
        // members up by it. The leaver is thus told as well.
        Post.Push(World.Members(alliance.Id), "dam", alliance.Id, a_player.Id);
        var heir = World.Allies(a_player).MaxBy(ally => ally.Grade);
        var wasChief = a_player.Grade == Grade.Chief;
        a_player.AllianceId = 0;
        _appoint(a_player, Grade.Member);
        // This runs once the leaver's AllianceId is cleared, so that _part tests access as it now
        // stands. The copy lets missions be cancelled during the loop.
        foreach (var mission in World.Missions.Values.Where(mission => mission.AllianceId == alliance.Id).ToList())
            _part(mission, a_player, a_isLast: heir is null);

        if (heir is null)
            World.Alliances.Remove(alliance.Id);
        else if (wasChief)
            _regrade(heir, Grade.Chief);
    }

    bool _canJoin(Player a_player, Alliance a_alliance) =>
        a_player.AllianceId == 0 && World.Members(a_alliance.Id).Count() < a_alliance.Seats
        && LevelOf(a_player) >= a_alliance.AdmissionLevel && a_player.Credits >= a_alliance.AdmissionPrice;

    // The verdict goes first; after it, the client asks for nothing of what a member sees.
    void _join(Player a_player, Alliance a_alliance, Action<object?[]> a_tell)
    {
        // The price is charged before a_tell runs, so the verdict carries the credits left after
        // payment.
        a_alliance.Funds += Game.Treasury.Charge(a_player, a_alliance.AdmissionPrice, Currency.Credits);
        Enrol(a_player, a_alliance, Grade.Member);
        a_tell([a_alliance.Id, Verdict.Joined, a_player.Credits]);

        Post.Push(World.Allies(a_player).Where(ally => ally.ShowOthers), "uab", Records.AllyBuildings(a_player));
        if (a_player.ShowOthers)
            Post.Push(a_player, "uab", Records.AllyBuildings(World.Allies(a_player)));
        foreach (var mission in World.Missions.Values.Where(mission => mission.AllianceId == a_alliance.Id))
            Post.Mission([a_player], mission);
        Post.Vehicles(a_player, Post.Followed(a_player));
        a_alliance.Cooldowns.ForEach(job => Post.Push(a_player, "uwf", Records.Job(job)));
    }

    void _withdrawApplications(Player a_player)
    {
        foreach (var alliance in World.Alliances.Values)
            alliance.Candidates.Remove(a_player.Id);
    }

    /// <summary>
    /// Takes the leaver out of one mission. The leaver's own mission stops being the alliance's
    /// first, since that can decide which vehicles may stay; those whose owners have no access any
    /// more are then released. A shared mission with nobody left is cancelled, and any other is
    /// reassessed with the vehicles that remain.
    /// </summary>
    void _part(Mission a_mission, Player a_leaver, bool a_isLast)
    {
        if (a_mission.OwnerId == a_leaver.Id)
            a_mission.AllianceId = 0;
        foreach (var vehicle in World.Engaged(a_mission).Where(vehicle => !a_mission.IsOpenTo(OwnerOf(vehicle))))
            vehicle.MissionId = vehicle.PatientOf = 0;
        if (a_mission.IsShared && a_isLast)
            Game.Missions.Cancel(a_mission);
        else
            Game.Missions.Reassess(a_mission);
    }
}
