/*
 * Covers what can be bought for a building, vehicles and recruits, and how an offer out of reach
 * looks. Each test opens the purchase or recruitment screen of a building, finds an OfferRow by
 * its first text, and checks the button, the question, the request and the purse. Reach depends on
 * the player's level, on the level of the headquarters building and on extensions, which the tests
 * set in the store before opening the screen. The last test compares such rows across the
 * catalogue, the two offer screens and the extensions.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Buildings;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;

namespace Quendrix.Play.Tests.Buildings;

public class OffersTests
{
    [Theory, InlineData(2000, GameData.PAY_CREDITS), InlineData(10, GameData.PAY_BOOSTERS)]
    public void A_vehicle_is_bought_for_the_building_which_is_then_shown(int a_amount, int a_money)
    {
        using var play = Open(a_buildings: 1);
        var (price, before, station) = (new Price(a_amount, a_money), play.Purse, play.FirstOfType(FIRE_STATION));
        play.OpenBuy(station);
        play.Click(price.inBoosters ? "boosters" : "credits", _rowOf(play, ENGINE));
        play.Agree(price, getString("Purchase.Vehicle"));

        // The request names the building, the vehicle type and the kind of money, and goes out
        // once.
        Assert.Equal([$"{station.id}|{ENGINE}|{a_money}"], play.SentWith("av"));
        play.AssertPaid(price, before);
        // The vehicle belongs to the station at once but is not ready yet.
        Assert.Contains(play.Store.vehicles.Values,
            vehicle => vehicle is { type: ENGINE, ready: false } && vehicle.bid == station.id);
        Assert.Equal((false, true), (play.Game.uiBuy.isShowing(), play.Game.uiBuilding.isShowing()));
    }

    [Fact]
    public void No_vehicle_is_bought_without_the_price_nor_with_boosters_during_a_placement()
    {
        using var play = Open(a_buildings: 1);
        play.OpenBuy(play.FirstOfType(FIRE_STATION));
        (play.Store.credits, play.Game.waitpos) = (1999, Game.waitpos_type.add_building);

        // With a placement under way, the boosters button does nothing at all, not even a message.
        play.Click("boosters", _rowOf(play, ENGINE));
        Assert.Null(play.Box);
        // Credits are not held back by the placement: the click gets as far as the price, which is
        // one credit more than the player has.
        play.Click("credits", _rowOf(play, ENGINE));
        play.Expect("NotEnough.Credits");
        Assert.Empty(play.SentWith("av"));
    }

    [Fact]
    public void A_vehicle_out_of_reach_says_what_it_takes()
    {
        using var play = Open(a_buildings: 1);
        var station = play.FirstOfType(FIRE_STATION);
        // The level is high enough here, so what remains is the missing headquarters building.
        check(30, BOAT, "QG niv. 1");
        // Both conditions are told together while both fail. Each step below then lifts one of
        // them, and the text must shrink accordingly.
        check(11, POD, "Niveau 12, QG niv. 2");
        var direction = play.Erect(ID_DIRECTION_1);
        direction.level = 2;
        check(11, POD, "Niveau 12");
        // An extension that exists without being ready does not count, and its label becomes the
        // requirement once level and headquarters suffice.
        var hangar = play.Store.extensions[103] = new() { type = 103 };
        check(12, POD, hangar.config!.label);
        hangar.ready = true;
        check(12, POD, null);

        string command = Config.instance.cvehicle[COMMAND].shortcut;
        // The purchase screen is still that of the station, where this vehicle is not listed at
        // all, not even as out of reach.
        Assert.DoesNotContain(command, play.Game.uiBuy.view.Shown<NameLabel>().Select(label => label.Text));
        // Even with its extension gone from the configuration, the vehicle keeps a row in the
        // headquarters building, with no button that can be used.
        Config.instance.cextension.Remove(ID_EXT_COMMAND_1);
        play.OpenBuy(direction);
        Assert.DoesNotContain(_rowOf(play, COMMAND).Shown<Button>(), button => button.Usable);

        void check(int a_level, int a_type, string? a_requirement)
        {
            play.BeAtLevel(a_level);
            play.OpenBuy(station);
            var row = _rowOf(play, a_type);
            // A row with prices has no requirement, which is given as null. Otherwise the
            // requirement is the last text of the row.
            Assert.Equal(a_requirement, row.Shown<PricePair>().Any() ? null : row.Words[^1]);
        }
    }

    [Fact]
    public void The_bubble_of_a_vehicle_lasts_as_long_as_the_press_or_the_screen()
    {
        using var play = Open(a_buildings: 1);
        play.OpenBuy(play.FirstOfType(FIRE_STATION));
        // The search for bubbles runs again at each use below, so one variable tells both that a
        // bubble is there and that it is gone.
        var (type, bubbles) = (Config.instance.cvehicle[ENGINE], play.Game.canvas.Shown<VehicleBubble>());
        var info = HeadlessHost.MiddleOf(_rowOf(play, ENGINE).Shown<IconButton>().Single());

        play.User.PressAt(info);
        play.Wait(0.4);
        Assert.Equal([type.shortcut, type.label, type.functionLabels.Single(), "4 pers.", type.description],
            bubbles.Single().Words);
        // After the wait the bubble has finished appearing.
        Assert.Equal(1, bubbles.Single().Opacity);
        play.User.ReleaseAt(info);
        play.Wait(0.4);
        Assert.Empty(bubbles);

        play.User.PressAt(info);
        // Closing the screen removes the bubble at once, with the press still held and no time for
        // it to fade.
        play.Game.uiBuy.close();
        Assert.Empty(bubbles);
    }

    [Theory]
    [InlineData("1 recrue", 1, 400, GameData.PAY_CREDITS)]
    [InlineData("2 recrues", 2, 4, GameData.PAY_BOOSTERS)]
    [InlineData("4 recrues", 3, 900, GameData.PAY_CREDITS)]
    public void A_recruitment_is_ordered_and_paid_once(string a_size, int a_offer, int a_amount, int a_money)
    {
        using var play = Open(a_buildings: 1);
        var (price, before, station) = (new Price(a_amount, a_money), play.Purse, play.FirstOfType(FIRE_STATION));
        var offer = Config.instance.crecruit[a_offer];
        play.OpenRecruit(station);
        Assert.False(play.Shows("Recruit.Unavailable"));
        var row = play.Game.uiRecruit.view.Shown<OfferRow>().Single(row => row.Words[0] == a_size);
        Assert.Equal($"{offer.ttw}h", row.Words[1]);
        play.Click(price.inBoosters ? "boosters" : "credits", row);
        play.Agree(price, $"embaucher {a_size}");

        Assert.Equal([$"5|{station.id}|{a_money}|{a_offer}"], play.SentWith("pwf"));
        play.AssertPaid(price, before);
        // An offer without a waiting time brings its recruits at once and leaves no hiring open.
        // Any other is noted in hire_id, and the station has no free staff from it yet.
        Assert.Equal(offer.ttw == 0 ? (0, offer.recruit) : (a_offer, 0),
            (station.hire_id, play.Store.freeStaff(station.id).Count));
        Assert.True(play.Game.uiBuilding.isShowing());
    }

    [Fact]
    public void Recruitments_above_the_players_level_are_set_apart()
    {
        using var play = Open(a_buildings: 1);
        play.BeAtLevel(5);
        play.OpenRecruit(play.FirstOfType(FIRE_STATION));

        Assert.True(play.Shows("Recruit.Unavailable"));
        // The last text of an offer within reach is its price in boosters, as the 4 of the second
        // one; beyond the player's level it is the level needed.
        Assert.Equal(["2", "4", "5", "Disponible au niveau 12", "Disponible au niveau 20"],
            play.Game.uiRecruit.view.Shown<OfferRow>().Select(row => row.Words[^1]));
    }

    [Theory]
    [InlineData("catalogue", 0.3f)]
    [InlineData("catalogue-level", 0.3f)]
    [InlineData("vehicles", 0.5f)]
    [InlineData("recruitment", 0.5f)]
    [InlineData("extensions", 0.5f)]
    public void A_row_that_cannot_be_taken_is_faded_whole_with_its_stripe_and_takes_no_press(string a_screen, float a_opacity)
    {
        using var play = Open(a_buildings: 1);
        var station = play.FirstOfType(FIRE_STATION);
        ListRow row;
        // Each case brings up one screen with a row that is out of reach for a reason of its own:
        // a missing extension, the level, a missing headquarters building or an offer for higher
        // levels.
        switch (a_screen)
        {
            case "catalogue":
                play.OpenCatalogue();
                row = play.ListRow<CatalogueLine.View>(ID_WORKSHOP_1);
                break;
            case "catalogue-level":
                play.BeAtLevel(1);
                play.OpenCatalogue();
                row = play.ListRow<CatalogueLine.View>(ID_DIRECTION_1);
                break;
            case "vehicles":
                play.OpenBuy(station);
                row = _rowOf(play, BOAT);
                break;
            case "recruitment":
                play.BeAtLevel(5);
                play.OpenRecruit(station);
                row = play.Game.uiRecruit.view.Shown<OfferRow>().Last();
                break;
            default:
                // Puts the extensions above the player's level, so that the last row is out of
                // reach whichever it is.
                foreach (var type in Config.instance.cextension.Values)
                    type.plevel = 99;
                play.Game.showBuilding(play.Erect(ID_DIRECTION_1).id);
                play.Settle();
                play.Click("Building.Tab.3");
                row = play.Game.uiBuilding.view.extensions.Shown<ExtensionRow>().Last();
                break;
        }

        // The stripe is the row's own fill, so the row itself carries the fade, and nothing inside fades it again.
        var inside = row.Shown<Node>().Where(node => node != row).ToList();
        Assert.NotEqual(Color.CLEAR, row.Color);
        Assert.Equal((a_opacity, 1f, false),
            (row.Opacity, inside.Min(node => node.Opacity), inside.OfType<Pressable>().Any(node => node.Usable)));

        // Nothing but the fade sets it apart: no mark of its own, and a catalogue row's time text keeps its colour.
        Assert.DoesNotContain(inside.OfType<Image>(), image => image.Sprite == Icons.@lock || image.Sprite == Icons.clock);
        // The time text exists in catalogue rows and not in the other kinds, so the other screens
        // pass over this check.
        if (row is CatalogueLine.View catalogue)
            Assert.Equal(MainRes.color_quiet, catalogue.time.Color);
    }

    /// <summary>
    /// Finds the offer by the short name that opens its row. Single fails when the vehicle is
    /// missing or listed twice, so a call also proves that there is exactly one such row.
    /// </summary>
    static OfferRow _rowOf(Playthrough a_play, int a_type) =>
        a_play.Game.uiBuy.view.Shown<OfferRow>().Single(row => row.Words[0] == Config.instance.cvehicle[a_type].shortcut);
}
