using Quendrix.Client.Model;

namespace Quendrix.Client.Ui;

/// <summary>The sort by vehicle family, in which each press brings the next family to the top.</summary>
static class Families
{
    /// <summary>The place of each family in alphabetical order, after so many have gone from the top to the bottom.</summary>
    public static Dictionary<string, int> ranks(IEnumerable<string> a_families, int a_turns)
    {
        var sorted = a_families.Distinct().Order(Utils.textOrder).ToList();
        return sorted.Index()
            .ToDictionary(family => family.Item, family => (family.Index + sorted.Count - a_turns % sorted.Count) % sorted.Count);
    }
}
