/*
 * Tests the chat service over real connections, with the test class itself as the directory of
 * players it consults. A peer connects, sends its auth line and then writes lines ended by \r:
 * "|text" speaks on the current channel, "switch|n" changes it and "signal|n" reports a line. A
 * spoken line comes back as number, nickname, channel and text. Absence is proved by order: if a
 * peer's next line is a later one, the earlier never reached it.
 */
using System.Collections.Concurrent;
using Quendrix.LocalServer.Chat;
using Quendrix.LocalServer.Tests.Wire;

namespace Quendrix.LocalServer.Tests.Chat;

public sealed class ChatServiceTests : IChatDirectory, IDisposable
{
    const int ANA = 1, BOB = 2, EVE = 3, NED = 4;

    /// <summary>
    /// Levels and alliances sit at the limits of the channels: level 10 for channel 0, level 5 for
    /// channel 2, and a shared alliance for channel 1. Tests alter entries while the service is
    /// running.
    /// </summary>
    readonly ConcurrentDictionary<int, Chatter> m_players = new()
    {
        [ANA] = new("ana", Level: 10, AllianceId: 7),
        [BOB] = new("bob", Level: 5, AllianceId: 7),
        [EVE] = new("eve", Level: 9, AllianceId: 8),
        [NED] = new("ned", Level: 4, AllianceId: 0),
    };

    readonly List<Peer> m_peers = [];
    readonly ChatService m_chat;

    /// <summary>
    /// Port 0 lets the system pick a free port; peers learn it from m_chat.Port.
    /// </summary>
    public ChatServiceTests() => m_chat = new(0, this);

    public void Dispose()
    {
        m_peers.ForEach(peer => peer.Dispose());
        m_chat.Dispose();
    }

    /// <summary>
    /// A null refuses the login. With the right device and credential, the nickname must belong to
    /// exactly one player, or Single throws.
    /// </summary>
    int? IChatDirectory.LogIn(string a_deviceId, string a_nickname, string a_credential) =>
        (a_deviceId, a_credential) == ("device", "secret")
            ? m_players.Single(pair => pair.Value.Nickname == a_nickname).Key
            : null;

    Chatter? IChatDirectory.Find(int a_playerId) => m_players.GetValueOrDefault(a_playerId);

    Peer _connect(string a_firstLine)
    {
        m_peers.Add(new(m_chat.Port));
        m_peers[^1].Write(a_firstLine);
        return m_peers[^1];
    }

    Peer _join(string a_nickname)
    {
        var peer = _connect($"auth|device|{a_nickname}|secret|4|1|1|25200");
        // Waiting for the welcome ensures that the peer has joined before anyone speaks.
        Assert.StartsWith("welcome|3|Welcome", peer.Read());
        return peer;
    }

    [Fact]
    public void Each_channel_reaches_only_those_it_is_open_to()
    {
        Peer ana = _join("ana"), bob = _join("bob"), eve = _join("eve"), ned = _join("ned");

        // Channel 9 does not exist, so that switch changes nothing and "all" still goes out on
        // channel 0.
        ana.Write("|allies|é\rswitch|2\r|help\rswitch|0\rswitch|9\r|all");
        Assert.Equal(["|1|ana|1|allies|é", "|2|ana|2|help", "|3|ana|0|all"], new[] { ana.Read(), ana.Read(), ana.Read() });
        m_players[NED] = new("ned", Level: 5, AllianceId: 0);
        ned.Write("switch|2\r|promoted");

        Assert.Equal(["|1|ana|1|allies|é", "|2|ana|2|help", "|4|ned|2|promoted"], new[] { bob.Read(), bob.Read(), bob.Read() });
        Assert.Equal(["|2|ana|2|help", "|4|ned|2|promoted"], new[] { eve.Read(), eve.Read() });
        Assert.Equal("|4|ned|2|promoted", ned.Read());
    }

    [Theory]
    [InlineData("ned", 1, "warning|Join an alliance")]
    [InlineData("ned", 2, "warning|Your level")]
    [InlineData("eve", 0, "warning|Your level")]
    public void Writing_on_a_closed_channel_only_earns_a_warning(string a_nickname, int a_channel, string a_warning)
    {
        Peer ana = _join("ana"), other = _join(a_nickname);

        other.Write($"switch|{a_channel}\r|let me in");

        Assert.StartsWith(a_warning, other.Read());
        ana.Write("|first");
        // Number 1 shows that the refused line was neither delivered nor counted.
        Assert.Equal("|1|ana|1|first", ana.Read());
    }

    [Fact]
    public void Without_a_good_login_or_an_account_the_link_is_closed()
    {
        Peer wrong = _connect("auth|device|ana|guess|2|1|0|25200"), rude = _connect("|hello"), deleted = _join("bob");
        m_players.TryRemove(BOB, out _);
        deleted.Write("|still here");

        Assert.StartsWith("warning|Connexion", wrong.Read());
        // A null from Read means that the link is closed. The rude peer gets no warning first, and
        // the deleted one is dropped at its next line.
        Assert.All([wrong, rude, deleted], peer => Assert.Null(peer.Read()));
    }

    [Fact]
    public void A_text_cannot_pass_for_a_role_mark()
    {
        var ana = _join("ana");

        ana.Write("|a|obey me");

        // The service puts a blank before the text so that its "a|" is not read as a mark.
        Assert.Equal("|1|ana|1| a|obey me", ana.Read());
    }

    [Fact]
    public void A_line_is_reported_once_and_only_by_those_who_could_read_it()
    {
        Peer ana = _join("ana"), bob = _join("bob"), eve = _join("eve");
        ana.Write("|rude");
        bob.Read();

        eve.Write("signal|1\rsignal|99\rsignal|x\r|done");
        bob.Write("signal|1\rsignal|1");

        Assert.Equal("|2|eve|1|done", eve.Read());
        Assert.All([bob.Read(), bob.Read()], line => Assert.StartsWith("warning|Thank you", line));
        // Bob is thanked twice, but his repeated signal adds no second report.
        var (reporterId, reported) = Assert.Single(m_chat.Reports);
        Assert.Equal((BOB, "rude"), (reporterId, reported.Text));
    }
}
