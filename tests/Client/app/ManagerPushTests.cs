/*
 * Checks when ManagerPush sends the device token and when it passes on an opened notification,
 * over a fake wire and a push service fed by hand. _logIn makes a fresh connection for a player,
 * and _check returns what the token check sent. The model state is static, so Dispose resets it.
 */
using System.Net;
using System.Net.Sockets;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Tests.Net;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.Tests.App;

public sealed class ManagerPushTests : IDisposable
{
    readonly FakeWire m_wire = new();
    readonly PushService m_service = new();
    readonly ManagerPush m_push;

    public ManagerPushTests() => m_push = new ManagerPush(m_service, m_wire.connexion);

    public void Dispose()
    {
        m_wire.Dispose();
        ModelState.reset();
    }

    [Fact]
    public void The_token_goes_once_for_each_player_who_is_logged_in()
    {
        // Nothing accepts the connections: the system completes them from the backlog, which is
        // enough for connect to succeed.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        (Global.ip, Global.port) = ("127.0.0.1", ((IPEndPoint)server.LocalEndpoint).Port);

        _logIn(7);
        Assert.Empty(_check());
        m_service.ProvideToken("token");
        m_wire.connexion.disconnect();
        // The token is known but the link is down; this check must not count as a sending, or the
        // next would be empty.
        Assert.Empty(_check());

        _logIn(7);
        Assert.Matches(@"^spdt\|\d+\|token$", Assert.Single(_check()));
        _logIn(7);
        Assert.Empty(_check());
        _logIn(9);
        Assert.Single(_check());
    }

    [Fact]
    public void An_opening_waits_for_the_game_to_listen_and_comes_once()
    {
        List<(bool, int, string)> openings = [];
        m_service.Open(new Dictionary<string, string> { ["type"] = "2", ["id"] = "41" });

        m_push.openNotification += (opened, type, id) => openings.Add((opened, type, id));
        m_push.checkNotifications();
        m_push.checkNotifications();
        m_service.Open(new Dictionary<string, string> { ["type"] = "inbox" });

        // The second opening comes without a check, as a listener is there by now; "inbox" is no
        // number and gives 0, and the missing id an empty string.
        Assert.Equal([(true, 2, "41"), (true, 0, "")], openings);
    }

    void _logIn(int a_pid)
    {
        m_wire.connexion.disconnect();
        Assert.True(m_wire.connexion.connect());
        m_wire.exchange("auth", $"connected|1000|{a_pid}|0|0");
    }

    string[] _check()
    {
        m_push.checkToken();
        return m_wire.takeSent();
    }
}
