using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>One of the seasons that follow each other without a gap, and the ways to write the time that it has left.</summary>
/// <param name="end">On the client clock.</param>
readonly record struct Season(int number, long end)
{
    public static int duration => Config.instance.season_duration;

    /// <summary>The season under way. The second at which two meet belongs to the one that ends.</summary>
    public static Season current
    {
        get
        {
            long elapsed = (long)Clock.timediff + Clock.now - Config.instance.season_start;
            long past = duration == 0 ? 0 : elapsed / duration, rest = elapsed - past * duration;
            return new((int)(rest > 0 ? past + 1 : past), rest == 0 ? Clock.now : (long)Clock.now + duration - rest);
        }
    }

    public int remains => (int)Math.Clamp(end - Clock.now, int.MinValue, int.MaxValue);

    /// <summary>"12/28" for the day of the season, then "23:59", "59m" and "59s" for what is left of the last one.</summary>
    public static string shortForm(int a_left) => a_left switch
    {
        > Clock.DAY => $"{Utils.toText((duration - a_left) / Clock.DAY + 1)}/{Utils.toText(duration / Clock.DAY)}",
        > Clock.HOUR => $"{a_left / Clock.HOUR:00}:{a_left % Clock.HOUR / Clock.MINUTE:00}",
        _ => _lastHour(a_left),
    };

    /// <summary>"2 days", "23h 59m", "59m" or "59s".</summary>
    public static string labelledForm(int a_left) => labelledForm(a_left, dayWord(1), dayWord(2));

    /// <summary>The labelled form, with the words for one day and for several.</summary>
    public static string labelledForm(int a_left, string a_day, string a_days) => a_left switch
    {
        >= 2 * Clock.DAY => $"{a_left / Clock.DAY} {a_days}",
        >= Clock.DAY => $"1 {a_day}",
        > Clock.HOUR => $"{a_left / Clock.HOUR}h {a_left % Clock.HOUR / Clock.MINUTE}m",
        _ => _lastHour(a_left),
    };

    /// <summary>The word for so many days, in lower case.</summary>
    public static string dayWord(int a_days) => getString(a_days == 1 ? "Label.Day" : "Label.Days").ToLowerInvariant();

    static string _lastHour(int a_left) => a_left < 0 ? "" : a_left > Clock.MINUTE ? $"{a_left / Clock.MINUTE}m" : $"{a_left}s";
}
