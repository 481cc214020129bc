/*
 * Opens, upgrades, resets and deletes accounts in World.Players. Register gives a guest's account
 * a password or opens a new one through _open, then lets _admit log it in. _open adds a key, and
 * sample content if the options ask for it, to the bare player that _beginner puts into the world.
 * Reset is Delete followed by _beginner under the same id, with the keys, e-mail and position
 * carried over.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Seeding;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class AccountDesk
{
    const int CREDENTIAL_DIGITS = 32;
    const int MAX_EMAIL = 254;

    /// <summary>"register". A guest keeps everything; anyone else gets a new account.</summary>
    public void Register(Request a_request)
    {
        if (!_isWelcome(a_request))
            return;

        var (device, nickname, credential, email) = (a_request[1], a_request.Name(2), a_request[3], a_request.Text(4));
        Refusal.Unless(credential.Length == CREDENTIAL_DIGITS && credential.All(char.IsAsciiHexDigit), "not a credential");
        var namesake = World.Account(nickname);
        // The session's own player counts as the guest if it has no password. Failing that, it is
        // the account of this nickname, provided the device key alone opens it, which Objection
        // tests with an empty credential. Null leads to a new account.
        var guest = a_request.Session.Player is { Password: null } current ? current
            : Objection(namesake, device, "") is null ? namesake : null;

        if (email.Length is <= 4 or > MAX_EMAIL || !email.Contains('@') || !email.Contains('.'))
            a_request.Answer("invalid_email");
        else if (namesake is not null && namesake != guest)
            a_request.Answer(namesake == a_request.Session.Player ? "already_done" : "nickname_used");
        else if (World.Players.Values.Any(player => player.Email.Equals(email, StringComparison.OrdinalIgnoreCase)))
            a_request.Answer("email_used");
        else
        {
            var password = Secret.Of(credential);
            // For a new account the password serves as the key that _open wants; the assignment
            // below then clears Device, so that only the password opens the account.
            var player = guest ?? _open(a_request.Session, nickname, password);
            (player.Nickname, player.Email, player.Password, player.Device) = (nickname, email, password, null);
            _admit(a_request, player, a_staysInGame: true);
        }
    }

    /// <summary>"reset": the same login, at the start of the tutorial.</summary>
    public void Reset(Request a_request)
    {
        var old = a_request.Player;
        Delete(a_request);
        var fresh = _beginner(old.Id, old.Nickname, a_request.Session);
        (fresh.Device, fresh.Password, fresh.Email, fresh.Position) = (old.Device, old.Password, old.Email, old.Position);
        // Delete logged the session out, so the new player must be attached to it again; InGame
        // stays false.
        a_request.Session.Player = fresh;
    }

    /// <summary>"da".</summary>
    public void Delete(Request a_request)
    {
        // Read before LogOut, which clears the session's player. The account itself leaves the
        // world last, after its alliance and missions are dealt with.
        var player = a_request.Player;
        // The client has dropped its state already, and must not hear of the demolition.
        LogOut(a_request.Session);
        Game.Alliances.Remove(player);
        foreach (var mission in World.Missions.Values.Where(mission => mission.OwnerId == player.Id).ToList())
            Game.Missions.Cancel(mission);
        World.Players.Remove(player.Id);
    }

    // Every account begins as a guest's: one with no key at all would pass for a resident.
    Player _open(Session a_session, string a_nickname, Secret a_key)
    {
        var player = _beginner(World.NextId(), a_nickname, a_session);
        player.Device = a_key;
        if (Game.Options.Sample)
            new SampleBuilder(Game).Develop(player, Game.Options.SampleSize);
        return player;
    }

    /// <summary>
    /// Puts the player into the world at once, replacing whatever has that id, but sets no key:
    /// _open and Reset do so afterwards.
    /// </summary>
    Player _beginner(int a_id, string a_nickname, Session a_session)
    {
        var player = World.Players[a_id] = new()
        {
            Id = a_id,
            Nickname = a_nickname,
            Language = a_session.Language,
            Position = a_session.Origin,
            Credits = Rules.Start.Credits,
            Boosters = Rules.Start.Boosters,
        };
        Post.Letter(player, new("Bienvenue, chef !", "Welcome, chief!"), new(
            "La ville compte sur vous.\nChaque mission rapporte des crédits et de l'expérience. Achetez de nouveaux types de "
            + "véhicules : on vous confiera des missions plus variées et mieux payées.",
            "The city is counting on you.\nEvery mission earns credits and experience. Buy new kinds of vehicle, and you will "
            + "be trusted with more varied and better paid missions."));
        return player;
    }
}
