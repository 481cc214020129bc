/*
 * Reads mission types and adds to them what two further messages carry: the functions and degrees
 * they require, and their alliance terms. Both find their types through _known, so "cm" must come
 * first, and records of a type it did not bring change nothing. Requirement lines are appended to
 * those the type already has.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Mission types, and the messages that complete them.
static partial class CatalogueDecoder
{
    static CMission _readMission(Fields a_in) => new()
    {
        id = a_in.readInt(),
        active = a_in.readFlag1(),
        label = a_in.readText(),
        icon = a_in.readInt(),
        tmin = a_in.readInt(),
        tmax = a_in.readInt(),
        credits = a_in.readInt(),
        level = a_in.readInt(),
        service = a_in.readInt(),
        wait = a_in.readInt(),
        breakdown = a_in.readOptionalInt() ?? 0,
    };

    static void _readRequirements(Fields a_in)
    {
        const int HEADER_FIELDS = 3;
        // With nothing beyond the header there are no records, and sharing out zero fields among a
        // positive count would throw.
        if (a_in.remaining <= HEADER_FIELDS)
            return;

        // Example: 2, 3, 1 announces two records of six fields: the id, three functions, one
        // degree and evol.
        var (count, functions, degrees) = (a_in.readInt(), a_in.readInt(), a_in.readInt());
        foreach (var (type, record) in _known(config.cmission, a_in.readRecords(count)))
        {
            var line = new CMissionFunctionCount();
            for (int i = 0; i < functions; i++)
                line.fid[i] = record.readOptionalInt() ?? 0;
            for (int i = 0; i < degrees; i++)
                line.deg[i] = record.readInt();
            line.evol = record.readOptionalInt() ?? 0;
            // One line with a positive evol is enough; a later 0 does not undo it.
            type.canEvolve |= line.evol > 0;
            type.functions.Add(line);
        }
    }

    static void _readAllianceMissions(Fields a_in)
    {
        // Without a count, as without records, the message says nothing.
        if (a_in.next is not { Length: > 0 })
            return;

        foreach (var (type, record) in _known(config.cmission, a_in.readRecords()))
        {
            (type.allianceLevel, type.allianceDuration, type.allianceCredits) =
                (record.readInt(), record.readMinutes(), record.readInt());
            type.allianceCompatible = true;
        }
    }
}
