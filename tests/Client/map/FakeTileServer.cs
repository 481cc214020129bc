/*
 * Serves map tiles over real HTTP, so that tests can see what is requested and steer the replies.
 * One loop accepts connections and hands each to its own task, which reads the request, notes the
 * path, waits while it is withheld, answers and closes. Requests are therefore listed before they
 * are answered, and a slow one does not block the others.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Quendrix.Client.Tests.Maps;

/// <summary>A tile server on a free loopback port. Its tiles are plain, in one colour for each zoom.</summary>
sealed class FakeTileServer : IDisposable
{
    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> m_requests = [];
    int m_answered;

    public FakeTileServer()
    {
        m_listener.Start();
        // Port 0 lets the system choose, so the address is known only after Start.
        url = $"http://{m_listener.LocalEndpoint}/";
        _ = Task.Run(_accept);
    }

    public string url { get; }

    /// <summary>The paths asked for, such as "3/4/2.png", in order.</summary>
    public string[] requests => [.. m_requests];

    public int answered => m_answered;

    public string? userAgent { get; private set; }

    /// <summary>Holds back the answers for the paths that it accepts, for as long as it does.</summary>
    public Func<string, bool> withholds { get; set; } = _ => false;

    /// <summary>
    /// The zoom is the first part of the path: "3/4/2.png" gets a tile in the colour of zoom 3.
    /// </summary>
    public Func<string, (int status, byte[] body)> answer { get; set; } = path => (200, png(int.Parse(path.Split('/')[0])));

    /// <summary>
    /// Blue alternates between odd and even zooms, so neighbouring levels are easy to tell apart.
    /// </summary>
    public static SKColor colorOf(int a_zoom) => new((byte)(a_zoom * 14), 200, (byte)(a_zoom % 2 * 255));

    public static byte[] png(int a_zoom, int a_width = 256, int a_height = 256)
    {
        using var picture = new SKBitmap(a_width, a_height);
        picture.Erase(colorOf(a_zoom));
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        // Ends the waiting loops, which would otherwise go on polling after the test.
        withholds = _ => false;
        m_listener.Dispose();
    }

    async Task _accept()
    {
        while (true)
            _ = _serve(await m_listener.AcceptTcpClientAsync());
    }

    async Task _serve(TcpClient a_client)
    {
        using var stream = new NetworkStream(a_client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // "GET /3/4/2.png HTTP/1.1" becomes "3/4/2.png".
        string path = (await reader.ReadLineAsync())!.Split(' ')[1][1..];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["User-Agent", var agent])
                userAgent = agent;
        }
        m_requests.Enqueue(path);
        while (withholds(path))
            await Task.Delay(1);

        var (status, body) = answer(path);
        string head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        // Counted after the write, so a withheld request appears in requests but not here.
        Interlocked.Increment(ref m_answered);
    }
}
