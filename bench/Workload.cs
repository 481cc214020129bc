using Quendrix.LocalServer;

namespace Quendrix.Bench;

/// <summary>The account that is played, by the size of its fleet.</summary>
sealed record Workload(int Fleet)
{
    public const int BURST_PUSHES = 200;

    /// <summary>The map's zoom, at which the account fills the window from side to side.</summary>
    public const int ZOOM = 14;

    public static readonly Workload LARGE = new(2000);
    public static readonly Workload TENTH = new(LARGE.Fleet / 10);

    public SampleSize Size => new(Buildings: 200, Vehicles: Fleet, Staff: 5000, Missions: 100);

    public int Moving => Fleet / 4;
}
