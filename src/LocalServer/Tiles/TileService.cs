using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Quendrix.LocalServer.Tiles;

/// <summary>
/// Serves the map as /zoom/column/row.png on a loopback port. Kestrel runs bare, without a host: it starts sooner,
/// and leaves the console, the signals and the file system alone.
/// </summary>
sealed class TileService : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>The port that clients expect.</summary>
    public const int PORT = 7780;

    const string EXTENSION = ".png";

    readonly KestrelServer m_server;

    /// <summary>Listens at once; port 0 takes a free one. A taken port throws <see cref="IOException"/>.</summary>
    public TileService(int a_port)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, a_port, listen => listen.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        m_server = new(Options.Create(options), transport, NullLoggerFactory.Instance);
        m_server.StartAsync(this, CancellationToken.None).GetAwaiter().GetResult();
        Port = new Uri(m_server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;
    }

    /// <summary>The port really in use.</summary>
    public int Port { get; }

    /// <summary>Stops at once, dropping the requests under way.</summary>
    public void Dispose() => m_server.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection a_features) => new DefaultHttpContext(a_features);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext a_context, Exception? a_error)
    {
        if (a_error is not null and not OperationCanceledException)
            Console.Error.WriteLine($"The tile {a_context.Request.Path} failed: {a_error}");
    }

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext a_context)
    {
        if (!HttpMethods.IsGet(a_context.Request.Method) || _parse(a_context.Request.Path.Value) is not { } view)
        {
            a_context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var png = TilePainter.Png(view);
        a_context.Response.ContentType = "image/png";
        a_context.Response.ContentLength = png.Length;
        await a_context.Response.Body.WriteAsync(png);
    }

    static View? _parse(string? a_path) =>
        a_path?.EndsWith(EXTENSION, StringComparison.Ordinal) == true
        && a_path[..^EXTENSION.Length].Split('/') is ["", var zoomText, var columnText, var rowText]
        && _number(zoomText, View.MAX_ZOOM + 1) is >= View.MIN_ZOOM and var zoom
        && _number(columnText, 1 << zoom) is >= 0 and var column
        && _number(rowText, 1 << zoom) is >= 0 and var row
            ? View.OfTile(zoom, column, row)
            : null;

    static int _number(string a_text, int a_limit) =>
        int.TryParse(a_text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number < a_limit ? number : -1;
}
