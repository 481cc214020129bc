/*
 * Follows missions from the call to the reward and checks what the client sends, shows and charges
 * on the way. A test opens a mission, engages vehicles and lets game time pass, then compares the
 * requests with the store and the screen: osv puts people aboard, ovi sends a vehicle out and pms
 * pays for a skip. Several tests change the client's store directly, to make a moment in which it
 * and the server disagree; others go through Change or Arrange, so that the news arrives as usual.
 * The order of such steps matters, since a rebuild may close the screen or replace its rows.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Engine.Hosting;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using static Quendrix.Play.Tests.Missions.Dispatching;

namespace Quendrix.Play.Tests.Missions;

public class DispatchTests
{
    [Fact]
    public void A_mission_runs_from_its_marker_to_the_reward_and_the_crew_comes_home()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        // Read before anything is sent, as the reward is checked as a difference from these
        // values.
        var (engine, credits, xp) = (play.Nearest(ENGINE), play.Store.credits, play.Store.xp);
        // The crew is worked out beforehand, while they are still free: the first four by name in
        // the client's text order. ToList keeps that choice when their state changes.
        var crew = play.Store.freeStaff(engine.bid).OrderBy(person => person.name, Utils.textOrder).Take(4).ToList();
        Assert.Equal(getString("Status.1"), play.Screen.status.Text);

        play.Engage(engine);
        // Boarding has to reach the server before the departure, so the order of the two requests
        // is checked, not just their presence.
        Assert.Equal(["osv", "ovi"], play.Sent.Select(line => line[..3]));
        Assert.Equal([$"{engine.id}|{string.Join('|', crew.Select(person => person.id))}"], play.SentWith("osv"));
        Assert.Equal([$"{engine.id}|{mission.id}"], play.Departures);
        Assert.All(crew, person => Assert.Equal(engine.id, person.vid));
        Assert.Equal(MissionSection.onRoad, play.RowOf(engine).typedData.Categorie);
        Assert.Equal(UiMission.colorVehicleSelected, play.RowOf(engine).action.Color);
        Assert.Equal(getString("Status.2"), play.Screen.status.Text);

        play.Until(() => play.Shows("Status.4"));
        Assert.StartsWith($"{engine.id}|", Assert.Single(play.SentWith("om")));
        Assert.Equal(MissionSection.onSpot, play.RowOf(engine).typedData.Categorie);
        play.Wait(30);
        // About half the bar after 30 seconds means that this work takes about a minute; the
        // margin allows for the moment at which the wait began.
        Assert.InRange(play.Screen.work.bar.Fill, 0.45, 0.55);

        // The mission leaves the store when it is done, and its screen has to close with it.
        play.Until(() => !play.Store.missions.ContainsKey(mission.id));
        Assert.False(play.Screen.Active);
        Assert.Equal([$"{mission.id}"], play.SentWith("dm"));
        Assert.Equal(credits + mission.credits, play.Store.credits);
        Assert.True(play.Store.xp > xp);
        Assert.StartsWith($"{engine.id}|", Assert.Single(play.SentWith("ovb")));

        // The reward comes while the engine is still driving home; the crew is free only once it
        // is back in base.
        play.Until(() => engine.status == VSTATUS_IN_BASE);
        play.Settle();
        Assert.StartsWith($"{engine.id}|", Assert.Single(play.SentWith("ob")));
        Assert.Subset(play.Store.freeStaff(engine.bid).ToHashSet(), crew.ToHashSet());
        // Looks at the server's side too, so that a crew freed only in the client's store would
        // fail.
        play.Change((_, player) => Assert.Empty(player.CrewOf(player.Vehicles[engine.id])));
    }

    [Fact]
    public void A_recalled_vehicle_turns_back_and_can_be_sent_again_with_the_crew_it_has()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        var engine = play.Available.Last(line => line.vehicle.type == ENGINE).vehicle;
        play.Engage(engine);
        // Eight seconds put the engine on the road but not yet at the scene.
        play.Wait(8);
        play.Sent.Clear();

        play.Click("Label.Upper.Callback", play.RowOf(engine));
        Assert.StartsWith($"{engine.id}|", Assert.Single(play.SentWith("ovb")));
        Assert.Equal((VSTATUS_BACK_MISSION, getString("Status.1")), (engine.status, play.Screen.status.Text));

        play.Engage(engine);
        Assert.Equal([$"{engine.id}|{mission.id}"], play.Departures);
        // The crew stayed aboard on the way back, so only the departure is sent again.
        Assert.Empty(play.SentWith("osv"));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_skip_needs_enough_boosters_and_a_yes(bool a_fromPopup)
    {
        using var play = Start();
        var mission = play.Alert();
        play.Click(mission.marker);
        if (!a_fromPopup)
            play.Click("Mission.Open");
        // The popup and the mission screen each have a skip button, and both must follow the same
        // rules.
        var (skip, price) = (a_fromPopup ? play.Game.popupMission.view.skip : play.Screen.skip, mission.bskip);

        // One booster short has to be refused without a request. At exactly the price the question
        // comes, and button 1 declines it.
        play.Store.boosters = price - 1;
        play.Click(skip);
        play.Expect("NotEnough.Boosters");
        play.Store.boosters = price;
        play.Click(skip);
        play.Answer(1);
        Assert.Empty(play.SentWith("pms"));

        // So far only the client's count was altered. The server charges its own, so it must hold
        // the price too, which then leaves exactly 0.
        play.Change((_, player) => player.Boosters = price);
        play.Click(skip);
        play.Expect("Purchase.Confirm", $"{price}", getString("Boosters").ToLowerInvariant(), getString("Purchase.Skip.Mission"));
        Assert.Equal([$"{mission.id}"], play.SentWith("pms"));
        Assert.Equal(0, play.Store.boosters);
        Assert.False(mission.isActive || play.Screen.Active || play.Game.popupMission.view.Active);
    }

    [Fact]
    public void The_popup_counts_the_work_down_only_while_it_runs()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        play.Engage(play.Nearest(ENGINE));
        play.Click("close");
        // Waits for work that has really started, as the time stands still before that.
        play.Until(() => mission is { status: Mission.STATUS_WORKING, hasStarted: true });
        play.Click(mission.marker);
        var time = play.Game.popupMission.view.work.time;
        string before = time.Text;
        play.Wait(2);
        Assert.NotEqual(before, time.Text);

        // Work that stops keeps the time that its last news left, until the next.
        mission.status = Mission.STATUS_ON_SITE;
        // The status was changed only in the client, so no news from the server comes to correct
        // the text during the two seconds.
        before = time.Text;
        play.Wait(2);
        Assert.Equal(before, time.Text);
    }

    [Fact]
    public void The_mission_popup_opens_on_no_mission_that_the_store_lacks()
    {
        using var play = Start();
        var mission = play.Alert();
        // An id beyond the mission just given, so the store's lookup finds nothing and the popup
        // has to stay shut.
        play.Store.mission = mission.id + 1000;
        play.Game.popupMission.show();
        play.Settle();
        Assert.False(play.Game.popupMission.view.Active);
    }

    [Fact]
    public void A_mission_that_ends_under_the_question_is_not_paid_for()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        play.Engage(play.Nearest(ENGINE));
        // Opens the question and leaves it unanswered while the engine finishes the work.
        play.Click(play.Screen.skip);
        play.Until(() => !mission.isActive);
        // The yes comes after the end, so the mission has to be looked at again on the answer, not
        // only on the click.
        play.Answer();
        Assert.Empty(play.SentWith("pms"));
    }

    /// <summary>
    /// With the press held, the server ends the mission between press and release. Otherwise only
    /// the client's record is marked, and the screen is still open when the click lands.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void Nothing_goes_out_for_a_mission_that_ended_after_the_last_rebuild(bool a_pressHeld)
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        var engine = play.Nearest(ENGINE);
        play.Select(engine);
        // Kept as a point, since the button is no longer on show when the press is released.
        var engage = HeadlessHost.MiddleOf(play.Screen.engage);

        if (a_pressHeld)
        {
            play.User.PressAt(engage);
            play.Server.Arrange(game => game.Missions.Cancel(game.World.Missions[mission.id]));
            play.Until(() => !play.Store.missions.ContainsKey(mission.id));
            // Its rebuild does not wait for the press, for it closes the screen.
            Assert.False(play.Screen.Active);
            play.User.ReleaseAt(engage);
        }
        else
        {
            // Gone from the store with no news yet.
            mission.active = Mission.DELETE_REQUESTED;
            play.User.Click(engage);
        }
        play.Settle();
        Assert.Empty(play.SentWith("osv").Concat(play.SentWith("ovi")));
        Assert.Equal((false, VSTATUS_IN_BASE), (play.Screen.Active, engine.status));
        Assert.Null(play.Box);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_vehicle_at_home_that_awaits_an_answer_is_still_named_for_want_of_a_crew(bool a_crewFree)
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        var engine = play.Nearest(ENGINE);
        // Emptied in the client's store only, which is where a crew is looked for when engaging.
        if (!a_crewFree)
            play.Store.freeStaff(engine.bid).ForEach(person => play.Store.staffs.Remove(person.id));
        var free = play.Store.freeStaff(engine.bid);
        // The engine is still in base, yet it counts as waiting for the server's answer and cannot
        // leave.
        engine.pending_status = 1;

        play.Engage(engine);
        // Want of a crew is reported even though the vehicle could not have left anyway.
        if (!a_crewFree)
            play.ExpectText($"{getString("NotEnough.Person")}({engine.name})");
        // The store would not send it: nobody boards a vehicle that stays at home.
        Assert.Empty(play.SentWith("osv").Concat(play.SentWith("ovi")));
        // A vid of zero or less means that the person is aboard no vehicle.
        Assert.All(free, person => Assert.True(person.vid <= 0));
        Assert.Equal(VSTATUS_IN_BASE, engine.status);
    }

    [Fact]
    public void Vehicles_without_a_crew_stay_and_are_named_in_one_box()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        // Engaging with nothing chosen gives an error of its own, before any crew is looked for.
        play.Click("Mission.Engage");
        play.Expect("Mission.Engage.Error");

        // Looks for a station with at least three available vehicles that are not loads, so that
        // all three draw on the same people and none needs a carrier.
        var station = play.Available.Select(line => line.vehicle).Where(vehicle => !vehicle.config!.isLoad)
            .GroupBy(vehicle => vehicle.bid).First(fleet => fleet.Count() >= 3).ToArray();
        var (first, second, third) = (station[0], station[1], station[2]);
        // A copy, because the people are removed next while staff[0] is still needed for the last
        // checks.
        var staff = play.Store.freeStaff(first.bid).ToList();
        // One person is left: the first vehicle takes that one, and the other two go short.
        staff.Skip(1).ToList().ForEach(person => play.Store.staffs.Remove(person.id));
        // The comma matters, because the box joins the names with one too.
        second.name = "Alpha, Bravo";

        play.Engage(first, second, third);
        play.ExpectText($"{getString("NotEnough.Person.Multiple")}Alpha, Bravo, {third.name}");
        Assert.Null(play.Box);
        // Its comma makes two names of it.
        play.Engage(second);
        play.ExpectText($"{getString("NotEnough.Person.Multiple")}Alpha, Bravo");
        // These cover both engagements: in all, one person boarded and one vehicle left.
        Assert.Equal([$"{first.id}|{staff[0].id}"], play.SentWith("osv"));
        Assert.Equal([$"{first.id}|{mission.id}"], play.Departures);
    }

    [Fact]
    public void The_vision_bonus_tells_the_needs_of_a_mission_that_nobody_has_seen_yet()
    {
        using var play = Start();
        var mission = play.Open(play.Alert(WAREHOUSE_FIRE));
        Assert.Equal(getString("Status.1"), play.Screen.status.Text);

        // The bonus lasts one hour from now on the server's clock and has to be posted, or the
        // client would not know that it runs.
        play.Change((game, player) =>
        {
            player.Bonuses[LocalServer.Rules.OfferKind.Vision] = new(0, game.Clock.Now + Clock.HOUR);
            game.Post.Bonuses(player);
        });
        play.Until(() => play.Screen.status.Text.StartsWith(getString("Label.NeedRenforts"), StringComparison.Ordinal));
        Assert.Contains(CFunction.labelOf(1), play.Screen.status.Text);
        // Still unanswered, so the needs are known through the bonus and not because a vehicle
        // arrived.
        Assert.Equal(Mission.STATUS_UNANSWERED, mission.status);
    }

    [Fact]
    public void A_mission_short_of_help_names_its_needs_and_can_call_the_alliance_once()
    {
        using var play = Start();
        var mission = play.Open(play.Alert(WAREHOUSE_FIRE));
        // Help cannot be called before a vehicle has found that the mission needs more.
        Assert.False(play.Screen.reinforce.Active);
        play.Engage(play.Nearest(ENGINE));
        // One engine does not meet the needs of this fire, so the button appears once it is there.
        play.Until(() => play.Screen.reinforce.Active);
        Assert.Contains(CFunction.labelOf(1), play.Screen.status.Text);

        // Read just before the call, so that the difference is the price of the reinforcement
        // alone.
        int credits = play.Store.credits;
        play.Click("Mission.Reinforce");
        play.Answer();
        Assert.Equal([$"{mission.id}"], play.SentWith("ra"));
        Assert.Equal(credits - Config.instance.alliance_reinforcement, play.Store.credits);
        // The button goes after one call, while skipping stays possible.
        Assert.Equal((false, true), (play.Screen.reinforce.Active, play.Screen.skip.Active));

        // Reads the list's data on each use, as allied vehicles join it later and a stored result
        // would not show them.
        var lines = () => play.Screen.vehicles.data.OfType<MissionVehicleData>();
        play.Until(() => lines().Any(line => line.vehicle.isAlly));
        var helper = play.RowOf(lines().First(line => line.vehicle.isAlly).vehicle);
        // An ally's vehicle is only shown: its name opens nothing and it cannot be chosen or
        // recalled.
        Assert.Equal((false, false), (helper.name.Interactive, helper.action.Active));
        Assert.Contains(helper.typedData.vehicle.ownerName, play.User.Texts);
        // After a click on the last available vehicle, the rows on show must be ordinary ones,
        // with nothing left of the ally's look: names can be pressed and have the button colour.
        play.Click("Mission.Vehicle.Select", play.RowOf(play.Available[^1].vehicle));
        Assert.All(play.Screen.Shown<MissionVehicleRow>(),
            row => Assert.Equal((true, MainRes.color_button), (row.name.Interactive, row.name.Color)));
    }
}
