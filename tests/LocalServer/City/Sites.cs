using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Tests.City;

/// <summary>Places to test the city at.</summary>
static class Sites
{
    /// <summary>Where the map opens in France, Canada and the USA.</summary>
    public static readonly MapPoint[] Centres = [new(255483, 6253443), new(-8189469, 5700850), new(-8235913, 4976860)];

    /// <summary>A point within a distance of another, in any direction.</summary>
    public static MapPoint Near(this Random a_random, MapPoint a_point, double a_reach) =>
        a_point + a_random.NextDouble() * a_reach * MapPoint.Heading(a_random.NextDouble() * Math.Tau);
}
