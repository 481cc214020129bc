using System.Globalization;
using Quendrix.LocalServer.City;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Protocol;

/// <summary>One request: a code, an id, then arguments. Reading a missing or malformed argument refuses it.</summary>
sealed class Request(Session a_session, string[] a_fields)
{
    public const int FIRST_ARGUMENT = 2;

    const int MAX_NAME = 40;
    const int MAX_TEXT = 1000;

    public Session Session => a_session;

    /// <summary>Who asks.</summary>
    public Player Player => a_session.Player ?? throw new Refusal("not logged in");

    /// <summary>The number of arguments.</summary>
    public int Count => a_fields.Length - FIRST_ARGUMENT;

    /// <summary>The argument as it came.</summary>
    public string this[int a_index] => a_index < Count ? a_fields[FIRST_ARGUMENT + a_index] : throw new Refusal("too short");

    /// <summary>The arguments from this one on that are whole numbers.</summary>
    public int[] IdsFrom(int a_index) => [.. a_fields.Skip(FIRST_ARGUMENT + a_index).Select(_parse).OfType<int>().Distinct()];

    public int Int(int a_index) => _parse(this[a_index]) ?? throw new Refusal("not a whole number");

    public bool Flag(int a_index) => this[a_index] == "t";

    /// <summary>The payment digit.</summary>
    public Currency Currency(int a_index) => Choice<Currency>(a_index);

    /// <summary>A member of an enumeration, by its number.</summary>
    public T Choice<T>(int a_index) where T : struct, Enum =>
        Enum.ToObject(typeof(T), Int(a_index)) is T choice && Enum.IsDefined(choice)
            ? choice : throw new Refusal("no such choice");

    /// <summary>The record that the argument names.</summary>
    public T In<T>(Dictionary<int, T> a_table, int a_index) where T : class => In(a_table.GetValueOrDefault, a_index);

    /// <inheritdoc cref="In{T}(Dictionary{int, T}, int)"/>
    public T In<T>(Func<int, T?> a_find, int a_index) where T : class =>
        a_find(Int(a_index)) ?? throw new Refusal($"no such {typeof(T).Name} for this player");

    /// <summary>Two arguments, x then y.</summary>
    public MapPoint Point(int a_index) => new(_coordinate(a_index), _coordinate(a_index + 1));

    /// <summary>A short text on one line, never empty.</summary>
    public string Name(int a_index) =>
        _clean(this[a_index], MAX_NAME).Replace('\n', ' ') is { Length: > 0 } name ? name : throw new Refusal("empty name");

    /// <summary>A name that the client shows as it sent it, blanks included: one line, possibly empty.</summary>
    public string Label(int a_index) => string.Concat(this[a_index].Where(c => !char.IsControl(c)).Take(MAX_NAME));

    /// <summary>A text of several lines.</summary>
    public string Text(int a_index) => _clean(this[a_index], MAX_TEXT);

    /// <summary>Sends the direct answer.</summary>
    public void Answer(params object?[] a_values) => a_session.Queue(Line.Of(null, a_fields[1], a_values));

    static int? _parse(string a_text) => int.TryParse(a_text, CultureInfo.InvariantCulture, out var value) ? value : null;

    static string _clean(string a_text, int a_length) =>
        string.Concat(a_text.Where(c => c == Line.BELL || !char.IsControl(c)).Take(a_length)).Replace(Line.BELL, '\n').Trim();

    double _coordinate(int a_index) =>
        double.TryParse(this[a_index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && Math.Abs(value) <= MapPoint.WORLD_HALF ? value : throw new Refusal("not on the map");
}
