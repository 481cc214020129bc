/*
 * Attaches to the public events of a ManagerConnexion by reflection, with handlers compiled at run
 * time so that one recorder fits delegates of differing signatures. Each raise adds a text line
 * and replaces the remembered values. take() returns the lines and clears them but leaves those
 * values, so last() still works after it.
 */
using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using Quendrix.Client.Net;

namespace Quendrix.Client.Tests.Net;

/// <summary>Listens to every message event of a connection, and writes each down as "name(values)".</summary>
sealed class EventLog
{
    static readonly string[] NOT_MESSAGES = ["requested", "messageDropped", "missionActivityReset"];

    readonly List<string> m_lines = [];
    object?[] m_last = [];

    public EventLog(ManagerConnexion a_connexion)
    {
        foreach (var source in typeof(ManagerConnexion).GetEvents().ExceptBy(NOT_MESSAGES, source => source.Name))
        {
            // Builds (a, b) => record(new object[] { a, b }) with the parameter types of the
            // event's delegate. Convert is needed because an expression tree does not box an int
            // into an object element by itself.
            var type = source.EventHandlerType!;
            var values = type.GetMethod("Invoke")!.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToList();
            var boxed = Expression.NewArrayInit(typeof(object), values.Select(v => Expression.Convert(v, typeof(object))));
            Action<object?[]> record = raised => m_lines.Add($"{source.Name}({_list(m_last = raised)})");
            var handler = Expression.Lambda(type, Expression.Invoke(Expression.Constant(record), boxed), values);
            source.AddEventHandler(a_connexion, handler.Compile());
        }
    }

    public int count => m_lines.Count;

    /// <summary>The events since the previous call, separated by spaces.</summary>
    public string take()
    {
        string text = string.Join(' ', m_lines);
        m_lines.Clear();
        return text;
    }

    /// <summary>The first value of the latest event.</summary>
    public T last<T>() => Assert.IsType<T>(m_last[0]);

    static string _list(IEnumerable a_values) => string.Join(',', a_values.Cast<object?>().Select(_text));

    /// <summary>
    /// The arms go from narrow to broad, since strings and maps are enumerable too. An int-to-int
    /// map gives pairs, {3:5}, and other maps their keys, {1,2}.
    /// </summary>
    static string? _text(object? a_value) => a_value switch
    {
        null => "null",
        string text => $"'{text}'",
        Dictionary<int, int> map => $"{{{string.Join(',', map.Select(pair => $"{pair.Key}:{pair.Value}"))}}}",
        IDictionary map => $"{{{_list(map.Keys)}}}",
        IEnumerable list => $"[{_list(list)}]",
        IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
        _ => a_value.GetType().Name,
    };
}
