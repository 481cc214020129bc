/*
 * Exercises links over real local sockets, with a Listener at one end and a raw Peer at the other.
 * Service hands each received line to the action that a test supplies and counts closed links, so
 * a test can wait for a closing or check the number. Listeners start on port 0, and peers connect
 * to the port the system chose.
 */
using System.IO.Compression;
using System.Net.Sockets;
using System.Text;
using Quendrix.LocalServer.Wire;

namespace Quendrix.LocalServer.Tests.Wire;

public sealed class LinkTests
{
    sealed class Service(Action<Link, string> a_received) : ILinkHandler
    {
        public SemaphoreSlim Closings { get; } = new(0);

        public void Received(Link a_link, string a_line) => a_received(a_link, a_line);

        public void Closed(Link a_link) => Closings.Release();
    }

    static Service _echo() => new((link, line) => link.Send(line));

    [Fact]
    public void Requests_come_whole_and_in_order_and_an_endless_one_is_ignored()
    {
        using var listener = new Listener(0, _echo());
        using var peer = new Peer(listener.Port);

        // Single bytes split the two-byte é, and the second \r makes an empty line, which gets no
        // echo.
        foreach (var piece in Encoding.UTF8.GetBytes("été|1\r\r"))
            peer.Stream.WriteByte(piece);
        peer.Write(new string('x', Framing.MAX_REQUEST_BYTES + 1));
        // Lines to the peer end with \n, so one echoed from inside a request would pass for two
        // lines; it has to be dropped.
        peer.Write("no\nforgery\rlast");

        Assert.Equal(["été|1", "noforgery", "last"], new[] { peer.Read(), peer.Read(), peer.Read() });
    }

    [Fact]
    public void A_large_batch_goes_as_a_block_and_is_written_before_the_link_closes()
    {
        string[] batch = [.. Enumerable.Range(0, 1000).Select(number => $"uv||é{number}")];
        using var listener = new Listener(0, new Service((link, _) =>
        {
            link.Send(batch);
            link.Send("bye|");
            link.Close();
        }));
        using var peer = new Peer(listener.Port);

        peer.Write("gav|1");
        var header = peer.Read()!;
        // After its first character the header gives the block's length in bytes. Peer.Read takes
        // one byte at a time, so the block is still whole in the stream.
        var block = new byte[int.Parse(header[1..])];
        peer.Stream.ReadExactly(block);
        using var text = new StreamReader(new ZLibStream(new MemoryStream(block), CompressionMode.Decompress));

        Assert.Equal('1', header[0]);
        Assert.Equal(batch, text.ReadToEnd().TrimEnd('\n').Split('\n'));
        Assert.Equal("bye|", peer.Read());
        Assert.Null(peer.Read());
    }

    [Fact]
    public void A_peer_that_never_reads_is_cut_without_blocking_the_sender()
    {
        var message = new string('x', 1 << 20);
        var service = new Service((link, _) =>
        {
            // The peer neither reads nor closes, so this loop ends only when the server's side
            // gives the link up.
            while (link.IsOpen)
                link.SendPlain(message);
        });
        using var listener = new Listener(0, service);
        using var peer = new Peer(listener.Port);

        peer.Write("flood");

        Assert.True(service.Closings.Wait(TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void Stopping_ends_every_link_and_frees_the_port()
    {
        var service = _echo();
        var listener = new Listener(0, service);
        using var peer = new Peer(listener.Port);
        peer.Write("hello");
        // Waiting for the echo makes sure that the link is up before the listener stops.
        peer.Read();
        Assert.Throws<SocketException>(() => new Listener(listener.Port, service));

        listener.Dispose();

        // The count is read without waiting, so Dispose must have reported the closing before it
        // returns.
        Assert.Equal(1, service.Closings.CurrentCount);
        Assert.Null(peer.Read());
        using var again = new Listener(listener.Port, service);
    }
}
