/*
 * Tests how a player founds, leaves and lists alliances, by working the real screens and comparing
 * the requests sent, the client's store and the server's state. The founding tests fill the form
 * through _fill and check what goes out under "ca", or which message comes instead. The listing
 * tests count "gna" requests against game time, mostly through _refreshSends, so the waits between
 * their steps are part of what they check. Each test starts a game of its own.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Social;

public class AllianceFoundingTests
{
    [Fact]
    public void An_alliance_is_founded_from_what_the_form_shows_and_dissolved_by_its_last_member()
    {
        using var play = Playthrough.InGame();
        play.OpenListAlone();
        play.Click("Alliances.Tab.1");
        var form = play.Game.uiAlliances.view.form;
        // Read before founding, which costs 25 boosters on both sides.
        int boosters = play.Store.boosters;
        _fill(play, form, "<b>Nord|Est</b>", "Un\nDeux", "30", "100000");
        play.Click(form.open);
        // A new list arrives while the form is filled in, and the request checked below shows that
        // the form keeps its texts and its switch.
        play.Game.uiAlliances.requestNearAlliances(a_wait: false);
        play.Settle();

        play.Click(form.create);
        play.Expect("Alliance.Create", "25", "Boosters");

        // The bar is dropped from the name because it separates the fields of a request, and the
        // line break travels as \a. The third field is "f" after the one click on open.
        Assert.Equal(["<b>NordEst</b>|Un\aDeux|f|30|100000"], play.SentWith("ca"));
        Assert.Equal((boosters - 25, boosters - 25), (play.Store.boosters, play.Me.Boosters));
        // The markup in the name has to appear as typed, so the label must not be a rich one.
        Assert.Contains(play.Detail.infos.Shown<Label>(), label => label is { Text: "<b>NordEst</b>", Rich: false });
        Assert.Contains("Un\nDeux", play.User.Texts);

        // Kept now, because the id is needed for the checks after the player has left.
        int id = play.Store.myAllianceId;
        play.Click("Alliance.Button.Leave");
        play.Expect("Alliance.Leave");

        Assert.Equal([$"{id}"], play.SentWith("la"));
        Assert.True(play.Game.uiAlliances.isShowing());
        Assert.DoesNotContain(id, play.Store.alliances.Keys);
    }

    [Fact]
    public void The_form_names_its_first_error_and_sends_nothing()
    {
        using var play = Playthrough.InGame();
        play.OpenListAlone();
        play.Click("Alliances.Tab.1");
        // The cases show the order of the checks: name and description, then level, then price. A
        // name of "|" counts as empty, whereas one of spaces passes and the missing level is
        // reported. The levels and prices refused here, 31 and 100001, lie one above those that
        // the founding test gets accepted.
        var form = play.Game.uiAlliances.view.form;
        (string name, string description, string level, string price, string error)[] cases =
        [
            ("|", "Text", "", "", "Fill"),
            ("  ", "Text", "", "", "LevelLow"),
            ("Name", "", "1", "100", "Fill"),
            ("Name", "Text", "", "", "LevelLow"),
            ("Name", "Text", "31", "", "LevelHigh"),
            ("Name", "Text", "1", "", "Price"),
            ("Name", "Text", "1", "99", "Price"),
            ("Name", "Text", "1", "100001", "Price"),
        ];

        foreach (var (name, description, level, price, error) in cases)
        {
            // The same form serves all the cases, so each one must fill all four fields to replace
            // the texts of the case before.
            _fill(play, form, name, description, level, price);
            play.Click(form.create);
            play.Expect($"Alliances.Form.Error.{error}");
        }

        Assert.Empty(play.SentWith("ca"));
    }

    /// <summary>
    /// Each row removes one obstacle: level 4 is reported first although boosters and direction are
    /// lacking too, level 5 with 24 boosters leaves the money, and the 25th booster leaves only the
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(4, 24, "Level")]
    [InlineData(5, 24, "Money")]
    [InlineData(5, 25, "Direction")]
    public void A_disabled_form_gives_its_first_reason(int a_level, int a_boosters, string a_reason)
    {
        using var play = Playthrough.InGame();
        // From level 0, the experience is taken as it comes and not counted up to.
        (play.Store.level, play.Store.xp, play.Store.boosters) = (0, Config.instance.getCLevel(a_level).xp, a_boosters);
        // Handing these buildings to an ally leaves the player with no direction of their own,
        // which holds for all three rows.
        foreach (var building in play.Store.buildings.Values.Where(building => building.config!.isDirection))
            building.ally = play.Allies[0].Id;
        play.OpenListAlone("Alliances.Tuto.Direction");
        play.Click("Alliances.Tab.1");
        var form = play.Game.uiAlliances.view.form;

        Assert.False(play.User.CanClick(form.name) || play.User.CanClick(form.create));
        // Every control is drawn at half opacity, the create button included, and none fades again on its own.
        Assert.All((Node[])[form.name, form.description, form.level, form.price, form.open, form.create],
            control => Assert.Equal((0.5f, true), (_opacityIn(form, control), control.Interactive)));
        // This control has to stay clickable while the rest of the form does not, since it is what
        // explains the reason.
        play.Click(form.why);
        play.Expect($"Alliances.Form.Why.{a_reason}");
    }

    [Fact]
    public void Nearby_alliances_are_asked_for_once_and_refreshed_at_most_every_ten_seconds_from_each_new_list()
    {
        using var play = Playthrough.InGame();
        play.Game.uiAlliances.requestNearAlliances(a_wait: true);
        play.Wait(5);
        Assert.Single(play.SentWith("gna"));
        var seat = play.MyAlliance.Point;
        // The marker may lie up to 2 units from the server's point; an exact match is not asked
        // for.
        Assert.InRange(play.Store.myAlliance!.marker!.CoordinatesEPSG900913.distanceTo(new(seat.X, seat.Y)), 0, 2);

        play.OpenMyAlliance(2);
        var list = play.Detail.alliances;
        Assert.Equal(3, list.rows.data.Count);
        play.Wait(10);
        play.Click(list.refresh);
        play.Wait(9);

        Assert.Single(play.SentWith("gna"));
        // Nine seconds after the click above, the button sends nothing; one second more and it
        // sends again, which pins the limit at ten.
        Assert.False(_refreshSends(play, list));
        play.Wait(1);
        Assert.True(_refreshSends(play, list));

        // Whatever lists them anew makes a new title, whose button waits its ten seconds again.
        play.Game.uiAlliances.requestNearAlliances(a_wait: false);
        play.Settle();
        Assert.False(_refreshSends(play, list));
        play.OpenTab(0);
        Assert.Contains(Utils.toText(play.MyAlliance.Funds), play.User.Texts);
    }

    [Fact]
    public void The_list_of_a_player_without_an_alliance_makes_its_refresh_button_anew_with_each_list()
    {
        using var play = Playthrough.InGame();
        play.OpenListAlone();
        var list = play.Game.uiAlliances.view.nearby;
        // Leaving asks for a list of its own a few seconds later.
        play.Wait(20);
        // Cleared so that the count at the end covers only the request below and the clicks after
        // it.
        play.Sent.Clear();
        play.Game.uiAlliances.requestNearAlliances(a_wait: false);
        play.Settle();
        Assert.False(_refreshSends(play, list));
        play.Wait(10);
        Assert.True(_refreshSends(play, list));
        // One from the direct request and one from the second click; the click during the wait
        // adds none.
        Assert.Equal(2, play.SentWith("gna").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_list_asks_for_the_nearby_alliances_at_once_beside_a_delayed_request(bool a_handOver)
    {
        using var play = Playthrough.InGame();
        // Read first, because opening the list alone takes the player out of this alliance.
        int former = play.MyAlliance.Id;
        play.OpenListAlone();
        var list = play.Game.uiAlliances.view.nearby;
        play.Wait(20);
        Assert.NotEmpty(list.rows.data);
        // This request is still waiting when the log is cleared, so the first "gna" seen below is
        // the list's own.
        play.Game.uiAlliances.requestNearAlliances(a_wait: true);
        play.Sent.Clear();

        if (a_handOver)
        {
            // Joined an alliance that the store has not heard of yet.
            play.Store.alliances.Remove(former);
            // The id now points to an alliance missing from the store, so the refresh has to ask
            // for it by "gai", after the nearby list.
            play.Store.myAllianceId = former;
            play.Store.refreshAlliances();
            play.Settle();
            Assert.Equal(["gna", "gaaf", $"gai|{former}"], play.Sent.Take(3));
            // Only the rows are left, and they are empty: the title with its refresh button is
            // gone until the answer comes.
            Assert.Equal([list.rows], list.Children);
            Assert.Empty(list.rows.data);
        }
        else
        {
            play.Click(list.refresh);
            Assert.Single(play.SentWith("gna"));
        }
        play.Wait(3.5);
        // The delayed request still goes out within 3.5 seconds, so the immediate one neither
        // replaces nor cancels it.
        Assert.Equal(2, play.SentWith("gna").Count);
    }

    /// <summary>Clicks the list's refresh button, which shows the same during its wait, and tells whether "gna" went out.</summary>
    static bool _refreshSends(Playthrough a_play, AllianceList a_list)
    {
        Assert.True(a_play.User.CanClick(a_list.refresh));
        // Earlier requests stay in the log, so only the growth of the count tells whether this
        // click sent one.
        var before = a_play.SentWith("gna").Count;
        a_play.Click(a_list.refresh);
        return a_play.SentWith("gna").Count > before;
    }

    static void _fill(Playthrough a_play, AllianceFormView a_form, params string[] a_texts)
    {
        // Texts go in the order name, description, level, price. Zip stops at the shorter side, so
        // fields without a text keep what they hold.
        foreach (var (field, text) in new[] { a_form.name, a_form.description, a_form.level, a_form.price }.Zip(a_texts))
            a_play.User.Fill(field, text);
    }

    static float _opacityIn(Node a_form, Node a_control)
    {
        float opacity = 1;
        // Multiplies the opacities from the control up to the form, leaving out the form's own.
        // Two nested nodes at 0.5 would give 0.25, which is how a second fading shows. The control
        // must lie inside the form, or the walk runs past the root and fails.
        for (var node = a_control; node != a_form; node = node.Parent!)
            opacity *= node.Opacity;
        return opacity;
    }
}
