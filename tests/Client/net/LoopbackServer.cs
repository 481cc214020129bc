using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quendrix.Client.Tests.Net;

/// <summary>The server's end of real links on a free port; it talks on the one accepted last.</summary>
sealed class LoopbackServer : IDisposable
{
    public const int PATIENCE_MS = 20000;

    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> m_links = [];

    public LoopbackServer() => m_listener.Start();

    public int port => ((IPEndPoint)m_listener.LocalEndpoint).Port;

    public Socket link => m_links[^1];

    public static byte[] utf8(string a_text) => Encoding.UTF8.GetBytes(a_text);

    public static byte[] deflate(byte[] a_bytes)
    {
        var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, CompressionLevel.Fastest))
            deflater.Write(a_bytes);
        return output.ToArray();
    }

    /// <summary>A header line, made of the mark and the length, then the bytes.</summary>
    public static byte[] block(byte[] a_bytes, string a_mark = "1") => [.. utf8($"{a_mark}{a_bytes.Length}\n"), .. a_bytes];

    public void accept()
    {
        Assert.True(m_listener.Server.Poll(TimeSpan.FromMilliseconds(PATIENCE_MS), SelectMode.SelectRead));
        m_links.Add(m_listener.AcceptSocket());
        (link.NoDelay, link.ReceiveTimeout) = (true, PATIENCE_MS);
    }

    /// <summary>Whether a client has called and waits to be accepted.</summary>
    public bool waitingCaller => m_listener.Pending();

    public void stopListening() => m_listener.Stop();

    public void send(string a_text) => link.Send(utf8(a_text));

    /// <summary>The bytes up to the next carriage return, which is kept; empty once the client has closed.</summary>
    public string readRequest()
    {
        List<byte> line = [];
        byte[] one = [0];
        while (one[0] != '\r' && link.Receive(one) > 0)
            line.Add(one[0]);
        return Encoding.UTF8.GetString([.. line]);
    }

    public void Dispose()
    {
        m_listener.Dispose();
        m_links.ForEach(socket => socket.Dispose());
    }
}
