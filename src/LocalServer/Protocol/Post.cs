using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Protocol;

/// <summary>Tells the players who are online what has changed.</summary>
sealed partial class Post(World a_world, Catalogue a_rules, Clock a_clock)
{
    const int INBOX_SIZE = 100;

    /// <summary>The links that have spoken and are still open.</summary>
    public List<Session> Sessions { get; } = [];

    public Session? SessionOf(Player a_player) => Sessions.Find(session => session.Player == a_player);

    public bool IsOnline(Player a_player) => SessionOf(a_player) is not null;

    public void Push(Player a_player, string a_code, params object?[] a_values) =>
        SessionOf(a_player)?.Queue(Line.Of(a_code, null, a_values));

    public void Push(IEnumerable<Player> a_players, string a_code, params object?[] a_values)
    {
        foreach (var player in a_players)
            Push(player, a_code, a_values);
    }

    /// <summary>One building. Never the push "ab", which empties the client's list.</summary>
    public void Building(Player a_owner, Building a_building) => Push(a_owner, "ub", Line.List([a_building], Records.Building));

    public void Staff(Player a_owner, IReadOnlyCollection<Person> a_persons)
    {
        if (a_persons.Count > 0)
            Push(a_owner, "us", Line.List(a_persons, Records.Person));
    }

    public void Extensions(Player a_owner) => Push(a_owner, "ue", Line.List(a_owner.Extensions.Values, Records.Extension));

    public void Bonuses(Player a_owner) => Push(a_owner, "umo", Line.List(a_owner.Bonuses, Records.Bonus));

    /// <summary>The whole mission, to the given players.</summary>
    public void Mission(IEnumerable<Player> a_players, Mission a_mission) => Push(a_players, "um", Missions([a_mission]));

    /// <summary>The fields of a list of missions.</summary>
    public object[] Missions(IEnumerable<Mission> a_missions) =>
        Line.List(a_missions, mission => Records.Mission(mission, a_rules.Mission(mission.Type)!));

    /// <summary>Puts a message in the inbox, whether the player is online or not.</summary>
    public void Letter(Player a_player, Words a_subject, Words a_content, string a_sender = "")
    {
        var (subject, content) = (a_subject.In(a_player.Language), a_content.In(a_player.Language));
        var letter = new Letter(a_world.NextId(), subject, content, a_clock.Now, a_sender);
        a_player.Inbox.Add(letter);
        if (a_player.Inbox.Count > INBOX_SIZE)
            a_player.Inbox.RemoveAt(0);
        // A client on its way into the game has no inbox yet: it finds the letter in the one that it asks for.
        if (SessionOf(a_player) is { InGame: true } session)
            session.Queue(Line.Of("nm", null, letter.Id, subject, content, letter.SentAt, a_sender));
    }
}
