/*
 * Applies the server's answers about the player's membership to the shared tables and to
 * myAllianceId. Joining or founding sets that id before the events go out, because myAlliance
 * looks the record up through it. A departure runs through _damListener, which has _leave or
 * _removeMember mark records inactive and then calls the refreshes, whose events are raised before
 * the purges.
 */
namespace Quendrix.Client.Model;

// Founding, joining and leaving an alliance.
sealed partial class GameData
{
    const int JOIN_ACCEPTED = 1;
    const int JOIN_PENDING = 2;

    /// <summary>The player's alliance, or 0.</summary>
    public int myAllianceId { get; set; }

    /// <summary>The alliances that the player has asked to join.</summary>
    public HashSet<int> alliancesRequests { get; private set; } = [];

    /// <summary>The player's alliance, when the store has it.</summary>
    public Alliance? myAlliance => myAllianceId > 0 ? alliances.GetValueOrDefault(myAllianceId) : null;

    void _caListener(Alliance a_alliance)
    {
        myAllianceId = a_alliance.id;
        // The incoming record replaces the stored one, so the marker is carried over first; it is
        // null when the alliance was not held.
        a_alliance.marker = alliances.GetValueOrDefault(a_alliance.id)?.marker;
        alliances[a_alliance.id] = a_alliance;
        refreshMyAllianceId();
        refreshAlliances();
    }

    void _jaListener(int a_aid, int a_answer, int a_credits)
    {
        // The balance is taken whatever the answer; an answer that is neither accepted nor pending
        // changes nothing else.
        credits = a_credits;
        if (a_answer == JOIN_ACCEPTED)
            _join(a_aid);
        else if (a_answer == JOIN_PENDING)
            alliancesRequests.Add(a_aid);
        else
            return;
        refreshAlliance();
    }

    void _join(int a_aid)
    {
        myAllianceId = a_aid;
        if (myAlliance is { } joined)
        {
            joined.members.Add(new()
            {
                id = Player.id,
                nickname = m_scene.nickname,
                level = level,
                grade = Member.GRADE_MEMBER,
                showOthers = true,
                status = Member.connectionStatus.Online,
            });
            // Counted from the list, not incremented, so the number matches the members held.
            joined.nbMembers = joined.members.Count;
        }
        refreshMyAllianceId();
        refreshAlliances();
    }

    void _garListener(List<Member> a_members)
    {
        if (myAllianceId > 0)
            allianceRequests?.Invoke(a_members);
    }

    void _damListener(int a_aid, int a_pid)
    {
        if (a_pid == Player.id)
            _leave();
        else
            _removeMember(a_aid, a_pid);
        refreshVehicles();
        refreshMissions();
        refreshBuildings();
        refreshAlliances();
        refreshAlliance();
    }

    void _leave()
    {
        // Allied vehicles go first, so that the active test below leaves them out and only the
        // player's own are recalled.
        _deactivateVehicles(vehicle => vehicle.isAlly);
        var engaged = vehicles.Values
            .Where(held => held is { active: true, isEngaged: true, mid: > 0 } && missions.ContainsKey(held.mid));
        // The list is fixed before the loop, since ovb changes the status and mid that the query
        // reads.
        foreach (var vehicle in engaged.ToList())
            ovb(vehicle.id);

        foreach (var mission in missions.Values)
        {
            if (mission.isMyRenforcement())
                mission.reinforcements = 0;
            if (mission.alliance || mission.isAllyRenforcement())
                mission.active = Mission.INACTIVE;
        }

        _deactivateBuildings(building => building.isAlly);
        myAllianceId = 0;
        refreshMyAllianceId();
    }

    // On the player's own records the three fields are 0, which is nobody's id.
    void _removeMember(int a_aid, int a_pid)
    {
        // An id of 0 would match, and deactivate, the player's own vehicles, missions and
        // buildings.
        if (a_pid <= 0)
            return;
        _deactivateVehicles(vehicle => vehicle.owner == a_pid);
        foreach (var mission in missions.Values.Where(called => called.reinforcements == a_pid))
            mission.active = Mission.INACTIVE;
        _deactivateBuildings(building => building.ally == a_pid);

        // The map records are dropped for any alliance id, but the member list is edited only for
        // the player's own alliance with its details loaded.
        if (a_aid != myAllianceId || myAlliance is not { hasExtraInfos: true } mine)
            return;
        if (mine.findMember(a_pid) is { } leaving)
            mine.members.Remove(leaving);
        mine.nbMembers = mine.members.Count;
    }
}
