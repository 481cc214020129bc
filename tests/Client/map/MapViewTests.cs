/*
 * Tests the geometry of the map view: projection, zoom, tile size, wrapping and limits. Each test
 * builds its own rig, sets the centre or zoom through the map's properties, and reads back either
 * those properties or the screen position of a known point. The setters are expected to normalise
 * or ignore bad values themselves, so the tests assign them directly.
 */
using System.Numerics;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using static Quendrix.Client.Maps.GeoHelpers;

namespace Quendrix.Client.Tests.Maps;

public sealed class MapViewTests
{
    [Fact]
    public void The_projection_agrees_with_the_published_example()
    {
        using var rig = new MapRig();
        // 100°20' west and 24°22'54.433" north, turned into decimal degrees; west is negative.
        double longitude = -(100 + 20 / 60.0), latitude = 24 + 22 / 60.0 + 54.433 / 3600;

        rig.map.CenterWGS84 = (longitude, latitude);

        Assert.Equal(-11169055.58, rig.map.CenterEPSG900913.x, 0.005);
        Assert.Equal(2800000.00, rig.map.CenterEPSG900913.y, 0.005);
        Assert.Equal(longitude, rig.map.CenterWGS84.longitude, 1e-9);
        Assert.Equal(latitude, rig.map.CenterWGS84.latitude, 1e-9);
        // Across, (180 - 100.333) / 360 * 1024 is 226.6, and the tile number is its whole part.
        Assert.Equal((226, 440), WGS84ToTile(longitude, latitude, 10));
    }

    /// <summary>
    /// The tiles change to the next level a little above .2, not at .5, and in both directions:
    /// 15.19 uses level 15 and 15.25 level 16. A zoom outside 3 to 18, or NaN, leaves the old one
    /// in place.
    /// </summary>
    [Theory]
    [InlineData(15, 15.19f, 15.19f, 15)]
    [InlineData(15, 15.25f, 15.25f, 16)]
    [InlineData(16, 15.21f, 15.21f, 16)]
    [InlineData(16, 15.19f, 15.19f, 15)]
    [InlineData(15, 17.5f, 17.5f, 18)]
    [InlineData(15, 2.9f, 15, 15)]
    [InlineData(15, 18.1f, 15, 15)]
    [InlineData(15, float.NaN, 15, 15)]
    public void The_zoom_picks_its_tiles_and_ignores_what_is_out_of_range(int a_from, float a_to, float a_kept, int a_rounded)
    {
        using var rig = new MapRig();
        rig.map.CurrentZoom = a_from;

        rig.map.CurrentZoom = a_to;

        Assert.Equal((a_kept, a_rounded), (rig.map.CurrentZoom, rig.map.RoundedZoom));
    }

    [Theory]
    [InlineData(1, null, 256)]
    [InlineData(2, null, 256)]
    [InlineData(1, 300f, 128)]
    public void A_tile_is_256_points_wide_whatever_the_layout_unit(float a_density, float? a_reference, float a_units)
    {
        using var rig = new MapRig(a_density: a_density);
        // A reference of 300 in a window 600 high makes a layout unit two points, so 256 points
        // become 128 units.
        rig.host.Stage.ReferenceSize = a_reference;

        // The world is 2^15 tiles wide at zoom 15, so this point is exactly one tile to the east.
        var east = rig.map.toScreen(MapRig.HOME with { x = MapRig.HOME.x + EarthCircumference / (1 << 15) });

        Assert.Equal(a_units, east.X - rig.map.toScreen(MapRig.HOME).X, 1e-3);
        Assert.True(Vector2.Distance(rig.middle, rig.map.toScreen(MapRig.HOME)) < 0.75);
    }

    [Fact]
    public void Centimetres_still_count_at_the_closest_zoom()
    {
        using var rig = new MapRig();
        rig.map.CurrentZoom = 18;

        // A unit is about 0.6 metres at zoom 18, so 6 centimetres make a tenth of one. Single
        // precision steps by half a metre at HOME's x and would lose it. Screen y runs downwards,
        // hence the negative sign below.
        var moved = rig.map.toScreen(new(MapRig.HOME.x + 0.06, MapRig.HOME.y + 0.06)) - rig.map.toScreen(MapRig.HOME);

        Assert.Equal(0.1, moved.X, 0.001);
        Assert.Equal(-0.1, moved.Y, 0.001);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_world_joins_up_across_the_180th_meridian(int a_side)
    {
        using var rig = new MapRig();
        rig.map.CurrentZoom = 8;

        rig.map.CenterEPSG900913 = new(a_side * (HalfEarthCircumference + 100_000), 0);

        Assert.Equal(a_side * (100_000 - HalfEarthCircumference), rig.map.CenterEPSG900913.x, 1e-6);
        // The centre has wrapped to the other side, 100 km past the meridian. This point is 100 km
        // before it, so it must appear 200 km away and not almost a whole world away.
        var across = rig.map.toScreen(new(a_side * (HalfEarthCircumference - 100_000), 0));
        Assert.Equal(rig.middle.X - a_side * 200_000 / rig.map.MetersPerPixel, across.X, 0.5);
    }

    /// <summary>
    /// 550 needs two turns: 550 - 360 is 190, still beyond the edge, and 190 - 360 is -170.
    /// </summary>
    [Theory]
    [InlineData(190, -170)]
    [InlineData(-370, -10)]
    [InlineData(550, -170)]
    [InlineData(-550, 170)]
    public void A_longitude_is_brought_back_by_a_turn_and_its_point_by_another(double a_set, double a_centre)
    {
        using var rig = new MapRig();

        rig.map.CenterWGS84 = (a_set, 0);

        Assert.Equal(a_centre, rig.map.CenterWGS84.longitude, 1e-9);
    }

    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(0, double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity, double.NaN)]
    public void A_centre_that_is_not_a_point_is_ignored(double a_x, double a_y)
    {
        using var rig = new MapRig();
        // The position of HOME is kept too, since a bad centre could upset the drawing while the
        // property still reads correctly.
        var (center, home) = (rig.map.CenterEPSG900913, rig.map.toScreen(MapRig.HOME));

        rig.map.CenterEPSG900913 = new(a_x, a_y);

        Assert.Equal((center, home), (rig.map.CenterEPSG900913, rig.map.toScreen(MapRig.HOME)));
    }

    [Fact]
    public void The_window_never_shows_beyond_the_poles_edges()
    {
        using var rig = new MapRig();
        MapPoint north = new(0, HalfEarthCircumference), south = new(0, -HalfEarthCircumference);

        // The centre is held back so that the world's edge meets the window's edge, here the
        // bottom at 600.
        rig.map.CenterEPSG900913 = south;
        Assert.Equal(600, rig.map.toScreen(south).Y, 0.01);
        rig.map.CenterEPSG900913 = north;
        rig.map.CurrentZoom = 3;
        Assert.Equal(0, rig.map.toScreen(north).Y, 0.01);

        // At zoom 3 the world is 8 * 256 = 2048 units high, less than this window, so it cannot
        // fill it; the north edge then stays at the top.
        rig.host.Resize(800, 2400);
        rig.host.Step();
        Assert.Equal(0, rig.map.toScreen(north).Y, 0.01);
    }
}
