using Quendrix.Client.Model;

namespace Quendrix.Client.Maps;

/// <summary>Fetches tiles over HTTP. Its connections are set up on first use, on the thread that fetches.</summary>
/// <param name="a_timeoutSeconds">How long a fetch may take before it gives up.</param>
sealed class TileClient(double a_timeoutSeconds = TileClient.TIMEOUT_SECONDS) : IDisposable
{
    const int MAX_ANSWER_BYTES = 4 << 20;
    const int TIMEOUT_SECONDS = 20;

    // A proxy that the system names cannot reach a server on this machine.
    readonly Lazy<HttpClient> m_local = new(() => _connect(a_proxy: false, a_timeoutSeconds));
    readonly Lazy<HttpClient> m_remote = new(() => _connect(a_proxy: true, a_timeoutSeconds));

    /// <summary>An address as one that may be fetched; none unless it is http or https.</summary>
    public static Uri? webAddress(string? a_url) =>
        Uri.TryCreate(a_url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>The body of the answer, or else what went wrong.</summary>
    public async Task<(byte[]? bytes, string? error)> fetch(string a_url, CancellationToken a_cancel)
    {
        if (webAddress(a_url) is not { } address)
            return (null, "The address is neither http nor https.");
        try
        {
            return (await (address.IsLoopback ? m_local : m_remote).Value.GetByteArrayAsync(address, a_cancel), null);
        }
        catch (Exception failure)
        {
            // Whatever a server or the road to it does, the map only goes without a tile.
            return (null, failure.Message);
        }
    }

    public void Dispose()
    {
        foreach (var client in (Lazy<HttpClient>[])[m_local, m_remote])
        {
            if (client.IsValueCreated)
                client.Value.Dispose();
        }
    }

    static HttpClient _connect(bool a_proxy, double a_timeoutSeconds) =>
        new(new SocketsHttpHandler { UseProxy = a_proxy, UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(a_timeoutSeconds),
            MaxResponseContentBufferSize = MAX_ANSWER_BYTES,
            DefaultRequestHeaders = { UserAgent = { new("Quendrix", Global.BUNDLE_VERSION) } },
        };
}
