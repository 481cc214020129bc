using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Protocol;

namespace Quendrix.LocalServer.Desks;

/// <summary>What a player asks about their own state, and their small settings.</summary>
sealed class PlayerDesk(Game a_game) : Desk(a_game)
{
    /// <summary>"gpi", with which every visit begins.</summary>
    public void TellProfile(Request a_request)
    {
        var it = a_request.Player;
        // The first of the questions with which a client opens the game.
        a_request.Session.InGame = true;
        Game.Tutor.Resume(it);
        a_request.Answer(it.Credits, it.Boosters, it.Xp, it.Tutorial, it.Service, Game.Options.Developer ? 1 : 0, it.AllianceId,
            it.ShowOthers, it.MissionsPaused);
    }

    /// <summary>"gab".</summary>
    public static void TellBuildings(Request a_request) =>
        a_request.Answer(Line.List(a_request.Player.Buildings.Values, Records.Building));

    /// <summary>"gas".</summary>
    public static void TellStaff(Request a_request) => a_request.Answer(Line.List(a_request.Player.Staff.Values, Records.Person));

    /// <summary>"gav".</summary>
    public void TellVehicles(Request a_request)
    {
        var player = a_request.Player;
        a_request.Answer(Records.Vehicles(player.Vehicles.Values, Clock.Exact));
        Post.Routes(player, player.Vehicles.Values);
    }

    /// <summary>"gam".</summary>
    public void TellMissions(Request a_request)
    {
        var player = a_request.Player;
        a_request.Answer(Post.Missions(World.Missions.Values.Where(mission => mission.IsOpenTo(player))));
        // A client that shows its allies asks for their vehicles itself.
        if (!player.ShowOthers)
            Post.Vehicles(player, Post.Followed(player));
    }

    /// <summary>"gams".</summary>
    public static void TellInbox(Request a_request) => a_request.Answer(Line.List(a_request.Player.Inbox, Records.Letter));

    /// <summary>"gah".</summary>
    public static void TellHistory(Request a_request) => a_request.Answer(Line.List(a_request.Player.History, Records.Deed));

    /// <summary>"gad": all that has no request of its own.</summary>
    public void TellTheRest(Request a_request)
    {
        var player = a_request.Player;
        Post.Extensions(player);
        Post.Bonuses(player);
        Post.Push(player, "uvg", Line.List(
            from type in player.Groups from count in type.Value select (Type: type.Key, count),
            row => [row.Type, row.count.Key, row.count.Value]));
        Game.Shop.GiveDailyReward(player);
    }

    /// <summary>"smr".</summary>
    public static void MarkRead(Request a_request) =>
        a_request.In(id => a_request.Player.Inbox.Find(letter => letter.Id == id), 0).Read = true;

    /// <summary>"spp".</summary>
    public static void SetPosition(Request a_request) => a_request.Player.Position = a_request.Point(0);

    /// <summary>"smp".</summary>
    public static void TogglePause(Request a_request) => a_request.Player.MissionsPaused ^= true;

    /// <summary>"spdt".</summary>
    public static void SetPushToken(Request a_request) => a_request.Player.PushToken = a_request.Text(0);

    /// <summary>"ggc".</summary>
    public static void FindPlace(Request a_request) =>
        a_request.Answer(Places.Find(a_request.Text(0)) is { } place ? [place.Name, place.Position] : []);
}
