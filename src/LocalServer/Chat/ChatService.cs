using System.Collections.Concurrent;
using System.Globalization;
using Quendrix.LocalServer.Wire;

namespace Quendrix.LocalServer.Chat;

/// <summary>
/// The chat. A player writes on the channel last switched to and hears every channel open to them, since the client
/// keeps a log for each. Levels and alliances are asked anew for every line.
/// </summary>
sealed class ChatService : ILinkHandler, IDisposable
{
    /// <summary>The port that clients expect.</summary>
    public const int PORT = 6666;

    /// <summary>A longer text is cut short.</summary>
    public const int MAX_TEXT_LENGTH = 500;

    // As many as a client keeps over its three channels.
    const int REPORTABLE_LINES = 600;

    readonly ConcurrentDictionary<Link, Seat> m_seats = [];
    readonly Lock m_lock = new();
    readonly Queue<ChatLine> m_recent = [];
    readonly HashSet<(int ReporterId, ChatLine Line)> m_reports = [];
    readonly IChatDirectory m_directory;
    readonly Listener m_listener;
    int m_lastId;

    /// <summary>Listens at once; port 0 takes a free one. A taken port throws a socket exception.</summary>
    public ChatService(int a_port, IChatDirectory a_directory)
    {
        m_directory = a_directory;
        m_listener = new(a_port, this);
    }

    /// <summary>The port really in use.</summary>
    public int Port => m_listener.Port;

    /// <summary>The links open at this moment.</summary>
    public Link[] Links => m_listener.Links;

    /// <summary>The lines reported since the service started, each once per player who reported it.</summary>
    public (int ReporterId, ChatLine Line)[] Reports
    {
        get
        {
            lock (m_lock)
                return [.. m_reports];
        }
    }

    /// <summary>Ends every link and waits for it: never call this while holding a lock that the directory takes.</summary>
    public void Dispose() => m_listener.Dispose();

    void ILinkHandler.Closed(Link a_link) => m_seats.TryRemove(a_link, out _);

    void ILinkHandler.Received(Link a_link, string a_line)
    {
        var fields = a_line.Split('|');
        if (!m_seats.TryGetValue(a_link, out var seat))
            _logIn(a_link, fields);
        else if (m_directory.Find(seat.PlayerId) is not { } chatter)
            a_link.Close();
        else if (fields is ["", ..])
            _say(seat, chatter, a_line[1..]);
        else if (fields is ["switch", var channel])
            seat.Channel = _channel(channel) ?? seat.Channel;
        else if (fields is ["signal", var id])
            _report(seat, chatter, _number(id));
    }

    void _logIn(Link a_link, string[] a_fields)
    {
        if (a_fields is not ["auth", var deviceId, var nickname, var credential, _, var channel, var language, _])
        {
            a_link.Close();
            return;
        }

        var texts = ChatTexts.For(language);
        if (m_directory.LogIn(deviceId, nickname, credential) is not { } playerId)
        {
            a_link.SendPlain($"warning|{texts.BadLogin}");
            a_link.Close();
            return;
        }

        // Under the lock, no player's line can come before the welcome, which tells how to read it.
        lock (m_lock)
        {
            m_seats[a_link] = new(a_link, playerId, texts) { Channel = _channel(channel) ?? Channel.Alliance };
            a_link.SendPlain($"welcome|{ChatLine.HEADER_FIELDS}|{texts.Welcome}");
        }
    }

    void _say(Seat a_seat, Chatter a_speaker, string a_text)
    {
        if (string.IsNullOrWhiteSpace(a_text))
            return;
        if (!a_speaker.IsAdmittedTo(a_seat.Channel))
        {
            a_seat.Warn(a_seat.Channel == Channel.Alliance ? a_seat.Texts.NoAlliance : a_seat.Texts.LowLevel);
            return;
        }

        var channel = a_seat.Channel;
        Seat[] audience = [.. m_seats.Values.Where(seat => m_directory.Find(seat.PlayerId)?.Hears(a_speaker, channel) == true)];
        lock (m_lock)
        {
            var line = new ChatLine(++m_lastId, a_speaker, channel, a_text[..Math.Min(a_text.Length, MAX_TEXT_LENGTH)]);
            m_recent.Enqueue(line);
            if (m_recent.Count > REPORTABLE_LINES)
                m_recent.Dequeue();
            foreach (var seat in audience)
                seat.Link.SendPlain(line.ToMessage());
        }
    }

    void _report(Seat a_seat, Chatter a_reporter, int? a_lineId)
    {
        lock (m_lock)
        {
            var line = m_recent.FirstOrDefault(recent => recent.Id == a_lineId);
            if (line is null || !a_reporter.Hears(line.Speaker, line.Channel))
                return;
            m_reports.Add((a_seat.PlayerId, line));
        }
        a_seat.Warn(a_seat.Texts.Reported);
    }

    static int? _number(string a_field) => int.TryParse(a_field, CultureInfo.InvariantCulture, out var number) ? number : null;

    static Channel? _channel(string a_field) =>
        (Channel?)_number(a_field) is { } channel && Enum.IsDefined(channel) ? channel : null;
}
