using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quendrix.LocalServer.Tests.Wire;

/// <summary>The far end of a link, speaking raw lines.</summary>
sealed class Peer : IDisposable
{
    const int PATIENCE_MS = 20_000;

    readonly TcpClient m_client = new() { ReceiveTimeout = PATIENCE_MS, NoDelay = true };

    public Peer(int a_port)
    {
        m_client.Connect(IPAddress.Loopback, a_port);
        Stream = m_client.GetStream();
    }

    public Stream Stream { get; }

    public void Write(string a_line) => Stream.Write(Encoding.UTF8.GetBytes(a_line + '\r'));

    /// <summary>The next line, or null at the end of the stream.</summary>
    public string? Read()
    {
        var line = new List<byte>();
        for (int next; (next = Stream.ReadByte()) != '\n'; line.Add((byte)next))
        {
            if (next < 0)
                return null;
        }
        return Encoding.UTF8.GetString([.. line]);
    }

    public void Dispose() => m_client.Dispose();
}
