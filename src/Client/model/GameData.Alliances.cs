/*
 * Applies what arrives about alliances to the alliances table, then calls a refresh. An alliance
 * received in detail becomes the current one, as the object held in the table, so later edits to
 * that record show through both. Names, descriptions and members change only on records whose
 * matching part is loaded. The two timeout methods act on the current alliance and skip that step
 * when there is none.
 */
using Quendrix.Client.Net;

namespace Quendrix.Client.Model;

// The known alliances and their details.
sealed partial class GameData
{
    /// <summary>The alliance last fetched in detail.</summary>
    public Alliance? alliance { get; set; }

    /// <summary>How many of the alliance's vehicles perform each function.</summary>
    public Dictionary<int, int> allianceFunctions { get; private set; } = [];

    void _gnaListener(Dictionary<int, Alliance> a_alliances)
    {
        alliances.mergeAll(a_alliances);
        refreshAlliances();
    }

    void _gaiListener(Alliance a_alliance, bool a_join_request)
    {
        if (!alliances.TryAdd(a_alliance.id, a_alliance))
            alliances[a_alliance.id].copyExtraInfos(a_alliance);
        // Read back from the table, because for a known id the received object only fed
        // copyExtraInfos and is not the one kept.
        alliance = alliances[a_alliance.id];
        alliance.orderMembers();
        if (a_join_request)
            alliancesRequests.Add(a_alliance.id);
        refreshAlliance();
    }

    void _uaiListerner(int a_aid, string a_name, string a_description)
    {
        if (!alliances.TryGetValue(a_aid, out var known))
            return;
        if (known.hasBasicInfos)
            known.name = a_name;
        if (known.hasExtraInfos)
            known.description = a_description;
        refreshAlliances();
    }

    // Each entry holds a member's id, grade and permission; what has not changed is absent.
    void _uamListener(int a_aid, List<List<string?>> a_list)
    {
        if (alliances.GetValueOrDefault(a_aid) is not { hasExtraInfos: true } known)
            return;
        var changed = false;
        foreach (var member in known.members)
        {
            foreach (var entry in a_list)
            {
                // Matches only entries of exactly three items with a non-null id; a null grade or
                // permission keeps the member's present value.
                if (entry is not [{ } id, var grade, var permission] || Fields.parseInt(id) != member.id)
                    continue;
                member.grade = grade ?? member.grade;
                member.permission = permission is null ? member.permission : Fields.parseInt(permission);
                changed = true;
            }
        }

        if (changed)
            refreshAlliance();
    }

    void _gaafListener(Dictionary<int, int> a_vehicles)
    {
        // Starts from an empty table so that earlier counts don't add up. Two vehicles with
        // functions 3 and 5 plus one with 5 give 3: 2 and 5: 3.
        allianceFunctions = [];
        foreach (var (type, count) in a_vehicles)
        {
            foreach (var fid in Config.instance.cvehicle.GetValueOrDefault(type)?.functions ?? [])
                allianceFunctions[fid] = allianceFunctions.GetValueOrDefault(fid) + count;
        }
        refreshAlliance();
    }

    void _resetWaitingAlliance()
    {
        // The cast makes the product and the sum long, so a large delay can't overflow int.
        alliance?.timeoutMission = Clock.now + (long)Config.instance.alliance_mission_delay * Clock.HOUR;
        refreshAlliance();
    }

    void _pwsmaListener(int a_boosters)
    {
        alliance?.timeoutMission = 0;
        refreshMissions();
        _purchasedListener(0, a_boosters);
    }
}
