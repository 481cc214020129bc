/*
 * Sells offers for boosters, raises earnings by the bonuses they bring and gives the daily reward.
 * Buy charges, then Apply grants credits or writes the bonus, one per kind, into the player's
 * Bonuses. Boosted reads them through _running, which passes over a bonus whose time has ended, so
 * an old entry may stay without effect.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Bonuses, the season pass and the daily reward.</summary>
sealed class ShopDesk(Game a_game) : Desk(a_game)
{
    static readonly (Currency Currency, int Gain)[] WEEK =
    [
        (Currency.Credits, 500), (Currency.Credits, 750), (Currency.Boosters, 3), (Currency.Credits, 1250),
        (Currency.Credits, 1500), (Currency.Credits, 2000), (Currency.Boosters, 10),
    ];

    /// <summary>"pbo".</summary>
    public void Buy(Request a_request)
    {
        var (player, offer) = (a_request.Player, a_request.In(Rules.Offer, 0));
        Refusal.Unless(offer.Kind != OfferKind.Season || _running(player, offer.Kind) is null, "the pass is held already");
        Game.Treasury.Charge(player, offer.Price, Currency.Boosters);
        Apply(player, offer);
    }

    /// <summary>Gives what the offer promises. A bonus bought again runs that much longer.</summary>
    public void Apply(Player a_player, Offer a_offer)
    {
        if (a_offer.Kind == OfferKind.Credits)
        {
            Game.Treasury.Grant(a_player, a_offer.Value);
            return;
        }

        // A pass lasts until the season ends, whenever it is bought: 10 days into a season of 30,
        // it runs for 20.
        var seasonLeft = Tuning.SeasonSeconds - (int)((Clock.Now - Tuning.SeasonStart) % Tuning.SeasonSeconds);
        // With 5 hours left, 24 more make 29; the new percentage replaces the old one at once.
        var from = _running(a_player, a_offer.Kind)?.EndsAt ?? Clock.Now;
        a_player.Bonuses[a_offer.Kind] =
            new(a_offer.Percent, a_offer.Kind == OfferKind.Season ? Clock.Now + seasonLeft : from + a_offer.Value * Clock.HOUR);
        Post.Bonuses(a_player);
    }

    /// <summary>The amount with the running bonuses of these kinds on top.</summary>
    public int Boosted(Player a_player, int a_amount, params OfferKind[] a_kinds) =>
        a_amount * (100 + a_kinds.Sum(kind => _running(a_player, kind)?.Percent ?? 0)) / 100;

    /// <summary>Once a day after the tutorial. A missed day starts the first week again.</summary>
    public void GiveDailyReward(Player a_player)
    {
        var today = Clock.Now / Clock.DAY;
        // A day not above the last rewarded one gives nothing, so a second call on the same day
        // changes nothing.
        if (!Game.Options.DailyRewards || a_player.Tutorial < Player.TUTORIAL_DONE || today <= a_player.LastRewardDay)
            return;

        a_player.RewardStreak = today == a_player.LastRewardDay + 1 ? a_player.RewardStreak + 1 : 1;
        a_player.LastRewardDay = today;
        // A streak of 8 divides 7 by 7 into week 1, day 0: the first gain again, told to the
        // client as week 2, day 1.
        var (week, day) = Math.DivRem(a_player.RewardStreak - 1, WEEK.Length);
        var (currency, gain) = WEEK[day];
        var total = currency == Currency.Credits ? a_player.Credits += gain : a_player.Boosters += gain;
        Post.Push(a_player, "nr", week + 1, day + 1, currency, gain, total);
    }

    Bonus? _running(Player a_player, OfferKind a_kind) =>
        a_player.Bonuses.GetValueOrDefault(a_kind) is { } bonus && bonus.EndsAt > Clock.Now ? bonus : null;
}
