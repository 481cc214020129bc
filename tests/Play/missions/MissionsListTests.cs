/*
 * Tests the list of missions, its pause button and the cards that announce breakdowns and worsened
 * missions. The tests click as a player would, then compare the screen with the store and the
 * requests sent. Cards lie in a stack with the newest last, and showing one selects its mission,
 * which may open, switch or close the mission screen. Several steps rely on what earlier ones left
 * behind, such as the tab chosen or the cards still in the stack.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using static Quendrix.Play.Tests.Missions.Dispatching;

namespace Quendrix.Play.Tests.Missions;

public class MissionsListTests
{
    [Fact]
    public void The_list_shows_the_newest_first_follows_the_work_and_leads_to_the_mission_and_back()
    {
        using var play = Start();
        var (older, newer, shared) = (play.Alert(), play.Alert(WAREHOUSE_FIRE), play.Share());
        var view = play.Game.uiMissions.view;
        play.Click("btn_missions");
        Assert.False(play.Game.uiLeft.Active);
        Assert.Equal([newer, older], _missions(view.own));
        Assert.Contains(shared, _missions(view.alliance));
        // A mission that nobody has answered yet stands on its service's colour, as it is.
        Assert.All(view.own.Shown<MissionLine.View>(),
            row => Assert.Equal(row.typedData.mission.colorService, row.Shown<MissionEmblem>().Single().Color));

        foreach (var mission in new[] { newer, older })
        {
            play.Click($"mission_{mission.id}");
            Assert.Contains(mission.addr, play.User.Texts);
            play.Engage(play.Nearest(ENGINE));
            play.Click("close");
        }
        Assert.True(play.Shows("Missions.List.Status.2"));
        play.Until(() => play.Shows("Missions.List.Status.4"));
        play.Wait(30);
        // Single holds because only one mission is being worked on at this moment.
        var work = view.Shown<WorkBar>().Single();
        Assert.InRange(work.bar.Fill, 0.45, 0.55);
        // Work of no length, begun a while ago, is over: the bar is full and no time is left.
        var working = play.Store.missions.Values.Single(mission => mission.status == Mission.STATUS_WORKING);
        // Kept so that the true length can be put back after the check with zero.
        int need = working.need;
        working.need = 0;
        play.Settle();
        Assert.Equal((1, "-00s"), (work.bar.Fill, work.time.Text));
        working.need = need;
        // One mission has to end while the other asks for reinforcements, so that the list loses
        // the first and keeps the second.
        play.Until(() => play.Shows("Label.NeedRenforts") && !older.isActive);
        play.Settle();
        Assert.Equal([newer], _missions(view.own));

        play.Click("Missions.Tab.1");
        play.Click($"mission_{shared.id}");
        Assert.Equal((true, false), (play.Shows("Mission.Remaining"), play.Screen.skip.Active));
    }

    [Fact]
    public void The_pause_button_throbs_while_calls_are_paused_and_the_list_is_open()
    {
        using var play = Start();
        var button = play.Game.uiMissions.view.pause;
        play.Click("btn_missions");
        play.Click(button);
        play.Expect("Pause");
        Assert.Equal((Color.WHITE, color_quiet), (button.Picture.Tint, button.Color));
        // Together with the wait for more than 1.1 below, this shows that the scale swings to both
        // sides of 1.
        play.Until(() => button.Scale < 0.9, a_seconds: 1);
        play.Click("close");
        // Closing must reset the scale at once, or the button would keep the size it had in
        // mid-throb.
        Assert.Equal(1, button.Scale);

        play.Click("btn_missions");
        play.Until(() => button.Scale > 1.1, a_seconds: 1);
        play.Click(button);
        play.Wait(0.3);
        // Two requests in the whole test, one for each press of the button; closing and reopening
        // the list sends none.
        Assert.Equal((1, false, 2), (button.Scale, play.Store.pause_mission, play.SentWith("smp").Count));
        Assert.Equal((Color.BLACK.Faded(0.5f), color_quiet), (button.Picture.Tint, button.Color));
    }

    [Fact]
    public void A_breakdown_card_leads_to_the_repair_and_reopens_it_when_it_is_on_show()
    {
        using var play = Start();
        play.Open(play.Alert());
        var engine = play.Nearest(ENGINE);
        play.BreakDown(engine);
        Assert.Contains(strArgs(getString("Breakdown.Ovi.Info"), engine.name), play.User.Texts);

        play.Click("Card.Show");
        var repair = play.Game.uiMission.mission!;
        Assert.Equal(engine.id, repair.param);
        Assert.Empty(play.Game.view.Shown<MissionCard>());

        // Leaves the first tab, so that the second card, for the mission already on show, has a
        // visible effect: it must bring that tab back.
        play.Click("Mission.Tab.1");
        play.Game.view.cards.Add(PopupBreakdown.ovi(repair, engine));
        play.Settle();
        play.Click("Card.Show");
        Assert.Equal((true, 0), (play.Screen.Active, play.Game.uiMission.tab));
    }

    [Fact]
    public void An_evolution_card_changes_the_screen_only_for_another_mission()
    {
        using var play = Start();
        var missions = Enumerable.Range(0, 5).Select(_ => play.Alert(WAREHOUSE_FIRE, a_evolves: true)).ToList();
        var (dismissed, other, gone, shown) = (missions[0], missions[1], missions[3], play.Open(missions[4]));
        // Worsens them in order, so the cards are stacked from missions[0] up to missions[4],
        // whose screen is open.
        missions.ForEach(play.Worsen);
        play.Change((game, _) => game.Missions.Cancel(game.World.Missions[gone.id]));
        play.Click("Mission.Tab.1");
        Assert.Contains(shown.getFunctionEvol(), play.User.Texts);
        // The newest that fit are on show, the others under them.
        Assert.Equal((5, 2), (play.Game.view.cards.Children.Count, play.Game.view.cards.Shown<MissionCard>().Count()));

        // That of a mission gone selects it, so the screen closes at its next rebuild; until then, the screen has no
        // mission, and the card of another leaves it as it is.
        foreach (var (expected, cards) in new (Mission?, int)[] { (shown, 1), (null, 2), (other, 1) })
        {
            // Taken from the top, the rounds use up the cards of missions[4], then of missions[3]
            // and missions[2] together, then of missions[1]. That leaves the card of missions[0]
            // for the dismissal below.
            if (cards == 1)
                play.Click("Card.Show", play.Game.view.Shown<MissionCard>().Last());
            // Both pressed before any news can rebuild the screen.
            for (int card = 0; card < cards && cards > 1; card++)
                play.Game.view.Shown<MissionCard>().Last().onShow();
            // Brings about the rebuild at which a screen whose mission is gone closes.
            play.Store.refreshMissions();
            play.Settle();
            Assert.Equal((expected is not null, expected), (play.Screen.Active, play.Game.uiMission.mission));
        }
        // The groups tab was chosen before the loop, so 0 shows that opening another mission
        // starts at the first tab.
        Assert.Equal(0, play.Game.uiMission.tab);
        play.Click("dismiss");
        // Dismissing a card must not select its mission.
        Assert.NotEqual(dismissed.id, play.Store.mission);
        Assert.Empty(play.Game.view.Shown<MissionCard>());
        play.Click("close");
        Assert.False(play.Screen.Active);
    }

    /// <summary>
    /// Cast throws on a row of any other type, so the comparisons also prove that the list holds
    /// nothing but missions.
    /// </summary>
    static IEnumerable<Mission> _missions(LineScroller a_list) => a_list.data.Cast<MissionLine>().Select(line => line.mission);
}
