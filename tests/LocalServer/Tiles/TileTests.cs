/*
 * Checks the painted map and the service that hands it out. The drawing tests look at pixels
 * through Picture, which decodes tiles as they are asked for and keeps them, around the places in
 * Sites.Centres. The service tests open a TileService on a local port and check its answers and
 * its hold on that port.
 */
using System.Net;
using Quendrix.LocalServer.Tests.City;
using Quendrix.LocalServer.Tiles;
using SkiaSharp;

namespace Quendrix.LocalServer.Tests.Tiles;

public sealed class TileTests
{
    public static TheoryData<int> Zooms => [.. Enumerable.Range(View.MIN_ZOOM, View.MAX_ZOOM - View.MIN_ZOOM + 1)];

    [Theory]
    [MemberData(nameof(Zooms))]
    public void Four_tiles_meet_as_if_drawn_in_one_piece(int a_zoom)
    {
        const int SMOOTHING = 24, STRAY_PIXELS = 40;
        var picture = new Picture(a_zoom);
        foreach (var (x, y) in Sites.Centres.Select(picture.PixelOf))
        {
            // The mask rounds down to a tile's corner, which works only for a size that is a power
            // of two; half a tile is then added. With 256, x = 1000 gives 768 + 128 = 896. The
            // view thus takes a quarter of each of four tiles, their seams crossing in its middle.
            var across = new View(a_zoom, (x & -View.SIZE) + View.SIZE / 2, (y & -View.SIZE) + View.SIZE / 2);
            var pixels = Picture.Pixels(across);

            var different = pixels.Where((color, i) =>
                Picture.Difference(color, picture[across.Left + i % View.SIZE, across.Top + i / View.SIZE]) > SMOOTHING);

            Assert.InRange(different.Count(), 0, STRAY_PIXELS);
            // Blank tiles would match each other too, so a minimum of colours is asked for.
            Assert.True(pixels.Distinct().Count() > 10, "the tile is blank");
        }
    }

    [Fact]
    public void Each_edition_opens_on_a_dry_town_with_water_and_parks_in_view()
    {
        var picture = new Picture(15);
        foreach (var centre in Sites.Centres)
        {
            var (x, y) = picture.PixelOf(centre);
            // Every tenth pixel of a 1280 by 720 window gives 9216 samples, so each colour below
            // must turn up between 92 and 3072 times.
            var window = (from dx in Enumerable.Range(-64, 128)
                          from dy in Enumerable.Range(-36, 72)
                          select picture[x + 10 * dx, y + 10 * dy]).ToList();

            Assert.NotEqual(Palette.Water, picture[centre]);
            foreach (var color in new[] { Palette.Water, Palette.Park, Palette.Building, Palette.Street, Palette.Avenue })
                Assert.InRange(window.Count(seen => seen == color), window.Count / 100, window.Count / 3);
        }
    }

    [Fact]
    public async Task Tiles_are_served_over_http_and_any_other_address_is_not_found()
    {
        // Port 0 lets the system pick a free port, which Port then tells.
        using var service = new TileService(0);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.BaseAddress = new($"http://127.0.0.1:{service.Port}");

        // These include the corners of the range: zoom 3 has 8 tiles a side, numbered to 7, and
        // zoom 18 has 262144, numbered to 262143.
        foreach (var path in new[] { "/3/0/0.png", "/3/7/7.png", "/15/9687/11722.png", "/18/262143/262143.png" })
        {
            using var response = await http.GetAsync(path);
            using var tile = SKBitmap.Decode(await response.Content.ReadAsByteArrayAsync());
            Assert.Equal(("image/png", 256, 256), (response.Content.Headers.ContentType?.MediaType, tile.Width, tile.Height));
        }
        Assert.Equal(TilePainter.Png(View.OfTile(5, 9, 11)), await http.GetByteArrayAsync("/5/9/11.png"));

        string[] wrong =
            ["/", "/2/0/0.png", "/19/0/0.png", "/3/8/0.png", "/3/0/8.png", "/3/-1/0.png", "/3/0/0.jpg", "/3/0.png", "/3/x/0.png"];
        foreach (var path in wrong)
            Assert.Equal((path, HttpStatusCode.NotFound), (path, (await http.GetAsync(path)).StatusCode));
    }

    [Fact]
    public void A_taken_port_is_refused_until_its_service_stops()
    {
        int port;
        using (var service = new TileService(0))
        {
            port = service.Port;
            Assert.Throws<IOException>(() => new TileService(port));
        }
        // Opening it is the check, as it would throw if the port were still taken.
        using var again = new TileService(port);
    }
}
