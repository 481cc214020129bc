using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer;

/// <summary>Once a second of real time, lets the game catch up with its clock and saves it if it has changed.</summary>
sealed class Caretaker : IDisposable
{
    static readonly TimeSpan ROUND = TimeSpan.FromSeconds(1);

    readonly ManualResetEventSlim m_stop = new();
    readonly Lock m_disk = new();
    readonly GameService m_service;
    readonly WorldFile m_file;
    readonly Action<string> m_warn;
    readonly Thread m_thread;
    byte[]? m_unsaved;
    bool m_failing;

    public Caretaker(GameService a_service, WorldFile a_file, Action<string> a_warn)
    {
        (m_service, m_file, m_warn) = (a_service, a_file, a_warn);
        m_service.SaveNeeded += _save;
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

    // A request's thread saves too, and the newest snapshot wins. A failure is reported once, and tried again every round.
    void _save()
    {
        m_service.TakeChanges(snapshot => m_unsaved = snapshot);
        lock (m_disk)
        {
            if (Interlocked.Exchange(ref m_unsaved, null) is not { } snapshot)
                return;
            try
            {
                m_file.Save(snapshot);
                m_failing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Interlocked.CompareExchange(ref m_unsaved, snapshot, null);
                if (!m_failing)
                    m_warn($"The world could not be saved to {m_file.Location}: {error.Message}");
                m_failing = true;
            }
        }
    }
}
