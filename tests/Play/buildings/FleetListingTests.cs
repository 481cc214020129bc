/*
 * Checks the vehicle listing of a headquarters building: which vehicles it holds, how it sorts and
 * scrolls, when it asks the server for mileage, and what a row tells and orders. The fixture
 * supplies the playthrough, the building's view and the means to open a building on a tab. Lines
 * reads the list's data, while _rowOf brings a row's view into reach. Mileage is not part of a
 * vehicle's record: it comes by a separate request for a whole service, which is why a row can be
 * without it.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.UiBuilding;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Buildings;

public class FleetListingTests : BuildingScreenFixture
{
    /// <summary>
    /// Builds a new list at each read, so a copy kept in a variable does not follow a later sort.
    /// The cast fails on a row of another kind.
    /// </summary>
    List<LineListingData> Lines => [.. View.listing.scroller.data.Cast<LineListingData>()];

    [Fact]
    public void The_listing_holds_the_players_ready_vehicles_of_the_service_and_sorts_by_any_column()
    {
        // Taken before the next two vehicles are added, so neither belongs to the expected rows:
        // the first is not ready, the second has another owner.
        var own = Play.Store.vehicles.Values.Where(vehicle => vehicle is { isAlly: false, config.service: ID_SERVICE_1 })
            .ToList();
        Play.Park(ENGINE, Play.FirstOfType(FIRE_STATION), a_readyIn: Clock.MINUTE);
        Play.Store.vehicles[-5] = new() { id = -5, type = ENGINE, owner = Player.id + 1, ready = true };
        Open(ID_DIRECTION_1, TAB_LISTING);
        Assert.Equal(own.OrderBy(vehicle => vehicle.name, Utils.textOrder), Lines.Select(line => line.vehicle));

        sortsBy("Listing.Home", line => line.building!.name, Utils.textOrder);
        sortsBy("Column.Family", line => line.type.family, Utils.textOrder);
        sortsBy("Listing.Functions", line => line.type.functions.Count);
        sortsBy("Listing.Mileage", line => line.vehicle.servicing + line.vehicle.kilometers);
        sortsBy("Listing.Risk", line => line.risk);

        // Holds the order left by the last sort, by falling risk, which a visit to a vehicle's
        // screen must not undo.
        var order = Lines;
        Play.Click(View.listing.Shown<LineListing>().First().name);
        Assert.True(Play.Game.uiVehicle.isShowing());
        Play.Click("close");
        Assert.Equal(order, Lines);

        void sortsBy<T>(string a_heading, Func<LineListingData, T> a_key, IComparer<T>? a_comparer = null)
        {
            var ascending = Lines.Select(a_key).Order(a_comparer).ToList();
            // A column whose values were all equal would pass in any order, so its two ends must
            // differ.
            Assert.NotEqual(ascending[0], ascending[^1]);
            Play.Click(a_heading, View.listing);
            // Compares the keys and not the vehicles, which leaves the order among equal values
            // free. The first click sorts upwards, the second downwards.
            Assert.Equal(ascending, Lines.Select(a_key));
            Play.Click(a_heading, View.listing);
            // Called by its full name because Reverse on a List turns it round in place and
            // returns nothing.
            Assert.Equal(Enumerable.Reverse(ascending), Lines.Select(a_key));
        }
    }

    [Fact]
    public void A_scroll_of_the_listing_goes_through_the_listing_and_brings_its_last_rows_into_sight()
    {
        Open(ID_DIRECTION_1, TAB_LISTING);
        var (listing, rows) = (View.listing, View.listing.scroller);
        // Two delegates are equal when they have the same target and method, so this tells that
        // scrolling calls this very listing.
        Assert.Equal(new Action(listing.onScroll), rows.scrolled);

        rows.ScrollY = rows.MaxScroll;
        Play.Settle();
        // Without anything to scroll, the last row would be in sight from the start and the next
        // check would prove nothing.
        Assert.True(rows.MaxScroll > 0);
        Assert.Contains(rows.instances, view => view.Active && view.index == Lines.Count - 1);
    }

    [Fact]
    public void The_mileage_is_asked_for_when_the_tab_shows_after_some_news_unless_it_is_on_its_way()
    {
        Open(ID_DIRECTION_1);
        Select(TAB_LISTING);
        // The request names the service and the moment of its last answer, which is 0 as long as
        // there was none.
        Assert.Equal(["1|0"], Play.SentWith("gavk"));
        Assert.All(Lines, line => Assert.True(line.vehicle.kilometers >= 0));
        // Nothing has changed since the answer, so coming back to the tab asks for nothing.
        Assert.Empty(comeBack());

        // Another service's listing has had no answer yet, however fresh this one.
        Play.Click(View.close);
        Play.Game.uiBuilding.show(Play.FirstOfType(ID_DIRECTION_4).id, TAB_LISTING);
        Play.Settle();
        Assert.Equal(["4|0"], Play.SentWith("gavk"));
        Open(ID_DIRECTION_1);

        int answered = Play.Store.serviceKilometersTimestamp[ID_SERVICE_1];

        // Counts as news about the vehicles. The next request carries the time of the earlier
        // answer in place of 0.
        Play.Store.refreshVehicles();
        Assert.Equal([$"1|{answered}"], comeBack());

        // Marks a request as still on its way; fresh news must then not send a second one.
        Play.Store.serviceKilometersRequest[ID_SERVICE_1] = true;
        Play.Store.refreshVehicles();
        Assert.Empty(comeBack());

        List<string> comeBack()
        {
            // Clears what was sent before, so the result holds the requests of this one return to
            // the tab.
            Play.Sent.Clear();
            Select(TAB_GENERAL);
            Select(TAB_LISTING);
            return Play.SentWith("gavk");
        }
    }

    [Fact]
    public void A_row_tells_the_mileage_and_the_risk_of_a_vehicle_that_drives()
    {
        Open(ID_DIRECTION_1, TAB_LISTING);
        var (rules, row) = (Config.instance, _rowOf(ENGINE));
        const string WORN = "total: 43.5 miles\nentretien: 12.4 miles";
        (int a, int b, int before, int since, string mileage, string risk)[] cases =
        [
            (10, 5, 50_000, 20_000, WORN, "12%"),
            (0, 5, 50_000, 20_000, WORN, "5%"),
            (10, 0, 50_000, 20_000, WORN, "8%"),
            (10, 5, 5_000, 5_000, "total: 6.2 miles\nentretien: 3.1 miles", "0%"),
        ];
        foreach (var (a, b, before, since, mileage, risk) in cases)
        {
            (rules.breakdown_a, rules.breakdown_b, rules.breakdown_c) = (a, b, 10_000);
            (row.typedData.vehicle.servicing, row.typedData.vehicle.kilometers) = (before, since);
            // Fills the existing rows again from their data, so the row found above stays valid
            // throughout the cases.
            View.listing.update();
            // A risk reads in the row's own colour, high or not.
            Assert.Equal((mileage, risk, new Label().Color), (row.mileage.Text, row.risk.Text, row.risk.Color));
        }

        // A pushed record carries no mileage: the row keeps its own, and only a new listing is without.
        var pushed = row.typedData.vehicle;
        Play.Change((game, player) => game.Post.Vehicle(player, player.Vehicles[pushed.id]));
        Assert.Equal((-1, cases[^1].mileage), (pushed.kilometers, row.mileage.Text));
        // Building the listing makes its rows from the record, whose mileage is now -1, and that
        // shows as empty texts.
        View.listing.build();
        Assert.Equal(("", ""), (_rowOf(ENGINE).mileage.Text, _rowOf(ENGINE).risk.Text));

        var towed = _rowOf(BOAT);
        Assert.Equal(("", "", false), (towed.mileage.Text, towed.risk.Text, towed.servicing.Interactive));
    }

    [Fact]
    public void A_servicing_is_ordered_from_a_row()
    {
        Open(ID_DIRECTION_1, TAB_LISTING);
        var (vehicle, workshop) = (_rowOf(ENGINE).typedData.vehicle, Play.FirstOfType(ID_WORKSHOP_1));
        // Read before the order is given, while this driver still counts as free.
        var driver = Play.Store.freeStaff(vehicle.bid)[0];
        Play.Click(_rowOf(ENGINE).servicing);
        Play.Click(workshop.name, Play.Game.uiSelect.view);
        Play.Expect("Servicing.Checkup.Confirm1", workshop.name);

        // The order takes two requests: one puts the first free member of the vehicle's building
        // aboard, the other sends the vehicle to the chosen workshop.
        Assert.Equal([$"{vehicle.id}|{driver.id}"], Play.SentWith("osv"));
        Assert.Matches($@"^{vehicle.id}\|{workshop.id}\|.*\|1$", Assert.Single(Play.SentWith("ovt")));
        Assert.Equal((VSTATUS_GO_WORKSHOP, true), (vehicle.status, View.listing.Live));
        // The row is looked up again, and its button is off while the vehicle is on its way.
        Assert.False(_rowOf(ENGINE).servicing.Interactive);
    }

    LineListing _rowOf(int a_type) => Play.Reveal<LineListing>(View.listing, row => row.typedData.type.id == a_type);
}
