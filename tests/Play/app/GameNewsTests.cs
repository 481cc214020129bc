/*
 * Plays the client against a test server and checks what the player sees, hears or sends when
 * something in the game changes: boxes, badges, markers, the radio, cards and notifications. Each
 * test opens a playthrough of its own and drives it from two sides. play.Change and
 * play.Server.Arrange act on the server's game, whose posts then travel to the client, while
 * play.Store is the client's copy, which some tests alter by hand before they call a refresh
 * method. A change that exists only in that copy goes with _unplug where the server could
 * contradict it. Waits run on the game's Clock.
 */
using System.Reflection;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Screens.Missions;
using Quendrix.Play.Tests.Missions;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.App;

public class GameNewsTests
{
    [Theory]
    [InlineData(1, "NewStaff", "{0}")]
    [InlineData(2, "NewStaffs", "{0} et {1}")]
    [InlineData(3, "NewStaffs", "{0} , {1} et {2}")]
    public void New_staff_are_announced_by_name(int a_count, string a_key, string a_names)
    {
        // The expected names come from the whole staff store, so this holds only while the station
        // starts empty and the a_count newcomers are the only people in it.
        using var play = Depot.Open();
        var station = play.Erect(Depot.FIRE_STATION);
        // The result of AddStaff goes straight into one Post.Staff, so all the newcomers arrive
        // together and one box must name them all. With three people the text reads "A , B et C";
        // the null check at the end shows that no further box follows.
        play.Change((game, player) =>
            game.Post.Staff(player, game.Estate.AddStaff(player, player.Buildings[station.id], a_count)));

        play.Expect(a_key, string.Format(null, a_names, [.. play.Store.staffs.Values.Select(person => person.name)]));
        Assert.Null(play.Box);
    }

    // The ids as given, with "a" and "b" for two people held, 0 for none and "?" for somebody the store lacks.
    [Theory]
    [InlineData("a", "NewStaff", "{0}")]
    [InlineData("a 0", "NewStaffs", "{0}")]
    [InlineData("? a", "NewStaffs", "{0}")]
    [InlineData("a 0 b", "NewStaffs", "{0} et {1}")]
    [InlineData("? ?", "NewStaffs", "")]
    [InlineData("0", null, "")]
    [InlineData("?", null, "")]
    [InlineData("", null, "")]
    public void The_box_for_new_staff_goes_by_the_number_of_ids(string a_ids, string? a_key, string a_names)
    {
        using var play = Depot.Open();
        play.Hire(play.Erect(Depot.FIRE_STATION), 2);
        var people = play.Store.staffs.Values.ToList();
        // The key follows the number of ids, while the text names only those that resolve. "a 0"
        // becomes two ids, hence the plural key with a single name; "? ?" gives the plural key
        // with no name at all; a lone id that resolves to nobody gives no box. One more than the
        // highest id held is sure to be missing from the store.
        List<int> ids = [.. a_ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => id switch
        {
            "a" => people[0].id,
            "b" => people[1].id,
            "?" => people.Max(person => person.id) + 1,
            _ => 0,
        })];
        // The delegate sits in a non-public field, so reflection fetches it and the ids reach its
        // handlers exactly as listed, without a server push. The field is found by its name as
        // text: after a renaming the test still compiles, and fails here.
        var fire = (Delegate)typeof(GameData).GetField("newStaff", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(play.Store)!;
        fire.DynamicInvoke(ids);
        play.Settle();

        // Both names are passed in each case; string.Format ignores an argument that the pattern
        // doesn't use, so "{0}" shows the first alone.
        if (a_key is null)
            Assert.Null(play.Box);
        else
            play.Expect(a_key, string.Format(null, a_names, people[0].name, people[1].name));
    }

    [Fact]
    public void A_letter_written_on_the_way_into_the_game_waits_in_the_inbox_and_its_badge()
    {
        using var play = new Playthrough();
        play.Reach<Title>();
        // The handler has to be in place before the guest button is pressed, because the login is
        // answered on the way to the Game scene. The player's id is read inside it, once that
        // login has happened.
        ManagerConnexion.instance.auth += _ => play.Server.Arrange(game => game.Post.Letter(
            game.World.Players[ManagerConnexion.instance.pid], new("Tôt", "Early"), new("Avant le jeu", "Before the game")));
        play.Click("Account.Guest");
        play.Reach<Game>();

        // Either language will do for the subject. Single also fails on a duplicate, as when one
        // letter came both in a list and as a push.
        var early = Assert.Single(play.Store.messages, message => message.subject is "Tôt" or "Early");
        Assert.False(early.read);
        // The badge is compared with the unread letters in the store, not with 1, so other unread
        // letters don't disturb the test.
        Assert.Equal(play.Store.messages.Count(message => !message.read), play.Game.view.messages.badge.count);
    }

    // The server's names as the client sends them, after a push and at a fresh login alike.
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData(" Nord  ")]
    public void A_name_blank_or_not_is_the_same_on_both_sides(string a_name)
    {
        using var play = Depot.Open();
        var station = play.Erect(Depot.FIRE_STATION);
        int engine = play.Park(Depot.ENGINE, station).id;
        // Both renamings start on the client. Settling lets them reach the server before kept()
        // looks there.
        play.Store.sbn(station.id, a_name);
        play.Store.svn(engine, a_name);
        play.Settle();
        // kept() reads the server's names and shown() the client's. They are functions so that
        // each call looks again after a push or a restart, when the client may hold other records
        // under the same ids.
        string[] kept() => play.Change((_, player) => new[] { player.Buildings[station.id].Name, player.Vehicles[engine].Name });
        string[] shown() => [play.Store.buildings[station.id].name, play.Store.vehicles[engine].name];
        Assert.Equal([a_name, a_name], kept());

        // The server posts its records back unchanged, so the names make the journey in the other
        // direction too. " Nord  " must keep its one leading and two trailing spaces, and " " must
        // not turn into an empty name.
        play.Change((game, player) =>
        {
            game.Post.Building(player, player.Buildings[station.id]);
            game.Post.Vehicle(player, player.Vehicles[engine]);
        });
        Assert.Equal([a_name, a_name], shown());

        // After the restart the names can only come from what the login delivers, a second path
        // beside the push above.
        play.Restart();
        play.Reach<Title>();
        play.Click("Account.Guest");
        play.Reach<Game>();
        Assert.Equal([a_name, a_name], shown());
    }

    [Fact]
    public void Each_vehicle_on_the_map_that_changes_status_calls_on_the_radio()
    {
        using var play = Depot.Open();
        var station = play.Erect(Depot.FIRE_STATION);
        Vehicle[] fleet = [play.Park(Depot.ENGINE, station), play.Park(Depot.LADDER, station), play.Park(Depot.RESCUE, station)];
        play.Settle();
        // Without sound, the radio is felt as a vibration, which can be counted.
        (ManagerAudio.instance.isAudioOff, ManagerAudio.instance.isVibratorOff) = (true, false);
        // Only the difference counts, so whatever vibrated while the fleet was being set up
        // doesn't matter.
        int before = play.User.Vibrations;
        // Two of the three vehicles change. A rise of 2 therefore tells one call for each changed
        // vehicle from one call for each refresh, which would give 1, and from one for each
        // vehicle, which would give 3.
        fleet[0].status = fleet[1].status = VSTATUS_BREAKDOWN;
        play.Store.refreshVehicles();

        Assert.Equal(before + 2, play.User.Vibrations);
    }

    [Fact]
    public void The_mission_badges_count_the_missions_that_the_store_holds_at_each_update()
    {
        using var play = Depot.Open();
        play.Erect(Depot.FIRE_STATION);
        var (first, second) = (play.Alert(Depot.BIN_FIRE), play.Alert(Depot.BIN_FIRE));
        var button = play.Game.view.missions;
        Assert.Equal((2, false), (button.badge.count, play.Game.view.reinforcementsBadge.Active));
        List<(int, bool)> seen = [];
        // Handlers run in the order in which they were added, and this one comes after the game
        // has opened. It notes the badges during the event itself, so a badge brought up to date
        // only later would be caught with its old value.
        play.Store.missionsUpdate += () => seen.Add((button.badge.count, play.Game.view.reinforcementsBadge.Active));
        // One ends, while another waits for more help.
        (first.active, second.know) = (Mission.INACTIVE, true);
        // One refresh must raise the event once, with the ended mission already gone: the count
        // falls from 2 to 1 while the second mission lights the reinforcements badge.
        play.Store.refreshMissions();

        Assert.Equal([(1, true)], seen);
        Assert.DoesNotContain(first.id, play.Store.missions.Keys);
    }

    [Fact]
    public void The_alliance_marker_comes_for_the_players_own_alliance_and_goes_with_its_record()
    {
        using var play = Playthrough.InGame();
        play.Until(() => play.Store.myAlliance?.marker is not null, a_seconds: 5);
        var mine = play.Store.myAlliance!;
        Assert.Equal(new MapPoint(mine.x, mine.y), mine.marker!.CoordinatesEPSG900913);
        // One more than the highest id is free, so this record replaces none. It exists on the
        // client alone.
        var other = new Alliance { id = play.Store.alliances.Keys.Max() + 1 };
        play.Store.alliances[other.id] = other;

        // With 0 neither alliance is the player's own. The marker already on the map stays and the
        // other alliance gets none, so leaving an alliance doesn't by itself remove its marker.
        play.Store.myAllianceId = 0;
        play.Store.refreshAlliances();
        Assert.Equal((true, false), (mine.marker is not null, other.marker is not null));

        // Now the other alliance is the player's own and active, and the former one has ended. The
        // same refresh has to add one marker and remove the other.
        play.Store.myAllianceId = other.id;
        (mine.active, play.Store.alliances[other.id].active) = (false, true);
        play.Store.refreshAlliances();
        Assert.Equal((false, true), (mine.marker is not null, other.marker is not null));
    }

    [Fact]
    public void A_member_asks_about_the_alliance_at_set_times_after_the_game_opens()
    {
        using var play = Playthrough.InGame();
        Assert.Single(play.SentWith("gaaf"));
        // The requests are awaited one after the other, so they must stand in the order of their
        // times. Each time is measured from gamTime; the range allows 0.01 seconds for rounding
        // before it and 0.2 seconds for frames after it.
        foreach (var (request, seconds) in new[] { ($"gai|{play.Store.myAllianceId}", 1.5), ("gna", 3) })
        {
            play.Until(() => play.Sent.Contains(request), a_seconds: 4);
            Assert.InRange(Clock.time - play.Game.gamTime, seconds - 0.01, seconds + 0.2);
        }
        play.Wait(1);

        // Comparing the whole filtered list checks the order and also that each of the two
        // requests went out just once.
        Assert.Equal(["gaab", "gaav"], play.Sent.Where(line => line is "gaab" or "gaav"));
        Assert.NotNull(play.Store.myAlliance!.marker);
        Assert.Contains(play.Store.buildings.Values, building => building is { isAlly: true, marker: not null });
    }

    // A record that a new list replaces hands its marker on: a second one would stand on the map for good.
    [Fact]
    public void A_members_vehicle_listed_again_keeps_its_one_marker()
    {
        using var play = Playthrough.InGame();
        play.Until(() => play.Store.vehicles.Values.Any(vehicle => vehicle is { isAlly: true, marker: not null }), a_seconds: 10);
        // The ids are read off the map and not from the store, so a marker that no record holds
        // any longer would still be counted. Sorting makes two readings comparable.
        int[] allies() => [.. play.Game.map.Markers.OfType<MarkerVehicle>().Where(marker => marker.vehicle.isAlly)
            .Select(marker => marker.id).Order()];
        var (before, listed) = (allies(), play.Store.vehicles[allies()[0]]);

        ManagerConnexion.instance.request("gaav");
        // A different object under the same id is the sign that the new list has been taken in.
        // Looking at the markers earlier would prove nothing.
        play.Until(() => play.Store.vehicles[listed.id] != listed, a_seconds: 5);
        play.Settle();
        Assert.Equal(before, allies());
        // Equal ids aren't enough: each marker on the map must be the very object that its record
        // holds, or later updates of the record would move another one.
        Assert.All(play.Game.map.Markers.OfType<MarkerVehicle>(), marker => Assert.Same(marker, play.Store.vehicles[marker.id].marker));
    }

    [Fact]
    public void A_player_who_paused_the_missions_is_reminded_on_coming_back()
    {
        using var play = Depot.Open();
        play.Game.switchMissionOnOff();
        play.Settle();
        play.Expect("Pause");
        // The scene is loaded again without a visit to the title, so the reminder must rest on
        // something that outlives the first Game scene.
        Main.staticLoad(Scenes.GAME);
        play.Reach<Game>();

        play.Expect("Pause.Reconnection");
    }

    [Fact]
    public void A_new_mission_rings_flashes_and_is_counted()
    {
        using var play = Depot.Open();
        play.Erect(Depot.FIRE_STATION);
        var button = play.Game.view.missions;
        play.Alert(Depot.BIN_FIRE);

        // Sound and glow are read right after the alert, without a further wait, since either may
        // be over soon.
        Assert.Equal((true, true, 1), (ManagerAudio.instance.NewMission!.IsPlaying, button.glow.Color.A > 0, button.badge.count));
    }

    [Fact]
    public void A_mission_evolves_once_after_its_time_and_shows_its_card()
    {
        using var play = Playthrough.InGame();
        var mission = play.Store.missions.Values.First();
        // The evolution is set on the client only, so the link is cut first. Requests are still
        // listed in play.Sent afterwards, which the check of "sme" relies on.
        _unplug();
        (mission.evol_grade, mission.evol_time) = (1, Clock.now + 2);
        play.Until(() => mission.hasEvolved, a_seconds: 4);
        // The moment must have passed, not just been reached: with evol_time at 102 the mission
        // evolves when the clock shows 103.
        Assert.Equal(mission.evol_time + 1, Clock.now);
        // A further second gives a repeated request or a second card the time to appear.
        play.Wait(1);

        Assert.Equal([$"{mission.id}|1"], play.SentWith("sme"));
        Assert.Single(play.Game.view.cards.Shown<PopupEvolution>());
    }

    [Fact]
    public void A_breakdown_stops_the_vehicle_frees_its_crew_and_shows_its_card()
    {
        using var play = Depot.Open();
        var engine = play.Park(Depot.ENGINE, play.Erect(Depot.FIRE_STATION, a_staff: 6));
        play.Engage(play.Alert(Depot.BIN_FIRE), engine);
        // ToList fixes the crew now. A query left open would run only at the comparison below,
        // when the breakdown has already freed these people from the vehicle.
        var crew = play.Store.staffs.Values.Where(person => person.vid == engine.id).Select(person => person.id).ToList();
        // A repair is announced as a new mission that names the vehicle.
        int id = play.Alert(Depot.REPAIR).id;
        // With its record gone, the client takes the mission for a new one when it is posted
        // again. Clearing the sent requests leaves only those that the breakdown causes.
        play.Store.missions.Remove(id);
        play.Sent.Clear();
        play.Change((game, player) =>
        {
            game.World.Missions[id].BrokenVehicleId = engine.id;
            game.Post.Mission([player], game.World.Missions[id]);
        });

        Assert.Equal(VSTATUS_BREAKDOWN, engine.status);
        // One request carries the whole crew, with the ids in the store's order.
        Assert.Equal([string.Join('|', crew)], play.SentWith("osb"));
        Assert.Single(play.Game.view.cards.Shown<PopupBreakdown>());
    }

    [Fact]
    public void A_building_finished_under_the_players_eyes_sends_no_notification()
    {
        using var play = Depot.Open();
        // The building is due three seconds from now, so it arrives unfinished. Its id comes back
        // from the server's side to find the client's record, which must be in the store by the
        // time Change returns.
        var site = play.Store.buildings[play.Change((game, player) =>
        {
            var type = game.Rules.Building(Depot.FIRE_STATION)!;
            var building = game.Estate.AddBuilding(player, type, player.Position, game.Clock.Now + 3);
            game.Post.Building(player, building);
            return building.Id;
        })];
        // The reminder to play again has the first number.
        Assert.Contains(site.name, play.Device.Notifications.Scheduled(2)!.Text);
        play.Until(() => site.ready, a_seconds: 5);

        // created holds the time when the work ends, and the building is ready one second after
        // it: due at 103, ready at 104.
        Assert.Equal(site.created + 1, Clock.now);
        // Finishing takes back the building's own notification and leaves the reminder alone.
        Assert.Null(play.Device.Notifications.Scheduled(2));
        Assert.NotNull(play.Device.Notifications.Scheduled(1));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void An_allys_vehicle_arrives_five_seconds_later_than_the_players_own(bool a_ally, int a_late)
    {
        using var play = Playthrough.InGame();
        // Vehicles of allies aren't there from the first moment; the client asks for them after
        // the game has opened.
        play.Until(() => play.Store.vehicles.Values.Any(vehicle => vehicle.isAlly == a_ally), a_seconds: 4);
        var vehicle = play.Store.vehicles.Values.First(vehicle => vehicle.isAlly == a_ally);
        int arrival = Clock.now + 2;
        (vehicle.status, vehicle.mid, vehicle.arrival) = (VSTATUS_GO_MISSION, play.Store.missions.Keys.First(), arrival);
        _unplug();
        play.Until(() => vehicle.status == VSTATUS_ON_MISSION, a_seconds: 10);

        // Clock.time has fractions, so the quarter of a second allows for frames. For an ally's
        // vehicle due at 102 the status must change between 107 and 107.25.
        Assert.InRange(Clock.time - arrival, a_late, a_late + 0.25);
    }

    // For what is arranged on the client alone, which the server would refuse.
    static void _unplug() => ManagerConnexion.instance.disconnect();
}
