using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Credits, boosters and experience.</summary>
sealed class Treasury(Game a_game) : Desk(a_game)
{
    const int DEVELOPER_LIMIT = 100_000_000;

    /// <summary>Takes the price in the chosen currency, or refuses. Being the last check, it comes after all others.</summary>
    public int Charge(Player a_player, Amount a_price, Currency a_currency) =>
        Charge(a_player, a_currency == Currency.Credits ? a_price.Credits : a_price.Boosters, a_currency);

    /// <inheritdoc cref="Charge(Player, Amount, Currency)"/>
    public int Charge(Player a_player, int a_price, Currency a_currency)
    {
        Refusal.Unless(a_price <= (a_currency == Currency.Credits ? a_player.Credits : a_player.Boosters), "too dear");
        if (a_currency == Currency.Credits)
            a_player.Credits -= a_price;
        else
            a_player.Boosters -= a_price;
        return a_price;
    }

    /// <summary>Takes the share of the full price that the seconds left stand for, in the client's arithmetic.</summary>
    public int ChargeSkip(Player a_player, double a_left, int a_duration, int a_fullPrice)
    {
        // The client may already see the next, lower price; what it found affordable is not refused.
        var lowest = _skipPrice(a_left - Clock.SLACK, a_duration, a_fullPrice);
        var price = Math.Clamp(a_player.Boosters, lowest, _skipPrice(a_left, a_duration, a_fullPrice));
        return Charge(a_player, price, Currency.Boosters);
    }

    /// <summary>A skip that the client debits itself. Near a price step the two clocks may disagree, so totals follow.</summary>
    public void ChargePredictedSkip(Player a_player, int a_endsAt, int a_minutes, int a_fullPrice)
    {
        var (left, duration) = (a_endsAt - Clock.Exact, a_minutes * Clock.MINUTE);
        ChargeSkip(a_player, left, duration, a_fullPrice);
        if (_skipPrice(left - Clock.SLACK, duration, a_fullPrice) != _skipPrice(left + Clock.SLACK, duration, a_fullPrice))
            Restate(a_player);
    }

    /// <summary>Gives credits that the client does not expect.</summary>
    public void Grant(Player a_player, int a_credits)
    {
        a_player.Credits += a_credits;
        Post.Push(a_player, "uc", a_credits);
    }

    /// <summary>Adds experience, and the gift of every level reached. The caller tells the client.</summary>
    public void AddXp(Player a_player, int a_xp)
    {
        var before = LevelOf(a_player);
        a_player.Xp += a_xp;
        foreach (var level in Rules.Levels.Take(before..LevelOf(a_player)))
        {
            a_player.Credits += level.Credits;
            a_player.Boosters += level.Boosters;
        }
    }

    /// <summary>Overrides the client's totals, as the end of a mission that it never had. It needs some experience.</summary>
    public void Restate(Player a_player) => Post.Push(a_player, "dm", 0, a_player.Xp, a_player.Credits, a_player.Boosters);

    /// <summary>"dmc".</summary>
    public void SetCredits(Request a_request) => a_request.Player.Credits = _developerTotal(a_request);

    /// <summary>"dmx".</summary>
    public void SetXp(Request a_request)
    {
        var player = a_request.Player;
        AddXp(player, Math.Max(0, _developerTotal(a_request) - player.Xp));
        Restate(player);
    }

    static int _skipPrice(double a_left, int a_duration, int a_fullPrice) =>
        (int)MathF.Ceiling(Math.Clamp((float)a_left / a_duration, 0, 1) * a_fullPrice);

    int _developerTotal(Request a_request)
    {
        Refusal.Unless(Game.Options.Developer, "developer controls are off");
        return Math.Clamp(a_request.Int(0), 0, DEVELOPER_LIMIT);
    }
}
