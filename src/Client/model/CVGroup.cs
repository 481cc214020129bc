namespace Quendrix.Client.Model;

/// <summary>A type of vehicle group: a preset for dispatching several vehicles at once.</summary>
sealed class CVGroup
{
    public int id { get; set; }
    public string shortcut { get; set; } = "";
    public string label { get; set; } = "";

    /// <summary>The most vehicles in the group.</summary>
    public int maxv { get; set; }

    /// <summary>The ids of its functions.</summary>
    public List<int> fids { get; } = [];

    /// <summary>The least count of each function.</summary>
    public Dictionary<int, int> mini { get; } = [];

    /// <summary>The largest count of each function.</summary>
    public Dictionary<int, int> maxi { get; } = [];
}
