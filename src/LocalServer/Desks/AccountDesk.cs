using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>The door: the catalogue, logins, and the life of accounts.</summary>
sealed partial class AccountDesk(Game a_game) : Desk(a_game)
{
    public const int FOREVER = int.MaxValue;

    const string GUEST_PREFIX = "joueur_";

    /// <summary>While set, nobody gets in.</summary>
    public bool InMaintenance { get; set; }

    /// <summary>An older client is told to upgrade.</summary>
    public int MinimumBuild { get; set; }

    /// <summary>"init".</summary>
    public void Greet(Request a_request)
    {
        var session = a_request.Session;
        (session.Language, session.Origin) = (a_request.Choice<Language>(1), Regions.Centre(a_request.Int(2)));
        foreach (var message in InMaintenance ? [Line.Of("mnt", null)] : Rules.Messages(session.Language))
            session.Queue(message);
    }

    /// <summary>"chkmnt".</summary>
    public void TellMaintenance(Request a_request) => a_request.Answer(InMaintenance ? 1 : 0);

    /// <summary>"auth", with a credential or, for a guest, without.</summary>
    public void LogIn(Request a_request)
    {
        if (!_isWelcome(a_request))
            return;

        var (device, nickname, credential) = (a_request[1], a_request.Name(2), a_request.Count > 3 ? a_request[3] : "");
        var player = World.Account(nickname);
        if (player is null && credential == "" && device != "" && nickname.StartsWith(GUEST_PREFIX, StringComparison.Ordinal))
            _admit(a_request, _open(a_request.Session, nickname, Secret.Of(device)));
        else if (Objection(player, device, credential) is { } objection)
            a_request.Answer(objection);
        else
            _admit(a_request, player!);
    }

    /// <summary>Why these keys do not open the account; null when they do.</summary>
    public static string? Objection(Player? a_player, string a_device, string a_credential) => a_player switch
    {
        { Password: not null } when a_credential == "" => "need_password",
        { Password: { } password } => password.Matches(a_credential) ? null : "bad_password",
        { Device: { } device } when a_credential == "" && device.Matches(a_device) => null,
        _ => "bad_login",
    };

    /// <summary>"pwd". There is no mail service here, and nothing safe could stand in for one.</summary>
    public void ForgetPassword(Request a_request)
    {
        if (World.Account(a_request.Name(1)) is { Password: not null } player)
            Game.Options.Warn($"{player.Nickname} asked for a new password, but the local server sends no e-mail.");
    }

    /// <summary>Ends the login of a link.</summary>
    public void LogOut(Session a_session)
    {
        a_session.Player?.LastSeen = Clock.Now;
        (a_session.Player, a_session.InGame) = (null, false);
    }

    bool _isWelcome(Request a_request)
    {
        var isOutdated = a_request.Int(0) < MinimumBuild;
        if (InMaintenance)
            a_request.Session.Queue(Line.Of("mnt", null));
        else if (isOutdated)
            a_request.Answer("upgrade");
        return !InMaintenance && !isOutdated;
    }

    void _admit(Request a_request, Player a_player, bool a_staysInGame = false)
    {
        if (a_player.BannedUntil > Clock.Now)
        {
            a_request.Answer("ban_error", a_player.BannedUntil == FOREVER ? FOREVER : a_player.BannedUntil - Clock.Now);
            return;
        }

        var session = a_request.Session;
        // A guest who registers from the game stays in it; a login leads into it anew.
        bool staysInGame = a_staysInGame && session is { InGame: true } && session.Player == a_player;
        LogOut(session);
        // Each client predicts the account's state on its own, so only one may hold it.
        if (Post.SessionOf(a_player) is { } former)
        {
            LogOut(former);
            former.Link.Close();
        }
        (session.Player, session.InGame) = (a_player, staysInGame);
        a_player.Language = session.Language;
        a_player.LastSeen = Clock.Now;
        a_request.Answer("connected", Clock.Now, a_player.Id, a_player.Position);
    }
}
