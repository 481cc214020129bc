using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer;

/// <summary>Once a second of real time, lets the game catch up with its clock and saves it if it has changed.</summary>
sealed class Caretaker : IDisposable
{
    static readonly TimeSpan ROUND = TimeSpan.FromSeconds(1);

    readonly ManualResetEventSlim m_stop = new();
    readonly GameService m_service;
    readonly WorldFile m_file;
    readonly Action<string> m_warn;
    readonly Thread m_thread;
    byte[]? m_unsaved;

    public Caretaker(GameService a_service, WorldFile a_file, Action<string> a_warn)
    {
        (m_service, m_file, m_warn) = (a_service, a_file, a_warn);
        m_thread = new Thread(_run) { IsBackground = true, Name = "World caretaker" };
        m_thread.Start();
    }

    /// <summary>Saves one last time.</summary>
    public void Dispose()
    {
        m_stop.Set();
        m_thread.Join();
        m_stop.Dispose();
    }

    void _run()
    {
        while (!m_stop.Wait(ROUND))
        {
            m_service.Tick();
            _save();
        }
        _save();
    }

    // A save that fails is reported once, and tried again every round.
    void _save()
    {
        var wasFailing = m_unsaved is not null;
        m_unsaved = m_service.TakeChanges() ?? m_unsaved;
        if (m_unsaved is null)
            return;
        try
        {
            m_file.Save(m_unsaved);
            m_unsaved = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!wasFailing)
                m_warn($"The world could not be saved to {m_file.Location}: {error.Message}");
        }
    }
}
