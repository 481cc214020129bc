namespace Quendrix.Client.Model;

/// <summary>The player's composition of one type of vehicle group.</summary>
sealed class VGroup
{
    public int type { get; set; }

    /// <summary>How many vehicles of each function it sends.</summary>
    public Dictionary<int, int> functions { get; } = [];

    // The working state of the screen that shows it.
    public List<List<int>> vehicles { get; } = [];
    public List<int> collapse { get; } = [];
    public List<bool> selected { get; } = [];

    /// <summary>The group nearest to some wished counts that its type allows; the first wishes get the spare places.</summary>
    public static VGroup compose(CVGroup a_type, Dictionary<int, int> a_wishes)
    {
        var group = new VGroup { type = a_type.id };
        foreach (var fid in a_type.fids)
            group.functions[fid] = a_type.mini[fid];

        var spare = a_type.maxv - group.functions.Values.Sum();
        foreach (var (fid, wish) in a_wishes)
        {
            if (!group.functions.TryGetValue(fid, out var least))
                continue;
            var count = Math.Max(least, Math.Min(wish, Math.Min(a_type.maxi[fid], least + spare)));
            group.functions[fid] = count;
            spare -= count - least;
        }
        return group;
    }

    /// <summary>Adds an instance, unfolded and not selected.</summary>
    public void addInstance(List<int> a_vids)
    {
        vehicles.Add(a_vids);
        collapse.Add(0);
        selected.Add(false);
    }

    public void removeInstance(int a_index)
    {
        vehicles.RemoveAt(a_index);
        collapse.RemoveAt(a_index);
        selected.RemoveAt(a_index);
    }

    /// <summary>Forgets the working state.</summary>
    public void clear()
    {
        vehicles.Clear();
        collapse.Clear();
        selected.Clear();
    }
}
