/*
 * Walks through the mission screens and calls Look with a name at each state worth seeing, once
 * for each edition and size in Setup.Looks. One test fills the world with missions, vehicles and
 * cards, the other starts without any of them. Each is a single chain: a step works on the screen
 * that the step before left open, so moving one changes what the later looks show. Plain
 * assertions between the looks check sizes, overlaps and what can be clicked.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Engine.Widgets;
using static Quendrix.Play.Tests.Depot;
using static Quendrix.Play.Tests.Missions.Dispatching;

namespace Quendrix.Play.Tests.Missions;

public class MissionLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_mission_screens_look_right_when_full(Edition a_edition, int a_width, int a_height)
    {
        using var play = Start(new(a_edition, a_width, a_height));
        play.Look("hud");
        var (warehouse, bin) = (play.Alert(WAREHOUSE_FIRE, a_evolves: true), play.Alert());
        foreach (int type in new[] { 3, 11, 17, 22, 26 })
            play.Alert(type);
        var shared = play.Share();
        play.Deliver(LADDER);
        foreach (var mission in new[] { bin, warehouse })
        {
            play.Open(mission);
            play.Engage(play.Nearest(ENGINE));
            play.Click("close");
        }
        // Waits until the two missions are in different states, so that the popup and the list
        // show work under way beside a vehicle on site.
        play.Until(() => bin.hasStarted && warehouse.status == Mission.STATUS_ON_SITE);
        play.Click(bin.marker);
        play.Look("mission-popup");
        // The popup of a mission of one's own is 104 high; that of the shared one below, which
        // hides its skip button, is 80.
        Assert.Equal(104, play.Game.popupMission.view.Extent.Y);

        play.Click("btn_missions");
        play.Game.uiMissions.view.own.ScrollToBottom();
        play.Look("missions");
        play.Click($"mission_{warehouse.id}");
        play.Engage(play.Nearest(PATROL_CAR));
        // Selected but not engaged, so the look has a vehicle sent and one merely chosen.
        play.Select(play.Available[0].vehicle);
        play.Look("mission");
        play.Click("Mission.Tab.1");
        foreach (string button in new[] { "add", "fold", "add", "Mission.Vehicle.Select" })
            play.Click(button);
        play.Look("mission-groups");

        // BreakDown presses the rows of the vehicle list, so the groups tab has to be left first.
        play.Click("Mission.Tab.0");
        play.Worsen(warehouse);
        play.Look("card-evolution");
        play.BreakDown(play.Nearest(ENGINE));
        play.BreakDown(play.Nearest(PATROL_CAR));
        play.Look("cards");
        // With the cards of one evolution and two breakdowns raised, none may cover the controls
        // of the screen.
        Assert.All<Button>([play.Screen.engage, play.Screen.reinforce, play.Screen.skip, play.Screen.close, play.Screen.tabs[1]],
            button => Assert.True(play.User.CanClick(button)));
        play.Click("close");
        play.Click("Missions.Tab.1");
        play.Look("missions-alliance");
        play.Click($"mission_{shared.id}");
        play.Look("mission-shared");
        play.Click("close");
        // The first close leaves the mission, the second the list. The left panel is hidden while
        // the list is open, so only now can the cards be compared with it.
        play.Click("close");
        Assert.All(play.Game.view.Shown<MissionCard>(),
            card => Assert.False(card.StageBox.IntersectsWith(play.Game.uiLeft.StageBox)));
        play.Click(shared.marker);
        play.Look("mission-popup-shared");
        Assert.Equal((false, 80), (play.Game.popupMission.view.skip.Active, play.Game.popupMission.view.Extent.Y));

        play.Click(VehicleGroupTests.OpenEditor(play).modify);
        play.Look("group-editor");
    }

    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_mission_screens_look_right_when_empty(Edition a_edition, int a_width, int a_height)
    {
        using var play = Start(new(a_edition, a_width, a_height) { SampleSize = new(Vehicles: 0) });
        play.Click("btn_missions");
        play.Look("missions-empty");
        Assert.Empty(play.Game.uiMissions.view.own.data);
        play.Click("Missions.Tab.1");
        play.Look("missions-alliance-empty");
        Assert.Empty(play.Game.uiMissions.view.alliance.data);
        play.Click("Missions.Tab.0");
        // The mission is created while the name to click is being built, so it has to appear in a
        // list that is already open.
        play.Click($"mission_{play.Alert().id}");
        play.Look("mission-empty");
        play.Click("Mission.Tab.1");
        play.Look("mission-groups-empty");
        // The season ends with the groups tab open, which must lock in place.
        play.EndSeason();
        play.Look("mission-groups-locked");
        Assert.True(play.Shows("Season.Gate.Groups"));
    }
}
