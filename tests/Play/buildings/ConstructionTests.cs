/*
 * Follows a building from its purchase to its end: bought in the catalogue, placed on the map,
 * watched in the popup or in a list row, then finished for boosters, cancelled or removed. Each
 * step is checked on three sides: what the screens show, what was sent to the server and what the
 * purse lost. Several tests move site.created, which holds the moment the construction ends, to
 * reach times that could not be waited for. Settle or Until must follow a change in the store
 * before the views are read.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Buildings;

public class ConstructionTests
{
    [Theory, InlineData(6000, GameData.PAY_CREDITS), InlineData(30, GameData.PAY_BOOSTERS)]
    public void A_station_is_bought_placed_followed_in_its_popup_and_finished_at_once(int a_amount, int a_money)
    {
        using var play = Open();
        // The purse is noted before anything is bought, since AssertPaid compares against it.
        var (price, before, popup) = (new Price(a_amount, a_money), play.Purse, play.Game.popupBuilding.view);
        play.OpenCatalogue();
        play.Click(price.inBoosters ? "boosters" : "credits", play.ListRow<CatalogueLine.View>(FIRE_STATION));
        play.Agree(price, getString("Purchase.Building"), price.inBoosters ? "\n" + getString("Purchase.Building.Warning") : "");
        // Agreeing does not arm the placement yet. The side panels and the list go away first, and
        // the long tap counts once the message below is read.
        Assert.False(play.Game.placementArmed || play.Game.uiLeft.Active || play.Game.uiRight.Active);
        Assert.False(play.Game.uiBuildings.isShowing());
        play.Expect("Longtap.Building");
        // Once its box is read, nothing more tells of the placement: the map waits for the long tap.
        Assert.True(play.Game.placementArmed);
        Assert.False(play.Shows("Longtap.Building"));
        // The agreement alone costs nothing and sends nothing; both wait for the building to be
        // placed.
        Assert.Equal((before, 0), (play.Purse, play.SentWith("ab").Count));

        play.PlaceBuilding();
        // One request goes out, made of the type, two coordinates that may be negative or
        // fractional, and the kind of money chosen.
        Assert.Matches($@"^1\|[-\d.]+\|[-\d.]+\|{a_money}$", Assert.Single(play.SentWith("ab")));
        play.AssertPaid(price, before);

        var site = play.FirstOfType(FIRE_STATION);
        play.Click(site.marker);
        Assert.Equal((getString("Building.Construction"), 2, 108f), (popup.heading.Text, popup.skip.price.amount, popup.Height));
        play.Until(() => popup.work.time.Text == "-20s");
        // With 20 seconds left the bar stands at about two thirds, so it fills with the time
        // spent. The tolerance of 0.02 allows for the moment at which it is read.
        Assert.Equal(0.66, popup.work.bar.Fill, 0.02);

        // Noted again, as the purchase has already changed the purse and the skip must be measured
        // alone.
        before = play.Purse;
        play.Click(popup.skip);
        // The price to finish has dropped from 2 to 1 while the time ran down.
        play.Agree(Price.boosters(1), getString("Purchase.Skip.Building"));
        Assert.Equal([$"{site.id}|1"], play.SentWith("pbs"));
        play.AssertPaid(Price.boosters(1), before);
        Assert.Equal((false, true), (popup.Active, play.Game.uiBuilding.isShowing()));
        // Its last form, for the moment before the building's screen took its place: only the skip went.
        Assert.Equal((getString("Building.Ready"), false, true, 53f),
            (popup.heading.Text, popup.skip.Active, popup.cancel.Active && popup.cancel.Parent!.Active, popup.Height));
    }

    [Fact]
    public void A_purchase_needs_the_price_a_yes_and_no_other_placement_under_way()
    {
        using var play = Open();
        (play.Store.credits, play.Store.boosters) = (6000, 29);
        play.OpenCatalogue();
        var prices = play.ListRow<CatalogueLine.View>(FIRE_STATION).prices;

        // 29 boosters are one short of the price, while 6000 credits match it exactly and do lead
        // to the question.
        play.Click(prices.boosters);
        play.Expect("NotEnough.Boosters");
        play.Click(prices.credits);
        // Answers with the second choice, which declines: the list stays open and no placement is
        // armed.
        play.Answer(1);
        Assert.Equal((true, false), (play.Game.uiBuildings.isShowing(), play.Game.placementArmed));

        // Stands for a placement already under way. The same click that asked a question a moment
        // ago must now open no box.
        play.Game.waitpos = Game.waitpos_type.add_building;
        play.Click(prices.credits);
        Assert.Null(play.Box);
    }

    [Fact]
    public void A_construction_row_shows_its_progress_as_placed_and_is_skipped_from_there()
    {
        using var play = Open();
        // The allies' buildings come once, a few seconds in, and place the rows again.
        play.Until(() => play.Store.buildings.Values.Any(building => building.isAlly));
        var site = play.Erect(ID_DIRECTION_1, a_readyIn: 120);
        play.Click("btn_buildings");
        // Each rebuild of the list makes its row views anew.
        SiteLine.View row() => play.ListRow<SiteLine.View>(site.id);
        var placed = (row().work.time.Text, row().work.bar.Fill);
        Assert.Equal(4, row().skip.price.amount);

        // The price in the row falls by itself, while its time and its bar keep the values they
        // were placed with until the store is refreshed.
        play.Until(() => row().skip.price.amount == 3);
        Assert.Equal(placed, (row().work.time.Text, row().work.bar.Fill));
        play.Store.refreshBuildings();
        play.Settle();
        // The construction began with 120 seconds. At about 90 left, a quarter is spent: a fill of
        // 0.25 and a text near 1m 30s.
        Assert.Equal(0.25, row().work.bar.Fill, 0.02);
        Assert.Matches(@"^1m [23]\ds$", row().work.time.Text);
        int end = site.created;
        // An end this far away cannot be told as a time, so the row shows dashes and an empty bar.
        // The true end is put back before the purchase.
        site.created = int.MaxValue;
        play.Store.refreshBuildings();
        play.Settle();
        Assert.Equal(("--:--", 0f), (row().work.time.Text, row().work.bar.Fill));
        site.created = end;
        play.Store.refreshBuildings();
        play.Settle();

        var before = play.Purse;
        play.Click(row().skip);
        play.Agree(Price.boosters(3), getString("Purchase.Skip.Building"));
        Assert.Equal([$"{site.id}|1"], play.SentWith("pbs"));
        play.AssertPaid(Price.boosters(3), before);
        // The same building is now the list's single row, turned from a construction into a
        // finished building.
        Assert.IsType<BuiltLine>(Assert.Single(play.Game.uiBuildings.view.list.data));
    }

    /// <summary>
    /// A workshop under construction is listed both under its service and under the workshops, and
    /// the two tabs treat its price differently.
    /// </summary>
    [Theory, InlineData("service_10", true), InlineData("workshops", false)]
    public void Only_a_service_tab_follows_the_price_of_finishing_a_construction(string a_tab, bool a_follows)
    {
        using var play = Open();
        var site = play.Erect(ID_WORKSHOP_10, a_readyIn: 600);
        play.Click("btn_buildings");
        play.ShowBuildingsTab(a_tab);
        SiteLine.View row() => play.ListRow<SiteLine.View>(site.id);
        int placed = row().skip.price.amount;
        // Waits on the site's own price, not on the row's, because in the workshops tab the row
        // would not change and the wait would not end.
        play.Until(() => site.bskip < placed);
        play.Settle();
        Assert.Equal(a_follows ? site.bskip : placed, row().skip.price.amount);
    }

    [Fact]
    public void A_cancelled_construction_is_refunded_and_leaves_the_map()
    {
        using var play = Open();
        var before = play.Purse;
        play.OpenCatalogue();
        play.Click("credits", play.ListRow<CatalogueLine.View>(FIRE_STATION));
        // The first answer agrees to the purchase, the second closes the message about the long
        // tap.
        play.Answer();
        play.Answer();
        play.PlaceBuilding();
        var site = play.FirstOfType(FIRE_STATION);
        play.Click(site.marker);
        play.Click("Building.Cancel.Button");
        play.Expect("Building.Cancel", "100");

        Assert.Equal([$"{site.id}"], play.SentWith("db"));
        Assert.False(play.Game.popupBuilding.view.Active || play.Store.buildings.ContainsKey(site.id));
        // Purchase and full refund cancel out, so the purse is back to what it was before both.
        play.AssertPaid(Price.credits(0), before);
    }

    [Fact]
    public void The_popup_opens_on_nothing_that_the_store_lacks()
    {
        using var play = Open();
        // No building has this id, so the popup finds nothing to show and must not count as
        // showing either.
        play.Store.building = int.MaxValue;
        play.Game.popupBuilding.show();
        play.Settle();
        Assert.False(play.Game.popupBuilding.view.Active || play.Game.popupBuilding.isShowing());
    }

    [Fact]
    public void The_popup_closes_when_its_construction_goes_otherwise()
    {
        using var play = Open();
        var site = play.Erect(FIRE_STATION, a_readyIn: 50);
        play.Click(site.marker);
        Assert.True(play.Game.popupBuilding.view.Active);
        // Takes the building out of the store directly, with no button of the popup involved.
        play.Store.deleteBuilding(site.id);
        play.Settle();
        Assert.False(play.Game.popupBuilding.view.Active);
    }

    [Fact]
    public void The_popup_tells_the_refund_by_the_time_spent_and_copes_with_odd_times()
    {
        using var play = Open();
        var (site, popup) = (play.Erect(FIRE_STATION, a_readyIn: 50), play.Game.popupBuilding.view);
        play.Click(site.marker);
        // The length is in minutes, so the construction lasts two hours.
        site.config!.tbuild = 120;
        (int left, string refund)[] cases = [(Clock.HOUR + 2, "100"), (Clock.HOUR, "70"), (int.MaxValue - Clock.HOUR, "100")];
        foreach (var (left, refund) in cases)
        {
            site.created = Clock.now + left;
            play.Click(popup.cancel);
            // The question is declined so that the site survives for the next case. The space
            // before the number keeps 70 from matching the end of a longer one.
            Assert.Contains($" {refund}", play.Answer(1));
        }
        // Still the last case, whose remaining time is too long to be told.
        Assert.Equal(("--:--", 0f), (popup.work.time.Text, popup.work.bar.Fill));

        // A construction of no length that still runs costs its whole skip.
        site.config.tbuild = 0;
        play.Settle();
        Assert.Equal((site.config.bskip, 0f), (popup.skip.price.amount, popup.work.bar.Fill));
        Assert.Empty(play.SentWith("db"));
    }

    [Theory, InlineData("Building.Cancel.Button", "db"), InlineData("Label.Skip", "pbs")]
    public void A_building_finished_under_a_question_is_left_as_it_is(string a_button, string a_request)
    {
        using var play = Open();
        var site = play.Erect(FIRE_STATION, a_readyIn: 5);
        play.Click(site.marker);
        play.Click(a_button);
        // The construction ends while the question is open, and the building's screen comes up
        // beneath it.
        play.Until(play.Game.uiBuilding.isShowing);
        // Agrees too late: the building is already active, so the answer must send no request.
        play.Answer();

        Assert.Equal((true, 0), (site.active, play.SentWith(a_request).Count));
    }
}
