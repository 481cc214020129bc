using System.Globalization;
using System.Numerics;
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>Reads the fields of a message, or of one record in it, in order. A missing or malformed field throws.</summary>
/// <param name="a_fields">The whole message.</param>
/// <param name="a_position">The first field to read.</param>
/// <param name="a_timediff">The server clock minus the client clock.</param>
/// <param name="a_end">For a record of a list, where the next record starts.</param>
sealed class Fields(string[] a_fields, int a_position, int a_timediff, int a_end = int.MaxValue)
{
    const char BEL = '\a';

    int m_position = a_position;

    /// <summary>Whether the next field still belongs to this record, and not to the following one.</summary>
    public bool inRecord => m_position < a_end;

    /// <summary>The number of fields from here to the end of the message.</summary>
    public int remaining => a_fields.Length - m_position;

    /// <summary>The next field, left unread; null at the end of the message.</summary>
    public string? next => remaining > 0 ? a_fields[m_position] : null;

    /// <summary>The text as an int; null when it is not one.</summary>
    public static int? tryInt(ReadOnlySpan<char> a_text) =>
        int.TryParse(a_text, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>The text as an int; throws when it is not one.</summary>
    public static int parseInt(string a_text) => int.Parse(a_text, CultureInfo.InvariantCulture);

    /// <summary>The text as a decimal number; throws when it is not one.</summary>
    public static double parseDouble(ReadOnlySpan<char> a_text) =>
        finite(double.Parse(a_text, NumberStyles.Float, CultureInfo.InvariantCulture));

    /// <summary>Passes over fields that are not read.</summary>
    public Fields skip(int a_count = 1)
    {
        m_position += a_count;
        return this;
    }

    /// <summary>A field as it is.</summary>
    public string readText() => remaining > 0 ? a_fields[m_position++] : throw new FormatException($"no field {m_position}");

    /// <summary>A text whose line feeds travel as the byte 0x07.</summary>
    public string readBelText() => readText().Replace(BEL, '\n');

    /// <summary>A flag that is set by "t".</summary>
    public bool readFlagT() => readText() == "t";

    /// <summary>A flag that is set by "1".</summary>
    public bool readFlag1() => readText() == "1";

    /// <summary>A 32-bit integer.</summary>
    public int readInt() => parseInt(readText());

    /// <summary>An int, or null for an empty field.</summary>
    public int? readOptionalInt() => readText() is { Length: > 0 } text ? parseInt(text) : null;

    /// <summary>An int, or 0 when the message ends before it.</summary>
    public int readTrailingInt() => remaining > 0 ? readInt() : 0;

    /// <summary>That many ints in a row.</summary>
    public IEnumerable<int> readInts(int a_count)
    {
        for (int i = 0; i < a_count; i++)
            yield return readInt();
    }

    /// <summary>A 64-bit integer.</summary>
    public long readLong() => long.Parse(readText(), CultureInfo.InvariantCulture);

    /// <summary>A decimal number in double precision.</summary>
    public double readDouble() => parseDouble(readText());

    /// <summary>A decimal number, or 0 when the message ends before it.</summary>
    public double readTrailingDouble() => remaining > 0 ? readDouble() : 0;

    /// <summary>A decimal number in single precision.</summary>
    public float readFloat() => finite(float.Parse(readText(), NumberStyles.Float, CultureInfo.InvariantCulture));

    /// <summary>A number of minutes, as seconds.</summary>
    public int readMinutes() => readInt() * Clock.MINUTE;

    /// <summary>A time of the server on the client clock; the server's 0 means that no time is set.</summary>
    public int readServerTime() => readInt() is not 0 and var time ? time - a_timediff : Global.NO_TIME;

    /// <summary>The same in 64 bits.</summary>
    public long readLongServerTime() => readLong() is not 0 and var time ? time - a_timediff : Global.NO_TIME;

    /// <summary>A time of the server on the client clock, where 0 is a time like any other.</summary>
    public int readCreationTime() => readInt() - a_timediff;

    /// <summary>A count, then that many records of equal size, which take the rest of the message.</summary>
    public IEnumerable<Fields> readRecords() => readRecords(readInt());

    /// <summary>The rest of the message as that many records of equal size; none for a count below 1.</summary>
    public IEnumerable<Fields> readRecords(int a_count) => a_count < 1 ? [] : readTuples(remaining / a_count);

    /// <summary>The same for the lists that may announce a count and end there.</summary>
    public IEnumerable<Fields> readRecordsIfAny(int a_count) => remaining > 0 ? readRecords(a_count) : [];

    /// <summary>The rest of the message as records of <paramref name="a_size"/> fields.</summary>
    public IEnumerable<Fields> readTuples(int a_size)
    {
        if (a_size < 1)
            throw new FormatException("a list has more records than fields");

        for (; remaining > 0; m_position += a_size)
            yield return new Fields(a_fields, m_position, a_timediff, m_position + a_size);
    }

    /// <summary>The value, unless it is infinite or not a number: neither can be placed on the map.</summary>
    public static T finite<T>(T a_value) where T : INumberBase<T> =>
        T.IsFinite(a_value) ? a_value : throw new FormatException("a number is not finite");
}
