using System.Globalization;

namespace Quendrix.Client.Screens.Social;

static class LocalTime
{
    /// <summary>Writes seconds since 1970, UTC, in the device's time zone.</summary>
    public static string format(int a_seconds, string a_pattern) =>
        DateTimeOffset.FromUnixTimeSeconds(a_seconds).ToLocalTime().ToString(a_pattern, CultureInfo.InvariantCulture);
}
