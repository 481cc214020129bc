/*
 * Tests the vehicle list of the mission screen: which vehicles it offers, in what order, and when
 * it is rebuilt. Most tests start a playthrough, open a mission and compare Available, which reads
 * the list's data anew at each call, with an expectation worked out from the vehicles themselves.
 * Some change the client's records directly, others go through the server with Change, and the
 * list shows either only after a rebuild. Vehicles and rows taken before a rebuild are therefore
 * kept in variables where a later step needs them.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Hosting;
using static Quendrix.Play.Tests.Depot;
using static Quendrix.Play.Tests.Missions.Dispatching;

namespace Quendrix.Play.Tests.Missions;

public class MissionVehicleListTests
{
    [Fact]
    public void The_filter_and_both_sorts_arrange_the_available_vehicles()
    {
        using var play = Start();
        play.Open(play.Alert());
        var all = play.Available;
        List<string> families = [.. all.Select(line => line.Family).Distinct().Order(Utils.textOrder)];
        // By family in text order, then by distance within a family.
        Assert.Equal(all.OrderBy(line => (families.IndexOf(line.Family), line.Distance)), all);

        // The arrow of the family sort points one way, and the first distance sort's the other way.
        var arrows = () => (heading("Column.Family").order, heading("Vehicle.Dist").order);
        Assert.Equal((1, 0), arrows());
        play.Click("Column.Family");
        // A second press on the family sort moves the first family to the end, so A, B, C becomes
        // B, C, A, and the arrow stays as it was.
        Assert.Equal([.. families[1..], families[0]], play.Available.Select(line => line.Family).Distinct());
        Assert.Equal((1, 0), arrows());
        play.Click("Vehicle.Dist");
        // Only the distances are compared, so vehicles equally far away may stand in any order.
        Assert.Equal(all.Select(line => line.Distance).Order(), play.Available.Select(line => line.Distance));
        Assert.Equal((0, -1), arrows());
        play.Click("Vehicle.Dist");
        Assert.Equal(all.Select(line => line.Distance).OrderDescending(), play.Available.Select(line => line.Distance));
        Assert.Equal((0, 1), arrows());

        play.Click("filter_4");
        // One button covers services 4 and 5.
        Assert.Equal(all.Count(line => line.vehicle.config!.service is 4 or 5), play.Available.Count);
        Assert.Contains(play.Available, line => line.vehicle.type == PATROL_CAR);
        play.Click("filter_7");
        Assert.Equal([7], play.Available.Select(line => line.vehicle.config!.service).Distinct());
        // Pressing the active filter again lifts it.
        play.Click("filter_7");
        Assert.Equal(all.Count, play.Available.Count);

        // Searched for at each call, as a rebuild replaces the headings. The test for Clicked
        // passes over labels with the same text that do not sort.
        ColumnHeading heading(string a_key) => play.Screen.Shown<ColumnHeading>().Single(
            column => column.label.Text == Global.getString(a_key) && column.Clicked is not null);
    }

    [Fact]
    public void A_refresh_waits_for_the_end_of_a_press_and_builds_the_rows_once()
    {
        using var play = Start();
        play.Open(play.Alert());
        // The vehicle pressed and the one leaving differ, so the press can still count after the
        // other's row has gone.
        var (list, pressed, leaving) = (play.Screen.vehicles, play.Available[^3].vehicle, play.Available[0].vehicle);
        var point = HeadlessHost.MiddleOf(play.RowOf(pressed).action);
        // Each build makes a new first heading.
        var (before, scroll) = (list.data[0], list.ScrollY);

        play.User.PressAt(point);
        leaving.status = Global.VSTATUS_CHECKUP;
        play.Store.refreshVehicles();
        play.Settle();
        // The same heading object means that nothing was rebuilt under the pointer; a rebuild here
        // could take the button away before its release.
        Assert.Same(before, list.data[0]);
        play.User.ReleaseAt(point);
        play.Settle();
        Assert.True(play.Game.uiMission.isSelected(pressed.id));
        Assert.DoesNotContain(play.Available, line => line.vehicle == leaving);
        // The list is a row shorter now, so the old place may lie past its end: with a scroll of
        // 500 and a new maximum of 480, 480 is expected.
        Assert.Equal(Math.Min(scroll, list.MaxScroll), list.ScrollY);

        HashSet<object> builds = [list.data[0]];
        // Also notes the heading at each update, so that a build replaced before the next step is
        // counted too.
        play.Store.vehiclesUpdate += () => builds.Add(list.data[0]);
        for (int i = 0; i < 5; i++)
            play.Store.refreshVehicles();
        for (int i = 0; i < 3; i++)
        {
            play.User.Step();
            builds.Add(list.data[0]);
        }
        // The heading from before and one new one: five refreshes led to a single build.
        Assert.Equal(2, builds.Count);
        // Row views are reused: for 40 vehicles, at most 20 may exist.
        Assert.InRange(list.poolSize, 1, play.Available.Count / 2);
    }

    [Fact]
    public void Coming_back_from_a_vehicle_keeps_the_selection_and_the_place_and_opening_afresh_does_not()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        // The last row is used so that reaching it scrolls the list, which gives the place
        // something to lose.
        var vehicle = play.Available[^1].vehicle;
        play.Select(vehicle);
        float scroll = play.Screen.vehicles.ScrollY;

        play.Click(play.RowOf(vehicle).name);
        Assert.Equal((vehicle.id, false), (play.Store.vehicle, play.Screen.Active));
        play.Click("close");
        Assert.Equal((true, scroll), (play.Game.uiMission.isSelected(vehicle.id), play.Screen.vehicles.ScrollY));

        play.Click("close");
        play.Open(mission);
        Assert.Equal((false, 0), (play.Game.uiMission.isSelected(vehicle.id), play.Screen.vehicles.ScrollY));
    }

    [Fact]
    public void Vehicles_that_cannot_go_are_left_out_and_one_on_spot_with_a_patient_reports_it()
    {
        using var play = Start();
        play.Open(play.Alert(WAREHOUSE_FIRE));
        var sent = play.Nearest(ENGINE);
        var home = play.Store.buildings[sent.bid];
        // The building is ready only in an hour, so an engine parked there cannot leave yet.
        var (building, carried) = (play.Erect(FIRE_STATION, 300, a_readyIn: Clock.HOUR), play.Available[^1].vehicle);
        Vehicle[] left = [play.Park(ENGINE, building), play.Park(POD_TRUCK, home), carried];
        carried.status = Global.VSTATUS_CARRIED;
        play.Engage(sent);
        // Looks through all sections, not only the available one.
        Assert.DoesNotContain(play.Screen.vehicles.data.OfType<MissionVehicleData>(), line => left.Contains(line.vehicle));

        play.Until(() => sent.status == Global.VSTATUS_ON_MISSION);
        play.Change((game, player) =>
        {
            // Set on the server's record and then posted, so that the client learns of it as it
            // would in play.
            var patient = player.Vehicles[sent.id];
            patient.PatientOf = sent.mid;
            game.Post.Vehicle(player, patient);
        });
        play.Settle();
        var row = play.RowOf(sent);
        Assert.Equal((true, false, Global.getString("Mission.Report")), (row.action.Active, row.action.Interactive, row.action.Text));
    }

    [Theory, InlineData(999_999, true), InlineData(1_000_000, false)]
    public void A_vehicle_too_far_away_is_not_offered(int a_metres, bool a_offered)
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        var (vehicle, site) = (play.Nearest(ENGINE), mission.marker!.CoordinatesEPSG900913);
        // Only x differs from the site, so the distance is exactly a_metres; 999,999 is still
        // offered and 1,000,000 no longer.
        vehicle.marker!.CoordinatesEPSG900913 = site with { x = site.x + a_metres };
        play.Game.showMission(mission.id);
        Assert.Equal(a_offered, play.Available.Exists(line => line.vehicle == vehicle));
    }

    [Fact]
    public void Records_without_a_marker_or_a_type_do_not_stop_the_screens()
    {
        using var play = Start();
        var mission = play.Open(play.Alert());
        var (unplaced, unknown, count) = (play.Available[0].vehicle, play.Available[1].vehicle, play.Available.Count);
        (unplaced.marker, unknown.type, mission.type, mission.marker) = (null, 9999, 9999, null);
        unknown.copy(unknown);
        // At once, before the game gives them markers again.
        play.Game.showMission(mission.id);
        // Just the two damaged records are missing; the others stay, although the mission itself
        // has neither a marker nor a known type.
        Assert.Equal(count - 2, play.Available.Count);
        play.Look("mission-unknown");
        // Only the unknown type is checked by now, since the other vehicle may have its marker
        // back.
        Assert.DoesNotContain(play.Available, line => line.vehicle == unknown);
        play.Click("btn_missions");
        play.Click($"mission_{mission.id}");
        Assert.True(play.Screen.Active);

        // A status that this client does not know yet.
        var strange = play.Available[0].vehicle;
        strange.status = 99;
        play.Game.showVehicle(strange.id);
        play.Settle();
        Assert.True(play.Game.uiVehicle.view.Active);
    }
}
