namespace Quendrix.Bench;

/// <summary>Measurements of one thing. Room is made beforehand, so that taking one allocates nothing.</summary>
sealed class Samples(int a_capacity)
{
    readonly List<double> m_values = new(a_capacity);

    public int Count => m_values.Count;

    public double Median => Percentile(50);

    public void Add(double a_value) => m_values.Add(a_value);

    /// <summary>The smallest value that so many in a hundred do not exceed.</summary>
    public double Percentile(int a_percent) => m_values.Order().ElementAt((int)Math.Ceiling(Count * a_percent / 100.0) - 1);
}
