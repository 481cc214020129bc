/*
 * Covers the vehicles tab of the building screen: the order of its rows, skipping a delivery,
 * enlarging the garage, the status badges and the scrolling of a very long list. Tests of single
 * rows erect a new station out of town, so that the list holds just the vehicles they park, while
 * tests of a full garage fill the sample's fire station through _openFullGarage. Changes written
 * straight into a vehicle, a job or the config reach the page only after a store refresh and a
 * Settle. Jobs and deliveries can also end by themselves while a question is open, which some
 * tests wait for.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.UiBuilding;
using static Quendrix.Play.Tests.Depot;
using JobKind = Quendrix.LocalServer.State.JobKind;

namespace Quendrix.Play.Tests.Buildings;

public class BuildingVehiclesTests : BuildingScreenFixture
{
    BuildingVehiclesPage Page => View.vehicles;

    IEnumerable<Vehicle> Listed => Page.list.data.Cast<BuildingVehicleData>().Select(row => row.vehicle);

    [Fact]
    public void Undelivered_vehicles_come_first_until_the_sort_turns_through_the_families()
    {
        var station = Open(Play.Erect(FIRE_STATION, OUT_OF_TOWN), TAB_VEHICLES);
        // In French, of the families "Incendie", "Échelle" and "Secours".
        var pump = Play.Park(ENGINE, station, a_readyIn: -10);
        var ladder = Play.Park(LADDER, station, a_readyIn: -20);
        var rescue = Play.Park(RESCUE, station, a_readyIn: 50);
        Assert.Equal([rescue, ladder, pump], Listed);

        // Each click moves the leading family to the end: Échelle, Incendie, Secours, then
        // Incendie first, then Secours, and the fourth click is back at the start. É sorts as E,
        // and once sorted the undelivered rescue vehicle no longer comes first.
        Vehicle[][] turns = [[ladder, pump, rescue], [pump, rescue, ladder], [rescue, ladder, pump], [ladder, pump, rescue]];
        foreach (var order in turns)
        {
            Play.Click(Page.sort);
            Assert.Equal(order, Listed);
            // The button says nothing of the order it gave.
            Assert.Equal((false, MainRes.color_quiet), (Page.sort.Shown<Image>().Any(), Page.sort.label.Color));
        }
    }

    [Fact]
    public void A_delivery_is_skipped_for_what_is_left_of_its_price_and_a_late_yes_sends_nothing()
    {
        var station = Open(Play.Erect(FIRE_STATION, OUT_OF_TOWN), TAB_VEHICLES);
        var pump = Play.Park(ENGINE, station, a_readyIn: 50);
        Assert.False(Play.User.CanClick(_rowOf(pump).name));
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f), _rowOf(pump).name.Label.Color);
        Play.Buy(_rowOf(pump).delivery.skip, "Purchase.Skip.Vehicle", $"pvs|{pump.id}|1");
        Assert.True(Play.User.CanClick(_rowOf(pump).name));

        var ladder = Play.Park(LADDER, station, a_readyIn: 3);
        Play.Click(_rowOf(ladder).delivery.skip);
        // The question was asked while the ladder was still on its way. It is answered only after
        // the delivery, so the one pvs counted below is the pump's.
        Play.Until(() => ladder.ready);
        Play.Answer();
        Assert.Single(Play.SentWith("pvs"));
    }

    [Fact]
    public void A_full_garage_is_enlarged_for_credits_and_the_wait_skipped()
    {
        var station = _openFullGarage();
        Play.Buy(Page.enlargement.prices.credits, "Purchase.Enlarge.Garage", $"pwf|0|{station.id}|0");
        // While the job runs the tab offers neither a purchase nor a second enlargement, only the
        // countdown.
        Assert.False(Page.buy.Live || Page.enlargement.prices.Live);

        Play.Buy(Page.enlargement.countdown.skip, "Purchase.Skip.Enlarge", $"pws|0|{station.id}|1");
        Play.Expect("EndWaiting.EnlargeGarage", station.name);
        Play.Click(Page.buy);
        Assert.True(Play.Game.uiBuy.isShowing());
    }

    /// <summary>
    /// Paid in boosters, the enlargement has no countdown: its end is announced straight away and
    /// the garage can take a vehicle again.
    /// </summary>
    [Fact]
    public void A_full_garage_is_enlarged_at_once_for_boosters()
    {
        var station = _openFullGarage();
        Play.Buy(Page.enlargement.prices.boosters, "Purchase.Enlarge.Garage", $"pwf|0|{station.id}|1");
        Play.Expect("EndWaiting.EnlargeGarage", station.name);
        Assert.True(Page.buy.Live);
    }

    [Fact]
    public void A_job_that_ends_while_its_skip_is_being_asked_is_not_skipped_again()
    {
        var station = Open(FIRE_STATION, TAB_VEHICLES);
        Play.StartJob(JobKind.Garage, station.id, 3);
        Play.Click(Page.enlargement.countdown.skip);
        // Waits for the job to run out by itself with the skip question still open.
        Play.Until(() => Page.buy.Live);
        Play.Expect("EndWaiting.EnlargeGarage", station.name);
        Play.Answer();
        // The end of the job and the late yes may send only one pws between them.
        Assert.Single(Play.SentWith("pws"));
    }

    [Fact]
    public void A_garage_enlargement_past_its_end_shows_nothing_of_the_garage_until_it_goes()
    {
        var station = Open(FIRE_STATION, TAB_VEHICLES);
        Play.StartJob(JobKind.Garage, station.id);
        var due = Play.Store.waitings[Waiting.keyOf(WAITING_ENLARGE_GARAGE, station.id)];
        (due.timeout, due.isProcessing) = (Clock.now, true);
        Play.Store.refreshBuildings();
        Play.Settle();
        Assert.Equal((false, false), (Page.buy.Live, Page.enlargement.Live));
        Assert.False(Play.Shows("Building.Enlarge.Running"));
    }

    /// <summary>
    /// The garage starts full, so the buy button coming back shows that a carried vehicle isn't
    /// counted against maxv, besides being left out of the list.
    /// </summary>
    [Fact]
    public void A_carried_vehicle_is_not_listed_and_leaves_its_place_free()
    {
        _openFullGarage();
        var load = Listed.First();
        load.status = VSTATUS_CARRIED;
        Play.Store.refreshVehicles();
        Play.Settle();
        Assert.DoesNotContain(load, Listed);
        Assert.True(Page.buy.Live);
    }

    /// <summary>
    /// The vehicle's own status stays VSTATUS_ON_MISSION in both cases; chEnabled alone turns the
    /// badge to waiting. Badge numbers start at 1, so the colour is found at the number less one.
    /// </summary>
    [Theory, InlineData(false, VSTATUS_ON_MISSION), InlineData(true, VSTATUS_CH_WAITING)]
    public void A_vehicle_on_a_mission_with_a_patient_shows_that_it_waits_for_a_hospital(bool a_patient, int a_badge)
    {
        var station = Open(Play.Erect(FIRE_STATION, OUT_OF_TOWN), TAB_VEHICLES);
        var rescue = Play.Park(RESCUE, station);
        Play.Settle();
        (rescue.status, rescue.chEnabled) = (VSTATUS_ON_MISSION, a_patient);
        Play.Store.refreshVehicles();
        Play.Settle();
        var badge = _rowOf(rescue).badge;
        Assert.Equal(($"{a_badge}", VEHICLE_STATUS_BACK[a_badge - 1]), (badge.Words.Single(), badge.Color));
    }

    /// <summary>
    /// The credits are 10 × 50 = 500 in both cases. At 60 minutes per booster the wait adds 3,
    /// giving 10 + 3 - 2 = 11; a rate of 0 adds nothing for the wait and must not be divided by,
    /// which leaves 10 - 2 = 8.
    /// </summary>
    [Theory, InlineData(60, 11), InlineData(0, 8)]
    public void An_enlargement_in_boosters_includes_its_wait(int a_minutesPerBooster, int a_boosters)
    {
        _openFullGarage();
        var rules = Config.instance;
        (rules.enlarge_garage_time, rules.enlarge_garage_booster, rules.enlarge_garage_discount) = (3, 10, 2);
        (rules.booster_2_min, rules.booster_2_credit) = (a_minutesPerBooster, 50);
        Play.Store.refreshBuildings();
        Play.Settle();
        Assert.Equal((500, a_boosters), Page.enlargement.prices.Amounts);
    }

    [Fact]
    public void A_huge_fleet_takes_few_rows_and_keeps_its_scroll_when_the_player_comes_back_from_a_vehicle()
    {
        // Set before Play is first read, as the playthrough is built from Setup at that moment.
        Setup = Setup with { SampleSize = new(Buildings: 2, Vehicles: 2000, Staff: 5000) };
        var station = Open(FIRE_STATION, TAB_VEHICLES);
        Assert.InRange(Listed.Count(), 900, 2000);
        // The list holds over 900 entries, yet widgets exist only for the few near the view.
        Assert.InRange(Page.list.Content.Children.Count, 1, 12);

        Page.list.ScrollY = 4000;
        Play.Settle();
        // Entry 102 has to lie within the view at a scroll of 4000, since _rowOf finds only rows
        // that have been made.
        var row = _rowOf(Listed.ElementAt(102));
        Play.Click(row.name);
        Assert.Equal(row.typedData.vehicle.id, Play.Store.vehicle);
        Play.Click("close");
        Assert.Equal((true, 4000), (Page.Live, Page.list.ScrollY));

        // Opening the building anew goes back to the top, unlike closing a vehicle, which returns
        // to the page as it was left.
        Open(station, TAB_VEHICLES);
        Assert.Equal(0, Page.list.ScrollY);
    }

    /// <summary>
    /// Throws unless exactly one row is shown for the vehicle, so one scrolled out of view isn't
    /// found.
    /// </summary>
    BuildingVehicleRow _rowOf(Vehicle a_vehicle) =>
        Page.Shown<BuildingVehicleRow>().Single(row => row.typedData.vehicle == a_vehicle);

    /// <summary>
    /// Parks engines until the list reaches maxv, checking before each one that the button is still
    /// live. Buying is thus seen to stop exactly when the last place is taken.
    /// </summary>
    Building _openFullGarage()
    {
        var station = Open(FIRE_STATION, TAB_VEHICLES);
        while (Listed.Count() < station.maxv)
        {
            Assert.True(Page.buy.Live);
            Play.Park(ENGINE, station);
        }
        Assert.False(Page.buy.Live);
        return station;
    }
}
