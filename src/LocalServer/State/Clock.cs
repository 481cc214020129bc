namespace Quendrix.LocalServer.State;

/// <summary>The game's time. It moves only between requests, so that each is served at one instant.</summary>
sealed class Clock(TimeProvider a_time)
{
    public const int MINUTE = 60;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;

    /// <summary>A client sets its clock in whole seconds, so it may see an end this much before the server does.</summary>
    public const int SLACK = 2;

    /// <summary>Seconds since 1970.</summary>
    public double Exact { get; private set; }

    /// <summary>Whole seconds since 1970.</summary>
    public int Now => (int)Exact;

    /// <summary>The latest time that every client sees as past.</summary>
    public int Past => Now - SLACK;

    /// <summary>Catches up with the real time.</summary>
    public void Read() => Exact = a_time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>Whether a client may believe that this time has come.</summary>
    public bool IsDue(int a_moment) => a_moment <= Now + SLACK;
}
