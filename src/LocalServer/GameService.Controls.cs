using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.Protocol;

namespace Quendrix.LocalServer;

// What tests need in order to watch the server, and to make it behave as only a real one would.
sealed partial class GameService
{
    const int REMEMBERED = 20_000;

    readonly Queue<string> m_requests = [];

    /// <summary>The latest request lines, oldest first, with "*" for each secret.</summary>
    public string[] Requests
    {
        get
        {
            lock (m_lock)
                return [.. m_requests];
        }
    }

    /// <summary>The open links that have spoken, oldest first.</summary>
    public LinkCount[] Links
    {
        get
        {
            lock (m_lock)
                return [.. Sessions.Select(session => new LinkCount(session.Player?.Nickname, session.Handled, session.Written))];
        }
    }

    /// <summary>Leaves every request waiting until the same thread calls <see cref="Resume"/>.</summary>
    public void Suspend() => m_lock.Enter();

    public void Resume() => m_lock.Exit();

    /// <summary>Sends a message as it stands to every client.</summary>
    public void Broadcast(string a_message) => Arrange(_ => Sessions.ForEach(session => session.Queue(a_message)));

    /// <summary>Starting maintenance logs everybody out and tells them.</summary>
    public void SetMaintenance(bool a_on) => Arrange(game =>
    {
        game.Accounts.InMaintenance = a_on;
        if (!a_on)
            return;
        Sessions.ForEach(game.Accounts.LogOut);
        Broadcast(Line.Of("mnt", null));
    });

    /// <summary>Tells every client to connect elsewhere.</summary>
    public void Redirect(string a_host, string a_webAddress, string a_tileAddress) =>
        Broadcast(Line.Of("redirect", null, a_host, a_webAddress, a_tileAddress));

    /// <summary>Refuses the account's logins for that many seconds, or for ever.</summary>
    public void Ban(string a_nickname, int? a_seconds = null) =>
        Arrange(game => game.World.Account(a_nickname)!.BannedUntil = game.Clock.Now + a_seconds ?? AccountDesk.FOREVER);

    /// <summary>Answers the logins of older builds with "upgrade".</summary>
    public void RequireBuild(int a_build) => Arrange(game => game.Accounts.MinimumBuild = a_build);

    /// <summary>Cuts the link of one player, or of everybody.</summary>
    public void Cut(string? a_nickname = null) => Arrange(_ => Sessions
        .FindAll(session => a_nickname is null || session.Player?.Nickname == a_nickname).ForEach(session => session.Link.Cut()));

    void _remember(string[] a_fields, Route a_route)
    {
        var shown = a_fields.Select((field, i) => a_route.Secrets.Contains(i - Request.FIRST_ARGUMENT) ? "*" : field);
        m_requests.Enqueue(string.Join(Line.SEPARATOR, shown));
        if (m_requests.Count > REMEMBERED)
            m_requests.Dequeue();
    }
}
