namespace Quendrix.Client.Model;

/// <summary>Works out which of a mission's needs the vehicles sent to it leave open, the way the server does.</summary>
static class NeedsSolver
{
    /// <summary>The open needs as a text, and whether an ally's vehicle covers one of the others.</summary>
    public static (string text, bool hasAllyHelp) solve(Mission a_mission) => (a_mission.config, a_mission.solver) switch
    {
        ({ } type, Mission.SOLVER_FUNCTIONS) => (_byFunctions(a_mission, type), false),
        ({ } type, Mission.SOLVER_FIRST_ARRIVED or Mission.SOLVER_FIRST_LEFT) => _byGroups(a_mission, type),
        _ => ("", false),
    };

    /// <summary>Needs as "2 Pump or 2 Tanker, 1 Ladder", without the functions that the catalogue lacks.</summary>
    public static string describe(IEnumerable<Need> a_needs) =>
        string.Join(", ", a_needs.Where(need => need.count > 0).Select(_describe).Where(text => text != ""));

    static string _describe(Need a_need)
    {
        var functions = Config.instance.cfunction;
        var choices = a_need.fids.Where(functions.ContainsKey).Select(fid => $"{a_need.count} {functions[fid].label}");
        return string.Join($" {Global.getString("Or")} ", choices);
    }

    // A vehicle performs all of its functions at once: each of them covers a unit of its line.
    static string _byFunctions(Mission a_mission, CMission a_type)
    {
        OrderedDictionary<int, int> open = [];
        OrderedDictionary<int, int> mainOf = [];
        var total = 0;
        foreach (var line in a_type.functions.Where(line => line.countAt(a_mission.degree) != 0))
        {
            var (main, alternative) = (line.fid[0], line.fid[1]);
            open[main] = line.countAt(a_mission.degree);
            total += open[main];
            mainOf[main] = main;
            if (alternative > 0)
                mainOf[alternative] = main;
        }

        var brought = _engaged(a_mission)
            .SelectMany(unit => unit.type.functions.Select(fid => (unit.driver.arrival, fid)))
            .OrderBy(pair => pair.arrival);
        foreach (var (_, fid) in brought.TakeWhile(_ => total > 0))
        {
            if (mainOf.TryGetValue(fid, out var main) && open[main] >= 1)
                (open[main], total) = (open[main] - 1, total - 1);
        }
        return describe(open.Select(need => new Need([.. mainOf.Keys.Where(fid => mainOf[fid] == need.Key)], need.Value)));
    }

    // Each group covers one unit of one line: first come, first served.
    static (string, bool) _byGroups(Mission a_mission, CMission a_type)
    {
        var open = a_type.functions.ConvertAll(line =>
            new Need(line.fid, line.countAt(a_mission.degree) + (a_mission.hasEvolved ? line.evol : 0)));
        var total = open.Sum(need => need.count);
        var present = _engaged(a_mission)
            .SelectMany(unit => unit.type.fctgrps.Select((group, slot) => new FunctionPresentOnMission(
                [unit.driver.departure, unit.driver.arrival, slot, group], unit.driver.isAlly)))
            .OrderBy(entry => (a_mission.solver == Mission.SOLVER_FIRST_LEFT ? entry.departure : 0, entry.arrival, entry.slot));

        var hasAllyHelp = false;
        foreach (var entry in present.TakeWhile(_ => total > 0))
        {
            if (_cover(open, entry.group))
                (hasAllyHelp, total) = (hasAllyHelp | entry.renfort, total - 1);
        }
        return (describe(open), hasAllyHelp);
    }

    static bool _cover(List<Need> a_open, int a_group)
    {
        foreach (var fid in Config.instance.fctgrps.ElementAtOrDefault(a_group)?.fids ?? [])
        {
            var line = a_open.FindIndex(need => need.count > 0 && need.fids.Contains(fid));
            if (line < 0)
                continue;
            a_open[line] = a_open[line] with { count = a_open[line].count - 1 };
            return true;
        }
        return false;
    }

    // A load counts as a unit of its own, with the times and the owner of the vehicle that brings it.
    static IEnumerable<(Vehicle driver, CVehicle type)> _engaged(Mission a_mission)
    {
        if (GameData.current is not { } store)
            yield break;
        foreach (var vehicle in store.vehicles.Values)
        {
            if (vehicle.mid != a_mission.id || vehicle is not { active: true, isEngaged: true })
                continue;
            if (vehicle.config is { } type)
                yield return (vehicle, type);
            if (vehicle.load?.config is { } load)
                yield return (vehicle, load);
        }
    }
}
