using System.Text;
using System.Xml;
using System.Xml.Linq;
using Quendrix.Client.Model;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.Maps;

/// <summary>The tiles kept on disk, with their index. Files are read, written and deleted in turn on another thread.</summary>
sealed class TileCache
{
    const int MAX_CACHE_SIZE = 20_000_000;
    const string INDEX_FILE = "tile_downloader.xml";

    /// <summary>1 January 3000, in seconds since 1970: an entry loaded later than that is never taken for the oldest.</summary>
    const double EVICTION_MARK = 32_503_680_000;

    readonly OrderedDictionary<string, TileEntry> m_tiles = [];
    readonly string m_tilePath;
    long m_cacheSize;
    Task m_disk = Task.CompletedTask;

    /// <summary>Reads the folder's index, and deletes the tiles that it does not list.</summary>
    public TileCache(string a_tilePath)
    {
        m_tilePath = a_tilePath;
        _tryDisk(LoadTiles);
        _tryDisk(_deleteStrays);
    }

    static double now => (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The bytes kept for an address; none when it is not indexed or its file has gone.</summary>
    public Task<byte[]?> read(string a_url)
    {
        if (!m_tiles.TryGetValue(a_url, out var entry))
            return Task.FromResult<byte[]?>(null);
        var reading = m_disk.ContinueWith(_ => AtomicFile.TryRead(_path(entry.fileName)), TaskScheduler.Default);
        m_disk = reading;
        return reading;
    }

    /// <summary>Keeps a download, in place of any earlier copy.</summary>
    public void store(string a_url, byte[] a_bytes)
    {
        DeleteCachedTile(a_url);
        var entry = new TileEntry(a_url, Guid.NewGuid(), a_bytes.Length, now);
        _later(() => File.WriteAllBytes(_path(entry.fileName), a_bytes));
        _list(entry);
    }

    /// <summary>Notes that the copy of an address has just been loaded.</summary>
    public void touch(string a_url)
    {
        if (m_tiles.TryGetValue(a_url, out var entry))
            _list(entry with { timestamp = now });
    }

    public void DeleteCachedTile(string a_url)
    {
        if (_unlist(a_url) is { } entry)
            _later(() => File.Delete(_path(entry.fileName)));
    }

    /// <summary>Waits for the files, then replaces the index.</summary>
    public void SaveTiles()
    {
        var index = new XElement("Tiles", m_tiles.Values.Select(entry => entry.toXml()));
        _later(() => AtomicFile.TryWrite(_path(INDEX_FILE), Encoding.UTF8.GetBytes(index.ToString())));
        m_disk.Wait();
    }

    /// <summary>
    /// Evicts the tile loaded longest ago, other than the one just tried, if the cache is too large. That is one tile for
    /// each download, even if it leaves the cache too large.
    /// </summary>
    public void trim(string a_tried)
    {
        if (m_cacheSize <= MAX_CACHE_SIZE)
            return;
        TileEntry? oldest = null;
        foreach (var entry in m_tiles.Values)
        {
            if (entry.url != a_tried && entry.timestamp < (oldest?.timestamp ?? EVICTION_MARK))
                oldest = entry;
        }
        if (oldest is not null)
            DeleteCachedTile(oldest.url);
    }

    void _list(TileEntry a_entry)
    {
        _unlist(a_entry.url);
        m_tiles.Add(a_entry.url, a_entry);
        m_cacheSize += a_entry.size;
    }

    TileEntry? _unlist(string a_url)
    {
        if (m_tiles.Remove(a_url, out var entry))
            m_cacheSize -= entry.size;
        return entry;
    }

    void LoadTiles()
    {
        if (AtomicFile.TryRead(_path(INDEX_FILE)) is not { } index)
            return;
        using var reader = XmlReader.Create(new MemoryStream(index));
        foreach (var entry in XElement.Load(reader).Elements().Select(TileEntry.fromXml).OfType<TileEntry>())
            _list(entry);
    }

    // A run that crashed leaves tiles that no index lists. The folder may hold other files, which are not ours to delete.
    void _deleteStrays()
    {
        var listed = m_tiles.Values.Select(entry => entry.fileName).ToHashSet();
        foreach (var file in new DirectoryInfo(m_tilePath).GetFiles("*.png"))
        {
            if (Guid.TryParseExact(Path.GetFileNameWithoutExtension(file.Name), "D", out _) && !listed.Contains(file.Name))
                AtomicFile.TryDelete(file.FullName);
        }
    }

    string _path(string a_fileName) => Path.Combine(m_tilePath, a_fileName);

    void _later(Action a_work) => m_disk = m_disk.ContinueWith(_ => _tryDisk(a_work), TaskScheduler.Default);

    // The system may clear a cache folder at any time, and the map does without one that it cannot use.
    void _tryDisk(Action a_work)
    {
        try
        {
            Directory.CreateDirectory(m_tilePath);
            a_work();
        }
        catch (Exception error) when (error is XmlException || AtomicFile.IsDiskError(error))
        {
            Log.error($"Tile cache: {error.Message}");
        }
    }
}
