/*
 * Checks what the tile downloader keeps on disk: image files named by guid, and an XML index with
 * the time, size, guid and address of each. The helper _run starts a downloader on the shared
 * temporary folder, asks for some paths, waits until it is idle and disposes it, so tests chain
 * runs to see what a later one finds. To start from a chosen state, a test makes entries with
 * _entry, which also writes their image files, and saves them with _writeIndex. The fake server
 * records its requests, which tells a tile from disk from a fetched one.
 */
using System.Xml.Linq;
using Quendrix.Client.Maps;
using Quendrix.Tests;

namespace Quendrix.Client.Tests.Maps;

/// <summary>Each run is a downloader's whole life; what it leaves in the folder is what the next one finds.</summary>
public sealed class TileCacheTests : IDisposable
{
    const string TILE = "3/4/2.png";
    const string INDEX = "tile_downloader.xml";

    readonly TempFolder m_folder = new();
    readonly FakeTileServer m_server = new();

    /// <summary>
    /// Reads the file anew at each use, so it shows what the last run left. It throws when there is
    /// no index, so an empty result proves that one was written.
    /// </summary>
    XElement[] index => [.. XElement.Load(m_folder[INDEX]).Elements()];

    string[] files => Directory.GetFiles(m_folder.Path, "*.png");

    public void Dispose()
    {
        m_server.Dispose();
        m_folder.Dispose();
    }

    [Fact]
    public void A_download_is_filed_and_indexed_once_and_goes_to_the_first_who_asked()
    {
        const string KEYED = TILE + "?key=a.b";

        // Both requests are for one address in one run: the first tile gets the image, the second
        // gets none, and the server is asked once.
        Assert.Equal([true, false], _run(KEYED, KEYED));

        var entry = Assert.Single(index);
        Assert.Equal(["timestamp", "size", "guid", "url"], entry.Attributes().Select(attribute => attribute.Name.LocalName));
        Assert.Equal(m_server.url + KEYED, entry.Attribute("url")!.Value);
        // The last argument is a tolerance: the stamp is in Unix seconds and may be up to a minute
        // off.
        Assert.Equal(DateTimeOffset.UtcNow.ToUnixTimeSeconds(), (double)entry.Attribute("timestamp")!, 60.0);
        Assert.Equal([m_folder[$"{Guid.ParseExact(entry.Attribute("guid")!.Value, "D")}.png"]], files);
        Assert.Equal(FakeTileServer.png(3), File.ReadAllBytes(files[0]));
        Assert.Equal(new FileInfo(files[0]).Length, (long)entry.Attribute("size")!);
        Assert.Single(m_server.requests);
    }

    [Theory]
    [InlineData("not found")]
    [InlineData("page")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("over 4 MiB")]
    [InlineData("over 2048 pixels wide")]
    [InlineData("over 2048 pixels high")]
    public void A_failure_leaves_no_trace_and_the_address_is_cached_when_it_works(string a_fault)
    {
        var sound = m_server.answer;
        // Each fault breaks one rule. The image limits are crossed by the least step, 2049 against
        // 2048, in a picture one pixel thick the other way, so that neither its other side nor its
        // bytes can be the cause.
        m_server.answer = _ => a_fault switch
        {
            "not found" => (404, FakeTileServer.png(3)),
            "page" => (200, "<h1>404 Not Found</h1>"u8.ToArray()),
            "empty" => (200, []),
            "cut short" => (200, FakeTileServer.png(3)[..200]),
            // A sound image, which bytes after its end leave readable.
            "over 4 MiB" => (200, [.. FakeTileServer.png(3), .. new byte[4 << 20]]),
            "over 2048 pixels wide" => (200, FakeTileServer.png(3, 2049, 1)),
            _ => (200, FakeTileServer.png(3, 1, 2049)),
        };
        Assert.Equal([false], _run(TILE));
        Assert.Empty(index);
        Assert.Empty(files);

        m_server.answer = sound;
        Assert.Equal([true], _run(TILE));
        Assert.Single(files);
    }

    [Fact]
    public async Task A_fetch_that_gets_no_answer_gives_up_at_its_time_out()
    {
        m_server.withholds = _ => true;
        using var client = new TileClient(a_timeoutSeconds: 0.2);

        // The client should give up after 0.2 seconds. The outer wait of 10 only keeps a client
        // that never does from hanging the test, by throwing instead.
        var (bytes, error) = await client.fetch(m_server.url + TILE, TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        Assert.Null(bytes);
        Assert.NotNull(error);
    }

    [Theory]
    [InlineData("file gone")]
    [InlineData("file damaged")]
    [InlineData("index gone")]
    [InlineData("index damaged")]
    public void A_damaged_cache_mends_itself(string a_damage)
    {
        _run(TILE);
        // The text written as damage is neither an image nor well-formed XML, so it serves for
        // both files.
        string victim = a_damage.StartsWith("file") ? files[0] : m_folder[INDEX];
        if (a_damage.EndsWith("gone"))
            File.Delete(victim);
        else
            File.WriteAllText(victim, "<Tiles><TileEntry");

        // The first of these runs fetches the tile again and the second finds it on disk, which
        // makes two requests with the one before the damage. A single file at the end means that
        // no orphan stays behind, even when the index that named it was lost.
        Assert.Equal([true], _run(TILE));
        Assert.Equal([true], _run(TILE));

        Assert.Equal(2, m_server.requests.Length);
        Assert.Single(index);
        Assert.Single(files);
    }

    [Fact]
    public void A_full_cache_evicts_the_one_tile_that_was_loaded_longest_ago()
    {
        // The sizes add up to exactly 20,000,000, though the files themselves are small: the index
        // is what counts.
        _writeIndex(_entry("3/0/0.png", 30, 19_998_000), _entry("3/0/1.png", 10, 500), _entry("3/0/2.png", 20, 1),
            _entry("3/0/3.png", 25, 1499));
        // Loading this tile from disk makes it the newest and moves it to the end of the index.
        // The oldest is now 3/0/2.png, with time 20.
        _run("3/0/1.png");
        Assert.Empty(m_server.requests);
        Assert.Equal(4, files.Length);

        // The download goes over the limit and costs one tile, the oldest, although it frees a
        // single byte and the total stays above 20,000,000.
        _run(TILE);

        Assert.Equal(["3/0/0.png", "3/0/3.png", "3/0/1.png", TILE],
            index.Select(entry => entry.Attribute("url")!.Value[m_server.url.Length..]));
        Assert.Equal(4, files.Length);
    }

    [Fact]
    public void A_cache_left_too_large_gives_up_one_tile_after_each_download_even_a_failed_one()
    {
        // The total is 27,000,000. The first failed run drops the oldest entry and leaves
        // 18,000,000, so the second has nothing to drop.
        _writeIndex(_entry("3/0/0.png", 10, 9_000_000), _entry("3/0/1.png", 20, 9_000_000), _entry("3/0/2.png", 30, 9_000_000));
        m_server.answer = _ => (404, []);
        string[] left() => [.. index.Select(entry => entry.Attribute("url")!.Value[m_server.url.Length..])];

        Assert.Equal([false], _run(TILE));
        Assert.Equal(["3/0/1.png", "3/0/2.png"], left());

        Assert.Equal([false], _run(TILE));
        Assert.Equal(["3/0/1.png", "3/0/2.png"], left());
        Assert.Equal(2, files.Length);
    }

    [Theory]
    [InlineData(32_503_679_999, false)]
    [InlineData(32_503_680_000, true)]
    [InlineData(double.NaN, true)]
    public void Only_a_tile_loaded_before_the_year_3000_is_ever_the_oldest(double a_timestamp, bool a_kept)
    {
        // One byte is left below 20,000,000, so the download calls for an eviction. The old tile
        // goes only if its time is below 32,503,680,000, the first second of the year 3000; NaN is
        // below nothing, so that tile stays as well.
        _writeIndex(_entry("3/0/0.png", a_timestamp, 19_999_999));

        _run(TILE);

        Assert.Equal(a_kept ? ["3/0/0.png", TILE] : [TILE],
            index.Select(entry => entry.Attribute("url")!.Value[m_server.url.Length..]));
    }

    [Fact]
    public void An_evicted_tile_of_another_kind_of_image_takes_its_own_file_along()
    {
        var jpeg = _entry("3/0/0.png", 1, 19_999_999);
        // The file and the address change their extension together, because the evicted file is
        // looked for under the extension in its address.
        File.Move(m_folder[$"{jpeg.Attribute("guid")!.Value}.png"], m_folder[$"{jpeg.Attribute("guid")!.Value}.jpg"]);
        jpeg.SetAttributeValue("url", m_server.url + "3/0/0.jpg");
        _writeIndex(jpeg);

        _run(TILE);

        Assert.Empty(Directory.GetFiles(m_folder.Path, "*.jpg"));
    }

    [Fact]
    public void Neither_the_index_nor_an_address_reaches_other_files()
    {
        // Taken at its word, this entry would serve photo.png as the tile, and its size of
        // 30,000,000 would have that file evicted. The request that reaches the server shows that
        // the entry was passed over.
        var forged = _entry(TILE, 1, 30_000_000);
        forged.SetAttributeValue("guid", "photo");
        _writeIndex(forged);
        File.WriteAllBytes(m_folder["photo.png"], FakeTileServer.png(3));

        Assert.Equal([true, false], _run(TILE, new Uri(m_folder["photo.png"]).AbsoluteUri));

        Assert.Equal([TILE], m_server.requests);
        Assert.True(File.Exists(m_folder["photo.png"]));
        Assert.Single(index);
    }

    [Fact]
    public void A_request_without_a_tile_is_refused()
    {
        using var downloader = new TileDownloader(m_folder.Path);

        Assert.Equal("tile", Assert.Throws<ArgumentNullException>(() => downloader.Get(m_server.url + TILE, null!)).ParamName);
        Assert.True(downloader.isIdle);
    }

    [Fact]
    public void Tiles_still_show_when_the_folder_cannot_be_used()
    {
        // A plain file stands where the folder should be, so nothing can be read from or written
        // to it.
        File.WriteAllText(m_folder["taken"], "");
        using var downloader = new TileDownloader(m_folder["taken"]);
        using var tile = new Tile(default);

        downloader.Get(m_server.url + TILE, tile);
        MapRig.until(() => downloader.isIdle, () => downloader.Update());

        Assert.True(tile.hasImage);
    }

    /// <summary>Asks for each path for a tile of its own, and tells which tiles got an image.</summary>
    bool[] _run(params string[] a_paths)
    {
        using var downloader = new TileDownloader(m_folder.Path);
        List<Tile> tiles = [.. a_paths.Select(_ => new Tile(default))];
        // An absolute address replaces the base when the two are combined, so a test can also pass
        // a file address here.
        foreach (var (path, tile) in a_paths.Zip(tiles))
            downloader.Get(new Uri(new(m_server.url), path).AbsoluteUri, tile);
        MapRig.until(() => downloader.isIdle, () => downloader.Update());

        // The answers are taken before the tiles are disposed, and the array is complete by then.
        bool[] shown = [.. tiles.Select(tile => tile.hasImage)];
        tiles.ForEach(tile => tile.Dispose());
        return shown;
    }

    /// <summary>
    /// The image is real but small, whatever size the entry claims. The entry counts only once
    /// _writeIndex has saved it.
    /// </summary>
    XElement _entry(string a_path, double a_timestamp, int a_size)
    {
        var guid = Guid.NewGuid();
        File.WriteAllBytes(m_folder[$"{guid}.png"], FakeTileServer.png(3));
        return XElement.Parse(
            $"<TileEntry timestamp='{a_timestamp}' size='{a_size}' guid='{guid}' url='{m_server.url}{a_path}'/>");
    }

    void _writeIndex(params XElement[] a_entries) => new XElement("Tiles", a_entries).Save(m_folder[INDEX]);
}
