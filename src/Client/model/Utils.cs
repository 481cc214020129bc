using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quendrix.Client.Model;

/// <summary>Text formats and small sums that many screens share.</summary>
static class Utils
{
    const float MILES_PER_KILOMETRE = 0.6213712f;
    const int DIVISIONS_PER_SERVICE = 8;

    /// <summary>The order in which names and labels are listed: that of the game's own culture, whatever the machine's locale.</summary>
    public static StringComparer textOrder { get; } = StringComparer.Create(CultureInfo.GetCultureInfo("en-US"), false);

    /// <summary>A whole number in decimal, whatever the machine's locale.</summary>
    public static string toText(int a_value) => a_value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A coordinate as requests carry it: a point for the decimals, up to 15 significant digits.</summary>
    public static string toText(double a_value) => a_value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Seconds as "1h 2m ", "1m 05s" or "05s".</summary>
    public static string timerToString(int a_time)
    {
        var (hours, rest) = Math.DivRem(Math.Max(a_time, 0), Clock.HOUR);
        var (minutes, seconds) = Math.DivRem(rest, Clock.MINUTE);
        var text = _unlessZero(hours, "h ") + _unlessZero(minutes, "m ");
        return hours != 0 ? text : $"{text}{seconds:00}s";
    }

    /// <summary>Minutes as "1 h 30 min"; empty for none.</summary>
    public static string minToString(int a_time)
    {
        var (hours, minutes) = Math.DivRem(Math.Max(a_time, 0), Clock.HOUR / Clock.MINUTE);
        return _unlessZero(hours, " h ") + _unlessZero(minutes, " min");
    }

    /// <summary>Metres as miles: to the hundredth below one mile, to the tenth from there on, in up to 7 digits.</summary>
    public static string displayDistance(float a_dist)
    {
        var miles = a_dist * 0.001f * MILES_PER_KILOMETRE;
        return miles < 1
            ? _miles(MathF.Max(MathF.Round(miles * 100), 1) / 100) + " mile"
            : _miles(MathF.Round(miles * 10) / 10) + " miles";
    }

    /// <summary>An odometer's metres as miles.</summary>
    public static string displayMileage(float a_dist) => displayDistance(a_dist);

    /// <summary>The straight-line distance between two markers in whole metres; 0 when either is missing.</summary>
    public static int idist(IMarker? a_markera, IMarker? a_markerb) =>
        a_markera is null || a_markerb is null ? 0 : a_markera.CoordinatesEPSG900913.distanceTo(a_markerb.CoordinatesEPSG900913);

    /// <summary>The digest that the servers expect in place of a password, as 32 lowercase hexadecimal digits.</summary>
    public static string Md5Sum(string a_strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(a_strToEncrypt)));

    /// <summary>One number for a division of a service.</summary>
    public static int divisionid(int a_service, int a_division) => a_division + a_service * DIVISIONS_PER_SERVICE;

    /// <summary>The picture at an index, or the first one when there is none there.</summary>
    public static T safeSprite<T>(IReadOnlyList<T> a_list, int a_index) =>
        a_list[a_index >= 0 && a_index < a_list.Count ? a_index : 0];

    /// <summary>
    /// The boosters that end a timer at once: the share of the full price that is left of it, rounded up.
    /// A timer of no length still running is worth its full price (the quotient is +infinity); at or past its end it is free.
    /// </summary>
    public static int skipPrice(long a_end, int a_duration, int a_fullPrice)
    {
        var left = Math.Clamp((float)(a_end - Clock.time) / a_duration, 0, 1);
        // Right at the end of a timer of no length the share is NaN, which the conversion to int makes 0.
        return (int)MathF.Ceiling(left * a_fullPrice);
    }

    // Divided rather than multiplied by 0.01, whose single-precision product would print 0.99 as 0.9899999.
    static string _miles(float a_value) => a_value.ToString("G7", CultureInfo.InvariantCulture);

    static string _unlessZero(int a_count, string a_unit) => a_count == 0 ? "" : toText(a_count) + a_unit;
}
