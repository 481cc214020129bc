/*
 * Drives the map with simulated mouse, fingers, wheel and keys through the rig, whose map reads
 * its input in each frame. Tests send events to the headless host, let frames pass, then check the
 * centre, the zoom, the long taps or the popups closed. The shared rig has density 2 and starts at
 * HOME, zoom 15, so HOME lies at the middle of the window and its position on screen shows how far
 * the map was dragged.
 */
using System.Numerics;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Engine.Inputs;
using static Quendrix.Client.Model.GameData;

namespace Quendrix.Client.Tests.Maps;

public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// Zooming runs at four levels a second, and a frame lasts a sixtieth of one.
    /// </summary>
    const double FRAME_ZOOM = 4 / 60.0;

    readonly MapRig m_rig = new(a_density: 2);

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [InlineData(null, 2)]
    [InlineData(1L, 0)]
    public void The_ground_follows_a_drag_and_only_the_mouse_closes_the_popups(long? a_finger, int a_closed)
    {
        m_rig.host.PressAt(m_rig.middle, a_finger);
        m_rig.host.MoveTo(new(450, 280), a_finger);
        m_rig.host.MoveTo(new(700, 100), a_finger);
        m_rig.host.ReleaseAt(new(700, 100), a_finger);
        // A new press far from the last release must not drag the map along with it.
        m_rig.host.PressAt(new(20, 20), a_finger);

        _assertAt(new(700, 100), MapRig.HOME);
        // The mouse closes both kinds of popup, mission and works; Distinct keeps repeated
        // closings from counting.
        Assert.Equal(a_closed, m_rig.game.closed.Distinct().Count());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1L)]
    public void The_interface_keeps_the_map_from_the_pointer_only_while_the_pointer_is_on_it(long? a_finger)
    {
        m_rig.addPanel();
        m_rig.host.Step();

        m_rig.host.TurnWheel(new(100, 100), 1);
        // Z zooms in when the pointer is on the map, so an unchanged zoom shows that the panel
        // blocks keys as well as the wheel.
        m_rig.host.Press(Key.Z);
        m_rig.host.Run(0.5);
        Assert.Equal((MapRig.HOME, 15), (m_rig.map.CenterEPSG900913, m_rig.map.CurrentZoom));

        m_rig.host.PressAt(new(100, 100), a_finger);
        m_rig.host.MoveTo(new(150, 100), a_finger);
        Assert.Equal(MapRig.HOME, m_rig.map.CenterEPSG900913);
        // The panel ends at 200, so the move from 150 to 300 crosses its edge and does not count.
        // Only the 50 units from 300 to 350 drag the map, and going back over the panel adds
        // nothing.
        m_rig.host.MoveTo(new(300, 100), a_finger);
        m_rig.host.MoveTo(new(350, 100), a_finger);
        _assertAt(m_rig.middle + new Vector2(50, 0), MapRig.HOME);
        m_rig.host.MoveTo(new(150, 100), a_finger);
        m_rig.host.MoveTo(new(140, 100), a_finger);
        _assertAt(m_rig.middle + new Vector2(50, 0), MapRig.HOME);
        Assert.Empty(m_rig.game.closed);
    }

    [Fact]
    public void A_second_finger_that_slides_off_the_interface_neither_jumps_the_map_nor_zooms_it()
    {
        m_rig.addPanel();
        m_rig.host.Step();
        m_rig.host.PressAt(new(100, 100), 1);
        m_rig.host.PressAt(m_rig.middle, 2);
        m_rig.host.Step();

        // Finger 1 was held by the panel until now. Once off it, the map has two fingers, and must
        // take their present places as the start rather than a pinch or drag from the old ones.
        m_rig.host.MoveTo(new(250, 100), 1);
        m_rig.host.Step();

        Assert.Equal((MapRig.HOME, 15), (m_rig.map.CenterEPSG900913, m_rig.map.CurrentZoom));
    }

    [Fact]
    public void A_long_tap_beyond_the_180th_meridian_is_placed_on_the_world()
    {
        const double EAST_EDGE = GeoHelpers.HalfEarthCircumference;
        // The centre is 100 metres short of the edge. At about 4.78 metres a unit, a point 100
        // units to the right lies some 378 metres beyond it, and must come back as that distance
        // from the western edge.
        m_rig.map.CenterEPSG900913 = MapRig.HOME with { x = EAST_EDGE - 100 };
        var beyond = m_rig.middle + new Vector2(100, 0);

        m_rig.host.PressAt(beyond);
        m_rig.host.Run(1.1);
        m_rig.host.ReleaseAt(beyond);

        var place = Assert.Single(m_rig.game.longTaps);
        Assert.Equal(100 * m_rig.map.MetersPerPixel - 100 - EAST_EDGE, place.x, 0.01);
    }

    [Theory]
    [InlineData(0.9, 0, 0)]
    [InlineData(1.1, 0, 1)]
    [InlineData(3, 15, 1)]
    [InlineData(3, 17, 0)]
    public void A_press_that_rests_for_a_second_is_one_long_tap_on_the_ground_under_it(double a_seconds, int a_drift, int a_taps)
    {
        Vector2 point = new(600, 150);

        m_rig.host.PressAt(point);
        // The pointer goes out and comes back, so it is the farthest drift that counts: 15 units
        // are forgiven, 17 spoil the long tap.
        m_rig.host.MoveTo(point + new Vector2(a_drift, 0));
        m_rig.host.MoveTo(point);
        m_rig.host.Run(a_seconds);
        m_rig.host.ReleaseAt(point);

        Assert.Equal(a_taps, m_rig.game.longTaps.Count);
        Assert.All(m_rig.game.longTaps, place => _assertAt(point, place));
    }

    [Fact]
    public void Nothing_is_drawn_under_a_press_that_rests_towards_a_long_tap()
    {
        var bare = m_rig.pixels();
        m_rig.host.PressAt(m_rig.middle);
        m_rig.host.Run(0.5);
        Assert.Equal(bare, m_rig.pixels());
    }

    [Theory]
    [InlineData(17, Key.Z)]
    [InlineData(17, Key.Plus)]
    [InlineData(17, Key.KeypadPlus)]
    [InlineData(13, Key.S)]
    [InlineData(13, Key.KeypadMinus)]
    [InlineData(13, Key.Minus, Key.Plus)]
    public void Held_keys_zoom_four_levels_a_second(float a_zoom, params Key[] a_keys)
    {
        // All keys go down in one frame. That frame and the 29 after it make 30, at 4/60 of a
        // level each: two levels, from 15 to 17 or 13. With Minus and Plus both held, Minus wins.
        m_rig.host.Send([.. a_keys.Select(key => new InputEvent.KeyDown(new(key)))]);
        m_rig.host.Run(29 / 60.0);
        m_rig.host.Send([.. a_keys.Select(key => new InputEvent.KeyUp(key))]);
        // Another second shows that zooming stops with the release.
        m_rig.host.Run(1);

        Assert.Equal(a_zoom, m_rig.map.CurrentZoom, 0.001);
    }

    /// <summary>
    /// The size of the turn does not matter, only its direction: 3 notches and half a notch both
    /// move the zoom by about 0.7. Near the limit of 18 the movement is cut short.
    /// </summary>
    [Theory]
    [InlineData(3, 15, 15.7)]
    [InlineData(-0.5f, 15, 14.3)]
    [InlineData(1, 17.9f, 17.95)]
    public void A_turn_of_the_wheel_zooms_for_a_moment_and_stops_short_of_the_limit(float a_notches, float a_from, double a_to)
    {
        m_rig.map.CurrentZoom = a_from;

        m_rig.host.TurnWheel(m_rig.middle, a_notches);
        m_rig.host.Run(1);

        Assert.Equal(a_to, m_rig.map.CurrentZoom, 0.04);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Spreading_two_fingers_zooms_in_by_pixels_and_neither_landing_nor_lifting_one_jumps(float a_density)
    {
        using var rig = new MapRig(a_density: a_density);
        rig.host.Send(new InputEvent.PointerDown(new(200, 300), 1));
        rig.host.Send(new InputEvent.PointerDown(new(600, 300), 2));
        rig.host.Step();
        Assert.Equal((MapRig.HOME, 15), (rig.map.CenterEPSG900913, rig.map.CurrentZoom));

        // From 200 pixels each side of the middle to 300: ten tens of pixels.
        rig.host.Send(new InputEvent.PointerMove(new(100, 300), 1), new InputEvent.PointerMove(new(700, 300), 2));
        float zoom = rig.map.CurrentZoom;
        Assert.Equal(15 + 10 * FRAME_ZOOM, zoom, 0.001);

        // The finger lifts at a different place from its last move, which must not count as a drag
        // or a pinch.
        rig.host.ReleaseAt(new(350, 150), 2);
        rig.host.Run(0.2);
        Assert.Equal((MapRig.HOME, zoom), (rig.map.CenterEPSG900913, rig.map.CurrentZoom));
    }

    /// <summary>
    /// Only step 3 reacts. Sideways the drag has to exceed a length between 230 and 250 units,
    /// while 190 is enough downwards in this window of 800 by 600.
    /// </summary>
    [Theory]
    [InlineData(3, 250, 0, 4)]
    [InlineData(3, 230, 0, 3)]
    [InlineData(3, 0, 190, 4)]
    [InlineData(2, 250, 0, 2)]
    public void A_long_drag_ends_the_tutorial_step_that_asks_for_it(int a_step, int a_x, int a_y, int a_next)
    {
        m_rig.store.tutorial = (tutorial_enum)a_step;

        m_rig.host.Drag(m_rig.middle, m_rig.middle + new Vector2(a_x, a_y));

        Assert.Equal(a_next, (int)m_rig.store.tutorial);
    }

    void _assertAt(Vector2 a_point, MapPoint a_place) =>
        Assert.InRange(Vector2.Distance(a_point, m_rig.map.toScreen(a_place)), 0, 0.5);
}
