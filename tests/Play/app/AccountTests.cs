/*
 * Drives the client through what surrounds the game: start, login, registration, refusals,
 * maintenance, a lost server and quitting. Tests act by clicks and keys on a Playthrough, then
 * compare the boxes on show and the requests recorded in play.Sent. _register and _logIn fill in
 * the forms of the title scene, and _withAccount uses the first to leave an account on the server.
 * A restart does not empty Sent, so its counts span both runs of the client unless a test clears
 * it.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.App;

public class AccountTests
{
    [Theory]
    [InlineData(Edition.canada, "BRAVANTE", "1|0|2|25200|1")]
    [InlineData(Edition.france, "TORVENIL", "0|0|1|25200|1")]
    [InlineData(Edition.usa, "QUENDRIX", "1|1|4|25200|1")]
    public void An_edition_names_itself_to_the_player_and_the_server(Edition a_edition, string a_name, string a_init)
    {
        using var play = new Playthrough(new(a_edition));
        play.Reach<Title>();

        Assert.Equal(a_name, play.User.Title);
        Assert.Contains(a_name, play.User.Texts);
        // Comparing the whole list also proves that nothing but this one request goes out before
        // the title scene is ready.
        Assert.Equal(["init|" + a_init], play.Sent);
    }

    [Fact]
    public void The_landing_scene_is_shown_as_the_window_lays_it_out_and_the_next_scenes_are_fitted()
    {
        using var play = new Playthrough(new(Edition.canada, 1920, 1080));
        // The constructor runs no frame, so this is the client's first, and the landing scene is
        // still current after it.
        play.User.Step();
        Assert.IsType<Landing>(SceneBase.current);
        play.User.Resize(2560, 1440);
        play.User.Step();
        // A factor of 1 without a reference size means that the landing scene follows the window's
        // own pixels, even after the resize.
        Assert.Equal((1f, null), (Main.instance.scalerFactor, play.User.Stage.ReferenceSize));

        play.Reach<Title>();
        Assert.Equal((0.5f, 960f, 1440f), (Main.instance.scalerFactor, play.User.Stage.ReferenceSize, Main.instance.ScalerSize.X));
    }

    [Fact]
    public void A_guest_keeps_the_name_and_starts_on_the_title_scene_again()
    {
        // The empty setup replaces the sample world that InGame would otherwise choose.
        using var play = Playthrough.InGame(new());
        string name = Account.nickname;
        Assert.Matches("^joueur_[0-9]+$", name);
        Assert.Equal([$"25200|{play.Device.Id}|{name}"], play.SentWith("auth"));

        play.Restart();
        Assert.Equal(name, play.Reach<Title>().view.nickname.Text);
        play.Click("Account.Guest");
        play.Reach<Game>();
        // The guest has no credential to log in with, which is why the restart stopped at the
        // title scene. The launch count of 2 shows that both runs used the same device folder.
        Assert.Equal((name, "", 2), (Account.nickname, Account.credential, play.Device.Settings.GetInt("launch")));
    }

    [Fact]
    public void A_registered_player_is_logged_in_at_the_next_start_with_one_request()
    {
        using var play = new Playthrough();
        // The bar separates the fields of a request, so it is dropped from the name, and outer
        // blanks are trimmed: " Zoé|e " is sent as "Zoée", and " secret " matches "secret".
        _register(play, " Zoé|e ", " secret ", "secret", "z@b.c");
        play.Expect("Register.Warning");
        play.Reach<Game>();
        string login = $"25200|{play.Device.Id}|Zoée|{Utils.Md5Sum("secret")}";
        Assert.Equal([login + "|z@b.c"], play.SentWith("register"));

        play.Restart();
        play.Reach<Game>();
        // The first run sent "register" and not "auth", so the single entry stems from the
        // restart, which logged in without a click.
        Assert.Equal([login], play.SentWith("auth"));
        // The digest is what the login request carries, so it must not stand as plain text in the
        // device's files.
        Assert.DoesNotContain(Directory.EnumerateFiles(play.Device.DataFolder),
            file => File.ReadAllText(file).Contains(Utils.Md5Sum("secret")));
    }

    /// <summary>
    /// Each row breaks one rule: a name of blanks only, passwords that differ, a mail that ends in
    /// its dot, and a mail without an at sign.
    /// </summary>
    [Theory]
    [InlineData("  ", "a", "a", "a@b.c", "Missing.Field")]
    [InlineData("Zoé", "a", "b", "a@b.c", "Register.Password2")]
    [InlineData("Zoé", "a", "a", "a@b.", "Register.Email")]
    [InlineData("Zoé", "a", "a", "abc.de", "Register.Email")]
    public void A_faulty_form_is_refused_on_the_device(
        string a_name, string a_first, string a_second, string a_mail, string a_key)
    {
        using var play = new Playthrough();
        _register(play, a_name, a_first, a_second, a_mail);

        play.Expect(a_key);
        // Expect has let frames run after closing the box, so a request that slipped through would
        // be recorded by now.
        Assert.Empty(play.SentWith("register"));
    }

    [Theory]
    [InlineData("Zoé", "a", "a", " a|@b. ", "Zoé", "a", "a@b.", "Register.Email")]
    [InlineData("  Zoé ", " a ", "a", " zoe@b.c ", "Zoé", "a", "zoe@b.c", null)]
    [InlineData("Zoé", "p|w", "p|w", "z|oe@b.c", "Zoé", "p|w", "zoe@b.c", null)]
    public void The_form_is_checked_as_typed_and_sent_without_its_bars(
        string a_name, string a_first, string a_second, string a_mail,
        string a_sentName, string a_digested, string a_sentMail, string? a_refusal)
    {
        using var play = new Playthrough();
        _register(play, a_name, a_first, a_second, a_mail);

        // Pressing the first button of this warning is what sends the form.
        play.Expect("Register.Warning");
        Assert.EndsWith(
            $"|{a_sentName}|{Utils.Md5Sum(a_digested)}|{a_sentMail}", Assert.Single(play.SentWith("register")));
        // Without an expected refusal the server must have accepted the account, which leads
        // straight into the game.
        if (a_refusal is null)
            play.Reach<Game>();
        else
            play.Expect(a_refusal);
    }

    [Fact]
    public void Each_refusal_of_the_server_has_its_box()
    {
        using var play = _withAccount();
        _logIn(play, "Zoé", "");
        play.Expect("Missing.Field");
        _logIn(play, "Nobody", "secret");
        play.Expect("Auth.BadLogin");
        // After the box is closed the keyboard must be back in the password field, ready for
        // another try.
        Assert.True(play.Reach<Title>().view.password.Focused);
        _logIn(play, "Zoé", "wrong");
        play.Expect("Auth.BadPassword");
        // A wrong password brings two boxes in turn, and pressing the first button of this one
        // sends the "pwd" request. The server's warning about it is the one that the playthrough
        // does not count as a fault.
        play.Expect("Auth.ResetPassword");
        Assert.Equal(["25200|Zoé"], play.SentWith("pwd"));

        play.Server.Ban("Zoé");
        _logIn(play, "Zoé", "secret");
        play.Expect("Ban.Permanent");
        // The client reports build 25200, so a minimum of 30000 shuts it out. Zoé is still banned
        // here, which shows that the build is judged before the ban.
        play.Server.RequireBuild(30000);
        _logIn(play, "Zoé", "secret");
        play.Expect("Upgrade");
        // Lifts the minimum again, or the registrations below would not get as far as the name and
        // mail checks.
        play.Server.RequireBuild(0);

        (string, string, string)[] taken = [("Zoé", "x@y.z", "Register.NicknameUsed"), ("Max", "z@b.c", "Register.EmailUsed")];
        // Each row repeats one value of Zoé's account, the name or the mail, and changes the
        // other, so the two refusals cannot be confused.
        foreach (var (name, mail, key) in taken)
        {
            _register(play, name, "a", "a", mail);
            play.Expect("Register.Warning");
            play.Expect(key);
            // Leaves the form, since _register begins by opening it from the title scene.
            play.Click("back");
        }
    }

    [Theory]
    [InlineData("auth", "need_password", "Auth.NeedPassword")]
    [InlineData("auth", "who knows", "Auth.Impossible")]
    [InlineData("register", "invalid_email", "Register.Email")]
    [InlineData("register", "already_done", "Register.AlreadyDone")]
    [InlineData("register", "who knows", "Auth.Impossible")]
    public void The_rarer_refusals_have_their_box(string a_request, string a_refusal, string a_key)
    {
        using var play = new Playthrough();
        play.Reach<Title>();
        var connexion = ManagerConnexion.instance;
        // With the link down the server cannot answer, and the playthrough no longer waits for
        // both ends to catch up before a frame.
        connexion.disconnect();
        // Plays the server's part: the reply carries the id of the request, by which it is
        // matched, and then the refusal. An unknown one such as "who knows" must end in the
        // general box.
        connexion.requested += request => connexion.enqueue($"|{request.id}|{a_refusal}");
        connexion.request(a_request);
        play.Settle();

        play.Expect(a_key);
    }

    /// <summary>
    /// 3725 s are 3600 + 2 * 60 + 5, hence "1h 2min 5s". Minutes of zero are left out but seconds
    /// are not, so 3600 gives "1h 0s", and text that is no number adds nothing.
    /// </summary>
    [Theory]
    [InlineData("3725", "\n1h 2min 5s")]
    [InlineData("3600", "\n1h 0s")]
    [InlineData("59", "\n59s")]
    [InlineData("soon", "")]
    public void A_ban_tells_how_long_it_lasts(string a_seconds, string a_length) =>
        Assert.Equal(getString("Ban") + a_length, SceneBase.banText(a_seconds));

    [Fact]
    public void A_server_that_is_down_is_tried_again_from_the_title_scene()
    {
        using var play = new Playthrough();
        // The server goes before the first frame, so the client's very first attempt to connect
        // fails.
        play.Host.Dispose();
        var first = play.Reach<Title>();

        play.Expect("Server.Down");
        // Closing the box loads the title scene afresh; a new object and a second box prove that
        // the client tried again.
        Assert.NotSame(first, play.Reach<Title>());
        play.Expect("Server.Down");
    }

    [Fact]
    public void After_a_lost_link_the_player_logs_in_again()
    {
        using var play = _withAccount();
        _logIn(play, "Zoé", "secret");
        play.Reach<Game>();
        play.Server.Cut();
        // The client learns of the cut on another thread, so this waits in real time while game
        // time hardly moves.
        play.Await(() => play.Box is not null);

        play.Expect("Server.Lost");
        play.Reach<Title>();
        // The password field has the keyboard from the start.
        play.User.Type("secret");
        play.User.Press(Key.Enter);
        // Only the password was typed, so the name must have been kept in its field.
        Assert.Equal("Zoé", play.Reach<Game>().view.player.nickname.Text);
    }

    [Fact]
    public void Maintenance_lasts_until_the_server_says_that_it_is_over()
    {
        using var play = Playthrough.InGame(new());
        play.Server.SetMaintenance(true);
        var scene = play.Reach<Maintenance>();
        // Each press asks again; while the work goes on, the scene stays.
        play.Click(scene.view.retry);
        play.Click(scene.view.retry);
        play.Wait(1);
        Assert.Equal(2, play.SentWith("chkmnt").Count);
        Assert.Same(scene, SceneBase.current);

        play.Server.SetMaintenance(false);
        // Cleared so that the list below holds only the last press and the new start that it leads
        // to.
        play.Sent.Clear();
        play.Click(scene.view.retry);
        play.Reach<Title>();
        Assert.Equal(["chkmnt", "init|1|0|2|25200|1"], play.Sent);
    }

    [Fact]
    public void Escape_asks_once_whether_to_quit()
    {
        using var play = Playthrough.InGame();
        play.User.Press(Key.Escape);
        play.User.Press(Key.Escape);
        // The second button declines. Had the second Escape opened another box, one would still be
        // on show afterwards.
        play.Answer(1);
        Assert.Equal((null, false), (play.Box, play.User.HasQuit));

        play.User.Press(Key.Escape);
        play.Expect("Confirm.Quit", "BRAVANTE");
        Assert.True(play.User.HasQuit);
    }

    [Fact]
    public void The_developer_aids_work_and_are_there_only_on_request()
    {
        // The block ends the first client before the second starts, since both would share static
        // instances such as Main.instance.
        using (var plain = new Playthrough())
            Assert.False(plain.Reach<Title>().view.test.Active);

        using var play = new Playthrough(new() { Dev = true, Sample = true });
        play.Reach<Title>();
        play.Click("Test");
        play.Reach<Test>();
        play.Click("disconnect");
        Assert.Equal(["déconnecté", "noauth"], play.User.Texts[..2]);
        play.Click("connect");
        Assert.Equal(2, play.User.Stage.Scene.Shown<Button>().Count());
        Main.staticLoad(Scenes.TITLE);
        play.Reach<Title>();
        play.Click("Account.Guest");
        play.Reach<Game>();

        int credits = play.Store.credits;
        play.Click("+ credits");
        // The request carries the new total, not the 5000 that were added.
        Assert.Equal([$"{credits + 5000}"], play.SentWith("dmc"));
        play.Click(nameof(DevHelp));
        var help = Stage.Current.Scene.Shown<DevHelp>().Single();
        play.User.Fill(help.cmd, "gah");
        play.User.Fill(help.nb, "2");
        play.Click("send");
        // The opening of the game has already sent "gas", so only the increase counts; "gah" is
        // not among those requests and is compared outright.
        int before = play.SentWith("gas").Count;
        play.User.Fill(help.subcmd, "gas");
        play.Click("send");
        play.Click("fleet");
        // The first send gives 2 "gah"; the second gives 2 more, each with a "gas" of its own,
        // hence 4 and 2.
        Assert.Equal((4, 2), (play.SentWith("gah").Count, play.SentWith("gas").Count - before));
        Assert.Contains(play.User.Texts, text => text.StartsWith("Véhicule askForCh : 0\n", StringComparison.Ordinal));
        play.Look("dev");
    }

    /// <summary>On the title scene, with Zoé's account on the server.</summary>
    static Playthrough _withAccount()
    {
        var play = new Playthrough(new() { Sample = true });
        _register(play, "Zoé", "secret", "secret", "z@b.c");
        play.Answer();
        play.Reach<Game>();
        // Without a credential the restarted client stays on the title scene instead of logging
        // Zoé in by itself.
        Account.credential = "";
        // The new client has not run a frame when this returns, so callers must begin with Reach,
        // as _logIn and _register do.
        play.Restart();
        return play;
    }

    /// <summary>
    /// Takes the fields in the form's tab order: name, password, password again, mail.
    /// </summary>
    static void _register(Playthrough a_play, params string[] a_fields)
    {
        a_play.Reach<Title>();
        a_play.Click("Account.Create");
        foreach (var (index, text) in a_fields.Index())
        {
            // The form opens with the keyboard in its first field, so a Tab before the first text
            // would shift them all by one.
            if (index > 0)
                a_play.User.Press(Key.Tab);
            a_play.User.Type(text);
        }
        a_play.User.Press(Key.Enter);
    }

    static void _logIn(Playthrough a_play, string a_nickname, string a_password)
    {
        var view = a_play.Reach<Title>().view;
        a_play.User.Fill(view.nickname, a_nickname);
        a_play.User.Fill(view.password, a_password);
        a_play.Click("Account.Login");
    }
}
