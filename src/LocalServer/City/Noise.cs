namespace Quendrix.LocalServer.City;

/// <summary>Smooth random relief.</summary>
static class Noise
{
    const int SLOPE_COUNT = 16;
    const double OCTAVE_RATIO = 2.3;
    const double OCTAVE_WEIGHT = 0.52;

    static readonly MapPoint[] m_slopes =
        [.. Enumerable.Range(0, SLOPE_COUNT).Select(index => MapPoint.Heading(index * Math.Tau / SLOPE_COUNT))];

    /// <summary>Hills about one unit wide, between -0.7 and 0.7.</summary>
    public static double At(double a_x, double a_y, int a_seed)
    {
        int column = (int)Math.Floor(a_x), row = (int)Math.Floor(a_y);
        double x = a_x - column, y = a_y - row, across = _ease(x);
        return double.Lerp(
            double.Lerp(_slope(column, row, a_seed, x, y), _slope(column + 1, row, a_seed, x - 1, y), across),
            double.Lerp(_slope(column, row + 1, a_seed, x, y - 1), _slope(column + 1, row + 1, a_seed, x - 1, y - 1), across),
            _ease(y));
    }

    /// <summary>Hills of the given size in metres, carrying ever smaller ones down to the finest size asked for.</summary>
    public static double Fractal(MapPoint a_point, double a_size, double a_finest, int a_seed)
    {
        double sum = 0, weight = 1, x = a_point.X / a_size, y = a_point.Y / a_size;
        for (var size = a_size; size >= a_finest; size /= OCTAVE_RATIO, weight *= OCTAVE_WEIGHT)
        {
            sum += weight * At(x, y, a_seed);
            // Each octave is turned, or their lattices would line up and show.
            (x, y) = (OCTAVE_RATIO * (0.8 * x - 0.6 * y), OCTAVE_RATIO * (0.6 * x + 0.8 * y));
        }
        return sum;
    }

    /// <summary>How many times steeper than its largest hills a fractal's smallest ones are.</summary>
    public static double Steepness(double a_size, double a_finest) =>
        Math.Pow(OCTAVE_RATIO * OCTAVE_WEIGHT, Math.Log(a_size / a_finest, OCTAVE_RATIO));

    static double _ease(double a_share) => a_share * a_share * (3 - 2 * a_share);

    static double _slope(int a_column, int a_row, int a_seed, double a_x, double a_y)
    {
        var slope = m_slopes[Dice.Hash(a_column, a_row, a_seed) % SLOPE_COUNT];
        return slope.X * a_x + slope.Y * a_y;
    }
}
