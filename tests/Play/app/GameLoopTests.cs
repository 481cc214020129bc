/*
 * Checks what the running game does as time passes: routes, missions, reports, counters and
 * placement. Every test enters the sample world through Playthrough.InGame, then acts as the
 * player or changes the client's store or the server's world, and looks for the effect in the view
 * or in play.Sent. Game time moves only with frames, so waits are repeatable and moments can be
 * compared to the second. _dispatch, _assertHeldBack and _hold bundle the steps that several
 * checks share.
 */
using System.Globalization;
using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.App;

public class GameLoopTests
{
    [Fact]
    public void The_game_opens_with_its_requests_in_order_and_shows_the_player()
    {
        using var play = Playthrough.InGame();
        var view = play.Game.view;

        // The first two entries are the title scene's "init" and the guest's "auth"; the eight
        // that load the state follow.
        Assert.Equal(["gpi", "gab", "gas", "gav", "gam", "gams", "gaw", "gad"], play.Sent[2..10]);
        Assert.Equal(("30", $"{play.Store.credits}", $"{play.Store.boosters}"),
            (view.player.level.Text, view.credits.Text, view.boosters.Text));
        Assert.Equal(play.Store.missions.Values.Count(mission => mission.status == 1), view.missions.badge.count);
        Assert.Equal(play.Store.messages.Count(message => !message.read), view.messages.badge.count);
        Assert.True(view.shop.badge.Active);
        // Missions that arrive with the opening state are not news, so they must not set off the
        // sound.
        Assert.False(ManagerAudio.instance.NewMission!.IsPlaying);
    }

    [Fact]
    public void A_vehicle_drives_its_route_and_its_arrival_is_reported_with_the_length()
    {
        using var play = Playthrough.InGame();
        var mission = play.Store.missions.Values.First();
        var vehicle = _dispatch(play, mission);
        var (route, start) = (play.Store.itis[vehicle.id], vehicle.marker!.CoordinatesEPSG900913);
        // A route of n points has n - 1 stretches, so that many lengths are added, and the sum is
        // rounded once at the end.
        int length = (int)MathF.Round(route.lengths.Take(route.points.Count - 1).Sum());

        // By the time of the route's second point the marker must have left its start, though the
        // drive need not be over.
        play.Until(() => Clock.time >= route.t0 + route.times[1]);
        Assert.True(vehicle.marker.visible);
        Assert.NotEqual(start, vehicle.marker.CoordinatesEPSG900913);
        play.Until(() => vehicle.status == VSTATUS_ON_MISSION);

        Assert.InRange(Utils.idist(vehicle.marker, mission.marker), 0, 5);
        // Other vehicles may report too, so the line is picked by its leading id; the rounded
        // length has to be its last field.
        Assert.Matches($@"^{vehicle.id}\|.*\|{length}$", play.SentWith("om").Single(line => line.StartsWith($"{vehicle.id}|")));
    }

    [Fact]
    public void A_mission_is_reported_a_second_after_its_work_then_pays_and_leaves_the_map()
    {
        using var play = Playthrough.InGame();
        var mission = play.Store.missions.Values.First();
        var marker = (Marker)mission.marker!;
        // Client and server each keep a start time, so both are set back alike. With a need of 300
        // s the work began 290 s ago and has 10 s left.
        play.Server.Arrange(game => game.World.Missions[mission.id].StartedAt = game.Clock.Now - mission.need + 10);
        mission.start = Clock.now - mission.need + 10;
        int credits = play.Store.credits, end = Clock.now + 10;

        play.Until(() => play.Sent.Contains($"dm|{mission.id}"));
        // Clock.now counts whole seconds: with 10 s of work left, the report is due in the
        // eleventh.
        Assert.Equal(end + 1, Clock.now);
        play.Wait(0.5);
        // Half a second after the report the counter is still on its way, strictly between the old
        // and the new total.
        Assert.InRange(int.Parse(play.Game.view.credits.Text, CultureInfo.InvariantCulture), credits + 1, play.Store.credits - 1);
        Assert.Equal((true, false), (marker.destroying, marker.destroyed));
        play.Wait(4);
        Assert.Equal(($"{play.Store.credits}", true), (play.Game.view.credits.Text, marker.destroyed));
        // Checked after the extra seconds, so a report repeated in later frames would show.
        Assert.Single(play.SentWith("dm"));
    }

    [Fact]
    public void New_missions_are_asked_for_unless_paused_or_the_player_is_away()
    {
        using var play = Playthrough.InGame();
        play.Until(() => play.Sent.Contains("cm"));
        // Until looks once per step of 0.1 s, so the request due after about 5 s may be seen
        // slightly late.
        Assert.InRange(Clock.time - play.Game.gamTime, 4.9, 5.2);

        play.Game.switchMissionOnOff();
        _assertHeldBack(play, () => play.Game.switchMissionOnOff());
        // Lets the answer to the request just released arrive before the next reason for holding
        // back is set up.
        play.Settle();
        // Puts the count at its limit at once, so the player passes for absent; the "gah" request
        // below is the sign of life that ends this.
        play.Store.MissionWhenInactive = MAX_MISSIONS_WHEN_INACTIVE;
        _assertHeldBack(play, () => ManagerConnexion.instance.request("gah"));
    }

    [Fact]
    public void The_map_centre_is_reported_when_its_x_has_changed()
    {
        using var play = Playthrough.InGame();
        play.Wait(31);
        // A vertical drag leaves x alone, so the 60 s that follow must add nothing to the first
        // report.
        play.User.Drag(new(200, 200), new(200, 400));
        play.Wait(60);
        Assert.Single(play.SentWith("spp"));

        play.User.Drag(new(200, 200), new(300, 200));
        play.Wait(31);
        var (x, y) = play.Game.map.CenterEPSG900913;
        // Only x decides whether a report is due, but the report gives both coordinates, including
        // the y changed by the earlier drag.
        Assert.Equal([$"{Utils.toText(x)}|{Utils.toText(y)}"], play.SentWith("spp")[1..]);
    }

    [Fact]
    public void A_long_press_places_an_armed_building_where_it_is_pressed()
    {
        using var play = Playthrough.InGame();
        var (game, point, type) = (play.Game, new Vector2(300, 150), Config.instance.cbuilding[1]);
        // A copy of the ids from before the placement, by which the new building is told from the
        // old ones below.
        var known = play.Store.buildings.Keys.ToList();
        int boosters = play.Store.boosters;
        // The same press with nothing armed must not build, which shows that the arming below
        // makes the difference.
        _hold(play, point);
        Assert.Empty(play.SentWith("ab"));

        game.showSideBars(false, false);
        (game.waitpos, game.waitpos_int, game.waitpos_int2) = (Game.waitpos_type.add_building, type.id, GameData.PAY_BOOSTERS);
        _hold(play, point);

        Assert.Matches(@"^1\|.*\|1$", Assert.Single(play.SentWith("ab")));
        var built = play.Store.buildings.Values.Single(building => !building.isAlly && !known.Contains(building.id));
        // Turning the building's map position back into screen coordinates must hit the pressed
        // point to within half a pixel.
        Assert.InRange(Vector2.Distance(point, game.map.toScreen(new(built.x, built.y))), 0, 0.5f);
        Assert.Equal((boosters - type.boosters, false, true), (play.Store.boosters, game.placementArmed, game.uiRight.Active));
    }

    [Fact]
    public void Stranded_vehicles_and_staff_are_sent_home()
    {
        using var play = Playthrough.InGame();
        var mission = play.Store.missions.Values.First();
        var vehicle = _dispatch(play, mission);
        // Removed from the client's store only: the vehicle is left driving to a mission that the
        // client no longer knows.
        play.Store.missions.Remove(mission.id);
        play.Wait(0.3);
        Assert.Contains(play.SentWith("ob"), line => line.StartsWith($"{vehicle.id}|"));

        // Assigns a free person to a vehicle that stands in its base, a state that the client has
        // not heard of yet.
        int forgotten = play.Server.Arrange(game =>
        {
            var player = game.World.Account(Account.nickname)!;
            var person = player.Staff.Values.Last(person => person.VehicleId == 0);
            person.VehicleId = player.Vehicles.Values.First(parked => parked.Status == LocalServer.State.VehicleStatus.InBase).Id;
            return person.Id;
        });
        // Loading the scene again fetches the state anew, and only then can the client notice the
        // forgotten person.
        Main.staticLoad(Scenes.GAME);
        play.Reach<Game>();
        play.Wait(1);
        // Splitting compares whole ids, so 12 is not found inside 112.
        Assert.Contains($"{forgotten}", play.SentWith("osb")[^1].Split('|'));
    }

    [Theory]
    [InlineData(150, true)]
    [InlineData(-150, false)]
    public void Credits_count_to_their_new_total_and_chime_only_when_they_rise(int a_change, bool a_chime)
    {
        using var play = Playthrough.InGame();
        var (text, before) = (play.Game.view.credits, play.Store.credits);

        play.Store.credits += a_change;
        play.User.Step();
        Assert.Equal(a_chime, ManagerAudio.instance.CreditsWin!.IsPlaying);
        play.Wait(1);
        int shown = int.Parse(text.Text, CultureInfo.InvariantCulture);
        // For a rise of 150 the counter must show between 1 and 149 more than before; for a fall,
        // as much less. Min and Max let one check serve both.
        Assert.InRange(shown, Math.Min(before, play.Store.credits) + 1, Math.Max(before, play.Store.credits) - 1);
        play.Wait(1.5);
        Assert.Equal(Utils.toText(before + a_change), text.Text);
    }

    [Fact]
    public void The_level_climbs_to_the_top_of_the_table_and_stays_there()
    {
        using var play = Playthrough.InGame();
        var (levels, plate) = (Config.instance.clevel, play.Game.view.player);
        // 500 points beyond the last level's threshold, where no next level exists to measure
        // progress against.
        play.Store.xp = levels[^1].xp + 500;
        play.User.Run(2.5);

        Assert.Equal(($"{levels.Count}", 1), (plate.level.Text, plate.xp.Fill));
        Assert.True(play.Game.uiRegister.isShowing());
    }

    [Fact]
    public void Records_of_unknown_types_do_not_stop_the_others()
    {
        using var play = Playthrough.InGame();
        var mission = play.Store.missions.Values.First();
        var vehicle = _dispatch(play, mission);
        // No type 9999 is configured, so each of the three stores now holds a record whose type
        // cannot be looked up.
        play.Store.missions[-5] = new() { id = -5, type = 9999, evol_grade = 1, evol_popup = true };
        play.Store.buildings[-5] = new() { id = -5, type = 9999, created = Clock.now + 2 };
        play.Store.vehicles[-5] = new() { id = -5, type = 9999, status = VSTATUS_PATROL, created = 0 };
        play.Store.refreshMissions();
        play.Store.refreshBuildings();
        play.Store.refreshVehicles();

        // A failure over one of these records would end the frame, so the real vehicle's arrival
        // shows that the loop went on.
        play.Until(() => vehicle.status == VSTATUS_ON_MISSION);
        play.Look("unknown-types");
    }

    [Theory]
    [InlineData("1", UI_MESSAGES)]
    [InlineData("2", UI_MISSION)]
    [InlineData("4", UI_STORE2)]
    public void An_opened_notification_leads_to_its_screen(string a_type, int a_screen)
    {
        using var play = Playthrough.InGame();
        int mission = play.Store.missions.Keys.First();
        play.Device.Push.Open(new Dictionary<string, string> { ["type"] = a_type, ["id"] = $"{mission}" });
        play.Settle();

        // Exactly one screen may be open, so the notification must not leave a second one beside
        // its own.
        Assert.Equal(a_screen, Assert.Single(Client.Ui.UiBase.openUis).id);
    }

    /// <summary>
    /// Sends one of the player's own ready ground vehicles to a mission; First throws if the sample
    /// world has none.
    /// </summary>
    static Vehicle _dispatch(Playthrough a_play, Mission a_mission)
    {
        var vehicle = a_play.Store.vehicles.Values.First(vehicle =>
            vehicle is { status: VSTATUS_IN_BASE, ready: true, isAlly: false }
            && vehicle.config is { aerial: false, carrier: carrier_enum.normal });
        // The crew has to board before the vehicle is given its mission.
        a_play.Store.osv(vehicle.id, a_play.Store.pickCrew(vehicle.bid, 1));
        a_play.Store.ovi(vehicle.id, a_mission.id, GameData.NONE);
        // Lets the server's answers come in, so that callers can read the vehicle's route at once.
        a_play.Settle();
        return vehicle;
    }

    /// <summary>
    /// Checks that no mission is asked for during 140 s, and that one is as soon as the hindrance
    /// is gone.
    /// </summary>
    static void _assertHeldBack(Playthrough a_play, Action a_release)
    {
        a_play.Sent.Clear();
        a_play.Wait(140);
        Assert.DoesNotContain("cm", a_play.Sent);
        a_release();
        // One frame must do: the request is long overdue and may not start a new wait.
        a_play.User.Step();
        Assert.Contains("cm", a_play.Sent);
    }

    static void _hold(Playthrough a_play, Vector2 a_point)
    {
        a_play.User.PressAt(a_point);
        // The pointer stays down while frames run, long enough to count as a long press and not as
        // a click.
        a_play.Wait(1.2);
        a_play.User.ReleaseAt(a_point);
        a_play.Settle();
    }
}
