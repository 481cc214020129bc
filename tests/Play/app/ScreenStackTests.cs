/*
 * Checks how the game's screens open over one another and close again, how they fit the window,
 * and how bubbles and boxes behave above the map. The tests open screens by clicks or through the
 * show methods of Game, and read play.Screens to see what is on show. Detail screens remember a
 * way back of limited length, which other screens clear. Tests of the ally bubble first wait four
 * seconds, since the allies' buildings get their markers only after the game has opened.
 */
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.App;

public class ScreenStackTests
{
    [Fact]
    public void Closing_walks_back_through_the_last_four_screens()
    {
        using var play = Playthrough.InGame();
        var game = play.Game;
        int building = play.Store.buildings.Values.First(own => !own.isAlly).id, vehicle = play.Store.vehicles.Keys.First();
        play.Click("btn_buildings");
        // Together with the list before and the mission after, six screens are opened: list,
        // building, vehicle, building, vehicle, mission. Closing the mission leads back through
        // four of them, and the list, being the fifth, is forgotten, so the last close leaves
        // nothing.
        for (int i = 0; i < 2; i++)
        {
            game.showBuilding(building);
            game.showVehicle(vehicle);
        }
        game.showMission(play.Store.missions.Keys.First());

        foreach (int screen in (int[])[UI_MISSION, UI_VEHICLE, UI_BUILDING, UI_VEHICLE, UI_BUILDING])
        {
            play.Settle();
            Assert.Equal([screen], play.Screens);
            play.Click("close");
        }
        Assert.Empty(play.Screens);
    }

    [Fact]
    public void A_screen_opened_over_itself_closes_at_once_to_where_it_came_from()
    {
        using var play = Playthrough.InGame();
        play.Click("btn_missions");
        // The second mission takes the place of the first and adds no step to the way back. One
        // close therefore returns to the list and not to the first mission.
        foreach (int mission in play.Store.missions.Keys.Take(2))
            play.Game.showMission(mission);
        play.Settle();

        play.Click("close");
        Assert.Equal([UI_MISSIONS], play.Screens);
    }

    [Fact]
    public void A_screen_that_is_no_detail_forgets_the_way_back()
    {
        using var play = Playthrough.InGame();
        play.Click("btn_missions");
        play.Game.showMission(play.Store.missions.Keys.First());
        // The settings are opened over a mission that came from the list. They drop both, so
        // closing them shows the bare map.
        play.Click("btn_settings");
        Assert.Equal([UI_SETTINGS], play.Screens);

        play.Click("close");
        Assert.Empty(play.Screens);
    }

    [Fact]
    public void A_screen_gives_the_side_bars_back_before_it_goes()
    {
        using var play = Playthrough.InGame(new(Edition.usa, 854, 480) { Sample = true });
        // Attached before the screen opens, so that it is there at the closing. In this small
        // window the dialog hides both bars; the single entry (true, true) shows that they were
        // back before the screen was disabled.
        var closing = play.Game.uiMission.view.Attach(new BarsAtClosing());
        play.Game.showMission(play.Store.missions.Keys.First());
        play.Settle();
        Assert.False(play.Game.uiLeft.Active || play.Game.uiRight.Active);

        play.Click("close");
        Assert.Equal([(true, true)], closing.bars);
    }

    [Theory]
    [InlineData(854, 480, 838, 464, false)]
    [InlineData(854, 600, 680, 584, true)]
    [InlineData(1280, 720, 680, 560, true)]
    [InlineData(1920, 1080, 680, 800, true)]
    public void An_open_dialog_is_fitted_to_the_window(
        int a_width, int a_height, float a_dialogWidth, float a_dialogHeight, bool a_bars)
    {
        // The dialog opens at another size and the window changes under it, so the fit must follow
        // a resize. At 854 by 480 it takes the window less 16 each way and the bars go. At 854 by
        // 600 it is 680 wide and the bars stay; the height is 600 - 16 = 584.
        using var play = Playthrough.InGame(new(Edition.usa, 1000, 480) { Sample = true });
        play.Game.showMission(play.Store.missions.Keys.First());
        play.User.Resize(a_width, a_height);
        play.Settle();

        var size = play.Game.uiMission.view.Extent;
        Assert.Equal((a_dialogWidth, a_dialogHeight), (MathF.Round(size.X), MathF.Round(size.Y)));
        Assert.Equal((a_bars, a_bars), (play.Game.uiLeft.Active, play.Game.uiRight.Active));
    }

    [Fact]
    public void The_ally_bubble_stands_over_its_marker_even_where_that_puts_it_past_the_edge()
    {
        using var play = Playthrough.InGame();
        play.Wait(4);
        var marker = (Marker)play.Store.buildings.Values.First(building => building.isAlly).marker!;
        play.Click(marker);
        var bubble = play.User.Stage.Scene.Shown<Bubble>().Single();
        // The map moves until the marker stands just inside the left edge.
        var map = play.Game.map;
        var point = map.toScreen(marker.CoordinatesEPSG900913);
        // Both points are turned into offsets on the map, and their difference is what the centre
        // must move by. Moving the centre to the right shifts the marker to the left until it
        // stands at x = 10; the height stays.
        var (from, to) = (map.view.offsetOf(point), map.view.offsetOf(new(10, point.Y)));
        map.CenterEPSG900913 = new(map.CenterEPSG900913.x + from.x - to.x, map.CenterEPSG900913.y);
        play.Settle();

        point = map.toScreen(marker.CoordinatesEPSG900913);
        Assert.Equal(10, point.X, 0.5f);
        // The bubble isn't pushed back into the window: 250 wide and centred on 10, it begins at
        // about -115.
        Assert.Equal(point.X, bubble.StageBox.MidX, 0.5f);
        Assert.Equal(point.Y - 40, bubble.StageBox.Bottom, 0.5f);
    }

    [Fact]
    public void The_ally_bubble_gives_a_long_name_its_whole_width_but_the_margins()
    {
        const string LONGEST = "Marguerite_Hydrant_Lou12";
        using var play = Playthrough.InGame();
        play.Wait(4);
        var building = play.Store.buildings.Values.First(building => building.isAlly);
        // The name is changed on the server before the click, because the bubble must show the
        // nickname held there.
        play.Server.Arrange(game => game.World.Players[building.ally].Nickname = LONGEST);
        play.Click(building.marker);
        play.Settle();

        var bubble = play.User.Stage.Scene.Shown<Bubble>().Single();
        var (title, content) = (bubble.Shown<Label>().First(), bubble.Shown<Label>().Last());
        Assert.Equal((LONGEST, false), (title.Text, title.Overflows));
        // The title starts 15 from the left and is 220 wide, which leaves 15 on the right of a
        // bubble 250 wide.
        Assert.Equal((15f, 15f, 220f), (title.Position.X, title.Position.Y, title.Extent.X));
        Assert.Equal((250, content.Extent.Y + 50), (bubble.Extent.X, bubble.Extent.Y));
    }

    [Fact]
    public void The_ally_bubble_fades_out_at_a_press_anywhere()
    {
        using var play = Playthrough.InGame();
        play.Wait(4);
        play.Click(play.Store.buildings.Values.First(building => building.isAlly).marker);
        Assert.Single(play.User.Stage.Scene.Shown<Bubble>());

        // A press is enough, without a release. The wait is slightly longer than the fade, after
        // which the bubble must have left the scene.
        play.User.PressAt(play.User.Stage.Size * new Vector2(0.7f, 0.85f));
        play.Wait(Bubble.FADE_DURATION + 0.1);
        Assert.Empty(play.User.Stage.Scene.Shown<Bubble>());
    }

    [Fact]
    public void A_box_shows_a_name_as_it_is_and_keeps_marks_off_the_start_of_a_line()
    {
        using var play = Playthrough.InGame();
        Ask.confirm("<size=90>Max</size> ?", () => { });
        play.Settle();
        var box = play.Box!;

        // The space before the question mark becomes a no-break space, so the mark can't begin a
        // line. With Rich off the tags in the name are shown as text and don't change its size.
        Assert.Equal(("<size=90>Max</size>\u00A0?", false), (box.message.Text, box.message.Rich));
        // The buttons stand at the thirds of a width of 500 that starts at 390: the first at about
        // 557, the second at about 723.
        Assert.All(box.buttons, (button, index) => Assert.Equal(390 + 500 * (index + 1) / 3f, button.StageBox.MidX, 1f));
        Assert.False(play.User.CanClick(play.Game.view.missions));
    }

    sealed class BarsAtClosing : Component
    {
        /// <summary>Whether each side bar showed, at each closing of the screen.</summary>
        public List<(bool left, bool right)> bars { get; } = [];

        /// <summary>
        /// Reads the bars at the very moment the screen is disabled; a look after the closing
        /// couldn't tell which came first.
        /// </summary>
        protected override void OnDisable() => bars.Add((Game.instance.uiLeft.Active, Game.instance.uiRight.Active));
    }
}
