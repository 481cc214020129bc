/*
 * Buys offers and season passes, and checks prices, questions, the "pbo" commands, the booster
 * balance and the way remaining time is written. Answer() accepts the open question and Answer(1)
 * declines it; both return its text, which carries the price or a warning. The season follows from
 * the clock and the configured start and duration, so tests move one or the other to reach a given
 * moment. The player starts with a pass, and tests that need the buy button clear the store's
 * modifiers before opening the popup.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.Social;

public class ShopTests
{
    [Fact]
    public void An_offer_is_bought_at_its_discount_and_then_counts_down()
    {
        using var play = Playthrough.InGame();
        play.Click(play.Game.view.shop);
        var offer = sale().offer;
        int before = play.Store.boosters;
        play.Click(sale().price.button);
        play.Answer(1);
        Assert.Empty(play.SentWith("pbo"));

        play.Click(sale().price.button);
        Assert.EndsWith($"{offer.discount}", play.Answer());
        play.Expect("Shop.Global.Confirm", $"{offer.value}");
        Assert.Equal([$"{offer.id}"], play.SentWith("pbo"));
        Assert.Equal(before - offer.discount, play.Store.boosters);
        // The client's balance must agree with the server's, so the price is taken once on both
        // sides.
        Assert.Equal(play.Store.boosters, play.Server.Arrange(game => game.World.Players[Player.id].Boosters));
        play.Wait(2);
        // Equal compares the whole text, so the space at the end is part of what the label must
        // show.
        Assert.Equal("1h 59m ", sale().running.Text);

        // One booster less than the price is the nearest case that must be refused, and it must be
        // refused without sending a second "pbo".
        play.Store.boosters = offer.discount - 1;
        play.Click(sale().price.button);
        play.Expect("NotEnough.Boosters");
        Assert.Single(play.SentWith("pbo"));

        // The tile is looked up again at each use, so the test does not hold on to one that a
        // purchase may have replaced. Single also requires exactly one discounted offer on
        // display.
        OfferTile sale() => play.Game.uiStore2.view.Shown<OfferTile>().Single(tile => tile.offer.isOnDiscount);
    }

    [Fact]
    public void An_offer_reads_its_value_in_large_and_counts_down_the_first_bonus_of_its_kind()
    {
        using var play = Playthrough.InGame();
        var offer = Config.instance.cboutique.First(offer => offer.type == 2);
        play.Store.modifiers.Clear();
        // Two bonuses of the offer's kind are stored: the first ended 5 seconds ago, the second
        // has an hour left. The tile counts down the first one, so its label is empty.
        foreach (var (id, end) in ((int, int)[])[(1, Clock.now - 5), (2, Clock.now + Clock.HOUR)])
            play.Store.modifiers[Waiting.keyOf(offer.type, id)] = new() { id = id, type = offer.type, timeout = end };
        play.Click(play.Game.view.shop);

        var tile = play.Game.uiStore2.view.Shown<OfferTile>().Single(tile => tile.offer == offer);
        var text = tile.Shown<Label>().Single(label => label.Rich).Text;
        Assert.Contains($"<size=16>{offer.value}</size>", text);
        Assert.Equal("", tile.running.Text);
    }

    [Fact]
    public void The_season_turns_and_a_new_pass_opens_the_gated_tabs_again()
    {
        using var play = Playthrough.InGame();
        // The season is captured before time moves, since Season.current gives another one once
        // this has ended.
        var (button, season, mission) = (play.Game.view.season, Season.current, play.Game.uiMission.view);
        play.Click(button);
        Assert.True(play.Shows("Season.Bought") && !play.Shows("Season.Buy"));
        play.Click("close");

        play.User.Step(season.remains - 3);
        play.Settle();
        Assert.Equal(($"{season.number}", "3s"), (button.number.Text, button.progress.Text));
        play.Until(() => Clock.now == season.end);
        // The final second still belongs to the old season. The next one starts only when the
        // clock has passed the end, and then reads as day 1 of 28.
        Assert.Equal(season, Season.current);
        play.Until(() => Clock.now > season.end);
        Assert.Equal(($"{season.number + 1}", "1/28"), (button.number.Text, button.progress.Text));

        play.Until(() => play.Store.missions.Values.Any(open => open.isActive));
        // Boxes may have come up while time ran on. They are answered until none is left, so that
        // the mission can be shown and clicked.
        while (play.Box is not null)
            play.Answer();
        play.Game.showMission(play.Store.missions.Values.First(open => open.isActive).id);
        play.Settle();
        play.Click("Mission.Tab.1");
        Assert.True(mission.seasonGate.Live);
        // The pass is bought with the mission already on its gated tab. The gate must give way to
        // the vehicle list there, without the mission being opened again.
        play.Click(button);
        play.Click("Season.Buy");
        Assert.EndsWith("40", play.Answer());
        play.Expect("Shop.Season.Confirm");
        Assert.Equal(["7"], play.SentWith("pbo"));
        Assert.True(play.Shows("Season.Bought") && mission.vgroupScroller.Live && !mission.seasonGate.Live);
    }

    [Fact]
    public void A_pass_bought_on_the_last_day_comes_with_a_warning()
    {
        using var play = Playthrough.InGame();
        play.Store.modifiers.Clear();
        // Moving the start back leaves 2 hours and 330 seconds, which is 2h 5m 30s. The spare 30
        // seconds keep the text at "2h 5m" while the clicks take their time.
        Config.instance.season_start -= Season.current.remains - (2 * Clock.HOUR + 330);
        play.Click(play.Game.view.season);
        play.Click("Season.Buy");
        Assert.EndsWith("\n" + strArgs(getString("Season.Last.Day.Notice"), "2h 5m"), play.Answer(1));
    }

    [Fact]
    public void Every_pass_in_the_catalogue_is_priced_and_the_last_is_the_one_on_sale()
    {
        using var play = Playthrough.InGame();
        play.Store.modifiers.Clear();
        var passes = Config.instance.cboutique.Where(offer => offer.type == MODIFIER_SEASON).ToList();
        var earlier = new CBoutique { id = 99, type = MODIFIER_SEASON, price = 70, discount = 70 };
        // The added pass goes in front, so a popup that took the first pass it found would send 99
        // instead of the last one's id.
        Config.instance.cboutique.Insert(0, earlier);
        play.Click(play.Game.view.season);
        Assert.Equal((70, passes[^1].price), (earlier.finalPrice, passes[^1].finalPrice));
        play.Click("Season.Buy");
        play.Answer();
        Assert.Equal([$"{passes[^1].id}"], play.SentWith("pbo"));
    }

    [Fact]
    public void Without_a_pass_in_the_catalogue_the_popup_shows_its_buy_button_which_does_nothing()
    {
        using var play = Playthrough.InGame();
        play.Store.modifiers.Clear();
        Config.instance.cboutique.RemoveAll(offer => offer.type == MODIFIER_SEASON);
        int boosters = play.Store.boosters;
        play.Click(play.Game.view.season);
        play.Click("Season.Buy");
        play.Settle();
        Assert.Null(play.Box);
        Assert.Empty(play.SentWith("pbo"));
        Assert.Equal(boosters, play.Store.boosters);
        Assert.True(play.Shows("Season.Buy") && !play.Shows("Season.Bought"));
    }

    [Fact]
    public void The_time_left_has_a_short_form_and_a_labelled_one()
    {
        using var play = Playthrough.InGame();
        (int Left, string Short, string Labelled)[] cases =
        [
            (2 * Clock.DAY + 3 * Clock.HOUR, "26/28", "2 jours"), (Clock.DAY, "24:00", "1 jour"), (3661, "01:01", "1h 1m"),
            (3600, "60m", "60m"), (61, "1m", "1m"), (60, "60s", "60s"), (-1, "", ""),
        ];
        // A unit gives way to the next only once it is exceeded: 60 seconds read "60s" and 61 read
        // "1m", 3600 read "60m" and 3661 "01:01". With 2 days and 3 hours left of 28, the short
        // form gives day 28 - 2 = 26.
        Assert.Equal(cases, cases.Select(it => (it.Left, Season.shortForm(it.Left), Season.labelledForm(it.Left))));

        Config.instance.season_duration = 0;
        // A season of no length must still give an answer, namely number 1 with its end already
        // past.
        Assert.True(Season.current is { number: 1, remains: < 0 });
    }
}
