using System.Numerics;
using Quendrix.Client.Model;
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
    public void A_tap_goes_to_the_frontmost_marker_that_shows()
    {
        var mission = m_rig.place(new Mission { id = 1 });
        var vehicle = m_rig.place(new Vehicle { id = 2, ready = true });
        var building = m_rig.place(new Building { id = 3, ready = true });
        m_rig.place(new Alliance { id = 4, name = "North" });

        m_rig.host.Click(spot);
        mission.mustBeDestroyed();
        m_rig.host.Click(spot);
        vehicle.visible = false;
        m_rig.host.Click(spot);
        building.mustBeDestroyed();
        m_rig.host.PressAt(spot, 1);
        m_rig.host.ReleaseAt(spot, 1);
        m_rig.host.Click(spot + new Vector2(40, 0));

        Assert.Equal(["mission 1 on m1", "vehicle 2", "building 3", "alliance 4"], m_rig.game.opened);
    }

    [Fact]
    public void A_building_site_opens_its_popup_only_after_the_first_steps_of_the_tutorial()
    {
        m_rig.place(new Building { id = 3 });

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

        Assert.Equal(["gsab|1|8|3"], m_rig.wire.takeSent());
        Assert.Empty(m_rig.game.opened);
        Assert.Equal(NONE, m_rig.store.building);
    }

    [Fact]
    public void Some_records_open_nothing()
    {
        m_rig.place(new Alliance { id = 4 });
        m_rig.host.Click(spot);
        m_rig.place(new Vehicle { id = 1 });
        m_rig.host.Click(spot);
        m_rig.place(new Vehicle { id = 2, ready = true, owner = MapRig.ALLY });
        m_rig.host.Click(spot);
        m_rig.place(new Mission { id = 3 });
        m_rig.store.missions.Clear();
        m_rig.host.Click(spot);

        Assert.Empty(m_rig.game.opened);
    }

    [Fact]
    public void A_vehicle_that_drives_off_under_a_slipping_press_is_still_tapped()
    {
        var vehicle = m_rig.place(new Vehicle { id = 2, ready = true });

        m_rig.host.PressAt(spot);
        vehicle.CoordinatesEPSG900913 = default;
        m_rig.host.ReleaseAt(spot + new Vector2(3, 3));

        Assert.Equal(["vehicle 2"], m_rig.game.opened);
    }

    [Theory]
    [InlineData("dragged and back")]
    [InlineData("held")]
    [InlineData("two fingers")]
    [InlineData("covered")]
    public void A_press_that_became_something_else_is_no_tap(string a_fate)
    {
        m_rig.place(new Building { id = 3, ready = true });
        m_rig.host.Drag(m_rig.middle, new(150, 150));
        var point = spot;

        m_rig.host.PressAt(point, 1);
        switch (a_fate)
        {
            case "dragged and back":
                m_rig.host.MoveTo(point + new Vector2(10, 0), 1);
                break;
            case "held":
                m_rig.host.Run(1.1);
                break;
            case "two fingers":
                m_rig.host.PressAt(m_rig.middle, 2);
                m_rig.host.ReleaseAt(m_rig.middle, 2);
                break;
            default:
                m_rig.addPanel();
                break;
        }
        m_rig.host.Step();
        m_rig.host.ReleaseAt(point, 1);
        Assert.Empty(m_rig.game.opened);

        m_rig.host.Click(spot);
        Assert.Equal(a_fate == "covered" ? 0 : 1, m_rig.game.opened.Count);
    }

    [Fact]
    public void The_cursor_is_a_hand_over_a_marker()
    {
        m_rig.place(new Mission { id = 1 });

        foreach (var (point, cursor) in new[] { (spot, Cursor.Hand), (spot + new Vector2(40, 0), Cursor.Arrow) })
        {
            m_rig.host.MoveTo(point);
            m_rig.host.Step();
            Assert.Equal(cursor, m_rig.host.Cursor);
        }
    }
}
