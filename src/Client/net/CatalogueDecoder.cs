/*
 * Maps each catalogue message code to a decoder that writes into the shared Config. Messages that
 * bring entries go through _replace, which empties a table and refills it; messages that bring
 * details go through _known, which finds the entries already there. Details therefore have to
 * follow the message that made their entries, and repeating that message drops the entries along
 * with the details added to them.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>Fills <see cref="Config"/> from the messages that follow "init". One that fails keeps what it had added.</summary>
static partial class CatalogueDecoder
{
    /// <summary>The decoder of each catalogue message, by its code.</summary>
    public static readonly IReadOnlyDictionary<string, Action<Fields>> DECODERS = new Dictionary<string, Action<Fields>>
    {
        ["cc"] = _readTuning,
        ["cf"] = data => _replace(config.cfunction, data, _readFunction, type => type.id),
        ["cm"] = data => _replace(config.cmission, data, _readMission, type => type.id),
        ["cmf"] = _readRequirements,
        ["cma"] = _readAllianceMissions,
        ["cv"] = data => _replace(config.cvehicle, data, _readVehicle, type => type.id),
        ["cvfg"] = _readFunctionGroups,
        ["cvf"] = _readVehicleFunctions,
        ["cvc"] = _readCarriers,
        ["cvg"] = data => _replace(config.cvgroup, data, _readVGroup, type => type.id),
        ["cvgf"] = _readVGroupFunctions,
        ["cb"] = data => _replace(config.cbuilding, data, _readBuilding, type => type.id),
        ["ce"] = data => _replace(config.cextension, data, _readExtension, type => type.id),
        ["cr"] = data => _replace(config.crecruit, data, _readRecruit, offer => offer.id),
        ["cl"] = data => _replace(config.clevel, data, _readLevel),
        ["cu"] = data => _replace(config.cupgrade, data, _readUpgrade),
        ["cbo"] = _readBoutique,
    };

    static Config config => Config.instance;

    /// <summary>
    /// Add throws on an id that occurs twice; the entries read before it stay in the table.
    /// </summary>
    static void _replace<T>(Dictionary<int, T> a_table, Fields a_in, Func<Fields, T> a_read, Func<T, int> a_id)
    {
        a_table.Clear();
        foreach (var entry in a_in.readRecords().Select(a_read))
            a_table.Add(a_id(entry), entry);
    }

    /// <summary>
    /// For types without an id: they keep their order of arrival, and their index stands in for a
    /// key.
    /// </summary>
    static void _replace<T>(List<T> a_table, Fields a_in, Func<Fields, T> a_read)
    {
        a_table.Clear();
        a_table.AddRange(a_in.readRecords().Select(a_read));
    }

    // Records that start with an id and complete the entry of that id; those of an unknown id are passed over.
    static IEnumerable<(T entry, Fields record)> _known<T>(Dictionary<int, T> a_table, IEnumerable<Fields> a_records)
    {
        foreach (var record in a_records)
        {
            // The lookup uses up the id, so callers go on reading from the second field. As an
            // iterator, this reaches a record only when the caller has finished with the one
            // before.
            if (a_table.TryGetValue(record.readInt(), out var entry))
                yield return (entry, record);
        }
    }

    static CFunction _readFunction(Fields a_in) => new() { id = a_in.readInt(), label = a_in.readText(), ch = a_in.readInt() };

    static CLevel _readLevel(Fields a_in) => new() { xp = a_in.readInt(), wcredits = a_in.readInt(), wboosters = a_in.readInt() };

    /// <summary>
    /// Example: a count of 2 and 14 more fields give (14 + 1) / 2 = 7 fields a record, as many as
    /// an entry reads. A count of 1 with 7 fields gives a size of 8, which still yields the one
    /// record.
    /// </summary>
    static void _readBoutique(Fields a_in)
    {
        // Emptied before the count is read, so a count of 0 leaves an empty list.
        config.cboutique.Clear();
        if (a_in.readInt() is not (> 0 and var count))
            return;

        // This list alone shares out its count field too.
        config.cboutique.AddRange(a_in.readTuples((a_in.remaining + 1) / count).Select(record => new CBoutique
        {
            id = record.readInt(),
            type = record.readInt(),
            value = record.readInt(),
            price = record.readInt(),
            discount = record.readInt(),
            startDiscount = record.readInt(),
            endDiscount = record.readInt(),
        }));
    }
}
