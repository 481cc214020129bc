using Quendrix.Client.Model;
using Quendrix.Client.Net;

namespace Quendrix.Client.Screens.Social;

/// <summary>The link to the chat service, and the latest lines of each channel, which its reader thread stores.</summary>
/// <param name="a_login">The first line of every connection.</param>
/// <param name="a_channel">The channel that this line names.</param>
sealed class ChatClient(string a_login, int a_channel) : IDisposable
{
    public const int MAX_LINES = 200;
    const int MAX_NOTIFICATIONS = 99;

    readonly ChatParser m_parser = new();
    readonly string m_auth_msg = a_login;

    // Guards every field, and every write to the link.
    readonly Lock m_lock = new();
    readonly List<ChatMsg>[] m_chat = [[], [], []];
    // For each channel, how many of its newest lines have not been taken yet.
    readonly int[] m_new = new int[ChatParser.CHANNELS];
    TcpLink? m_client;
    int m_channel = a_channel;
    int m_notifications;

    public bool connected => _locked(static chat => chat.m_client is { connected: true });

    /// <summary>How many lines have come since <see cref="clearNotifications"/>.</summary>
    public int notification_counter => _locked(static chat => chat.m_notifications);

    public void clearNotifications()
    {
        lock (m_lock)
            m_notifications = 0;
    }

    /// <summary>Opens the link unless it is up. A failure is silent: the next call tries again.</summary>
    public void connect()
    {
        if (connected)
            return;
        disconnect();
        if (TcpLink.open(Global.ip, Global.chat_port) is not { } link)
            return;
        lock (m_lock)
            m_client = link;
        // Sent before the reader starts, so that no line of the player's can overtake it.
        _send(m_auth_msg);
        link.startReading(lines => _mainloop(link, lines), () => _disconnect(link));
    }

    /// <summary>Moves to a channel, all of whose stored lines are then there to be taken.</summary>
    public void switchTo(int a_next)
    {
        lock (m_lock)
        {
            (m_channel, m_new[a_next]) = (a_next, m_chat[a_next].Count);
            _send("switch|" + Utils.toText(a_next));
        }
    }

    public void say(string a_text)
    {
        if (a_text != "")
            _send("|" + a_text);
    }

    public void report(string a_lineId) => _send("signal|" + a_lineId);

    /// <summary>The oldest line of the current channel that has not been taken yet.</summary>
    public ChatMsg? take()
    {
        lock (m_lock)
            return m_new[m_channel] > 0 ? m_chat[m_channel][^m_new[m_channel]--] : null;
    }

    /// <summary>Closes the link, which ends its reader. The stored lines stay.</summary>
    public void disconnect()
    {
        lock (m_lock)
            _disconnect(m_client);
    }

    public void Dispose() => disconnect();

    T _locked<T>(Func<ChatClient, T> a_read)
    {
        lock (m_lock)
            return a_read(this);
    }

    void _send(string a_line)
    {
        lock (m_lock)
            m_client?.send(a_line);
    }

    // A reader may end after another link has taken the place of its own.
    void _disconnect(TcpLink? a_link)
    {
        lock (m_lock)
        {
            a_link?.Dispose();
            if (m_client == a_link)
                m_client = null;
        }
    }

    void _mainloop(TcpLink a_link, LineReader a_lines)
    {
        while (true)
        {
            string line = a_lines.readLine();
            lock (m_lock)
            {
                if (m_client != a_link)
                    return;
                if (m_parser.read(line, m_channel) is { } message)
                    _store(message);
            }
        }
    }

    void _store(ChatMsg a_message)
    {
        var lines = m_chat[a_message.channel];
        lines.Add(a_message);
        if (lines.Count > MAX_LINES)
            lines.RemoveAt(0);
        m_new[a_message.channel] = Math.Min(m_new[a_message.channel] + 1, MAX_LINES);
        m_notifications = Math.Min(m_notifications + 1, MAX_NOTIFICATIONS);
    }
}
