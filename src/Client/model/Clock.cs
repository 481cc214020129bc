using Quendrix.Engine.Core;

namespace Quendrix.Client.Model;

/// <summary>The client clock, on which every time of the records is kept, and its distance from the server's.</summary>
static class Clock
{
    public const int MINUTE = 60;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;

    /// <summary>Seconds since start, with their fraction.</summary>
    public static double time => Time.Unscaled;

    /// <summary>Whole seconds since start.</summary>
    public static int now => (int)Time.Unscaled;

    /// <summary>The server clock minus the client clock, set at login.</summary>
    public static int timediff { get; set; }

    /// <summary>The server's present time.</summary>
    public static int serverNow => now + timediff;
}
