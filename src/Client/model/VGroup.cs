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

    /// <summary>
    /// A group of a type from received counts, in their order: each is bounded by its function's limits, and lowered by
    /// whatever takes the total past the type's size. The total counts what was received, not the bounded count.
    /// </summary>
    public static VGroup compose(CVGroup a_type, Dictionary<int, int> a_received)
    {
        var group = new VGroup { type = a_type.id };
        foreach (var fid in a_type.fids)
            group.functions[fid] = a_type.mini[fid];

        int total = group.functions.Values.Sum();
        foreach (var (fid, count) in a_received)
        {
            if (!group.functions.ContainsKey(fid))
                continue;
            // Raised to the least, then lowered to the most: a catalogue whose least is above its most gives the most.
            group.functions[fid] = Math.Min(Math.Max(count, a_type.mini[fid]), a_type.maxi[fid]);
            total += count - a_type.mini[fid];
            if (total > a_type.maxv)
            {
                // Lowered by more than it holds, a count would go below nothing.
                group.functions[fid] = Math.Max(group.functions[fid] - (total - a_type.maxv), 0);
                total = a_type.maxv;
            }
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
