using Quendrix.Client.App;

namespace Quendrix.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">The game server's host; without one, the local server is started.</param>
sealed record Options(Edition Edition, string? Server, Uri? Tiles, string? DataFolder, bool Sample, bool Dev)
{
    const string LOOPBACK = "127.0.0.1";
    const int TILE_PORT = 7780;

    /// <summary>The client's share, with the defaults filled in.</summary>
    public LaunchOptions ForClient()
    {
        string host = Server ?? LOOPBACK;
        var tiles = Tiles ?? new UriBuilder(Uri.UriSchemeHttp, host, TILE_PORT).Uri;
        return new(Edition, host, tiles.AbsoluteUri.TrimEnd('/'), Dev);
    }
}
