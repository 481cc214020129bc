namespace Quendrix.LocalServer.State;

/// <summary>All the game's luck, from one seed.</summary>
sealed class Luck(int a_seed)
{
    readonly Random m_random = new(a_seed);

    /// <summary>When set, decides every chance that could go either way; for tests.</summary>
    public bool? Rigged { get; set; }

    /// <summary>True that often.</summary>
    public bool Chance(int a_percent) => a_percent >= 100 || (a_percent > 0 && (Rigged ?? m_random.Next(100) < a_percent));

    /// <summary>A whole number, both ends included.</summary>
    public int Between(int a_least, int a_most) => m_random.Next(a_least, a_most + 1);

    /// <summary>One of the items.</summary>
    public T Pick<T>(IReadOnlyList<T> a_items) => a_items[m_random.Next(a_items.Count)];

    /// <summary>A direction, in radians.</summary>
    public double Bearing() => m_random.NextDouble() * Math.Tau;
}
