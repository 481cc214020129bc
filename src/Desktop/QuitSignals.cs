using System.Runtime.InteropServices;

namespace Quendrix.Desktop;

/// <summary>Turns the system's requests to end the process into a normal quit, so that everything is saved.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] SIGNALS = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] m_registrations;
    volatile bool m_received;

    public QuitSignals() => m_registrations = [.. SIGNALS.Select(signal => PosixSignalRegistration.Create(signal, _receive))];

    public bool Received => m_received;

    public void Dispose() => Array.ForEach(m_registrations, registration => registration.Dispose());

    void _receive(PosixSignalContext a_context) => (a_context.Cancel, m_received) = (true, true);
}
