/*
 * Runs the connection over real loopback sockets and checks how links open, carry data, break and
 * close. The constructor opens a first link, whose init takes request id 1, so the ids expected
 * later count on from there. Tests write raw bytes at the server's end, then call drain() on the
 * test thread until enough events are logged, and compare the whole log. A stray or missing loss
 * therefore shows up as a wrong text.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using static Quendrix.Client.Tests.Net.LoopbackServer;

namespace Quendrix.Client.Tests.Net;

public sealed class LinkTests : NetTest
{
    readonly LoopbackServer m_server = new();
    readonly EventLog m_events;

    public LinkTests()
    {
        // The log subscribes before the link opens, so it also catches what the first connect
        // raises. The port must be set by then too, as connect() takes no address.
        m_events = new EventLog(connexion);
        (Global.app, Global.land, Global.port) = (Global.enum_app.quendrix, Global.enum_land.canada, m_server.port);
        _connect(a_firstId: 1);
    }

    public override void Dispose()
    {
        base.Dispose();
        m_server.Dispose();
    }

    /// <summary>
    /// The second connect() finds the link open and sends no init, so "gam" gets id 2. The request
    /// made after disconnect() reaches no one but still uses id 4, which is why the next init has
    /// 5. Line breaks are stripped from arguments, while a "|" inside one passes unchanged.
    /// </summary>
    [Fact]
    public void Requests_are_single_utf8_lines_whose_ids_go_on_across_links()
    {
        Assert.True(connexion.connect());
        connexion.request("gam");
        connexion.request("sbn", "7", "Île\r\nda|9");
        connexion.disconnect();
        connexion.request("gab");

        Assert.Equal("gam|2\r", m_server.readRequest());
        Assert.Equal("sbn|3|7|Îleda|9\r", m_server.readRequest());
        Assert.Equal("", m_server.readRequest());
        _connect(a_firstId: 5);
    }

    [Fact]
    public void Lines_and_blocks_may_be_cut_at_any_byte()
    {
        // The blocks carry the marks "1" and "200". The second holds "uc||4" without a line end,
        // and it still counts as a message. The four odd lines before "uc||5" raise no event and
        // must not disturb what follows.
        byte[] stream =
        [
            .. utf8("uai||1|Équipe €|à\r\n\n"), .. block(deflate(utf8("uai||2|Côté|🚒\n\nuc||3\n"))),
            .. block(deflate(utf8("uc||4")), "200"), .. utf8("10\n1x\n200\n2ab5\nuc||5\n"),
        ];
        // Both bounds are included, so the first and last rounds send the stream in one piece.
        for (int cut = 0; cut <= stream.Length; cut++)
        {
            // Once this first line is decoded, the client has read what was written with it.
            m_server.link.Send([.. utf8("uc||0\n"), .. stream[..cut]]);
            _drainUntil(() => m_events.count > 0);
            m_server.link.Send(stream[cut..]);

            _expect("uc(0) uai(1,'Équipe €','à\r') uai(2,'Côté','🚒') uc(3) uc(4) uc(5)", 6);
        }
    }

    [Fact]
    public void Accents_survive_in_lines_and_blocks_larger_than_the_buffers()
    {
        // Each "é€" takes 2 + 3 bytes in UTF-8, 250,000 in all, so a read can end inside a
        // character. The same line goes plain, deflated and plain again, to show that the reader
        // finds its place after a block.
        string name = string.Concat(Enumerable.Repeat("é€", 50000));
        byte[] line = utf8($"uai||1|{name}|\n");

        m_server.link.Send([.. line, .. block(deflate(line)), .. line]);

        _expect(string.Join(' ', Enumerable.Repeat($"uai(1,'{name}','')", 3)), 3);
    }

    [Theory]
    [InlineData("negative length")]
    [InlineData("bad header")]
    [InlineData("bad checksum")]
    [InlineData("cut short")]
    [InlineData("prefix")]
    [InlineData("huge block")]
    [InlineData("huge inflated text")]
    [InlineData("huge line")]
    public void A_corrupt_or_oversized_stream_is_a_lost_link(string a_fault)
    {
        // A zlib stream ends in a checksum, so inverting the last byte spoils that alone. block()
        // computes the length from the altered bytes, which leaves the header line right and the
        // fault in the content. The message in it, uc(2), must not appear in the log.
        byte[] good = deflate(utf8("uc||2\n"));
        m_server.send("uc||1\n");
        m_server.link.Send(a_fault switch
        {
            "negative length" => utf8("1-5\n"),
            "bad header" => block([0, .. good]),
            "bad checksum" => block([.. good[..^1], (byte)~good[^1]]),
            "cut short" => block(good[..^2]),
            "prefix" => block(good, "201"),
            "huge block" => utf8($"1{LineReader.MAX_SIZE + 1}\n"),
            "huge inflated text" => block(deflate(new byte[LineReader.MAX_SIZE + 1])),
            _ => new byte[LineReader.MAX_SIZE + 1],
        });

        _expect("uc(1) disconnected()", 2);
        // An empty read means that the client has closed its end as well.
        Assert.Equal("", m_server.readRequest());
    }

    [Fact]
    public void A_loss_is_told_once_after_the_last_whole_message_and_ends_the_login()
    {
        // The answer is fed in directly, but the request itself goes out on the socket with id 2.
        // It is read here to leave the server's end empty.
        m_wire.exchange("auth", "connected|1000|7|0|0");
        Assert.True(connexion.authenticated);
        m_server.readRequest();

        // "uc||2" has no line end when the link closes, so it is discarded instead of being
        // decoded as a message.
        m_server.send("uc||1\nuc||2");
        m_server.link.Close();

        _expect("auth(null) uc(1) disconnected()", 3);
        Assert.False(connexion.connected);
        _connect(a_firstId: 3);
        Assert.False(connexion.authenticated);
        _expectQuietLink();
    }

    [Fact]
    public async Task A_write_that_fails_is_a_lost_link_and_no_exception()
    {
        // The request is too large for the socket's buffers, so the reset comes while it is being written.
        var reset = Task.Run(() =>
        {
            m_server.link.Receive(new byte[1]);
            // A linger time of 0 makes the close a reset, which fails the client's pending write.
            m_server.link.Close(0);
        });
        connexion.request("sbn", new string('x', 32 << 20));
        connexion.request("gam");
        await reset;

        _expect("disconnected()", 1);
        // The two failed requests used ids 2 and 3.
        _connect(a_firstId: 4);
        _expectQuietLink();
    }

    [Fact]
    public async Task A_write_to_a_peer_that_never_reads_gives_up_and_closes_the_link()
    {
        // This link is opened apart from the connection, to give it a short write timeout. The
        // server accepts but does not read, so the buffers fill and send() has to return by
        // itself; WaitAsync stops the test if it doesn't.
        using var link = TcpLink.open(Global.ip, m_server.port, a_writeTimeoutMs: 100)!;
        m_server.accept();
        await Task.Run(() => link.send(new string('x', 64 << 20))).WaitAsync(TimeSpan.FromMilliseconds(PATIENCE_MS));

        Assert.False(link.connected);
    }

    [Fact]
    public void Init_is_written_by_the_caller_of_connect_before_any_other_request()
    {
        connexion.disconnect();
        List<(string, int)> sent = [];
        connexion.requested += request => sent.Add((request.cmd, Environment.CurrentManagedThreadId));
        Assert.True(connexion.connect());
        connexion.request("gam");

        // The list is complete without a drain, because requested is raised during the calls
        // themselves, on their thread.
        Assert.Equal([("init", Environment.CurrentManagedThreadId), ("gam", Environment.CurrentManagedThreadId)], sent);
        _accept(a_firstId: 2);
        Assert.Equal("gam|3\r", m_server.readRequest());
    }

    [Fact]
    public void A_connection_disposed_of_opens_no_link()
    {
        connexion.Dispose();
        Assert.False(connexion.connect());
        Assert.False(m_server.waitingCaller);
    }

    /// <summary>
    /// Were the end of an old link reported late, disconnected() would come before uc(9) on the
    /// next one. The repeated disconnect() must do nothing, and each round uses a single id.
    /// </summary>
    [Fact]
    public void A_close_by_the_client_is_no_loss_and_spares_the_next_link()
    {
        for (int id = 2; id < 30; id++)
        {
            connexion.disconnect();
            connexion.disconnect();
            _connect(id);
            _expectQuietLink();
        }
    }

    [Fact]
    public void A_loss_still_queued_when_the_client_closes_the_link_is_not_told()
    {
        m_server.link.Close();
        // Waits without draining until the link is down and its loss sits in the queue;
        // disconnect() then has to discard it.
        Assert.True(SpinWait.SpinUntil(() => !connexion.connected && !connexion.idle, PATIENCE_MS));

        connexion.disconnect();
        connexion.drain();

        Assert.Equal((0, true), (m_events.count, connexion.idle));
        _connect(a_firstId: 2);
        _expectQuietLink();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_redirect_opens_a_new_link_without_a_loss(bool a_serverHangsUp)
    {
        m_server.send("redirect||localhost|http://web|http://tiles\n");
        if (a_serverHangsUp)
        {
            // The loss is now queued behind the redirect, so draining meets the redirect first and
            // the loss must go unreported.
            m_server.link.Close();
            Assert.True(SpinWait.SpinUntil(() => !connexion.connected && !connexion.idle, PATIENCE_MS));
        }

        _drainUntil(() => Global.ip == "localhost");

        Assert.Equal(("http://web", "http://tiles"), (Global.url_server, Global.url_map));
        _accept(a_firstId: 2);
        _expectQuietLink();
    }

    [Fact]
    public void A_redirect_that_leads_nowhere_is_a_lost_link()
    {
        m_server.stopListening();
        m_server.send("redirect||127.0.0.1||\n");

        _expect("disconnected()", 1);
        Assert.False(connexion.connect());
        Assert.True(connexion.idle);
    }

    [Fact]
    public void Opening_gives_up_on_a_host_that_does_not_answer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux leaves callers unanswered when a listener's queue is full.");
        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        deaf.Start(0);
        Global.port = ((IPEndPoint)deaf.LocalEndpoint).Port;
        // The filler takes up the queue, from which nothing is accepted, so the client's call gets
        // no reply. The lower time bound below shows that connect() waited and was not refused at
        // once.
        using var filler = new TcpClient(Global.ip, Global.port);
        connexion.disconnect();
        var watch = Stopwatch.StartNew();

        Assert.False(connexion.connect());
        Assert.InRange(watch.Elapsed.TotalSeconds, 4.5, 10);
    }

    void _connect(int a_firstId)
    {
        Assert.True(connexion.connect());
        _accept(a_firstId);
    }

    void _accept(int a_firstId)
    {
        m_server.accept();
        Assert.Equal($"init|{a_firstId}|1|0|2|25200|1\r", m_server.readRequest());
    }

    // A message gets through, and no event comes before it.
    void _expectQuietLink()
    {
        m_server.send("uc||9\n");
        _expect("uc(9)", 1);
        Assert.True(connexion.connected);
    }

    /// <summary>
    /// Waits for at least a_count events, then compares and clears the log, so a surplus event
    /// already logged fails here and a later one in the next call.
    /// </summary>
    void _expect(string a_events, int a_count)
    {
        _drainUntil(() => m_events.count >= a_count);
        Assert.Equal(a_events, m_events.take());
    }

    /// <summary>
    /// The condition runs on the calling thread, so events are raised there and the log needs no
    /// lock.
    /// </summary>
    void _drainUntil(Func<bool> a_done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        connexion.drain();
        return a_done();
    }, PATIENCE_MS));
}
