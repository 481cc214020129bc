using System.Collections;
using System.Globalization;
using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Protocol;

/// <summary>Writes values as the fields of a message.</summary>
static class Line
{
    public const char SEPARATOR = '|';

    /// <summary>Stands for a line feed inside a text.</summary>
    public const char BELL = '\a';

    /// <summary>The message with these fields. Sequences are spread out, and null is an empty field.</summary>
    public static string Of(params IEnumerable<object?> a_values) => string.Join(SEPARATOR, a_values.SelectMany(_fields));

    /// <summary>The fields of a record list: the count, then each record.</summary>
    public static object[] List<T>(IEnumerable<T> a_items, Func<T, object?[]> a_record)
    {
        var records = a_items.Select(a_record).ToArray();
        return [records.Length, records];
    }

    static IEnumerable<string> _fields(object? a_value) => a_value switch
    {
        null => [""],
        string text => [text.Replace(SEPARATOR, ' ').Replace('\n', BELL)],
        bool flag => [flag ? "t" : "f"],
        Enum choice => [choice.ToString("D")],
        double number => [number.ToString("0.##", CultureInfo.InvariantCulture)],
        MapPoint point => [.. _fields(point.X), .. _fields(point.Y)],
        IEnumerable values => values.Cast<object?>().SelectMany(_fields),
        _ => [Convert.ToString(a_value, CultureInfo.InvariantCulture)!],
    };
}
