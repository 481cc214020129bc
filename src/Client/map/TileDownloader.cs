using Quendrix.Client.Model;

namespace Quendrix.Client.Maps;

/// <summary>
/// Fetches tile images, two at a time and in the order asked, from the disk cache or else from the network. It outlives
/// the scenes. Only the main thread calls it, and never waits for it.
/// </summary>
sealed class TileDownloader : IDisposable
{
    const int MAX_SIMULTANEOUS_DOWNLOADS = 2;

    static TileDownloader? instance;

    readonly List<Job> m_tilesToLoad = [];
    readonly List<Job> m_tilesLoading = [];
    readonly TileClient m_client = new();
    readonly Task<TileCache> m_cache;
    bool m_failing;
    bool m_paused;

    /// <summary>Makes the downloader, which becomes the <see cref="Instance"/>, and starts reading its cache's index.</summary>
    public TileDownloader(string a_tilePath)
    {
        instance = this;
        m_cache = Task.Run(() => new TileCache(a_tilePath));
    }

    /// <summary>The downloader, until it is disposed of.</summary>
    public static TileDownloader? Instance => instance;

    /// <summary>Whether no request waits or runs.</summary>
    public bool isIdle => m_tilesToLoad.Count == 0 && m_tilesLoading.Count == 0;

    /// <summary>Asks for an image for a tile. While an address is already asked for, the first tile alone gets it.</summary>
    public void Get(string a_url, Tile a_tile)
    {
        if (_find(a_url) is null)
            m_tilesToLoad.Add(new(a_url, a_tile));
    }

    /// <summary>Drops the request for an address, if there is one.</summary>
    public void Cancel(string a_url)
    {
        if (_find(a_url) is { } job && !m_tilesToLoad.Remove(job) && m_tilesLoading.Remove(job))
            job.StopDownload();
    }

    /// <summary>Holds back the images that come, and the requests not yet sent, until <see cref="UnpauseAll"/>.</summary>
    public void PauseAll() => m_paused = true;

    public void UnpauseAll() => m_paused = false;

    /// <summary>Hands the images that have come to their tiles and starts the next requests; neither while paused.</summary>
    public void Update()
    {
        if (m_paused || isIdle || !m_cache.IsCompleted)
            return;

        for (int i = 0; i < m_tilesLoading.Count; i++)
        {
            if (m_tilesLoading[i] is not { ended: true } job)
                continue;
            m_tilesLoading.RemoveAt(i--);
            JobTerminationEvent(job);
        }
        while (m_tilesToLoad is [var next, ..] && m_tilesLoading.Count < MAX_SIMULTANEOUS_DOWNLOADS)
        {
            m_tilesToLoad.RemoveAt(0);
            m_tilesLoading.Add(next);
            next.start(m_cache.Result.read(next.url), m_client);
        }
    }

    /// <summary>Stops the downloads and saves the cache's index.</summary>
    public void Dispose()
    {
        m_tilesLoading.ForEach(job => job.StopDownload());
        m_tilesLoading.Clear();
        m_tilesToLoad.Clear();
        m_client.Dispose();
        m_cache.Result.SaveTiles();
        if (instance == this)
            instance = null;
    }

    Job? _find(string a_url) => m_tilesToLoad.Concat(m_tilesLoading).FirstOrDefault(job => job.url == a_url);

    // Killed jobs never come here.
    void JobTerminationEvent(Job a_job)
    {
        var cache = m_cache.Result;
        _file(cache, a_job);
        cache.trim(a_job.url);
    }

    void _file(TileCache a_cache, Job a_job)
    {
        var (image, downloaded, error) = a_job.outcome;
        if (image is null)
        {
            // Any copy on disk was of no use either.
            a_cache.DeleteCachedTile(a_job.url);
            if (!m_failing)
                Log.error($"Cannot load the map's tiles: {error}");
            m_failing = true;
            return;
        }

        a_job.tile.SetTexture(image);
        if (downloaded is null)
        {
            a_cache.touch(a_job.url);
        }
        else
        {
            a_cache.store(a_job.url, downloaded);
            m_failing = false;
        }
    }
}
