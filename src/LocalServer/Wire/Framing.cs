using System.IO.Compression;
using System.Net.Sockets;
using System.Text;

namespace Quendrix.LocalServer.Wire;

/// <summary>Lines as bytes: requests end in a carriage return, messages in a line feed.</summary>
static class Framing
{
    /// <summary>A longer request is ignored whole.</summary>
    public const int MAX_REQUEST_BYTES = 64 << 10;

    /// <summary>From this size on, a batch is worth compressing.</summary>
    public const int MIN_BLOCK_BYTES = 2 << 10;

    const int RECEIVE_BYTES = 4 << 10;

    /// <summary>The peer's requests, until it closes. Line feeds are dropped: echoed, they would forge messages.</summary>
    public static IEnumerable<string> ReadRequests(Socket a_socket)
    {
        var received = new byte[RECEIVE_BYTES];
        var line = new List<byte>();
        while (a_socket.Receive(received) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
            {
                if (received[i] == '\r')
                {
                    if (line.Count is > 0 and <= MAX_REQUEST_BYTES)
                        yield return Encoding.UTF8.GetString([.. line]);
                    line.Clear();
                }
                else if (received[i] != '\n' && line.Count <= MAX_REQUEST_BYTES)
                    line.Add(received[i]);
            }
        }
    }

    /// <summary>The messages as plain lines.</summary>
    public static byte[] Lines(IEnumerable<string> a_messages) =>
        Encoding.UTF8.GetBytes(string.Concat(a_messages.Select(message => message + '\n')));

    /// <summary>Plain lines when small; otherwise a header line ("1" and the byte count) and a zlib stream.</summary>
    public static byte[] Pack(IEnumerable<string> a_messages)
    {
        var lines = Lines(a_messages);
        if (lines.Length < MIN_BLOCK_BYTES)
            return lines;

        using var block = new MemoryStream();
        using (var zlib = new ZLibStream(block, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(lines);
        return [.. Lines([$"1{block.Length}"]), .. block.ToArray()];
    }
}
