namespace Quendrix.Engine.Core;

/// <summary>The diagnostic log. Any thread may write to it.</summary>
public static class EngineLog
{
    static readonly Lock m_lock = new();

    /// <summary>Where lines go, one at a time; nowhere when unset.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>Writes one line.</summary>
    public static void Write(string a_line)
    {
        lock (m_lock)
            Sink?.Invoke(a_line);
    }
}
