namespace Quendrix.LocalServer.City;

/// <summary>Chance that depends on its key alone, so that the city is the same in every run and on every tile.</summary>
struct Dice(int a_first, int a_second = 0, int a_third = 0)
{
    uint m_state = Hash(a_first, a_second, a_third);

    /// <summary>Well-mixed bits of a key.</summary>
    public static uint Hash(int a_first, int a_second, int a_third)
    {
        var bits = (uint)a_first * 0x9E3779B1 + (uint)a_second * 0x7A3C5D2B + (uint)a_third * 0x4F1BBCDD;
        bits = (bits ^ bits >> 16) * 0x6B43A9B5;
        bits = (bits ^ bits >> 14) * 0xB5297A4D;
        return bits ^ bits >> 16;
    }

    /// <summary>The dice of a position, to the metre.</summary>
    public static Dice At(MapPoint a_point, int a_purpose = 0) => new((int)a_point.X, (int)a_point.Y, a_purpose);

    /// <summary>The next number, from the first bound up to but not including the second.</summary>
    public double Between(double a_least, double a_most)
    {
        m_state = Hash((int)m_state, 1, 1);
        return a_least + (a_most - a_least) * m_state / (uint.MaxValue + 1.0);
    }

    /// <summary>The next whole number, from 0 up to but not including the count.</summary>
    public int Below(int a_count) => (int)Between(0, a_count);

    /// <summary>True with the given probability.</summary>
    public bool Chance(double a_probability) => Between(0, 1) < a_probability;
}
