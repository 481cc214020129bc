using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>The layouts of the live records: each reader names the fields in wire order.</summary>
static partial class Records
{
    /// <summary>A mission in full.</summary>
    public static Mission readMission(Fields a_in)
    {
        var mission = _readIncident(a_in);
        mission.credits = a_in.readInt();
        _readWork(a_in, mission);
        mission.creationTime = a_in.readCreationTime();
        mission.reinforcements = a_in.readOptionalInt() ?? 0;
        mission.alliance = a_in.readFlagT();
        mission.solver = a_in.readOptionalInt() ?? 0;
        mission.special = a_in.readOptionalInt() ?? 0;
        if (a_in.readOptionalInt() is { } state)
            (mission.evol_state, mission.evol_grade) = (state, 1);
        if (a_in.next is "")
            a_in.skip();
        else
            mission.evol_time = a_in.readServerTime();
        mission.param = a_in.readOptionalInt() ?? mission.param;

        if (mission.alliance)
            mission.credits = Config.instance.cmission[mission.type].allianceCredits;
        return mission;
    }

    /// <summary>The shorter form of a mission that comes with a call for reinforcements.</summary>
    public static Mission readReinforcementCall(Fields a_in)
    {
        var mission = _readIncident(a_in);
        _readWork(a_in, mission);
        mission.reinforcements = a_in.readOptionalInt() ?? 0;
        return mission;
    }

    /// <summary>A building of the player.</summary>
    public static Building readBuilding(Fields a_in) => new()
    {
        id = a_in.readInt(),
        x = a_in.readDouble(),
        y = a_in.readDouble(),
        addr = a_in.readText(),
        type = a_in.readInt(),
        name = a_in.readText(),
        level = a_in.readInt(),
        maxv = a_in.readInt(),
        maxp = a_in.readInt(),
        created = a_in.readCreationTime(),
        hire_id = a_in.skip().readTrailingInt(),
    };

    /// <summary>An extension of one of the player's buildings.</summary>
    public static Extension readExtension(Fields a_in) =>
        new() { bid = a_in.readInt(), type = a_in.readInt(), created = a_in.readCreationTime() };

    /// <summary>A list of vehicles, by id. The size of the records tells which of the last fields they carry.</summary>
    public static Dictionary<int, Vehicle> readVehicles(Fields a_in) => a_in.readRecords().Select(record => new Vehicle
    {
        id = record.readInt(),
        x = record.readDouble(),
        y = record.readDouble(),
        type = record.readInt(),
        name = record.readText(),
        status = record.readInt(),
        bid = record.readInt(),
        mid = record.readInt(),
        arrival = record.readServerTime(),
        created = record.readCreationTime(),
        did = record.readInt(),
        owner = record.readOptionalInt() ?? 0,
        chEnabled = record.readFlagT(),
        cid = record.inRecord ? record.readInt() : 0,
        departure = record.inRecord ? record.readInt() : 0,
        context = record.inRecord ? record.readOptionalInt() ?? 0 : 0,
    }).ToDictionary(vehicle => vehicle.id);

    /// <summary>A list of staff, by id. The size of the records tells which fields follow the id.</summary>
    public static Dictionary<int, Staff> readStaff(Fields a_in) => a_in.readRecords().Select(record => new Staff
    {
        id = record.readInt(),
        vid = record.inRecord ? record.readOptionalInt() ?? 0 : 0,
        bid = record.inRecord ? record.readInt() : 0,
        name = record.inRecord ? record.readText() : "",
    }).ToDictionary(person => person.id);

    /// <summary>Timed jobs, by their key.</summary>
    public static Dictionary<int, Waiting> readWaitings(IEnumerable<Fields> a_records) => a_records
        .Select(record => new Waiting { type = record.readInt(), rid = record.readInt(), timeout = record.readServerTime() })
        .ToDictionary(job => job.key);

    /// <summary>A list of bonuses, by their key.</summary>
    public static Dictionary<int, Modifier> readModifiers(Fields a_in) => a_in.readRecords()
        .Select(record => new Modifier { id = record.readInt(), type = record.readInt(), timeout = record.readServerTime() })
        .ToDictionary(bonus => bonus.key);

    /// <summary>A list of (group type, function, count), gathered by group type.</summary>
    public static Dictionary<int, VGroup> readVGroups(Fields a_in)
    {
        Dictionary<int, VGroup> groups = [];
        foreach (var record in a_in.readRecords())
        {
            int type = record.readInt();
            groups.TryAdd(type, new VGroup());
            groups[type].functions[record.readInt()] = record.readInt();
        }

        return groups;
    }

    /// <summary>A row of the mission history.</summary>
    public static History readHistory(Fields a_in) => new()
    {
        time = a_in.readInt(),
        type = a_in.readInt(),
        credits = a_in.readInt(),
        credits_transport = a_in.readOptionalInt() ?? 0,
        special = a_in.readOptionalInt() ?? 0,
        gain = a_in.readOptionalInt() ?? 0,
    };

    /// <summary>An inbox message. One that has just been written comes without the read flag.</summary>
    public static Message readMessage(Fields a_in, bool a_isNew) => new()
    {
        id = a_in.readInt(),
        subject = a_in.readText(),
        content = a_in.readBelText(),
        date = a_in.readInt(),
        read = !a_isNew && a_in.readFlagT(),
        fromAlliance = a_in.next is not "",
        sender = a_in.readText() is { Length: > 0 } sender ? sender : Global.getApplicationName(),
    };

    static Mission _readIncident(Fields a_in) => new()
    {
        id = a_in.readInt(),
        x = a_in.readDouble(),
        y = a_in.readDouble(),
        addr = a_in.readText(),
        type = a_in.readInt(),
        degree = a_in.readInt(),
    };

    static void _readWork(Fields a_in, Mission a_mission)
    {
        a_mission.need = a_in.readMinutes();
        a_mission.done = a_in.readInt();
        a_mission.start = a_in.readServerTime();
        a_mission.know = a_in.readFlag1();
    }
}
