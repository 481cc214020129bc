/*
 * Renders small map scenes and checks the markers that stand for buildings, missions and vehicles:
 * their progress, pins, colours, names and removal. A test puts a record on the map through
 * m_rig.place and keeps the marker that comes back. It then changes the record, the marker, the
 * store or the shared Config.instance, lets the rig's host run for a frame or some seconds, and
 * reads the marker or the drawn pixels.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Tests.Maps;

public sealed class MarkerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each case starts on a rig of its own, which
    /// Dispose then takes down.
    /// </summary>
    readonly MapRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void A_building_fills_its_bar_then_takes_its_colours_with_one_punch()
    {
        var site = new Building { id = 1 };
        var marker = m_rig.place(site);
        Assert.Equal(0, marker.progress);
        // The value is a completion time: 15 seconds into the 60, the bar stands at 15 / 60 =
        // 0.25, and no white may show before the building is ready.
        site.created = 60;
        m_rig.host.Run(15);
        Assert.Equal(0.25, marker.progress, 0.01);
        Assert.DoesNotContain(SKColors.White, m_rig.pixels());

        site.ready = true;
        List<float> scales = [];
        // The scale is sampled frame by frame because the punch is brief: it peaks at 1.2, dips to
        // 0.9, and from the 31st sample on must be exactly 1.
        for (int frame = 0; frame < 60; frame++)
        {
            m_rig.host.Step();
            scales.Add(marker.scale);
        }

        Assert.Equal(1.2, scales.Max(), 0.01);
        Assert.Equal(0.9, scales.Min(), 0.01);
        Assert.All(scales[30..], scale => Assert.Equal(1, scale));
        Assert.Contains(SKColors.White, m_rig.pixels());

        // A type that takes no time shows a full bar once its completion time has come.
        Config.instance.cbuilding[2] = new();
        // The cast drops the fraction, so the completion time is at most one second ahead: at 15.9
        // it is 16. Two seconds later it has surely passed.
        var instant = m_rig.place(new Building { id = 2, type = 2, created = (int)Clock.time + 1 });
        Assert.Equal(0, instant.progress);
        m_rig.host.Run(2);
        Assert.Equal(1, instant.progress);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(MapRig.ALLY, true)]
    [InlineData(MapRig.ALLY, false)]
    public void A_building_is_drawn_white_once_ready_and_grey_before_whoever_owns_it(int a_ally, bool a_ready)
    {
        float shade = a_ready ? 1 : 0.5f;
        // The completion time is as far off as an int allows, so only the ready flag can decide
        // the shade.
        var marker = m_rig.place(new Building { id = 1, ally = a_ally, ready = a_ready, created = int.MaxValue });
        m_rig.host.Step();

        Assert.Equal(new Color(shade, shade, shade, 1), marker.color);
        // Its white rim shows whole, neither tinted nor seen through.
        Assert.Equal(a_ready, m_rig.pixels().Contains(SKColors.White));
    }

    [Fact]
    public void A_missions_pin_follows_its_status_its_needs_and_its_work()
    {
        var mission = new Mission { id = 1, need = 100, done = 20 };
        var marker = m_rig.place(mission);
        var art = GameRes.instance;
        Config.instance.cfunction[5] = new() { id = 5, label = "Pump" };
        // This is the catalogue's own list for type 0, so what the loop does to it reaches the
        // mission through its type.
        var needs = Config.instance.cmission[0].functions;

        // One mission and one marker go through the rows in order, so each row also tests the
        // change from the row before. The rows with status 3 differ only in the missing need,
        // which alone moves the pin from 3 to 2 and back.
        foreach (var (status, missing, pins) in new[]
        {
            (1, true, art.missionsMarker1), (2, true, art.missionsMarker2), (3, true, art.missionsMarker3),
            (3, false, art.missionsMarker2), (3, true, art.missionsMarker3), (4, false, art.missionsMarker4),
            // A status that it does not know shows the plain pin, whatever came before.
            (0, false, art.missionsMarker2), (1, true, art.missionsMarker1), (5, true, art.missionsMarker2),
        })
        {
            // The list changes in place, so the mission is also flagged, along with its new
            // status, to work out its needs afresh.
            needs.Clear();
            if (missing)
                needs.Add(new() { fid = [5, 0], deg = [1, 1, 1] });
            (mission.status, mission.invalidateFunctionsNeedeed) = (status, true);
            m_rig.host.Step();
            Assert.Same(pins[0], marker.pin);
        }

        // The start is still ahead, so only the work done counts: 20 / 100 = 0.2. After the 40
        // seconds about 30 have passed since the start, which gives (20 + 30) / 100 = 0.5.
        mission.start = 10;
        Assert.Equal(0.2, marker.progress, 0.001);
        m_rig.host.Run(40, 0.25);
        Assert.Equal(0.5, marker.progress, 0.01);

        // No work to do is all done, now and before it starts, where the share would be 0 over 0.
        var instant = new Mission { id = 2, status = Mission.STATUS_WORKING };
        var full = m_rig.place(instant);
        foreach (int start in (int[])[Global.NO_TIME, (int)Clock.time + 60])
        {
            instant.start = start;
            Assert.Equal(1, full.progress);
        }
    }

    /// <summary>
    /// Age counts against a shared mission only: at 100 a shared one no longer shows, while an
    /// unshared one lingers, as does a shared one of 30.
    /// </summary>
    [Theory]
    [InlineData(false, 100, true)]
    [InlineData(true, 30, true)]
    [InlineData(true, 100, false)]
    public void A_mission_bows_out_over_four_seconds_unless_it_ran_out_of_time(bool a_shared, int a_age, bool a_lingers)
    {
        // The picture of the empty map is the reference: a mission still shows as long as the
        // pixels differ from it.
        var bare = m_rig.pixels();
        var marker = m_rig.place(new Mission { id = 1, alliance = a_shared, creationTime = -a_age });

        marker.mustBeDestroyed();
        m_rig.host.Run(3.9);
        // The second call comes while the first is still running its course. It must neither close
        // the mission again nor restart the four seconds, as the marker is gone at 3.9 + 0.15 =
        // 4.05.
        marker.mustBeDestroyed();
        Assert.Equal(["mission"], m_rig.game.closed);
        Assert.Equal(a_lingers, !bare.SequenceEqual(m_rig.pixels()));

        m_rig.host.Run(0.15);
        Assert.Empty(m_rig.map.Markers);
        Assert.Equal("m", Assert.Throws<ArgumentOutOfRangeException>(() => m_rig.map.RemoveMarker(marker)).ParamName);
        Assert.Equal("m", Assert.Throws<ArgumentNullException>(() => m_rig.map.RemoveMarker(null!)).ParamName);
    }

    [Fact]
    public void A_breakdown_stands_above_its_vehicle()
    {
        Config.instance.cmission[0].breakdown = Global.BREAKDOWN_OVI;

        var (mission, vehicle) = (m_rig.place(new Mission()), m_rig.place(new Vehicle()));

        // Screen y grows downward, so -15 is above.
        Assert.Equal(new(0, -15), mission.screenPosition - vehicle.screenPosition);
    }

    [Fact]
    public void A_vehicle_turns_about_its_own_place_and_keeps_its_size_at_any_zoom()
    {
        m_rig.map.CenterEPSG900913 = default;
        var marker = m_rig.place(new Vehicle());
        // The map's centre and the vehicle share one point, so zooming leaves the vehicle in the
        // middle of the window, on the axis about which the picture is mirrored below.
        marker.CoordinatesEPSG900913 = default;
        var rightward = m_rig.pixels();

        (marker.faceRight, m_rig.map.CurrentZoom) = (false, 4);

        Assert.NotEqual(rightward, m_rig.pixels());
        // Cuts the picture into rows of 800 pixels and reverses each, which flips it left to
        // right. The match also proves the size, since the first picture was taken before the zoom
        // changed.
        Assert.Equal(rightward, m_rig.pixels().Chunk(800).SelectMany(Enumerable.Reverse));
    }

    [Fact]
    public void An_allys_vehicle_gets_its_owners_whole_name_when_the_members_arrive()
    {
        const string NAME = "Ada of the Analytical Engine Society";
        var marker = m_rig.place(new Vehicle { id = 1, owner = MapRig.ALLY });
        var nameless = m_rig.pixels();

        m_rig.store.myAllianceId = 3;
        m_rig.store.alliances[3] = new() { id = 3, description = "", members = [new() { id = MapRig.ALLY, nickname = NAME }] };
        m_rig.store.refreshAlliance();

        var named = m_rig.pixels();
        Assert.Equal(NAME, marker.owner?.text);
        Assert.NotEqual(nameless, named);
        Assert.Null(m_rig.place(new Vehicle { id = 2 }).owner);

        // One line, uncut, with nothing behind it: the map shows through around its grey letters.
        var (size, at) = (marker.owner!.size, m_rig.map.toScreen(MapRig.HOME));
        Assert.Equal(Engine.Text.Font.Of(MainRes.TEXT_SMALL).LineHeight, size.Y);
        Assert.InRange(size.X, 150, 400);
        // Cuts the label's block out of the picture: 12 rows from 28 pixels above the vehicle, as
        // wide as the text and centred on it. Pixel (x, y) is at y * 800 + x.
        var label = Enumerable.Range((int)(at.Y - 28), 12)
            .SelectMany(y => Enumerable.Range((int)(at.X - size.X / 2), (int)size.X).Select(x => named[y * 800 + x]));
        Assert.All(label, pixel => Assert.InRange(Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)), 0, 140));
        // Guards the check above, which an empty black block would pass too.
        Assert.Contains(label, pixel => pixel.Red > 60);
    }

    [Fact]
    public void Records_of_unknown_types_do_no_harm()
    {
        m_rig.place(new Building { type = 99 });
        m_rig.place(new Vehicle { type = 99 });
        m_rig.place(new Mission { type = 99, status = Mission.STATUS_WORKING });

        m_rig.host.MoveTo(m_rig.middle);

        Assert.Contains(SKColors.White, m_rig.pixels());
    }

    [Fact]
    public void A_busy_map_allocates_nothing_in_a_frame()
    {
        for (int id = 0; id < 40; id++)
        {
            m_rig.place(new Building { id = id, ready = id % 2 == 0 });
            m_rig.place(new Vehicle { id = id }).faceRight = id % 2 == 0;
            m_rig.place(new Mission { id = id, status = 1 + id % 4, need = 100, start = 0 });
        }
        // The canvas is made before the count starts, so the measured frames hold nothing but Step
        // and Draw.
        using var surface = SKSurface.Create(new SKImageInfo(800, 600));
        var canvas = surface.Canvas;
        m_rig.host.MoveTo(m_rig.middle);
        // One frame rasterises the sprites, and the next packs them.
        m_rig.host.Stage.Draw(canvas);
        m_rig.host.Stage.Draw(canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
        {
            m_rig.host.Step();
            m_rig.host.Stage.Draw(canvas);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
