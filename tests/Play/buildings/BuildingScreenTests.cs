/*
 * Plays through the building screen as a whole: which tabs a building has, renaming, upgrading,
 * razing, and how the pages and group editors react when the store changes beneath them. A test
 * opens a building through the fixture, acts as the player would, then checks both the widgets and
 * the messages recorded in Play.Sent. Open empties that record once its tab is chosen, so a test
 * sees only what was sent afterwards. Several tests change the store or the config directly to
 * reach a state, and then reopen the screen or raise a store event so that it shows.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.UiBuilding;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Buildings;

public class BuildingScreenTests : BuildingScreenFixture
{
    /// <summary>
    /// The digits of a_tabs are the tab indexes expected to be active. For the direction, a repair
    /// shop that isn't ready takes away tab 4 and an empty cvgroup takes away tab 5, while the
    /// workshop building keeps tab 4 even when that extension isn't ready.
    /// </summary>
    [Theory]
    [InlineData(FIRE_STATION, true, true, "012")]
    [InlineData(ID_HOPITAL, true, true, "012")]
    [InlineData(ID_WORKSHOP_1, false, true, "04")]
    [InlineData(ID_DIRECTION_1, true, true, "0123456")]
    [InlineData(ID_DIRECTION_1, false, true, "012356")]
    [InlineData(ID_DIRECTION_1, true, false, "012346")]
    public void Each_kind_of_building_has_its_tabs(int a_type, bool a_repairShopReady, bool a_groupTypes, string a_tabs)
    {
        Play.Store.extensions[ID_EXT_WORKSHOP_1].ready = a_repairShopReady;
        if (!a_groupTypes)
            Config.instance.cvgroup.Clear();
        Open(a_type);
        Assert.Equal(a_tabs, string.Concat(Enumerable.Range(0, TAB_LISTING + 1).Where(tab => View.tabs[tab].Active)));
    }

    /// <summary>
    /// The bar separates the fields of a message, so "Nord|" followed by "Est" has to go out as
    /// "NordEst". Parking an engine between the two pieces raises a store event in mid-typing: had
    /// the page put the kept name back into the field, the first half would be lost.
    /// </summary>
    [Fact]
    public void A_name_being_typed_outlasts_store_events_and_is_sent_without_separators()
    {
        var station = Open(FIRE_STATION);
        Play.User.Fill(View.general.name, "Nord|");
        Play.Park(ENGINE, station);
        Play.User.Type("Est");
        Play.User.Press(Key.Enter);
        Play.Settle();

        Assert.Equal([$"{station.id}|NordEst"], Play.SentWith("sbn"));
        Assert.Equal($"Nord|Est / {getString("Building.Tab.0")}", View.title.Text);
        // Checks the name on the server's side too, in the player's own record, and not just in
        // the message sent.
        Play.Change((_, player) => Assert.Equal("NordEst", player.Buildings[station.id].Name));
        // The field takes the name as kept; the header keeps what was typed until a tab is chosen.
        Play.Park(ENGINE, station);
        Assert.Equal(("NordEst", $"Nord|Est / {getString("Building.Tab.0")}"), (View.general.name.Text, View.title.Text));
        Select(TAB_VEHICLES);
        Assert.Equal($"NordEst / {getString("Building.Tab.1")}", View.title.Text);
    }

    /// <summary>
    /// Two spaces count as a name: they are neither trimmed nor taken for an empty field, so the
    /// expected message ends in both of them.
    /// </summary>
    [Fact]
    public void A_blank_name_is_the_players_and_goes_out_as_typed()
    {
        var station = Open(FIRE_STATION);
        Play.User.Fill(View.general.name, "  ");
        Play.User.Press(Key.Enter);
        Play.Settle();
        Assert.Equal([$"{station.id}|  "], Play.SentWith("sbn"));
    }

    [Fact]
    public void An_emptied_name_field_shows_no_words_of_its_own()
    {
        Open(FIRE_STATION);
        Play.User.Fill(View.general.name, "");
        Assert.Equal(("", ""), (View.general.name.Text, View.general.name.Placeholder));
    }

    [Fact]
    public void Every_page_follows_the_store_and_a_tab_shows_its_page_as_last_rebuilt()
    {
        // A newly erected station holds no other vehicle, which is what lets Single find the
        // pump's row.
        var station = Open(Play.Erect(FIRE_STATION, OUT_OF_TOWN), TAB_GENERAL);
        var pump = Play.Park(ENGINE, station);
        BuildingVehicleData listed() => View.vehicles.list.data.Cast<BuildingVehicleData>().Single();
        Assert.Equal(pump, listed().vehicle);

        // The vehicle rows are read while the staff tab is on show. Getting the same row object
        // back after the switch proves that choosing a tab doesn't rebuild its page; only the
        // store's events do.
        Select(TAB_STAFF);
        var shown = listed();
        Select(TAB_VEHICLES);
        Assert.Same(shown, listed());
    }

    [Fact]
    public void A_name_being_typed_never_goes_to_the_building_opened_next()
    {
        var station = Open(FIRE_STATION);
        Play.User.Fill(View.general.name, "Nord");
        // Goes straight to the next building without closing the screen or pressing Enter, so the
        // pending name must be sent under the first station's id before the field is filled for
        // the second.
        Play.Game.showBuilding(BusyWorkshop().id);
        Play.Settle();

        Assert.Equal([$"{station.id}|Nord"], Play.SentWith("sbn"));
        Assert.Equal(BusyWorkshop().name, View.general.name.Text);
    }

    [Fact]
    public void The_general_tab_shows_the_name_level_and_counts_and_not_the_type_or_address()
    {
        var station = Open(FIRE_STATION);
        Assert.Equal(station.name, View.general.name.Text);
        Assert.Contains(Utils.toText(station.level), Play.User.Texts);
        Assert.DoesNotContain(station.addr, Play.User.Texts);
        Assert.DoesNotContain(station.config!.label, Play.User.Texts);
    }

    /// <summary>
    /// Starts from level 1 and buys twice, since levelmax is set to 3. Each level adds one place,
    /// hence places + 2 at the end, where the prices are no longer live.
    /// </summary>
    [Theory, InlineData(GameData.PAY_CREDITS), InlineData(GameData.PAY_BOOSTERS)]
    public void Upgrades_add_places_up_to_the_last_level(int a_money)
    {
        var station = Open(FIRE_STATION);
        var (vehicles, places) = (Play.Store.vehicles.Values.Count(vehicle => vehicle.bid == station.id), station.maxv);
        station.config!.levelmax = 3;
        for (int level = 2; level <= 3; level++)
        {
            // Drops the message of the level before, so that each purchase is checked against its
            // own.
            Play.Sent.Clear();
            Play.Buy(View.general.upgradePrices.In(a_money), "Purchase.BuildingUpgrade", $"pbu|{station.id}|{a_money}");
            Assert.Equal(level, station.level);
        }
        Assert.Contains($"{vehicles}/{places + 2}", Play.User.Texts);
        Assert.False(View.general.upgradePrices.Live);
    }

    /// <summary>
    /// Tries both sides of the limit: one credit short is refused outright, while the exact price
    /// brings up the question, which Answer(1) then declines.
    /// </summary>
    [Fact]
    public void An_upgrade_that_is_too_dear_or_declined_sends_nothing()
    {
        var (price, button) = (Open(FIRE_STATION).upgradePrice.credits, View.general.upgradePrices.credits);
        Play.Store.credits = price - 1;
        Play.Click(button);
        Play.Expect("NotEnough.Credits");
        Play.Store.credits = price;
        Play.Click(button);
        Play.Answer(1);
        Assert.Empty(Play.SentWith("pbu"));
    }

    [Fact]
    public void A_hospital_is_razed_only_while_no_vehicle_has_a_patient()
    {
        var hospital = Open(ID_HOPITAL);
        // The ambulance is deliberately taken from another building: a patient in one of the
        // player's own vehicles blocks the razing wherever that vehicle is based.
        var ambulance = Play.Store.vehicles.Values.First(vehicle => !vehicle.isAlly && vehicle.bid != hospital.id);
        ambulance.chEnabled = true;

        ambulance.status = VSTATUS_CH_DEPOSIT;
        Play.Click("Building.Raze");
        Play.Expect("Forbidden.Raze");

        // The rule holds again for a patient taken on while the question stands.
        ambulance.status = VSTATUS_IN_BASE;
        Play.Click("Building.Raze");
        ambulance.status = VSTATUS_CH_WAITING;
        Play.Expect("Confirm.Raze", hospital.name);
        Play.Expect("Forbidden.Raze");
        Assert.Empty(Play.SentWith("db"));

        ambulance.status = VSTATUS_IN_BASE;
        Play.Click("Building.Raze");
        // Keeps the screen's state at the first buildingsUpdate only, as ??= ignores later ones.
        // False means that the screen had already closed when the store announced the loss of the
        // building, so it never had to redraw a building that was gone.
        bool? shownAtRaze = null;
        Play.Store.buildingsUpdate += () => shownAtRaze ??= View.Active;
        Play.Answer();
        Assert.Equal([$"{hospital.id}"], Play.SentWith("db"));
        Assert.Equal((false, false), (shownAtRaze, View.Active));
        Assert.Equal(Play.Change((_, player) => (player.Credits, player.Boosters)), Play.Purse);
    }

    [Fact]
    public void A_building_of_type_0_has_its_own_upgrade_price_and_is_never_razed()
    {
        var station = Open(FIRE_STATION);
        // The step is the upgrade entry for the station's present level. Its ccredits and
        // cboosters are given odd amounts, 123 and 45, so that the prices shown can have come from
        // nowhere else.
        var step = Config.instance.getCUpgrade(station.level);
        Config.instance.cbuilding[0] = station.config!;
        (station.type, step.ccredits, step.cboosters) = (0, 123, 45);
        // Opened again because the type was changed under a screen already on show.
        Open(station, TAB_GENERAL);
        Assert.Equal((123, 45), View.general.upgradePrices.Amounts);

        Play.Click("Building.Raze");
        Play.Answer();
        Assert.False(View.Active);
        Assert.Empty(Play.SentWith("db"));
    }

    [Fact]
    public void Vehicle_names_sit_on_buttons_of_the_button_colour_and_a_delivered_ones_read_in_white()
    {
        var direction = Open(ID_DIRECTION_1, TAB_VEHICLES);
        var row = View.vehicles.list.Shown<BuildingVehicleRow>().First(row => row.typedData.Ready);
        var data = row.typedData;
        // Picks out the row's labels by their text and expects exactly two, the family and the
        // name, both white.
        Assert.Equal([Color.WHITE, Color.WHITE],
            row.Shown<Label>().Where(label => label.Text == data.Family || label.Text == data.Name).Select(label => label.Color));

        foreach (var (building, tab) in (IEnumerable<(Building, int)>)[(direction, TAB_VEHICLES), (direction, TAB_LISTING), (BusyWorkshop(), TAB_WORKSHOP)])
        {
            Open(building, tab);
            var names = View.Shown<NameButton>().ToList();
            // Assert.All passes on an empty list, so the test must first make sure that the tab
            // shows some names.
            Assert.NotEmpty(names);
            Assert.All(names, name => Assert.Equal(MainRes.color_button, name.Color));
        }
    }

    /// <summary>
    /// Covers both ways to a building that is gone: the open screen closes by itself once the
    /// deletion settles, and a later show with the same id leaves it closed.
    /// </summary>
    [Fact]
    public void The_screen_closes_when_its_building_goes_and_does_not_open_on_it_again()
    {
        var station = Open(FIRE_STATION, TAB_STAFF);
        Play.Store.deleteBuilding(station.id);
        Play.Settle();
        Assert.False(View.Active);
        Play.Game.uiBuilding.show(station.id, TAB_STAFF);
        Assert.False(View.Active);
    }

    [Fact]
    public void Group_editors_are_made_anew_at_each_store_event_but_the_one_being_typed_into()
    {
        var direction = Open(ID_DIRECTION_1, TAB_GROUPS);
        // editors() queries the page afresh on each call, so these two references are kept to tell
        // a surviving editor from a new one in the same place.
        var (typed, opened) = (editors()[0], editors()[1]);
        Assert.Equal(Config.instance.sortedCVGroup, editors().Select(row => row.config));
        Play.Click(opened.modify);
        // Clicked after the other editor, so both are open for changes but only this one has the
        // field being typed into. At the store event it must survive with its focus, while the
        // other is destroyed and its successor starts out closed.
        Play.Click(typed.modify);
        var field = typed.Shown<InputField>().First();
        Play.User.Fill(field, "1");

        Play.Park(ENGINE, direction);
        Assert.Equal((true, true), (field.Focused, typed.validate.Live));
        Assert.Equal([typed.config, opened.config], editors().Take(2).Select(row => row.config));
        Assert.Same(typed, editors()[0]);
        Assert.True(opened.Destroyed);
        Assert.False(editors()[1].validate.Live);
        Play.Click(typed.validate);
        Assert.StartsWith($"{typed.config.id}|", Assert.Single(Play.SentWith("svg")));

        List<UiVGroupEditable> editors() => [.. View.groups.Shown<UiVGroupEditable>()];
    }

    [Fact]
    public void The_fleet_listing_follows_the_building_and_both_season_tabs_close_with_the_season()
    {
        foreach (int type in (int[])[ID_DIRECTION_1, ID_DIRECTION_4])
        {
            int service = Open(type).config!.service;
            // The tab is chosen after Open and not through it, because Open clears the sent
            // messages last and would wipe the listing request checked next. That clearing also
            // leaves a single request per round.
            Select(TAB_LISTING);
            Assert.StartsWith($"{service}|", Assert.Single(Play.SentWith("gavk")));
            Assert.Equal([service],
                View.listing.scroller.data.Cast<LineListingData>().Select(line => line.type.service).Distinct());
        }

        Play.EndSeason();
        Assert.True(Play.Shows("Season.Gate.Listing") && !View.listing.Live);
        Select(TAB_GROUPS);
        Assert.True(Play.Shows("Season.Gate.Groups") && !View.groups.Live);
    }

    /// <summary>
    /// The pass is bought while the gated tab is on show, and the tab isn't chosen again
    /// afterwards: the page itself has to replace the gate with live, filled content.
    /// </summary>
    [Theory]
    [InlineData(TAB_GROUPS)]
    [InlineData(TAB_LISTING)]
    public void A_season_pass_opens_the_gated_tab_on_show(int a_tab)
    {
        Play.EndSeason();
        Open(ID_DIRECTION_1, a_tab);
        Assert.True(Play.Shows("Season.Gate.Title"));

        Play.Click(Play.Game.view.season);
        Play.Click("Season.Buy");
        Play.Answer();
        Play.Expect("Shop.Season.Confirm");

        Assert.False(Play.Shows("Season.Gate.Title"));
        Assert.True(a_tab == TAB_GROUPS
            ? View.groups is { Live: true, Content.Children.Count: > 0 }
            : View.listing is { Live: true, scroller.data.Count: > 0 });
    }
}
