/*
 * Decodes alliance records into model objects for the answers and pushes that carry them. Each
 * reader consumes its fields one after another, and object initializers run in written order, so
 * the order of the assignments is the message format: moving one shifts the values of its
 * neighbours. Lists of buildings and alliances go through _lastByKey, and both kinds of member
 * start with _readMember. Nothing is stored here; the result goes to the caller, which raises it
 * in an event.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Alliances, their members and the members' buildings.
static partial class Records
{
    /// <summary>
    /// The age from which an offline member counts as long offline.
    /// </summary>
    const int LONG_OFFLINE_SECONDS = 30 * Clock.DAY;
    /// <summary>
    /// The answer to a creation carries no number of places, so readNewAlliance fills in this one,
    /// with the founder as the single member.
    /// </summary>
    const int NEW_ALLIANCE_PLACES = 5;

    /// <summary>A list of buildings of other members, by id.</summary>
    public static Dictionary<int, Building> readAllyBuildings(Fields a_in) => _lastByKey(a_in.readRecords().Select(record =>
        new Building
        {
            id = record.readInt(),
            ally = record.readOptionalInt() ?? 0,
            type = record.readInt(),
            x = record.readDouble(),
            y = record.readDouble(),
            created = 0,
        }), building => building.id);

    /// <summary>A list of alliances with their basic information, by id.</summary>
    public static Dictionary<int, Alliance> readAlliances(Fields a_in) => _lastByKey(a_in.readRecords().Select(record =>
        new Alliance
        {
            id = record.readInt(),
            name = record.readText(),
            isOpen = record.readFlagT(),
            nbMembers = record.readInt(),
            nbMembersMax = record.readInt(),
            admissionLevel = record.readInt(),
            x = record.readFloat(),
            y = record.readFloat(),
        }), alliance => alliance.id);

    /// <summary>The alliance that the player has just created.</summary>
    public static Alliance readNewAlliance(Fields a_in) => new()
    {
        id = a_in.readInt(),
        name = a_in.readText(),
        isOpen = a_in.readFlagT(),
        admissionLevel = a_in.readInt(),
        x = a_in.readFloat(),
        y = a_in.readFloat(),
        nbMembers = 1,
        nbMembersMax = NEW_ALLIANCE_PLACES,
    };

    /// <summary>An alliance's extra information with its members, and whether the player has asked to join.</summary>
    public static Alliance readAllianceDetail(Fields a_in, out bool a_joinRequest)
    {
        // Only the details are set. The name, open flag, member counts, admission level and
        // position come with readAlliances and keep their defaults here.
        var alliance = new Alliance
        {
            id = a_in.readInt(),
            description = a_in.readBelText(),
            level = a_in.readInt(),
            experience = a_in.readInt(),
            experienceNext = a_in.readInt(),
            interventions = a_in.readInt(),
            interventionsNext = a_in.readInt(),
            earnings = a_in.readInt(),
            earningsNext = a_in.readInt(),
            admissionPrice = a_in.readInt(),
            nbMissionsMax = a_in.readInt(),
            timeoutMission = a_in.readLongServerTime(),
            funds = a_in.readInt(),
        };
        // Lies between the funds and the member count, so it has to be read at this point even
        // though it is not part of the alliance.
        a_joinRequest = a_in.readFlagT();
        // The member count is read first. AddRange then runs the lazy query at once, so the
        // members are complete before the alliance is returned.
        alliance.members.AddRange(a_in.readRecordsIfAny(a_in.readInt()).Select(_readMemberDetail));
        return alliance;
    }

    /// <summary>A player who asks to join.</summary>
    public static Member readApplicant(Fields a_in)
    {
        // An applicant's record holds only the three common fields; the grade and showOthers are
        // filled in here, while status and permission keep their defaults.
        var member = _readMember(a_in);
        (member.grade, member.showOthers) = (Member.GRADE_MEMBER, true);
        return member;
    }

    /// <summary>A count, then pairs of a vehicle type and how many of it the alliance has.</summary>
    public static Dictionary<int, int> readAllianceFunctions(Fields a_in)
    {
        Dictionary<int, int> counts = [];
        // The count only decides whether there is anything to read; the number of pairs comes from
        // readTuples. The index is evaluated before the value, so the pair 3, 12 gives counts[3] =
        // 12. A type that occurs twice keeps its last number.
        foreach (var pair in a_in.readInt() > 0 ? a_in.readTuples(2) : [])
            counts[pair.readInt()] = pair.readInt();
        return counts;
    }

    static Member _readMember(Fields a_in) => new() { id = a_in.readInt(), nickname = a_in.readText(), level = a_in.readInt() };

    /// <summary>
    /// Carries on in the same record where _readMember stopped.
    /// </summary>
    static Member _readMemberDetail(Fields a_in)
    {
        var member = _readMember(a_in);
        member.grade = a_in.readText();
        // Both arguments are read before the call, so the time is consumed for an online member
        // too and the permission that follows stays aligned.
        member.status = _presence(a_in.readFlagT(), a_in.readServerTime());
        member.permission = a_in.readInt();
        return member;
    }

    /// <summary>
    /// Online wins whatever the time says, and an unknown time counts as plain Offline. Otherwise
    /// the age decides: 29 days gives Offline, exactly 30 days gives LongOffline. The cast to long
    /// makes the subtraction 64-bit, so it cannot wrap, and a time in the future gives a negative
    /// age, hence Offline.
    /// </summary>
    static Member.connectionStatus _presence(bool a_online, int a_lastConnection) =>
        a_online ? Member.connectionStatus.Online
        : a_lastConnection == Global.NO_TIME || (long)Clock.now - a_lastConnection < LONG_OFFLINE_SECONDS
            ? Member.connectionStatus.Offline
            : Member.connectionStatus.LongOffline;

    /// <summary>
    /// A repeated key replaces the earlier record, where ToDictionary would throw and lose the
    /// whole message. The single pass also drives the lazy query, so the fields are read here.
    /// </summary>
    static Dictionary<int, T> _lastByKey<T>(IEnumerable<T> a_records, Func<T, int> a_key)
    {
        Dictionary<int, T> map = [];
        foreach (var record in a_records)
            map[a_key(record)] = record;
        return map;
    }
}
