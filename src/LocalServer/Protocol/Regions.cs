using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Protocol;

/// <summary>The editions' regions, numbered as in "init".</summary>
static class Regions
{
    public const int FRANCE = 1;
    public const int CANADA = 2;

    /// <summary>Where the region's players begin.</summary>
    public static MapPoint Centre(int a_region) => a_region switch
    {
        FRANCE => new(255483, 6253443),
        CANADA => new(-8189469, 5700850),
        _ => new(-8235913, 4976860),
    };
}
