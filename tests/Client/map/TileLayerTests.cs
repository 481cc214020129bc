/*
 * Runs a whole map with its tile layer against a fake server and checks which tiles are laid,
 * asked for, shown and dropped as the map moves, zooms, is dragged or goes away. The server paints
 * each zoom in a colour of its own, so the distinct colours on screen tell which zooms show and
 * whether black ground shows between them. Tests hold answers back through withholds to look at
 * the time in between, and let them go to finish. _start and _quit make and end a rig with its
 * downloader, and _load runs the map until it is settled and fully faded in.
 */
using System.Numerics;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Tests;
using SkiaSharp;
using static Quendrix.Client.Tests.Maps.FakeTileServer;

namespace Quendrix.Client.Tests.Maps;

public sealed class TileLayerTests : IDisposable
{
    readonly TempFolder m_folder = new();
    readonly FakeTileServer m_server = new();
    /// <summary>
    /// These are not readonly because some tests quit and start again with another window or a
    /// second run. Dispose ends whichever set is current.
    /// </summary>
    TileDownloader m_downloader;
    MapRig m_rig;
    OSMTileLayer m_layer;

    public TileLayerTests() => (m_downloader, m_rig, m_layer) = _start(new());

    public void Dispose()
    {
        _quit();
        m_server.Dispose();
        m_folder.Dispose();
    }

    [Fact]
    public void Tiles_come_two_at_a_time_from_the_middle_outward_and_fade_in()
    {
        m_server.withholds = _ => true;
        m_rig.until(() => m_server.requests.Length >= 2);
        // Five more seconds with both answers held back bring no third request, so two is a limit
        // and not just a start.
        m_rig.host.Run(5);
        Assert.Equal(2, m_server.requests.Length);
        Assert.Contains("15/9687/11722.png", m_server.requests);
        Assert.StartsWith("Quendrix/", m_server.userAgent);

        m_server.withholds = _ => false;
        m_rig.until(() => m_downloader.isIdle);
        // The images are there, but a tile starts its fade fully transparent, so the ground is
        // still black. A quarter of a second later the whole window has one middle shade, and
        // after 0.55 seconds the full colour.
        Assert.Equal([SKColors.Black], _colors());
        m_rig.host.Run(0.25);
        Assert.InRange(Assert.Single(_colors()).Green, 98, 102);
        m_rig.host.Run(0.3);
        Assert.Equal([colorOf(15)], _colors());
        // As many requests as tiles: no tile was fetched twice.
        Assert.Equal(m_layer.tiles.Count, m_server.requests.Length);
    }

    [Fact]
    public void A_new_map_lays_its_first_tiles_in_its_second_frame()
    {
        var map = m_rig.host.Stage.Scene.Add(new Map(m_rig.game) { CurrentZoom = 15, CenterEPSG900913 = MapRig.HOME });
        var layer = map.CreateLayer<ListedLayer>("OSM");

        m_rig.host.Step();
        Assert.Empty(layer.asked);
        m_rig.host.Step();
        Assert.NotEmpty(layer.asked);
        map.Destroy();
    }

    [Fact]
    public void Nothing_is_delivered_or_asked_for_during_a_drag()
    {
        m_server.withholds = _ => true;
        m_rig.until(() => m_server.requests.Length == 2);
        var laid = m_layer.tiles.Keys.ToHashSet();

        // Both answers are let go only once the button is down, so they arrive in the middle of
        // the drag. Sixty moves of 10 pixels, from 100 to 690, would uncover new tiles and show
        // the arrived ones if the layer did not wait.
        m_rig.host.PressAt(new(100, 300));
        m_server.withholds = _ => false;
        m_rig.until(() => m_server.answered == 2);
        for (int frame = 0; frame < 60; frame++)
        {
            m_rig.host.MoveTo(new(100 + frame * 10, 300));
            m_rig.pixels();
        }
        Assert.DoesNotContain(m_layer.tiles.Values, tile => tile.hasImage);
        Assert.Equal(laid, m_layer.tiles.Keys.ToHashSet());
        Assert.Equal(2, m_server.requests.Length);

        m_rig.host.ReleaseAt(new(690, 300));
        _load();
        Assert.Equal([colorOf(15)], _colors());
        // The tiles that the drag pushed out of view, as paths on the server. Past the first two
        // requests none of them may be fetched, as their turn had not come before they left.
        var left = laid.Except(m_layer.tiles.Keys).Select(key => m_layer.GetTileURL(key)[m_server.url.Length..]).ToList();
        Assert.NotEmpty(left);
        Assert.Empty(m_server.requests.Skip(2).Intersect(left));
    }

    [Fact]
    public void Tiles_are_those_in_view_asked_for_depth_first_from_the_middle_and_dropped_as_soon_as_they_leave()
    {
        // Ends the default rig for a square window and a layer that only lists its requests, so
        // that their order can be read without any fetching.
        _quit();
        (m_downloader, m_rig) = (new(m_folder.Path), new(700, 700));
        var layer = m_rig.map.CreateLayer<ListedLayer>("OSM");
        const int COLUMN = 9687, ROW = 11722;
        // With tiles of 256 pixels and a tile in the exact middle, 350 pixels each way reach past
        // the 128 of its half but not past the 384 of the next tile: 3 by 3 tiles are in view.
        m_rig.map.CenterEPSG900913 = _middleOf(COLUMN, ROW);
        m_rig.host.Step();

        (int, int)[] order = [(0, 0), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];
        // Each step goes to a neighbour of the tile before, and rows grow downward: from the
        // middle down, right, up twice, left twice and down twice.
        Assert.Equal([.. order.Select(step => new TileKey(15, COLUMN + step.Item1, ROW + step.Item2))], layer.asked);
        Assert.Equal(layer.asked.ToHashSet(), layer.tiles.Keys.ToHashSet());

        // One column further, three tiles leave and three come in, so 9 + 3 = 12 have been asked
        // for in all.
        m_rig.map.CenterEPSG900913 = _middleOf(COLUMN + 1, ROW);
        m_rig.host.Step();

        TileKey[] left = [new(15, COLUMN - 1, ROW - 1), new(15, COLUMN - 1, ROW), new(15, COLUMN - 1, ROW + 1)];
        Assert.Equal(left.ToHashSet(), layer.cancelled.ToHashSet());
        Assert.Equal([.. layer.asked.Except(left)], layer.tiles.Keys.ToHashSet());
        Assert.Equal(12, layer.asked.Count);
    }

    [Fact]
    public void A_drag_uncovers_blank_ground_until_the_map_comes_to_rest()
    {
        _load();

        m_rig.host.PressAt(m_rig.middle);
        m_rig.host.MoveTo(m_rig.middle + new Vector2(250, -250));
        // Longer than a fade, so the black that is left is ground without tiles and not a tile
        // still fading in.
        m_rig.host.Run(0.6);
        Assert.Equal([SKColors.Black, colorOf(15)], _colors().ToHashSet());

        m_rig.host.ReleaseAt(m_rig.middle + new Vector2(250, -250));
        _load();
        Assert.Equal([colorOf(15)], _colors());
    }

    [Theory]
    [InlineData("http://h:1/", null, null, "http://h:1/3/4/2.png")]
    [InlineData("http://h:1", null, null, "http://h:1/3/4/2.png")]
    [InlineData("http://h:1\\", "{0}\\{1}\\{2}", ".jpg", "http://h:1/3/4/2.jpg")]
    [InlineData("http://h:1/t", "{1}-{2}@{0}", "", "http://h:1/t/4-2@3")]
    [InlineData("http://h:1/{a}/", null, null, "http://h:1/{a}/3/4/2.png")]
    public void A_tiles_address_is_the_base_then_the_formatted_path_and_extension(
        string a_base, string? a_format, string? a_extension, string a_address)
    {
        // A null in the data leaves the layer's own setting in place. In the format, {0} is the
        // zoom, {1} the column and {2} the row; braces in the base come through untouched, as the
        // case with {a} shows.
        m_layer.BaseURL = a_base;
        m_layer.urlParametersFormat = a_format ?? m_layer.urlParametersFormat;
        if (a_extension is not null)
            m_layer.tileImageExtension = a_extension;

        Assert.Equal(a_address, m_layer.GetTileURL(new(3, 4, 2)));
        Assert.Equal("3_4_2", new TileKey(3, 4, 2).ToString());
    }

    [Fact]
    public void An_unusable_address_setting_is_refused()
    {
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => m_layer.BaseURL = null!).ParamName);
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => m_layer.urlParametersFormat = null!).ParamName);
        Assert.StartsWith("value cannot be empty", Assert.Throws<ArgumentException>(() => m_layer.urlParametersFormat = "").Message);
        // Unlike the other two settings, a null extension is accepted and means none.
        m_layer.tileImageExtension = null!;

        Assert.Equal(m_server.url + "3/4/2", m_layer.GetTileURL(new(3, 4, 2)));
    }

    [Theory]
    [InlineData(16, 16)]
    [InlineData(14.2f, 14)]
    [InlineData(18, 18)]
    public void The_old_zoom_stays_until_the_new_one_covers_it(float a_zoom, int a_rounded)
    {
        _load();
        m_server.withholds = _ => true;

        m_rig.map.CurrentZoom = a_zoom;
        m_rig.host.Run(2);
        Assert.Contains(colorOf(15), _colors());

        m_server.withholds = _ => false;
        m_rig.until(() => m_downloader.isIdle);
        // The new tiles have arrived but are still fading, so the old zoom must stay beneath them.
        // At 0.4 + 0.15 = 0.55 seconds the fade is over and the old tiles are gone.
        m_rig.host.Run(0.4);
        Assert.Contains(m_layer.tiles.Keys, key => key.zoom == 15);
        m_rig.host.Run(0.15);
        Assert.All(m_layer.tiles.Keys, key => Assert.Equal(a_rounded, key.zoom));
        Assert.Equal([colorOf(a_rounded)], _colors());
    }

    [Fact]
    public void An_old_tile_that_leaves_the_window_goes_at_once_though_the_new_zoom_is_still_coming()
    {
        m_rig.map.CurrentZoom = 16;
        _load();
        m_server.withholds = _ => true;

        m_rig.map.CurrentZoom = 15;
        var center = m_rig.map.CenterEPSG900913;
        // Moves the view by half of its 800 pixels, so some of the old tiles leave the window and
        // others stay.
        m_rig.map.CenterEPSG900913 = center with { x = center.x + 400 * m_rig.map.MetersPerPixel };
        m_rig.host.Run(0.5);

        var seen = m_rig.map.view.tilesSeen(16);
        var kept = m_layer.tiles.Keys.Where(key => key.zoom == 16).ToList();
        Assert.NotEmpty(kept);
        Assert.All(kept, key => Assert.True(seen.firstColumnOf(key) <= seen.right, $"{key} is off the window."));
    }

    [Fact]
    public void Coming_back_to_a_zoom_whose_requests_were_cancelled_leaves_no_hole()
    {
        m_server.withholds = _ => true;
        // Each zoom lasts 0.1 seconds with all answers held back, so the first requests for zoom
        // 15 are dropped before they are served and must be made again on the return.
        foreach (int zoom in (int[])[15, 16, 15])
        {
            m_rig.map.CurrentZoom = zoom;
            m_rig.host.Run(0.1);
        }

        m_server.withholds = _ => false;
        _load();

        Assert.Equal([colorOf(15)], _colors());
    }

    [Theory]
    [InlineData(801, 601, 1, 15.37f, 16)]
    [InlineData(800, 600, 1.25f, 17.93f, 18)]
    [InlineData(800, 600, 2, 15.13f, 15)]
    [InlineData(2600, 480, 1, 3, 3)]
    public void Tiles_fill_any_window_without_a_seam(int a_width, int a_height, float a_density, float a_zoom, int a_rounded)
    {
        _quit();
        (m_downloader, m_rig, m_layer) = _start(new(a_width, a_height, a_density));
        m_rig.host.Stage.ReferenceSize = 555;
        m_rig.map.CurrentZoom = a_zoom;

        _load();

        // A single colour means neither a black seam nor a rest of another zoom, also at window
        // sizes and zooms that put tile edges between pixels.
        Assert.Equal([colorOf(a_rounded)], _colors());
        Assert.Distinct(m_server.requests);
        // Holds only if column and row are both from 0 to 2^zoom - 1: at zoom 3, 7 >> 3 is 0, but
        // 8 >> 3 is 1 and -1 >> 3 is -1. The window of 2600 pixels is wider than the world at zoom
        // 3, 8 * 256 = 2048, so there the columns have to wrap.
        Assert.All(m_layer.tiles.Keys, key => Assert.Equal(0, (key.column | key.row) >> a_rounded));
    }

    [Fact]
    public void A_second_run_is_served_from_disk()
    {
        _load();
        int fetched = m_server.requests.Length;
        // The first downloader must be disposed before another opens the same folder.
        _quit();

        (m_downloader, m_rig, m_layer) = _start(new());
        _load();

        Assert.Equal([colorOf(15)], _colors());
        Assert.Equal(fetched, m_server.requests.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Missing_tiles_and_a_dead_server_leave_the_old_zoom_on_show(bool a_dead)
    {
        _load();
        m_server.answer = _ => (404, []);
        // Dispose ends the server once more after the test, so its Dispose has to bear a second
        // call.
        if (a_dead)
            m_server.Dispose();

        m_rig.map.CurrentZoom = 16;
        _load();

        Assert.Equal([colorOf(15)], _colors());
    }

    [Fact]
    public void A_map_that_goes_takes_its_requests_with_it()
    {
        m_server.withholds = _ => true;
        m_rig.until(() => m_server.requests.Length == 2);

        m_rig.map.Destroy();

        Assert.True(m_downloader.isIdle);
        Assert.Null(Map.Instance);
    }

    /// <summary>
    /// Gives the map point at the centre of a tile of zoom 15, where the world is 2^15 tiles wide.
    /// Columns count from the west edge and rows from the north, which is why y is subtracted: tile
    /// (0, 0) gives half a side in from the top left corner.
    /// </summary>
    static MapPoint _middleOf(int a_column, int a_row)
    {
        double side = GeoHelpers.EarthCircumference / (1 << 15);
        return new((a_column + 0.5) * side - GeoHelpers.HalfEarthCircumference, GeoHelpers.HalfEarthCircumference - (a_row + 0.5) * side);
    }

    (TileDownloader, MapRig, OSMTileLayer) _start(MapRig a_rig)
    {
        var layer = a_rig.map.CreateLayer<OSMTileLayer>("OSM");
        layer.BaseURL = m_server.url;
        return (new(m_folder.Path), a_rig, layer);
    }

    /// <summary>
    /// The rig goes first, because a map that goes withdraws its requests from the downloader.
    /// </summary>
    void _quit()
    {
        m_rig.Dispose();
        m_downloader.Dispose();
    }

    /// <summary>
    /// Idle alone is not enough, since a map that is still dirty may not have asked for its tiles
    /// yet. The 0.6 seconds then outlast the fade.
    /// </summary>
    void _load()
    {
        m_rig.until(() => !m_rig.map.IsDirty && m_downloader.isIdle);
        m_rig.host.Run(0.6);
    }

    /// <summary>
    /// The colours come in the order in which they are first met, so a test that expects more than
    /// one compares sets.
    /// </summary>
    SKColor[] _colors() => [.. m_rig.pixels().Distinct()];

    /// <summary>Writes down what it asks for and cancels, and fetches nothing.</summary>
    sealed class ListedLayer : OSMTileLayer
    {
        public List<TileKey> asked { get; } = [];

        public List<TileKey> cancelled { get; } = [];

        protected override void RequestTile(Tile a_tile) => asked.Add(a_tile.key);

        protected override void CancelTileRequest(Tile a_tile) => cancelled.Add(a_tile.key);
    }
}
