namespace Quendrix.LocalServer.City;

/// <summary>
/// What covers the land. Each measure is positive inside its cover and negative outside, very roughly in metres from the edge;
/// features smaller than the finest size asked for are left out.
/// </summary>
static class Terrain
{
    /// <summary>The size of the smallest features, in metres.</summary>
    public const double FINEST = 1200;

    const double METROPOLIS_RADIUS = 17_000;
    const double RIM_WIDTH = 1_600_000;
    const double RIM_SLOPE = 0.45;
    const double TREND_WEIGHT = 0.7;

    // The seeds of the waters are chosen to leave every known place dry.
    static readonly Cover m_seas = new(2_600_000, 0.36, 156);
    static readonly Cover m_greatLakes = new(210_000, 0.45, 65);
    static readonly Cover m_lakes = new(17_000, 0.48, 30);
    static readonly Cover m_forests = new(900_000, 0, 4);
    static readonly Cover m_woods = new(19_000, 0.17, 5);
    static readonly Cover m_regions = new(240_000, 0, 6);
    static readonly Cover m_towns = new(26_000, 0.16, 7);

    /// <summary>Seas and lakes. An ocean rims the world, so that its east and west edges meet.</summary>
    public static double Water(MapPoint a_point, double a_finest = FINEST)
    {
        var rim = RIM_SLOPE * Math.Max(0, Math.Abs(a_point.X) - (MapPoint.WORLD_HALF - RIM_WIDTH));
        var lakes = Math.Max(m_greatLakes.Sounding(a_point, a_finest), m_lakes.Sounding(a_point, a_finest));
        return Math.Max(m_seas.Sounding(a_point, a_finest) + rim, lakes);
    }

    /// <summary>Woods, which crowd together into forests.</summary>
    public static double Woods(MapPoint a_point, double a_finest = FINEST) => m_woods.Depth(a_point, a_finest, m_forests);

    /// <summary>Built-up land: towns everywhere, and a metropolis at each known place.</summary>
    public static double Town(MapPoint a_point, double a_finest = FINEST)
    {
        var towns = m_towns.Depth(a_point, a_finest, m_regions);
        var metropolis = METROPOLIS_RADIUS - Places.DistanceToNearest(a_point);
        return Math.Max(towns, metropolis + towns / 2);
    }

    /// <summary>The patches where a relief of some size rises above a level.</summary>
    sealed record Cover(double Size, double Level, int Seed)
    {
        readonly double m_steepness = Noise.Steepness(Size, FINEST);

        public double Depth(MapPoint a_point, double a_finest) => (Noise.Fractal(a_point, Size, a_finest, Seed) - Level) * Size;

        /// <summary>The same, scaled to rise alike off a pond and off a sea; nothing at all when too small to show.</summary>
        public double Sounding(MapPoint a_point, double a_finest) =>
            Size < a_finest ? double.NegativeInfinity : Depth(a_point, a_finest) / m_steepness;

        /// <summary>The depth, with the patches swelling and shrinking along a much wider relief.</summary>
        public double Depth(MapPoint a_point, double a_finest, Cover a_trend) =>
            Depth(a_point, a_finest) + a_trend.Depth(a_point, Math.Max(a_finest, Size)) * Size / a_trend.Size * TREND_WEIGHT;
    }
}
