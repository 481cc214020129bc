namespace Quendrix.LocalServer.City;

/// <summary>
/// The city is laid out on a plan where avenues are straight and square, then turned and bent onto the map.
/// The bending is a chain of shears, which can be undone exactly.
/// </summary>
static class Plan
{
    const double TURN = 0.25;

    static readonly MapPoint m_east = MapPoint.Heading(TURN);

    static readonly Wave[] m_waves =
    [
        new(5_900, 0.09, 0.1), new(7_300, 0.10, 1.7),
        new(23_000, 0.11, 2.5), new(31_000, 0.11, 0.9),
        new(130_000, 0.10, 0.3), new(170_000, 0.10, 1.9),
        new(830_000, 0.09, 2.8), new(1_100_000, 0.09, 1.2),
    ];

    /// <summary>Where a point of the plan lies on the map.</summary>
    public static MapPoint ToMap(MapPoint a_plan)
    {
        foreach (var wave in m_waves)
            a_plan += wave.Shift(a_plan);
        return a_plan.X * m_east + a_plan.Y * m_east.Left();
    }

    /// <summary>Where a point of the map lies on the plan.</summary>
    public static MapPoint FromMap(MapPoint a_point)
    {
        var plan = new MapPoint(a_point.Dot(m_east), a_point.Dot(m_east.Left()));
        for (var i = m_waves.Length - 1; i >= 0; i--)
            plan -= m_waves[i].Shift(plan);
        return plan;
    }

    /// <summary>A sine that runs along one heading and pushes sideways, at most as steeply as its slope.</summary>
    sealed class Wave(double a_length, double a_slope, double a_heading)
    {
        readonly MapPoint m_along = Math.Tau / a_length * MapPoint.Heading(a_heading);
        readonly MapPoint m_push = a_slope * a_length / Math.Tau * MapPoint.Heading(a_heading).Left();

        public MapPoint Shift(MapPoint a_point) => Math.Sin(a_point.Dot(m_along)) * m_push;
    }
}
