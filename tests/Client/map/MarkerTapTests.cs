/*
 * Checks which marker a tap reaches and what it opens. The rig puts each record into the store
 * with its marker at HOME, so markers placed together overlap and one point lies on them all. A
 * test then clicks or presses there and compares the popups noted by the fake game, or the
 * messages sent on the fake wire. The spot is worked out anew at each use, so it follows the map
 * when its centre is moved.
 */
using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Engine.Core;
using Quendrix.Engine.Inputs;
using static Quendrix.Client.Model.GameData;

namespace Quendrix.Client.Tests.Maps;

public sealed class MarkerTapTests : IDisposable
{
    readonly MapRig m_rig = new();

    /// <summary>A point that lies on a marker of any kind.</summary>
    Vector2 spot => m_rig.map.toScreen(MapRig.HOME) - new Vector2(0, 10);

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void A_tap_goes_to_the_frontmost_marker_that_shows_even_one_on_its_way_out()
    {
        // The four overlap, and the taps work through them from front to back: mission, vehicle,
        // building, alliance.
        var mission = m_rig.place(new Mission { id = 1 });
        var vehicle = m_rig.place(new Vehicle { id = 2, ready = true });
        var building = m_rig.place(new Building { id = 3, ready = true });
        m_rig.place(new Alliance { id = 4, name = "North" });

        m_rig.host.Click(spot);
        m_rig.store.missions.Remove(1);
        mission.mustBeDestroyed();
        // The mission's marker is still fading and takes this tap, but its record is gone, so
        // nothing opens and the vehicle behind is not reached. After 4.1 seconds the marker is
        // gone too.
        m_rig.host.Click(spot);
        m_rig.host.Run(4.1);
        m_rig.host.Click(spot);
        vehicle.visible = false;
        m_rig.host.Click(spot);
        building.mustBeDestroyed();
        // A building's marker, unlike a mission's, stops taking taps at once, so this finger
        // reaches the alliance.
        m_rig.host.PressAt(spot, 1);
        m_rig.host.ReleaseAt(spot, 1);
        // 40 units to the side there is no marker, so this click must add nothing.
        m_rig.host.Click(spot + new Vector2(40, 0));

        Assert.Equal(["mission 1 on m1", "vehicle 2", "building 3", "alliance 4"], m_rig.game.opened);
    }

    [Fact]
    public void A_building_site_opens_its_popup_only_after_the_first_steps_of_the_tutorial()
    {
        m_rig.place(new Building { id = 3 });

        // Step 9 still blocks the popup and step 10 is the first to allow it.
        m_rig.store.tutorial = (tutorial_enum)9;
        m_rig.host.Click(spot);
        Assert.Empty(m_rig.game.opened);
        m_rig.store.tutorial++;
        m_rig.host.Click(spot);
        Assert.Equal(["works 3 on b3"], m_rig.game.opened);
    }

    [Fact]
    public void An_allys_building_asks_the_server_for_its_summary()
    {
        m_rig.place(new Building { id = 3, ready = true, ally = MapRig.ALLY });

        m_rig.host.Click(spot);

        // The message carries the ally's id 8 and the building's id 3. The tap itself selects no
        // building and opens no popup.
        Assert.Equal(["gsab|1|8|3"], m_rig.wire.takeSent());
        Assert.Empty(m_rig.game.opened);
        Assert.Equal(NONE, m_rig.store.building);
    }

    [Fact]
    public void Some_records_open_nothing()
    {
        // Four records that do not open: an alliance without a name, a vehicle that is not ready,
        // a ready vehicle that belongs to another player than the rig's 7, and a mission whose
        // record is removed.
        m_rig.place(new Alliance { id = 4 });
        m_rig.host.Click(spot);
        m_rig.place(new Vehicle { id = 1 });
        m_rig.host.Click(spot);
        m_rig.place(new Vehicle { id = 2, ready = true, owner = MapRig.ALLY });
        m_rig.host.Click(spot);
        m_rig.place(new Mission { id = 3 });
        // Cleared only after placing, so the marker stays on the map without its record.
        m_rig.store.missions.Clear();
        m_rig.host.Click(spot);

        Assert.Empty(m_rig.game.opened);
    }

    [Fact]
    public void A_vehicle_that_drives_off_under_the_press_is_still_tapped()
    {
        var vehicle = m_rig.place(new Vehicle { id = 2, ready = true });

        m_rig.host.PressAt(spot);
        // The marker jumps to the origin of the map, far outside the window. The tap still counts
        // because the marker is settled at the press, not at the release.
        vehicle.CoordinatesEPSG900913 = default;
        m_rig.host.ReleaseAt(spot + new Vector2(3, 3));

        Assert.Equal(["vehicle 2"], m_rig.game.opened);
    }

    /// <summary>
    /// The last number is the count of popups expected. Distance and time do not cancel a tap once
    /// it has begun on a marker; a panel under the release does, and so does a second finger still
    /// down.
    /// </summary>
    [Theory]
    [InlineData("dragged away by the mouse", 1)]
    [InlineData("dragged away by a finger", 1)]
    [InlineData("held past a long tap", 1)]
    [InlineData("joined by a finger that has lifted", 1)]
    [InlineData("begun on a panel over it, released off it", 1)]
    [InlineData("released by the mouse over a panel", 0)]
    [InlineData("released by a finger over a panel", 0)]
    [InlineData("lifted with a second finger", 0)]
    [InlineData("begun on the ground", 0)]
    public void A_press_begun_on_a_marker_taps_it_wherever_it_ends_but_over_a_panel_or_with_two_fingers(
        string a_press, int a_taps)
    {
        m_rig.place(new Building { id = 3, ready = true });
        // Null stands for the mouse, as in the host's own calls; 1 is a finger.
        long? finger = a_press.Contains("mouse") ? null : 1;
        Vector2 away = spot + new Vector2(250, 150), onPanel = new(100, 100);
        if (a_press.Contains("panel"))
            m_rig.addPanel();
        // Moves the centre 300 units east and 200 south of HOME, which brings HOME from (400, 300)
        // to (100, 100), under the panel of 200 by 200.
        if (a_press.StartsWith("begun on a panel"))
            m_rig.map.CenterEPSG900913 = new(MapRig.HOME.x + 300 * m_rig.map.MetersPerPixel, MapRig.HOME.y - 200 * m_rig.map.MetersPerPixel);
        m_rig.host.Step();

        switch (a_press)
        {
            case "held past a long tap":
                m_rig.host.PressAt(spot);
                m_rig.host.Run(1.1);
                m_rig.host.ReleaseAt(spot);
                // The long tap is reported as well, so one press yields both it and the marker's
                // tap.
                Assert.Single(m_rig.game.longTaps);
                break;
            case "joined by a finger that has lifted" or "lifted with a second finger":
                m_rig.host.PressAt(spot, 1);
                m_rig.host.PressAt(away, 2);
                // Here the second finger is gone before the first lifts, which leaves an ordinary
                // tap.
                if (a_press.StartsWith("joined"))
                    m_rig.host.ReleaseAt(away, 2);
                // Both lifts go out together, so in the two-finger case neither finger is left
                // alone on the map for a frame.
                m_rig.host.Send(new InputEvent.PointerUp(spot, 1), new InputEvent.PointerUp(away, 2));
                break;
            case "begun on the ground":
                drag(away, spot);
                break;
            case "begun on a panel over it, released off it":
                // The point (400, 100) is clear of the panel, which ends at 200. The marker
                // beneath is tapped although the press began on the panel.
                drag(spot, new(400, 100));
                break;
            default:
                drag(spot, a_press.Contains("panel") ? onPanel : away);
                break;
        }
        m_rig.host.Step();

        Assert.Equal(a_taps, m_rig.game.opened.Count);

        void drag(Vector2 a_from, Vector2 a_to)
        {
            m_rig.host.PressAt(a_from, finger);
            m_rig.host.MoveTo(a_to, finger);
            m_rig.host.ReleaseAt(a_to, finger);
        }
    }

    [Theory]
    [InlineData("building ready", "building 3")]
    [InlineData("building being built", "works 3 on b3")]
    [InlineData("building being built in the tutorial", null)]
    [InlineData("mission", "mission 1 on m1")]
    [InlineData("mission ending", "mission 1 on m1")]
    [InlineData("mission ending and gone", null)]
    [InlineData("vehicle being bought", null)]
    public void The_cursor_is_a_hand_over_a_marker_that_a_tap_opens_which_is_drawn_as_elsewhere(
        string a_state, string? a_opened)
    {
        switch (a_state.Split(' ')[0])
        {
            case "building":
                m_rig.place(new Building { id = 3, ready = a_state.EndsWith("ready") });
                break;
            case "mission":
                var marker = m_rig.place(new Mission { id = 1 });
                // The marker stays while its record goes: an ending mission can still be opened,
                // but not without its record.
                if (a_state.EndsWith("gone"))
                    m_rig.store.missions.Remove(1);
                if (a_state.Contains("ending"))
                    marker.mustBeDestroyed();
                break;
            default:
                m_rig.place(new Vehicle { id = 2 });
                break;
        }
        if (a_state.EndsWith("tutorial"))
            m_rig.store.tutorial = tutorial_enum.building_skp;
        // A stopped clock holds an ending still, so that only the pointer differs from one frame to the next.
        Time.Scale = 0;
        var away = spot + new Vector2(40, 0);
        m_rig.host.MoveTo(away);
        // A picture is drawn from its own raster at first and from the shared sheet once packed, a shade apart.
        m_rig.pixels();
        var seen = m_rig.pixels();

        // Both points are compared with the picture taken while the pointer was away, so a marker
        // that lit up under the pointer would fail.
        foreach (var (point, cursor) in new[] { (spot, a_opened is null ? Cursor.Arrow : Cursor.Hand), (away, Cursor.Arrow) })
        {
            m_rig.host.MoveTo(point);
            m_rig.host.Step();
            Assert.Equal(cursor, m_rig.host.Cursor);
            Assert.Equal(seen, m_rig.pixels());
        }
        // The click ties the cursor to the outcome: a hand must mean that a popup opens, an arrow
        // that none does.
        m_rig.host.Click(spot);
        Assert.Equal(a_opened is null ? [] : [a_opened], m_rig.game.opened);
    }
}
