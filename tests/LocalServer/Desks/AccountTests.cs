/*
 * Checks registration, logins, saves and the service's staging switches by sending literal request
 * lines to a server that a Rig starts. xUnit builds a new instance for each test, so no test
 * shares a server, save folder or clock with another. Caller.Send adds a fence request of its own
 * and returns the lines that came before its answer, so comparing a whole list also proves that
 * the other requests stayed unanswered. Disposing the Rig asserts that no warning is left, so a
 * test that provokes one has to dequeue it.
 */
using System.Net;
using System.Net.Sockets;
using Quendrix.LocalServer.Tests.Wire;

namespace Quendrix.LocalServer.Tests.Desks;

public sealed class AccountTests : IDisposable
{
    const string CREDENTIAL = "0123456789abcdef0123456789abcdef";
    const string REGISTER = $"register|1|25200|phone|Ada|{CREDENTIAL}|ada@example.org";

    readonly Rig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void Only_the_right_key_opens_an_account()
    {
        // This guest is bound to device-joueur_1 and has no key, so the first two cases fail on a
        // wrong device and on an offered key.
        m_rig.Guest();
        m_rig.Connect().Send(REGISTER);
        var caller = m_rig.Connect();
        (string Request, string Result)[] cases =
        [
            ("auth|1|25200|other-device|joueur_1", "bad_login"),
            ($"auth|1|25200|device-joueur_1|joueur_1|{CREDENTIAL}", "bad_login"),
            ("auth|1|25200|phone|Ada", "need_password"),
            ("auth|1|25200|phone|Ada|ffffffffffffffffffffffffffffffff", "bad_password"),
            ("auth|1|25200|phone|Nobody", "bad_login"),
            ($"register|1|25200|tablet|ADA|{CREDENTIAL}|new@example.org", "nickname_used"),
            ($"register|1|25200|tablet|joueur_1|{CREDENTIAL}|new@example.org", "nickname_used"),
            ($"register|1|25200|tablet|Bob|{CREDENTIAL}|ADA@example.org", "email_used"),
            ($"register|1|25200|tablet|Bob|{CREDENTIAL}|a@b.", "invalid_email"),
        ];
        // The gpi after each refusal gets no answer, so a failed attempt leaves the link logged
        // out.
        Assert.All(cases, it => Assert.Equal([$"|1|{it.Result}"], caller.Send(it.Request, "gpi|2")));
        Assert.Equal("connected", caller.Send($"auth|1|25200|tablet|ada|{CREDENTIAL}").Answer().Field(2));
        Assert.Equal(["|1|already_done"], caller.Send(REGISTER));
    }

    [Fact]
    public void A_restart_keeps_a_registered_guests_world_and_no_secret()
    {
        var guest = m_rig.Guest();
        guest.Send("ab|1|1|-8189400|5700800|0", "pbs|2|3|1", "sbn|3|3|Caserne Émile", "spp|4|12.5|-7", "smp|5", "pwf|6|0|3|0");
        guest.Dispatch(guest.Idle(100), guest.Give(1));
        Assert.Equal(guest.Id, guest.Send(REGISTER).Answer().Int(4));
        string[] questions = ["gpi|1", "gab|2", "gas|3", "gav|4", "gam|5", "gams|6", "gaw|7", "gad|8"];
        var before = guest.Send(questions);
        // Collected before the restart, because Restart replaces the host and with it the service
        // that holds the requests.
        var shown = string.Join('\n', [.. m_rig.Service.Requests, .. m_rig.Journal]);
        Assert.Contains("register|1|25200|*|Ada|*|ada@example.org", shown);

        m_rig.Restart();
        Assert.All([CREDENTIAL, "device-joueur_1"], secret => Assert.DoesNotContain(secret, shown + _saved()));
        var ada = m_rig.Connect();
        Assert.EndsWith($"|{guest.Id}|12.5|-7", ada.Send($"auth|1|25200|tablet|Ada|{CREDENTIAL}").Answer());
        Assert.Equal(before, ada.Send(questions));
    }

    [Fact]
    public void Letters_are_pushed_once_the_client_has_opened_the_game_and_wait_in_the_inbox_before()
    {
        var guest = m_rig.Guest();
        string[] write()
        {
            m_rig.Read(game =>
            {
                game.Post.Letter(game.World.Players[guest.Id], new("Note", "Note"), new("Texte", "Text"));
                return 0;
            });
            return guest.Send().Codes();
        }

        Assert.DoesNotContain("nm", write());
        // The test has written one letter so far, so a count of 2 includes one that was already in
        // the inbox.
        Assert.Equal(2, guest.Send("gams|1").Answer().Int(2));
        guest.Send("gpi|2");
        Assert.Equal(["nm"], write());
        // A guest who registers from the game stays in it; a login on the same link leads into it anew.
        Assert.Equal("connected", guest.Send(REGISTER).Answer().Field(2));
        Assert.Equal(["nm"], write());
        Assert.Equal("connected", guest.Send($"auth|3|25200|phone|Ada|{CREDENTIAL}").Answer().Field(2));
        Assert.DoesNotContain("nm", write());
    }

    [Fact]
    public void A_change_is_saved_without_a_quit()
    {
        m_rig.Guest("joueur_77");
        // The Rig's clock stands still here, so the save has to come in real time, while the host
        // is still running.
        Assert.True(SpinWait.SpinUntil(() => _saved().Contains("joueur_77"), TimeSpan.FromSeconds(20)));
    }

    [Theory]
    [InlineData("\"Players\":{", "\"Players\":")]
    [InlineData("\"Players\"", "\"Strangers\"")]
    [InlineData("\"Type\":100", "\"Type\":9999")]
    public void An_unreadable_save_is_set_aside(string a_sound, string a_damaged)
    {
        // The new station comes with an engine of type 100. Without it the third case would find
        // nothing to replace and the save would stay intact.
        m_rig.Guest().Send("ab|1|1|0|0|0");
        var damaged = "";
        // The damage is done after the old host is disposed and before the new one starts, so the
        // old one can't write over it and the new one has to read it.
        m_rig.Restart(() => File.WriteAllText(m_rig.SavePath, damaged = _saved().Replace(a_sound, a_damaged)));
        Assert.True(m_rig.Warnings.TryDequeue(out var warning));
        Assert.Contains($"{m_rig.SavePath}.unreadable-1", warning);
        Assert.Equal(["|1|0"], m_rig.Guest().Send("gab|1"));
        // A further start must leave the copy as it was and add no warning, or Dispose would fail.
        m_rig.Restart();
        Assert.Equal(damaged, File.ReadAllText($"{m_rig.SavePath}.unreadable-1"));
    }

    [Fact]
    public void A_taken_port_is_one_clear_error()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var taken = ((IPEndPoint)probe.LocalEndpoint).Port;
        ServerOptions[] cases = [m_rig.Options with { GamePort = taken }, m_rig.Options with { TilePort = taken }];
        Assert.All(cases, options => Assert.Matches($"^[^\n]*port {taken}[^\n]*$",
            Assert.Throws<ServerStartException>(() => new ServerHost(options)).Message));
    }

    [Fact]
    public void A_reset_keeps_the_login_and_a_deletion_does_not()
    {
        var ada = m_rig.Connect();
        ada.Send(REGISTER, "ab|1|1|0|0|0", "spt|2|16");
        // The gpi answer equals a new guest's: 12000 credits, 50 boosters, and the step that spt
        // moved is back at 1.
        Assert.Equal(["|4|12000|50|0|1|1|0|0|t|f", "|5|0"], ada.Send("reset|3", "gpi|4", "gav|5"));
        var login = $"auth|6|25200|phone|Ada|{CREDENTIAL}";
        Assert.Equal("connected", ada.Send(login).Answer().Field(2));
        // Neither da nor gpi is answered, as the link is logged out with the deletion; the one
        // line left is the refused login.
        Assert.Equal(["|6|bad_login"], ada.Send("da|7", "gpi|8", login));
    }

    [Fact]
    public void A_second_login_ends_the_first_link()
    {
        var first = m_rig.Guest();
        m_rig.Guest();
        Assert.Null(first.Peer.Read());
    }

    [Fact]
    public void The_chat_checks_logins()
    {
        m_rig.Guest();
        Assert.All([("device-joueur_1", "welcome"), ("stolen", "warning")], it =>
        {
            using var chat = new Peer(m_rig.Host.ChatPort);
            chat.Write($"auth|{it.Item1}|joueur_1||2|1|1|25200");
            Assert.Equal(it.Item2, chat.Read()!.Field(0));
        });
    }

    [Fact]
    public void Tests_can_stage_maintenance_upgrades_bans_redirects_and_cuts()
    {
        const string LOGIN = "auth|1|25200|device-joueur_1|joueur_1";
        var (guest, service) = (m_rig.Guest(), m_rig.Service);
        service.SetMaintenance(true);
        // During maintenance chkmnt is still answered while other requests get mnt. Send relies on
        // that, since its fence is a chkmnt.
        Assert.Equal(["mnt|", "|2|1", "mnt|"], guest.Send("gpi|1", "chkmnt|2", LOGIN));
        service.SetMaintenance(false);
        service.Ban("joueur_1", 90);
        Assert.Equal(["|2|0", "|1|ban_error|90"], guest.Send("chkmnt|2", LOGIN));
        service.Ban("joueur_1");
        Assert.Equal(["|1|ban_error|2147483647"], guest.Send(LOGIN));
        service.RequireBuild(25300);
        service.Redirect("127.0.0.1", "http://web", "http://tiles");
        var before = Assert.Single(service.Links);
        // The ban still stands, yet the answer is upgrade: the build, 25200 against the required
        // 25300, is judged before the ban.
        Assert.Equal(["redirect||127.0.0.1|http://web|http://tiles", "|1|upgrade"], guest.Send(LOGIN));
        Assert.Equal([new(null, before.Handled + 2, before.Written + 2)], service.Links);
        service.Cut();
        Assert.Null(guest.Peer.Read());
    }

    [Fact]
    public void The_daily_reward_follows_the_streak()
    {
        var guest = m_rig.Guest();
        guest.Send("spt|1|16");
        (int Days, string? Reward)[] visits =
        [
            (0, "nr||1|1|0|500|12500"), (0, null), (1, "nr||1|2|0|750|13250"), (1, "nr||1|3|1|3|53"),
            (2, "nr||1|1|0|500|13750"),
        ];
        // Days counts from the visit before. The streak pays 500 credits (12000 to 12500), then
        // 750, then 3 boosters (50 to 53); a second visit on the same day pays nothing, and a gap
        // of two days starts again at 500. The reward is the fourth line heard, so a push added
        // ahead of it would break the index.
        foreach (var (days, reward) in visits)
        {
            m_rig.Wait(days * 86400);
            Assert.Equal(reward, guest.Send("gad|2").ElementAtOrDefault(3));
        }
    }

    /// <summary>
    /// A missing file reads as empty, so polling can begin before the first save exists.
    /// </summary>
    string _saved() => File.Exists(m_rig.SavePath) ? File.ReadAllText(m_rig.SavePath) : "";
}
