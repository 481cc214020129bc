/*
 * Plays through the extensions and workshop tabs of the building screen: buying an extension,
 * skipping the time left, and what rows and bars show on the way. The fixture's Open brings up a
 * building at a tab, and the properties below find the row, prices or skip button on show.
 * Builder's Buy then checks the question, the request and both balances. Time is run forward on
 * the game's Clock, so a job ends within a test.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.UiBuilding;

namespace Quendrix.Play.Tests.Buildings;

public class BuildingExtensionsTests : BuildingScreenFixture
{
    /// <summary>
    /// Looked up anew at each use, because a purchase changes the list. Single makes the lookup
    /// fail if the row is missing or doubled.
    /// </summary>
    ExtensionRow Helipad => View.extensions.Shown<ExtensionRow>().Single(row => row.type.id == POLICE_HELIPAD);

    PricePair Prices => Helipad.Shown<PricePair>().Single();

    /// <summary>
    /// Present only while the extension is being built; before that the row shows prices.
    /// </summary>
    PriceButton Skip => Helipad.Shown<JobCountdown>().Single().skip;

    WorkshopLine.View Checkup => View.workshop.Shown<WorkshopLine.View>().Single();

    [Theory, InlineData(GameData.PAY_CREDITS), InlineData(GameData.PAY_BOOSTERS)]
    public void An_extension_is_bought_then_finished_at_the_full_price(int a_money)
    {
        var direction = Open(ID_DIRECTION_4, TAB_EXTENSIONS);
        Assert.Equal([407, 408, 409, 410, POLICE_HELIPAD], View.extensions.Shown<ExtensionRow>().Select(row => row.type.id));
        Play.Buy(Prices.In(a_money), "Purchase.Extension", $"ae|{direction.id}|{POLICE_HELIPAD}|{a_money}");
        // The row stood last in the list before the purchase and comes first once the work has
        // begun.
        Assert.Same(Helipad, View.extensions.Shown<ExtensionRow>().First());

        // created is the time when the work ends, so this stops ten seconds short of it. Even then
        // the skip costs the whole bskip: the price of an extension doesn't shrink with the time
        // left.
        Play.User.Run(Play.Store.extensions[POLICE_HELIPAD].created - Clock.now - 10, 10);
        Assert.Equal(Helipad.type.bskip, Skip.price.amount);
        Play.Buy(Skip, "Purchase.Skip.Extension", $"pes|{direction.id}|{POLICE_HELIPAD}|1");
        Assert.Equal((true, false), (Play.Shows("Title.Extension.R"), Play.Shows("Title.Extension.W")));
    }

    [Fact]
    public void An_extension_finished_while_its_skip_is_being_asked_is_not_paid_for_again()
    {
        var direction = Open(ID_DIRECTION_4, TAB_EXTENSIONS);
        Play.Buy(Prices.credits, "Purchase.Extension", $"ae|{direction.id}|{POLICE_HELIPAD}|0");
        Play.User.Run(Play.Store.extensions[POLICE_HELIPAD].created - Clock.now - 2, 1);
        Play.Click(Skip);
        // The balance is noted with the question already open. The work then ends by itself, so
        // answering must send no "pes" and take nothing.
        var before = Play.Purse;
        Play.Until(() => Play.Store.extensions[POLICE_HELIPAD].ready);
        Play.Answer();

        Assert.Equal((0, before), (Play.SentWith("pes").Count, Play.Purse));
        Assert.True(Play.Shows("Title.Extension.R"));
    }

    [Theory]
    [InlineData(30, 3, "")]
    [InlineData(31, 3, "Niveau 31")]
    [InlineData(30, 4, "QG niv. 4")]
    [InlineData(31, 4, "Niveau 31, QG niv. 4")]
    public void An_extension_out_of_reach_names_the_levels_that_it_needs(int a_playerLevel, int a_buildingLevel, string a_needs)
    {
        // The type's levels are changed before the tab opens, so its rows are built with them.
        // Level 30 and building level 3 are within reach and show prices; one more of either puts
        // the missing level in their place, and both are joined by a comma.
        var direction = Play.FirstOfType(ID_DIRECTION_4);
        var type = Config.instance.cextension[POLICE_HELIPAD];
        (type.plevel, type.dlevel) = (a_playerLevel, a_buildingLevel);
        Open(direction, TAB_EXTENSIONS);
        Assert.Equal(a_needs, Helipad.Shown<PricePair>().Any() ? "" : Helipad.Shown<Label>().Last().Text);
    }

    [Fact]
    public void Credits_buy_no_extension_while_a_building_waits_to_be_placed()
    {
        Open(ID_DIRECTION_4, TAB_EXTENSIONS);
        // Set by hand, without a real purchase waiting. Credits then open no question, while
        // boosters still do.
        Play.Game.waitpos = Game.waitpos_type.add_building;
        Play.Click(Prices.credits);
        Assert.Null(Play.Box);
        Play.Click(Prices.boosters);
        Assert.NotNull(Play.Box);
    }

    [Fact]
    public void A_checkup_fills_its_bar_and_is_skipped_for_what_is_left()
    {
        Open(BusyWorkshop(), TAB_WORKSHOP);
        var vehicle = Checkup.typedData.vehicle;
        // The countdown runs from now as ever; the price is reckoned from the moment of the rebuild.
        Assert.Equal((Countdown.FROM_NOW, Clock.now), (Checkup.checkup.timer.start, Checkup.checkup.booster.start));
        Assert.Equal(0, Checkup.bar.Fill, 0.01);
        // Half an hour fills half the bar, so this checkup takes an hour. The price of 2 is that
        // of the half hour left, unlike an extension's fixed price.
        Play.User.Run(Clock.HOUR / 2, Clock.MINUTE);
        Assert.Equal(0.5, Checkup.bar.Fill, 0.01);
        Assert.Equal(2, Checkup.checkup.skip.price.amount);

        Play.Buy(Checkup.checkup.skip, "Purchase.Skip.Checkup", $"pws|2|{vehicle.id}|1");
        Play.Expect("EndWaiting.Checkup", vehicle.name);
        Assert.Empty(View.workshop.data);
    }

    [Theory]
    [InlineData(-50, 50, 0.5f)]
    [InlineData(10, 110, 0)]
    [InlineData(-150, -50, 1)]
    [InlineData(NO_TIME, 50, 0.3f)]
    [InlineData(-50, -50, 0.3f)]
    public void A_progress_bar_fills_from_its_start_to_its_end_and_draws_nothing_without_a_start(int a_start, int a_end, float a_fill)
    {
        // The clock is the game's, which starts with it.
        _ = Play;
        int now = Clock.now;
        var bar = new Bar { Fill = 0.3f };
        // From -50 to 50, now lies halfway: 0.5. Before the start it gives 0 and after the end 1.
        // Without a start, or with start and end at the same moment, the bar keeps the 0.3 it had.
        new UiProgress(bar).run(a_start == NO_TIME ? NO_TIME : now + a_start, now + a_end);
        Assert.Equal(a_fill, bar.Fill, 0.001f);
    }

    [Theory]
    [InlineData(VSTATUS_CHECKUP_OK, 100, true)]
    [InlineData(VSTATUS_CHECKUP, 0, false)]
    public void A_vehicle_is_available_once_done_or_due_and_skippable_while_time_is_left(int a_status, int a_left, bool a_skip)
    {
        Open(BusyWorkshop(), TAB_WORKSHOP);
        var vehicle = Checkup.typedData.vehicle;
        // The job is changed along with the vehicle, since either can make it available: the
        // status alone with 100 seconds left, or no time left under the old status. Only the first
        // leaves something to skip.
        var job = Play.Store.waitings[Waiting.keyOf(WAITING_CHECKUP, vehicle.id)];
        (vehicle.status, job.timeout, job.isProcessing) = (a_status, Clock.now + a_left, true);
        Play.Store.refreshVehicles();
        Play.Settle();
        Assert.Equal((true, false, a_skip),
            (Play.Shows("Vehicle.Available.Workshop"), Checkup.bar.Live, Checkup.checkup.skip.Live));
    }
}
