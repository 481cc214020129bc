using Quendrix.Client.Model;

namespace Quendrix.Client.App;

/// <summary>A number of the HUD that counts from one value to another.</summary>
sealed class Counter
{
    const double DURATION = 2;

    int m_from;
    int m_to;
    double? m_start;

    public void run(int a_from, int a_to, double a_start) => (m_from, m_to, m_start) = (a_from, a_to, a_start);

    /// <summary>The value to show in this frame; none while the counter rests.</summary>
    public int? step()
    {
        if (m_start is not { } start)
            return null;
        double progress = Math.Clamp((Clock.time - start) / DURATION, 0, 1);
        if (progress == 1)
            m_start = null;
        // In double precision, or a total above sixteen million would end a few credits off.
        return (int)Math.Round(m_from + progress * ((double)m_to - m_from));
    }
}
