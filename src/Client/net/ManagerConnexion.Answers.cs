/*
 * Turns the server's answers to earlier requests into events. _receive finds the request by the id
 * in the message and looks up its command in answers; a command without an entry is passed over.
 * The decoder gets the data fields and the request itself, whose arguments supply ids for several
 * of the events. _withAtLeast and _unlessRefused wrap a decoder so that a short or refused answer
 * is dropped before it reads anything. All of this runs inside drain, so an exception from a
 * decoder or a listener ends that message and is reported through messageDropped.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// The answers, by the command that asked for them.
sealed partial class ManagerConnexion
{
    /// <summary>The values that <see cref="agvk"/> lists for each vehicle.</summary>
    public const int MILEAGE_FIELDS = 3;

    /// <summary>
    /// Compared with the first data field only, by _unlessRefused.
    /// </summary>
    const string REFUSED = "error";
    /// <summary>
    /// Clock value, player id and two coordinates, counted after the status word has been read.
    /// </summary>
    const int LOGIN_FIELDS = 4;

    /// <summary>
    /// a_asked is the request being answered; intArg picks one of the arguments it was sent with.
    /// </summary>
    delegate void Answer(Fields a_in, CRequest a_asked);

    /// <summary>
    /// Built on first use, then kept. A lambda looks up its event when it runs, so listeners added
    /// later are heard, and where it raises the event directly, "?." skips the reads too when there
    /// are none. Arguments are evaluated from left to right, so their order must match the order of
    /// the fields. In gam and gab, ToDictionary throws on a repeated id, which drops the whole
    /// message.
    /// </summary>
    Dictionary<string, Answer> answers => field ??= new()
    {
        ["chkmnt"] = _withAtLeast(1, (data, _) => chkmnt?.Invoke(data.readFlag1())),
        ["auth"] = _withAtLeast(1, (data, _) => _login(data, result => auth?.Invoke(result))),
        ["register"] = _withAtLeast(1, (data, _) => _login(data, result => register?.Invoke(result))),

        ["gpi"] = _playerInfo,
        ["gam"] = (data, _) => gam?.Invoke(data.readRecords().Select(_readMission).ToDictionary(mission => mission.id)),
        ["gab"] = (data, _) => gab?.Invoke(data.readRecords().Select(Records.readBuilding).ToDictionary(building => building.id)),
        ["gav"] = (data, _) => gav?.Invoke(Records.readVehicles(data)),
        ["gas"] = (data, _) => gas?.Invoke(Records.readStaff(data)),
        ["gaw"] = (data, _) => waitings?.Invoke(Records.readWaitings(data.readRecords())),
        ["gah"] = (data, _) => gah?.Invoke([.. data.readRecords().Select(Records.readHistory)]),
        ["gams"] = (data, _) => gams?.Invoke([.. data.readRecords().Select(row => Records.readMessage(row, a_isNew: false))]),
        ["ggc"] = (data, _) => ggc?.Invoke(data.next ?? "", data.skip().readTrailingDouble(), data.readTrailingDouble()),
        ["gvk"] = _withAtLeast(2, (data, asked) => gvk?.Invoke(asked.intArg(0), data.readInt(), data.readInt())),
        ["gavk"] = _withAtLeast(2, _fleetMileage),

        ["osv"] = _crew,
        ["osb"] = _crew,
        ["ovp"] = _withAtLeast(1, (data, asked) => ovp?.Invoke(asked.intArg(0), data.readText() == "")),
        ["uav"] = (data, _) => uav?.Invoke(data.readInt(), data.readInt(), data.readInt()),
        ["pwf"] = _unlessRefused(2, _jobStarted),
        ["pws"] = _unlessRefused(1, _jobSkipped),
        ["db"] = _unlessRefused(1, (data, asked) => db?.Invoke(asked.intArg(0), data.readFlag1(), data.readTrailingInt())),
        ["dv"] = _unlessRefused(1, (data, asked) => dv?.Invoke(asked.intArg(0), data.readFlag1(), data.readTrailingInt())),

        ["gna"] = (data, _) => gna?.Invoke(Records.readAlliances(data)),
        ["gai"] = (data, _) => gai?.Invoke(Records.readAllianceDetail(data, out bool joinRequest), joinRequest),
        ["gar"] = (data, _) => gar?.Invoke([.. data.readRecords().Select(Records.readApplicant)]),
        ["gaav"] = (data, _) => gaav?.Invoke(Records.readVehicles(data)),
        ["gaab"] = (data, _) => gaab?.Invoke(Records.readAllyBuildings(data)),
        ["gaaf"] = (data, _) => gaaf?.Invoke(Records.readAllianceFunctions(data)),
        ["gsab"] = _allyBuildingSummary,
        ["sass"] = (data, _) => sass?.Invoke(data.readFlagT()),
        ["ca"] = _withAtLeast(3, (data, _) => ca?.Invoke(Records.readNewAlliance(data))),
        ["ja"] = _unlessRefused(0, (data, _) => _joinResult(data)),
        ["pwsma"] = (data, _) => _allianceDelaySkipped(data),
        ["rta"] = _takenOver,
    };

    // An answer with fewer data fields is ignored, which is no failure.
    static Answer _withAtLeast(int a_fields, Answer a_decode) => (data, asked) =>
    {
        if (data.remaining >= a_fields)
            a_decode(data, asked);
    };

    /// <summary>
    /// Checks the length first, then looks at the first field without consuming it, so the decoder
    /// still reads from the start. For "db", a lone "error" passes the length check but raises no
    /// event. With a_fields at 0, as for "ja", only the refusal check has an effect.
    /// </summary>
    static Answer _unlessRefused(int a_fields, Answer a_decode) => _withAtLeast(a_fields, (data, asked) =>
    {
        if (data.next != REFUSED)
            a_decode(data, asked);
    });

    /// <summary>
    /// Shared by auth and register; a_raise tells which event gets the outcome, null meaning
    /// success.
    /// </summary>
    void _login(Fields a_in, Action<string?> a_raise)
    {
        switch (a_in.readText())
        {
            // This case and the ban raise their own events and leave a_raise uncalled, so auth and
            // register stay silent.
            case "upgrade":
                upgrade?.Invoke();
                break;
            case "ban_error":
                ban?.Invoke(a_in.readText());
                break;
            // The status word is already consumed, so remaining counts only what follows it. With
            // fewer than four fields the case does not match, and the last one raises the text
            // "connected" as a refusal instead of logging in.
            case "connected" when a_in.remaining >= LOGIN_FIELDS:
                (m_host.timesync, pid, m_host.pos) = (a_in.readInt(), a_in.readInt(), new(a_in.readDouble(), a_in.readDouble()));
                // Set before a_raise, like the pid and the clock, so that a listener already finds
                // the player authenticated.
                m_authenticated = true;
                Log.trace($"Authenticated user {pid}");
                a_raise(null);
                m_host.logUser(Utils.toText(pid));
                break;
            case var refusal:
                a_raise(refusal);
                break;
        }
    }

    /// <summary>
    /// Feeds two events from one answer: showOthers is not part of gpi and goes out through sass.
    /// </summary>
    void _playerInfo(Fields a_in, CRequest a_asked)
    {
        // Everything is read into locals first, in field order, so a field that fails to decode
        // stops both events.
        var (credits, boosters, xp) = (a_in.readInt(), a_in.readInt(), a_in.readInt());
        var (tutorial, service, admin) = (a_in.readInt(), a_in.readInt(), a_in.readFlag1());
        // An absent alliance id becomes 0.
        var (allianceId, showOthers, stopMission) = (a_in.readOptionalInt() ?? 0, a_in.readFlagT(), a_in.readFlagT());
        gpi?.Invoke(credits, boosters, xp, tutorial, service, admin, allianceId, stopMission);
        sass?.Invoke(showOthers);
    }

    /// <summary>
    /// The service comes from the request, the timestamp from the first field. Each record adds
    /// three numbers to one flat list, so the values of vehicle n, counted from 0, start at index
    /// 3n.
    /// </summary>
    void _fleetMileage(Fields a_in, CRequest a_asked) =>
        agvk?.Invoke(a_asked.intArg(0), a_in.readInt(), [.. a_in.readRecords().SelectMany(row => row.readInts(MILEAGE_FIELDS))]);

    /// <summary>
    /// Raises the same event as the pushed "us", so listeners handle both alike.
    /// </summary>
    void _crew(Fields a_in, CRequest a_asked) => us?.Invoke(Records.readStaff(a_in));

    /// <summary>
    /// The flag tells the currency and the amount follows: an amount of 50 is raised as (0, 50)
    /// when the flag is set, else as (50, 0).
    /// </summary>
    void _jobStarted(Fields a_in, CRequest a_asked)
    {
        var (inBoosters, amount) = (a_in.readFlag1(), a_in.readInt());
        purchased?.Invoke(inBoosters ? 0 : amount, inBoosters ? amount : 0);
    }

    void _jobSkipped(Fields a_in, CRequest a_asked)
    {
        // The cost is in boosters only; zero or less raises nothing.
        if (a_in.readInt() is > 0 and var boosters)
            purchased?.Invoke(0, boosters);
    }

    void _allyBuildingSummary(Fields a_in, CRequest a_asked)
    {
        var (nickname, presence) = (a_in.readText(), a_in.readInt());
        // Reading consumes the fields, so ToList reads each pair once before two lists are drawn
        // from it. They stay parallel: entry i of both describes the same vehicle type. The count
        // is kept as text.
        var vehicles = a_in.readTuples(2).Select(pair => (type: pair.readInt(), count: pair.readText())).ToList();
        gsab?.Invoke(a_asked.intArg(1), nickname, presence,
            vehicles.ConvertAll(row => row.type), vehicles.ConvertAll(row => row.count));
    }

    void _takenOver(Fields a_in, CRequest a_asked)
    {
        // An absent or empty field means no change. Otherwise the field is a cost, and upb carries
        // changes, so 20 is raised as -20.
        if (a_in.next is { Length: > 0 })
            upb?.Invoke(-a_in.readInt());
    }
}
