namespace Quendrix.Play.Tests;

/// <summary>The server's clock in a test: it moves with the client's frames.</summary>
sealed class ManualTime : TimeProvider
{
    static readonly DateTimeOffset START = new(2026, 3, 5, 9, 7, 0, TimeSpan.Zero);

    long m_ticks;

    public TimeSpan Elapsed => TimeSpan.FromTicks(Interlocked.Read(ref m_ticks));

    /// <summary>Moves on, and tells whether another second has begun.</summary>
    public bool Advance(double a_seconds)
    {
        long step = (long)Math.Round(a_seconds * TimeSpan.TicksPerSecond), now = Interlocked.Add(ref m_ticks, step);
        return now / TimeSpan.TicksPerSecond != (now - step) / TimeSpan.TicksPerSecond;
    }

    public override DateTimeOffset GetUtcNow() => START + Elapsed;
}
