using System.Diagnostics.CodeAnalysis;
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>
/// The one link to the game server. A reader thread queues what arrives; <see cref="drain"/> decodes it on the main thread
/// into events.
/// </summary>
sealed partial class ManagerConnexion : IDisposable
{
    /// <summary>The game server's usual port; the one in use is <see cref="Global.port"/>.</summary>
    public const int PRD_PORT = Global.DEFAULT_PORT;

    readonly IConnexionHost m_host;

    // Guards what the reader thread shares with the main thread: the queue and the link, and each request as it is
    // numbered, registered and written.
    readonly Lock m_lock = new();

    TcpLink? m_client;
    bool m_authenticated;
    bool m_destructed;
    int m_sent;
    int m_received;

    // Counts the closings by the client, each of which makes a loss that is still in the queue moot.
    int m_closings;

    // Set while the client holds a link, from its opening to its closing or loss.
    [MemberNotNullWhen(true, nameof(m_client))]
    bool m_connected => m_client is not null;

    /// <summary>Makes the connection, without a link yet, and makes it the <see cref="instance"/>.</summary>
    public ManagerConnexion(IConnexionHost a_host)
    {
        m_host = a_host;
        instance = this;
        pid = 0;
    }

    /// <summary>The connection made last.</summary>
    public static ManagerConnexion instance { get; private set; } = null!;

    /// <summary>The id of the player who logged in; 0 before.</summary>
    public int pid
    {
        get => Player.id;
        set => Player.id = value;
    }

    // The link is read once, since the reader thread may drop it at any moment.
    /// <summary>Whether a link is open.</summary>
    public bool connected => m_client is { connected: true };

    /// <summary>Whether the player has logged in on the open link.</summary>
    public bool authenticated => connected && m_authenticated;

    /// <summary>How many requests the open link has carried one way, and how many messages the other.</summary>
    public (int sent, int received) traffic => (m_sent, Volatile.Read(ref m_received));

    /// <summary>Opens the link unless there is one. False when the server cannot be reached.</summary>
    public bool connect()
    {
        if (m_connected)
            return true;

        Log.trace($"connexion au serveur {Global.ip}:{Global.port}");
        if (m_destructed || TcpLink.open(Global.ip, Global.port) is not { } link)
            return false;

        (m_authenticated, m_sent, m_received) = (false, 0, 0);
        lock (m_lock)
            m_client = link;

        // Sent before the reader starts, so that no request of the caller can overtake it.
        init();
        link.startReading(lines => _read(link, new MessageReader(lines)), () => _linkEnded(link));
        return true;
    }

    /// <summary>Closes the link, if any. No <see cref="disconnected"/> follows.</summary>
    public void disconnect()
    {
        lock (m_lock)
        {
            m_authenticated = false;
            m_closings++;
            _close();
        }
    }

    /// <summary>Closes the link for good; what is still queued is never decoded.</summary>
    public void Dispose()
    {
        disconnect();
        m_destructed = true;
    }

    void _close()
    {
        m_client?.Dispose();
        m_client = null;
    }

    void _read(TcpLink a_link, MessageReader a_reader)
    {
        while (true)
        {
            string[] messages = a_reader.read();
            lock (m_lock)
            {
                if (m_client != a_link)
                    return;

                foreach (string message in messages)
                    enqueue(message);
                m_received += messages.Length;
            }
        }
    }

    void _linkEnded(TcpLink a_link)
    {
        lock (m_lock)
        {
            // The client has closed this link, and may have opened another since.
            if (m_client != a_link)
                return;

            int closings = m_closings;
            ExecuteOnMainThread.Enqueue(() =>
            {
                if (closings == m_closings)
                    disconnected?.Invoke();
            });
            _close();
        }
    }

    void _redirect(Fields a_fields)
    {
        (Global.ip, Global.url_server, Global.url_map) = (a_fields.readText(), a_fields.readText(), a_fields.readText());
        disconnect();

        // No scene asked for this link, so none would tell the player that it failed.
        if (!connect())
            disconnected?.Invoke();
    }
}
