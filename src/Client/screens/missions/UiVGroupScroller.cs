using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The mission screen's second tab, where the player forms groups out of the nearest free vehicles.</summary>
sealed partial class UiVGroupScroller : Node
{
    readonly LineScroller m_line_scroller = new() { minsize = MissionVehicleRow.VEHICLE_HEIGHT };

    public UiVGroupScroller() => Add(m_line_scroller);

    /// <summary>The mission that the instances were made for.</summary>
    public int mid { get; private set; } = GameData.NONE;

    static GameData store => GameData.instance;

    /// <summary>Lists the instances, less those that lost a vehicle; another mission starts without any.</summary>
    public void rebuild(int a_mid)
    {
        if (a_mid != mid)
        {
            mid = a_mid;
            foreach (var group in store.vgroups.Values)
                group.clear();
        }

        m_vehicles.Clear();
        List<LineData> lines = [];
        foreach (var type in Config.instance.sortedCVGroup)
        {
            if (!store.vgroups.TryGetValue(type.id, out var group))
                continue;
            // The headings stand over the instances that the group had, even when none of them is left.
            bool headed = group.vehicles.Count > 0;
            _dropBrokenUp(group);
            m_vehicles.UnionWith(group.vehicles.SelectMany(vids => vids));
            lines.AddRange(_linesOf(type, group, headed));
        }
        m_line_scroller.setData(lines);
    }

    /// <summary>The vehicles of every selected instance.</summary>
    public List<int> getSelectedVehicles() =>
        [.. store.vgroups.Values.SelectMany(group => group.vehicles.Where((_, i) => group.selected[i])).SelectMany(vids => vids)];

    /// <summary>Fills one more instance, or names the functions that it lacks vehicles for.</summary>
    public void add(int a_vgid)
    {
        if (!store.vgroups.TryGetValue(a_vgid, out var group))
            return;
        List<int> taken = [];
        List<string> missing = [];
        foreach (int fid in Config.instance.cvgroup[a_vgid].fids)
        {
            var free = _getAvailableVehiclesForFct(fid, GameData.NONE).Except(taken).ToList();
            if (free.Count < group.functions[fid])
                missing.Add(CFunction.labelOf(fid));
            else
                taken.AddRange(free.Take(group.functions[fid]));
        }

        if (missing.Count > 0)
        {
            Ask.tell(strArgs(getString("VGroup.Error.Missing.Functions"), string.Join(',', missing)), "OK");
            return;
        }
        group.addInstance(taken);
        rebuild(mid);
    }

    /// <summary>Drops the last instance of a type.</summary>
    public void reduce(int a_vgid)
    {
        if (store.vgroups.GetValueOrDefault(a_vgid) is { vehicles.Count: > 0 } group)
            group.removeInstance(group.vehicles.Count - 1);
        rebuild(mid);
    }

    /// <summary>Folds or unfolds an instance.</summary>
    public void collapse(int a_vgid, int a_instance)
    {
        if (store.vgroups.GetValueOrDefault(a_vgid) is { } group && a_instance < group.vehicles.Count)
            group.collapse[a_instance] = group.collapse[a_instance] == 0 ? group.vehicles[a_instance].Count : 0;
        rebuild(mid);
    }

    static void _dropBrokenUp(VGroup a_group)
    {
        for (int i = a_group.vehicles.Count - 1; i >= 0; i--)
        {
            if (!a_group.vehicles[i].TrueForAll(vid => store.vehicles.GetValueOrDefault(vid) is { active: true, isFree: true }))
                a_group.removeInstance(i);
        }
    }

    static IEnumerable<LineData> _linesOf(CVGroup a_type, VGroup a_group, bool a_headed)
    {
        yield return new VGroupSectionLine(a_type, a_group);
        if (a_headed)
            yield return new VGroupHeaderLine();
        for (int instance = 0; instance < a_group.vehicles.Count; instance++)
        {
            yield return new VGroupInstanceLine(a_type, a_group, instance);
            if (a_group.collapse[instance] != 0)
                continue;
            foreach (var (place, fid) in a_type.fids.SelectMany(fid => Enumerable.Repeat(fid, a_group.functions[fid])).Index())
                yield return new VGroupVehicleLine(a_group.vehicles[instance], place, fid);
        }
    }
}
