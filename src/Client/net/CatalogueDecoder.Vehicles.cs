/*
 * Builds the vehicle types and the vehicle-group types, then completes them from messages that
 * refer to them by id. A vehicle type gets the ids of its function groups by comparing
 * comma-separated lists of function ids as text. This needs an order: "cb" before "cv" for the
 * division, "cv" and "cvfg" before "cvf", "cv" before "cvc", and "cvg" before "cvgf".
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Vehicle types with their functions and loads, and the vehicle-group types.
static partial class CatalogueDecoder
{
    // Groups are made up to the number received, so a wild number must not be followed.
    const int MAX_FUNCTION_GROUPS = 256;

    static CVehicle _readVehicle(Fields a_in)
    {
        var type = new CVehicle
        {
            id = a_in.readInt(),
            active = a_in.readFlag1(),
            bid = a_in.readInt(),
            eid = a_in.readInt(),
            tready = a_in.readInt(),
            shortcut = a_in.readText(),
            label = a_in.readText(),
            icon = a_in.readInt(),
            maxp = a_in.readInt(),
            service = a_in.readInt(),
            credits = a_in.readInt(),
            boosters = a_in.readInt(),
            bskip = a_in.readInt(),
            blevel = a_in.readInt(),
            family = a_in.readText(),
            plevel = a_in.readInt(),
            dlevel = a_in.readInt(),
            patrol = a_in.readFlag1(),
            carrier = _carrierOf(a_in.readText()),
            aerial = a_in.readFlagT(),
            description = a_in.readText(),
        };
        if (type.shortcut.Contains("helico", StringComparison.OrdinalIgnoreCase))
            type.icon = _helicopterIcon(type.icon);
        type.divisionid = _divisionOf(type.bid) ?? type.divisionid;
        return type;
    }

    /// <summary>
    /// Unlisted letters give normal. The roles tracte and porte do not come from here but from
    /// _readCarriers.
    /// </summary>
    static carrier_enum _carrierOf(string a_letter) => a_letter switch
    {
        "t" => carrier_enum.tracteur,
        "p" => carrier_enum.porteur,
        _ => carrier_enum.normal,
    };

    // The server gives helicopters the icon of a road vehicle of their service.
    static int _helicopterIcon(int a_icon) => a_icon switch
    {
        >= 100 and <= 107 => 108,
        400 => 401,
        500 => 501,
        700 or 701 => 702,
        _ => a_icon,
    };

    static void _readFunctionGroups(Fields a_in)
    {
        config.fctgrps.Clear();
        config.fctgrpsMap.Clear();
        foreach (string label in a_in.readRecords().Select(record => record.readText()))
        {
            int[] fids = [.. label.Split(',').Select(Fields.parseInt)];
            // The count before adding serves as id, so it equals the index in fctgrps: the first
            // label gets 0, the second 1.
            var group = new CFctGrp { id = config.fctgrps.Count, label = label, fids = fids };
            config.fctgrps.Add(group);
            // The indexer accepts a repeated label, and the later id wins.
            config.fctgrpsMap[label] = group.id;
        }
    }

    static void _readVehicleFunctions(Fields a_in)
    {
        // Rows are gathered first because a group's key can be built only when its last function
        // is known; the records of one type need not be adjacent.
        List<(CVehicle type, int function, int group)> rows = [];
        foreach (var (type, record) in _known(config.cvehicle, a_in.readRecords()))
        {
            var (function, group) = (record.readInt(), record.readInt());
            if (group is < 1 or > MAX_FUNCTION_GROUPS)
                throw new FormatException($"no function group {group}");

            type.functions.Add(function);
            rows.Add((type, function, group));
        }

        foreach (var ofType in rows.GroupBy(row => row.type))
        {
            // Functions 3 and 7 in group 1 and 5 in group 2 give the keys "3,7" and "5". Functions
            // keep the order of their rows, which matters: "7,3" would not match the label "3,7".
            var functions = ofType.ToLookup(row => row.group, row => row.function);
            foreach (int group in Enumerable.Range(1, ofType.Max(row => row.group)))
                _addFunctionGroup(ofType.Key, string.Join(',', functions[group].Select(Utils.toText)));
        }
    }

    static void _addFunctionGroup(CVehicle a_type, string a_key)
    {
        // An unknown key is logged and left out, so the type's other groups are still added.
        if (config.fctgrpsMap.TryGetValue(a_key, out int id))
            a_type.fctgrps.Add(id);
        else
            Log.error($"erreur fctgrp {a_key} inconnu !");
    }

    static void _readCarriers(Fields a_in)
    {
        foreach (var (type, record) in _known(config.cvehicle, a_in.readRecords()))
        {
            if (!config.cvehicle.TryGetValue(record.readInt(), out var load))
                continue;

            type.carriableVehicles.Add(load);
            // The load's role follows from its carrier's, which "cv" has set. A carrier that is
            // neither tracteur nor porteur leaves the role as it was, though the load is still
            // listed.
            load.carrier = type.carrier switch
            {
                carrier_enum.tracteur => carrier_enum.tracte,
                carrier_enum.porteur => carrier_enum.porte,
                _ => load.carrier,
            };
        }
    }

    static CVGroup _readVGroup(Fields a_in) =>
        new() { id = a_in.readInt(), shortcut = a_in.readText(), label = a_in.readText(), maxv = a_in.readInt() };

    static void _readVGroupFunctions(Fields a_in)
    {
        foreach (var (type, record) in _known(config.cvgroup, a_in.readRecords()))
        {
            // Read first, as it indexes both the minimum and the maximum that follow it.
            int function = record.readInt();
            (type.mini[function], type.maxi[function]) = (record.readInt(), record.readInt());
            type.fids.Add(function);
        }
    }
}
