namespace Quendrix.Client.Model;

/// <summary>The rules catalogue that the server sends on each connection.</summary>
sealed partial class Config
{
    /// <summary>Raised after each set of tuning values.</summary>
    public event Global.notifyFunction? ready;

    public static Config instance { get; private set; } = new();

    public Dictionary<int, CFunction> cfunction { get; } = [];
    public Dictionary<int, CMission> cmission { get; } = [];
    public Dictionary<int, CVehicle> cvehicle { get; } = [];
    public Dictionary<int, CBuilding> cbuilding { get; } = [];
    public Dictionary<int, CExtension> cextension { get; } = [];
    public Dictionary<int, CRecruit> crecruit { get; } = [];
    public Dictionary<int, CVGroup> cvgroup { get; } = [];
    public List<CBoutique> cboutique { get; } = [];

    /// <summary>The player levels, from level 1.</summary>
    public List<CLevel> clevel { get; } = [];

    /// <summary>The upgrade steps of a building, from level 1.</summary>
    public List<CUpgrade> cupgrade { get; } = [];

    /// <summary>The function groups; a group's id is its index.</summary>
    public List<CFctGrp> fctgrps { get; } = [];

    /// <summary>The id of each function group, by its comma list.</summary>
    public Dictionary<string, int> fctgrpsMap { get; } = [];

    List<CVGroup>? m_sorted_cvgroup;

    /// <summary>The vehicle-group types by label, as they were when first asked for.</summary>
    public List<CVGroup> sortedCVGroup => m_sorted_cvgroup ??= [.. cvgroup.Values.OrderBy(group => group.label, Utils.textOrder)];

    /// <summary>Starts again from an empty catalogue.</summary>
    public static void reset() => instance = new();

    public void notifyReady() => ready?.Invoke();

    /// <summary>A player level, or the nearest one that the catalogue has.</summary>
    public CLevel getCLevel(int a_level) => _atLevel(clevel, a_level);

    /// <summary>The upgrade step from a building level, or the nearest one that the catalogue has.</summary>
    public CUpgrade getCUpgrade(int a_level) => _atLevel(cupgrade, a_level);

    /// <summary>Whether a service has direction buildings.</summary>
    public bool serviceHasDirection(int a_service) => a_service != Global.ID_SERVICE_10;

    static T _atLevel<T>(List<T> a_levels, int a_level) where T : new() =>
        a_levels.Count == 0 ? new() : a_levels[Math.Clamp(a_level, 1, a_levels.Count) - 1];
}
