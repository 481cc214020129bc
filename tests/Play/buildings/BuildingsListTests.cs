/*
 * Plays the buildings screen through a running game and compares its tabs, rows and follow-up
 * screens with what the store holds. Erect puts buildings into the playthrough, clicks then open
 * the screen and move through its tabs, and the results are read from the list's data or from the
 * row views that ListRow finds. The list's data also holds rows that are no building, so expected
 * sequences count those as 0. The catalogue tests change Config.instance or the store before
 * opening the catalogue, and the order of those steps matters.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.GameData.tutorial_enum;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Buildings;

public class BuildingsListTests
{
    [Fact]
    public void Tabs_come_with_the_buildings_and_the_last_one_chosen_is_kept()
    {
        using var play = Open();
        var view = play.Game.uiBuildings.view;
        play.Click("btn_buildings");
        Assert.Equal(["catalogue"], tabs());
        Assert.Equal((getString("Label.Construction"), true, false),
            (view.title.Text, play.Game.uiLeft.Active, play.Game.uiRight.Active));

        // A construction is enough to bring the tab of its service: this one still has time to run
        // when service_4 appears ahead of the catalogue.
        play.Erect(ID_DIRECTION_4, a_readyIn: 60);
        Assert.Equal(["service_4", "catalogue"], tabs());
        // One workshop brings two tabs, that of its service and the common one for workshops, so
        // the count goes from two to four.
        play.Erect(ID_WORKSHOP_10);
        Assert.Equal(["service_4", "service_10", "workshops", "catalogue"], tabs());

        // The choice has to survive a close: the title after reopening is that of the workshops,
        // not of the first tab.
        play.Click("workshops");
        play.Click("close");
        play.Click("btn_buildings");
        Assert.Equal(getString("Label.Workshops"), view.title.Text);

        // Reads the view anew at each call, so the same helper serves before and after a building
        // is added.
        IEnumerable<string> tabs() => view.tabs.Shown<Tab>().Select(tab => tab.Name);
    }

    [Fact]
    public void A_tab_lists_the_players_own_buildings_oldest_first_and_leads_to_each_and_back()
    {
        using var play = Playthrough.InGame();
        var list = play.Game.uiBuildings.view.list;
        // Waits for an ally's building of the same service to reach the store. Without one there,
        // the list below could not show that it leaves allies out.
        play.Until(() => play.Store.buildings.Values.Any(building => building is { isAlly: true, config.service: ID_SERVICE_1 }));
        // The later one to finish is erected first. The expected order soon, late therefore comes
        // from the time left and not from the order of creation.
        var (late, soon) = (play.Erect(FIRE_STATION, a_readyIn: 50), play.Erect(FIRE_STATION, a_readyIn: 20));
        play.Click("btn_buildings");

        // OfType drops the two constructions, which are checked on their own as the last two rows
        // of the list.
        Assert.Equal([1, 2, 11, 1, 1], list.data.OfType<BuiltLine>().Select(line => line.building.type));
        Assert.Equal([soon, late], list.data.TakeLast(2).Cast<SiteLine>().Select(line => line.building));

        play.Click("workshops");
        // A row that is no BuiltLine counts as 0, which splits the tab into four groups, each
        // opened by such a row: 2 and 11, 3 and 12, 8 and 13, then 14 alone.
        Assert.Equal([0, 2, 11, 0, 3, 12, 0, 8, 13, 0, 14], list.data.Select(line => (line as BuiltLine)?.building.type ?? 0));
        var workshop = play.FirstOfType(ID_WORKSHOP_4);
        // A row shows its building's picture and name, not where it stands.
        Assert.Contains(workshop.name, play.User.Texts);
        Assert.DoesNotContain(workshop.addr, play.User.Texts);
        play.Click("open", play.ListRow<BuiltLine.View>(workshop.id));
        Assert.Equal((true, workshop.id), (play.Game.uiBuilding.isShowing(), play.Store.building));
        play.Click("close");
        Assert.True(play.Game.uiBuildings.isShowing());
    }

    [Fact]
    public void The_civil_protection_tab_opens_its_only_finished_building()
    {
        using var play = Open(a_buildings: 1);
        var only = play.Erect(CIVIL_BASE);
        // This second base is still under construction, so it does not count against the first
        // being the only finished one, and the tab still leads straight to that building.
        play.Erect(CIVIL_BASE, a_readyIn: 170);
        play.Click("btn_buildings");
        play.Click("service_10");
        Assert.Equal((true, only.id), (play.Game.uiBuilding.isShowing(), play.Store.building));

        play.Click("close");
        // Closing the building returns to the list with the civil protection tab current, without
        // being sent to the building again.
        Assert.Equal((true, UiBuildings.TAB_SC), (play.Game.uiBuildings.isShowing(), play.Game.uiBuildings.view.tabs.current));
        // With two finished bases there is no single one to open. The tab has to be left and
        // chosen again, since the jump is tied to choosing it.
        play.Erect(CIVIL_BASE);
        play.Click("service_1");
        play.Click("service_10");
        Assert.False(play.Game.uiBuilding.isShowing());
    }

    [Fact]
    public void The_catalogue_gates_each_type_by_service_level_and_what_is_owned()
    {
        using var play = Open();
        // A positive gate is the level that the row asks for. OPEN means that it can be bought,
        // GREYED that its prices show but cannot be used.
        const int OPEN = 0, GREYED = -1;
        // Puts the base's own level above the 30 that its case plays at, so that row must ask for
        // 40.
        Config.instance.cbuilding[CIVIL_BASE].plevel = 40;
        // Their own levels would hide the gates of their services.
        foreach (int type in (int[])[FIRE_STATION, POLICE_STATION, ID_HOPITAL, ID_DIRECTION_7])
            Config.instance.cbuilding[type].plevel = 0;
        (int service, int level, int type, int gate)[] cases =
        [
            (1, 1, FIRE_STATION, OPEN), (1, 3, ID_DIRECTION_1, 4), (1, 4, ID_DIRECTION_1, OPEN),
            (4, 14, FIRE_STATION, 15), (4, 14, ID_DIRECTION_1, 15), (4, 1, POLICE_STATION, OPEN), (4, 3, ID_DIRECTION_4, 4),
            (1, 14, POLICE_STATION, 15), (1, 15, POLICE_STATION, OPEN),
            (1, 24, ID_HOPITAL, 25), (1, 24, ID_DIRECTION_7, 25), (1, 25, ID_HOPITAL, OPEN),
            (1, 5, 9, 6), (1, 6, 9, OPEN), (1, 30, CIVIL_BASE, 40),
            (1, 30, ID_WORKSHOP_1, GREYED), (1, 1, ID_WORKSHOP_4, GREYED), (1, 30, ID_WORKSHOP_10, GREYED),
        ];
        // First pass, with none of the types below erected yet. For example, service 1 at level 3
        // reads a requirement of level 4 on ID_DIRECTION_1, and at level 4 the same row is open.
        foreach (var (service, level, type, gate) in cases)
            check(service, level, type, gate);

        // Being under construction already counts as owned: ID_DIRECTION_1 was open from level 4
        // and is greyed in the second pass.
        play.Erect(ID_DIRECTION_1, a_readyIn: 60);
        play.Erect(CIVIL_BASE, a_readyIn: 60);
        // The first extension is ready and opens its workshop. The second exists without being
        // ready, and its workshop stays greyed even at level 30.
        play.Store.extensions[ID_EXT_WORKSHOP_1] = new() { type = ID_EXT_WORKSHOP_1, ready = true };
        play.Store.extensions[ID_EXT_WORKSHOP_4] = new() { type = ID_EXT_WORKSHOP_4 };
        cases =
        [
            (1, 1, ID_DIRECTION_1, GREYED), (1, 1, ID_WORKSHOP_1, OPEN),
            (1, 30, ID_WORKSHOP_4, GREYED), (1, 9, ID_WORKSHOP_10, 10),
        ];
        foreach (var (service, level, type, gate) in cases)
            check(service, level, type, gate);

        void check(int a_service, int a_level, int a_type, int a_gate)
        {
            // Service and level are set before the catalogue opens, so that its rows are made from
            // them.
            play.Store.service = a_service;
            play.BeAtLevel(a_level);
            play.OpenCatalogue();
            var row = play.ListRow<CatalogueLine.View>(a_type);
            // A greyed row still tells its building time; a level requirement alone takes the
            // place of that text.
            string text = a_gate > 0
                ? strArgs(getString("Require.Level"), $"{a_gate}")
                : Utils.minToString(row.typedData.type.tbuild);
            // Level and type stand on both sides merely to name the case when the comparison
            // fails. For GREYED the last two values are true and false: prices shown, credits
            // unusable.
            Assert.Equal((a_level, a_type, text, a_gate <= 0, a_gate == OPEN),
                (a_level, a_type, row.time.Text, row.prices.Active, row.prices.credits.Usable));
            play.Click("close");
        }
    }

    [Fact]
    public void The_catalogue_leaves_out_what_is_not_for_sale_and_a_refresh_brings_it_to_the_top()
    {
        using var play = Open();
        // Both names refer to the live objects, so the changes to types below alter the
        // configuration that the catalogue reads.
        var (types, list) = (Config.instance.cbuilding, play.Game.uiBuildings.view.list);
        // These two types get an id and a service but no price, and the expected list has neither
        // of them under any heading.
        foreach (int id in (int[])[5, 6])
            types[id] = new() { id = id, service = ID_SERVICE_4 };
        types.Remove(CIVIL_BASE);
        types.Remove(ID_WORKSHOP_10);
        // A type without a credit price keeps its row, as type 1 in the expected list, and loses
        // the credits button alone.
        types[FIRE_STATION].credits = 0;
        play.OpenCatalogue();

        // A row that is no CatalogueLine counts as 0. Three groups remain: with the base and its
        // workshop removed, their service gets no heading either.
        Assert.Equal([0, 1, 2, 11, 0, 4, 3, 12, 0, 9, 7, 8, 13], list.data.Select(line => (line as CatalogueLine)?.type.id ?? 0));
        Assert.False(play.ListRow<CatalogueLine.View>(FIRE_STATION).prices.credits.Active);

        list.ScrollY = 50;
        // Adding a building refreshes the open list, which must go back to the top from the 50 it
        // was scrolled to.
        play.Erect(POLICE_STATION);
        Assert.Equal(0, list.ScrollY);
    }

    [Fact]
    public void Section_titles_read_as_written_and_only_the_services_of_the_list_carry_the_button_colour()
    {
        using var play = Open(a_buildings: 1);
        play.OpenCatalogue();
        var services = play.Game.uiBuildings.view.list.Shown<SectionBar>().ToList();
        // Single also requires that a bar carries one text and no more.
        Assert.Equal([.. UiBuildings.SERVICES.Select(service => getString($"Title.Buildings.{service}"))],
            services.Select(bar => bar.Words.Single()));
        Assert.All(services, bar => Assert.Equal((true, MainRes.color_button), (bar.decoration.Live, bar.decoration.Color)));

        play.OpenBuy(play.FirstOfType(FIRE_STATION));
        var offers = play.Game.uiBuy.view.Shown<SectionBar>().ToList();
        Assert.Equal([getString("Vehicle.Available"), getString("Vehicle.NotAvailable")], offers.Select(bar => bar.Words.Single()));
        Assert.DoesNotContain(offers, bar => bar.decoration.Live);
    }

    [Fact]
    public void The_tutorial_leads_from_the_buildings_button_to_a_finished_station()
    {
        using var play = Open();
        // Starts the tutorial at the step that waits for the buildings button, skipping those
        // before it.
        play.Store.tutorial = building_btn;
        play.Click("btn_buildings");
        play.Expect("Tutorial.Building.BLD");
        play.Click(play.ListRow<CatalogueLine.View>(FIRE_STATION).prices.credits);
        play.Answer();
        play.Expect("Longtap.Building");
        play.PlaceBuilding();
        play.Expect("Tutorial.Building.CHK");
        play.Click("btn_buildings");
        play.Expect("Tutorial.Building.SKP");
        // The skip button asks first, so the building is finished by the answer on the next line.
        play.Click("Label.Skip");
        play.Answer();
        play.Expect("Tutorial.Mission.BTN");

        // Keeps the tutorial steps and the finishing request in the order they were sent. The
        // steps run from 6 to 10 without a gap or a repeat, and the request for the station comes
        // after them. The slice needs sent lines of at least three characters.
        Assert.Equal(["spt|6", "spt|7", "spt|8", "spt|9", "spt|10", $"pbs|{play.FirstOfType(FIRE_STATION).id}|1"],
            play.Sent.Where(line => line[..3] is "spt" or "pbs"));
    }
}
