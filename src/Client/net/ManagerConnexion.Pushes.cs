/*
 * Decodes the messages that start with a code instead of a request's id. _receive looks the code
 * up in pushes before it tries CatalogueDecoder, so an entry here takes precedence over one of the
 * same code there. Most entries read the fields with Records and raise one event, while a few act
 * on the host, the link or the message store. Decoding happens on the main thread within drain,
 * one message at a time in order of arrival. _readMission, _joinResult and _allianceDelaySkipped
 * also serve the answers, which works because data starts at the same field in both kinds of
 * message.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// What the server sends unasked. A message that nobody listens to is not read.
sealed partial class ManagerConnexion
{
    /// <summary>
    /// Where "?." finds no listener its arguments are not evaluated, and their side effects are
    /// lost too: without a listener for um, _readMission does not run and resetWaitingAlliance is
    /// not raised. "ra" also raises um but bypasses _readMission, so it never starts that wait. For
    /// uc and upb, text that is not a number counts as a change of 0.
    /// </summary>
    Dictionary<string, Action<Fields>> pushes => field ??= new()
    {
        ["mnt"] = _ => m_host.staticLoad("maintenance"),
        ["redirect"] = _redirect,

        ["ab"] = _ => ab?.Invoke([]),
        ["ub"] = data => ub?.Invoke(Records.readBuilding(data.skip())),
        ["ubmv"] = data => ubmv?.Invoke(data.readInt(), data.readInt()),
        ["ubmp"] = data => ubmp?.Invoke(data.readInt(), data.readInt()),
        ["ue"] = _unlessEmpty(data => ue?.Invoke([.. data.readRecords().Select(Records.readExtension)])),

        ["um"] = data => um?.Invoke(_readMission(data.skip())),
        ["ra"] = data => um?.Invoke(Records.readReinforcementCall(data)),
        ["ume"] = data => ume?.Invoke(data.readInt(), data.readInt()),
        ["ums"] = data => ums?.Invoke(data.readInt(), data.readInt()),
        ["ump"] = data => ump?.Invoke(data.readInt(), data.readMinutes(), data.readInt(), data.readServerTime(),
            data.remaining > 0 ? data.readServerTime() : Global.NO_TIME),
        ["dm"] = data =>
            dm?.Invoke(data.readTrailingInt(), data.readTrailingInt(), data.readTrailingInt(), data.readTrailingInt()),

        ["uv"] = _unlessEmpty(data => uv?.Invoke(Records.readVehicles(data))),
        ["uva"] = data => uva?.Invoke(data.readInt(), data.readServerTime(), data.readTrailingInt()),
        ["uvs"] = data => uvs?.Invoke(data.readInt(), data.readInt()),
        ["uvch"] = data => uvch?.Invoke(data.readInt(), data.readFlagT()),
        ["uvg"] = data => uvg?.Invoke(Records.readVGroups(data)),
        ["iti"] = _route,
        ["us"] = _unlessEmpty(data => us?.Invoke(Records.readStaff(data))),

        ["uc"] = data => uc?.Invoke(Fields.tryInt(data.next) ?? 0),
        ["upb"] = data => upb?.Invoke(Fields.tryInt(data.next) ?? 0),
        ["uwf"] = data => waitings?.Invoke(Records.readWaitings([data])),
        ["umo"] = data => modifiers?.Invoke(Records.readModifiers(data)),
        ["nm"] = _newMessage,
        ["nr"] = data => newReward?.Invoke(data.readInt(), data.readInt(), data.readInt(), data.readInt(), data.readInt()),

        ["uab"] = _unlessEmpty(data => uab?.Invoke(Records.readAllyBuildings(data))),
        ["uai"] = data => uai?.Invoke(data.readInt(), data.readText(), data.readBelText()),
        ["uamp"] = data => uam?.Invoke(data.readInt(),
            [.. data.readTuples(2).Select(pair => new List<string?> { pair.readText(), null, pair.readText() })]),
        ["uamgp"] = data => uam?.Invoke(data.readInt(),
            [.. data.readTuples(3).Select(trio => new List<string?> { trio.readText(), trio.readText(), trio.readText() })]),
        ["ja"] = _joinResult,
        ["dab"] = _unlessEmpty(data => dab?.Invoke([.. data.readInts(data.readInt())])),
        ["dav"] = _unlessEmpty(data => dav?.Invoke([.. data.readInts(data.readInt())])),
        ["dam"] = data => dam?.Invoke(data.readInt(), data.readInt()),
        ["pwsma"] = _allianceDelaySkipped,
    };

    // For a message that starts with a count, and means nothing when it is below 1.
    static Action<Fields> _unlessEmpty(Action<Fields> a_decode) => data =>
    {
        // Only a number below 1 stops the message. Text that is not a number gives null, and null
        // "is not < 1", so it goes on to the decoder: "0" is dropped, "2" and "x" are decoded. The
        // count is only looked at, not consumed, so the decoder must still read it, as dab and dav
        // do.
        if (Fields.tryInt(data.next) is not < 1)
            a_decode(data);
    };

    /// <summary>
    /// Also decodes each mission of the full list, so one "gam" answer can raise the reset several
    /// times.
    /// </summary>
    Mission _readMission(Fields a_in)
    {
        // The check below must run before listeners receive the mission, as they may store it and
        // make it look already held. Without a current GameData the comparison gives null, which
        // differs from true, so the mission counts as new.
        var mission = Records.readMission(a_in);
        // Only a launch starts the wait: news of a mission already held would prolong it, or undo a paid skip.
        if (mission.alliance && GameData.current?.missions.ContainsKey(mission.id) != true)
            resetWaitingAlliance?.Invoke();
        return mission;
    }

    void _route(Fields a_in)
    {
        // The route is decoded even when nobody listens; a null result raises nothing.
        if (Records.readRoute(a_in) is { } route)
            iti?.Invoke(route);
    }

    // Before the first game scene there is no inbox: the message fails like any that cannot be applied.
    static void _newMessage(Fields a_in)
    {
        var store = GameData.instance;
        // Writes to the store directly instead of raising an event, and adds before the refresh so
        // that the refresh finds the new message.
        store.messages.Add(Records.readMessage(a_in, a_isNew: true));
        store.refreshMessages();
    }

    /// <summary>
    /// As an answer this is reached only when the first field is not "error"; as a push it has no
    /// such check.
    /// </summary>
    void _joinResult(Fields a_in) => ja?.Invoke(a_in.readInt(), a_in.readInt(), a_in.readInt());

    void _allianceDelaySkipped(Fields a_in) => purchasedWaitingAllianceSkip?.Invoke(a_in.readInt());
}
