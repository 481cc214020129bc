using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class BuildingDesk
{
    /// <summary>"ae".</summary>
    public void Extend(Request a_request)
    {
        var (player, building, type) = (a_request.Player, FinishedBuilding(a_request, 0), a_request.In(Rules.Extension, 1));
        Refusal.Unless(type.Building == building.Type && !player.Extensions.ContainsKey(type.Id), "not for this building");
        Refusal.Unless(LevelOf(player) >= type.Level && building.Level >= type.DirectionLevel, "out of reach");
        Game.Treasury.Charge(player, type.Price, a_request.Currency(2));
        player.Extensions[type.Id] = new(type.Id, building.Id, Clock.Now + type.Minutes * Clock.MINUTE);
        Post.Extensions(player);
    }

    /// <summary>"pes": the full price, however little is left.</summary>
    public void FinishExtensionNow(Request a_request)
    {
        var (player, extension) = (a_request.Player, a_request.In(a_request.Player.Extensions, 1));
        Refusal.Unless(!extension.Finished, "finished already");
        Game.Treasury.Charge(player, Rules.Extension(extension.Type)!.SkipBoosters, Currency.Boosters);
        _finish(player, extension);
    }

    /// <summary>The client has no timer for extensions: it learns of their end from the server.</summary>
    public IEnumerable<Action> Chores() =>
        from player in World.Players.Values
        from extension in player.Extensions.Values
        where !extension.Finished && extension.ReadyAt <= Clock.Now
        select new Action(() => _finish(player, extension));

    // The client looks at a completion time again only when it is earlier than the one that it holds.
    void _finish(Player a_player, Extension a_extension)
    {
        a_player.Extensions[a_extension.Type] =
            a_extension with { ReadyAt = Math.Min(a_extension.ReadyAt - 1, Clock.Past), Finished = true };
        Post.Extensions(a_player);
    }
}
