using Quendrix.LocalServer.Chat;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;
using Quendrix.LocalServer.Wire;

namespace Quendrix.LocalServer;

/// <summary>The game behind its links: one lock, under which each request is served whole.</summary>
sealed partial class GameService(World a_world, ServerOptions a_options) : ILinkHandler, IChatDirectory
{
    /// <summary>The port that clients expect.</summary>
    public const int PORT = 7777;

    readonly Lock m_lock = new();
    readonly Game m_game = new(a_world, a_options);
    bool m_changed;

    /// <summary>Raised under the lock by a request whose answer must wait until the world is saved.</summary>
    public event Action? SaveNeeded;

    Dictionary<string, Route> Routes => field ??= Route.Table(m_game);

    List<Session> Sessions => m_game.Post.Sessions;

    /// <summary>Reads or changes the game between two requests; what it pushes is sent.</summary>
    public T Arrange<T>(Func<Game, T> a_work)
    {
        lock (m_lock)
        {
            Tick();
            try
            {
                return a_work(m_game);
            }
            finally
            {
                m_changed = true;
                m_game.Settle();
                Sessions.ForEach(session => session.Flush());
            }
        }
    }

    /// <inheritdoc cref="Arrange{T}"/>
    public void Arrange(Action<Game> a_work) => Arrange(game =>
    {
        a_work(game);
        return 0;
    });

    /// <summary>Catches up with the clock. Runs before each request and once a real second; a test may call it sooner.</summary>
    public void Tick()
    {
        lock (m_lock)
        {
            m_game.Clock.Read();
            m_changed |= m_game.Settle();
            Sessions.ForEach(session => session.Flush());
        }
    }

    /// <summary>Hands over the world to save, under the lock, unless nothing has happened since the last call.</summary>
    public void TakeChanges(Action<byte[]> a_keep)
    {
        lock (m_lock)
        {
            if (m_changed)
                a_keep(WorldFile.Snapshot(m_game.World));
            m_changed = false;
        }
    }

    void ILinkHandler.Received(Link a_link, string a_line) => Arrange(_ =>
    {
        if (Sessions.Find(known => known.Link == a_link) is not { } session)
            Sessions.Add(session = new(a_link));
        session.Handled++;
        var fields = a_line.Split(Line.SEPARATOR);
        if (fields.Length > 1 && Routes.TryGetValue(fields[0], out var route))
        {
            _remember(fields, route);
            _serve(fields[0], route, new(session, fields));
        }
    });

    void ILinkHandler.Closed(Link a_link) => Arrange(game =>
    {
        if (Sessions.Find(known => known.Link == a_link) is not { } session)
            return;
        game.Accounts.LogOut(session);
        Sessions.Remove(session);
    });

    int? IChatDirectory.LogIn(string a_deviceId, string a_nickname, string a_credential) => Arrange(game =>
        game.World.Account(a_nickname) is { } player && player.BannedUntil <= game.Clock.Now
        && AccountDesk.Objection(player, a_deviceId, a_credential) is null ? player.Id : (int?)null);

    Chatter? IChatDirectory.Find(int a_playerId)
    {
        lock (m_lock)
        {
            return m_game.World.Players.GetValueOrDefault(a_playerId) is { } player && player.BannedUntil <= m_game.Clock.Now
                ? new(player.Nickname, m_game.Rules.LevelAt(player.Xp), player.AllianceId) : null;
        }
    }

    void _serve(string a_code, Route a_route, Request a_request)
    {
        var refusal = a_route.IsOpen || a_request.Session.Player is not null
            ? _attempt(a_code, a_route.Serve, a_request) : "not logged in";
        m_game.Options.Journal(refusal is null ? $"request {a_code}" : $"request {a_code} refused: {refusal}");
        if (refusal is null && a_route.IsDurable)
        {
            m_changed = true;
            SaveNeeded?.Invoke();
        }
        if (refusal is null)
            return;
        if (a_route.Error is { } error)
            a_request.Answer(error);
        if (a_route.Restate is { } restate)
            _attempt(a_code, restate, a_request);
    }

    // The server shares the game's process: a fault in one request must not end it.
    string? _attempt(string a_code, Action<Request> a_step, Request a_request)
    {
        try
        {
            a_step(a_request);
            return null;
        }
        catch (Refusal refusal)
        {
            return refusal.Message;
        }
        catch (Exception fault)
        {
            m_game.Options.Warn($"The local server failed on the request \"{a_code}\": {fault}");
            return "server fault";
        }
    }
}
