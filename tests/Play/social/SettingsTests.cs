/*
 * Exercises the settings screen and what is reached from it (links, place search, reset and
 * deletion), then guest registration and the daily reward. Each test starts its own playthrough,
 * acts by clicks, typing or server pushes, and checks the client's state against the commands sent
 * or the server's world. In these dialogs Answer(1) turns a question down, while Expect checks its
 * text and goes on. The last two tests share a helper that pushes a reward and stops early enough
 * to see the total before it is applied.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.Social;

public class SettingsTests
{
    [Fact]
    public void The_switches_act_at_once_and_survive_a_restart()
    {
        using var play = Playthrough.InGame();
        var radio = ManagerAudio.instance.RadioMessage!;
        play.Click(play.Game.view.settings);
        // The developers' switch is there for everyone, and does nothing.
        play.Click("Debug");
        Assert.True(play.Game.uiSettings.view.debug.On);
        // The first two clicks switch the sound off and on again, which must leave the radio
        // message playing. The third switches it off, and that is the state the restart has to
        // bring back.
        play.Click("Settings.Sound");
        play.Click("Settings.Sound");
        Assert.True(radio.IsPlaying);
        play.Click("Settings.Sound");
        Assert.False(radio.IsPlaying);
        // Vibration starts switched off, so one click turns it on and is felt at once as a single
        // vibration.
        play.Click("Settings.Vibration");
        Assert.Equal(1, play.User.Vibrations);

        play.Restart();
        play.Reach<Title>();
        play.Click("Account.Guest");
        play.Click(play.Reach<Game>().view.settings);
        Assert.True(play.Game.uiSettings.view is { shortcutAudio.off: true, shortcutVibrator.off: false });
    }

    [Fact]
    public void Each_link_opens_its_address()
    {
        using var play = Playthrough.InGame();
        play.Click(play.Game.view.settings);
        foreach (string link in (string[])["Website", "Forum", "Community", "Legal", "Privacy"])
            play.Click("Settings." + link);
        Assert.Equal(
            [URL_LINK_WEBSITE, URL_LINK_FORUM, URL_LINK_DISCORD, URL_LINK_LEGAL, URL_LINK_PRIVACY], play.User.OpenedLinks);
    }

    [Fact]
    public void A_place_search_moves_the_map()
    {
        using var play = Playthrough.InGame();
        play.Click(play.Game.view.settings);
        play.Click("Settings.Search");
        // The bar separates the fields of a command, as in the "register" line, so it must be gone
        // from the name by the time "ggc" is sent.
        play.User.Type("Pa|ris");
        play.User.Press(Key.Enter);
        play.Settle();

        Assert.Equal(["Paris"], play.SentWith("ggc"));
        Assert.InRange(play.Game.map.CenterEPSG900913.distanceTo(new(DEFAULT_FR_LON, DEFAULT_FR_LAT)), 0, 20_000);
        Assert.Single(play.SentWith("spp"));
        // "spt" reports tutorial steps. Outside the tutorial, closing the search must not send
        // one.
        Assert.Empty(play.SentWith("spt"));
        Assert.Empty(UiBase.openUis);
    }

    [Fact]
    public void A_reset_starts_the_tutorial_again_which_closing_the_search_advances()
    {
        using var play = Playthrough.InGame();
        play.Click(play.Game.view.settings);
        play.Click("Settings.Reset");
        play.Answer(1);
        // The refused question must send nothing, so the single "reset" checked further down can
        // only come from the second, accepted one.
        Assert.Empty(play.SentWith("reset"));
        play.Click("Settings.Reset");
        play.Expect("ui.confirm.reset.account");
        play.Reach<Game>();
        Assert.Equal([""], play.SentWith("reset"));
        Assert.Empty(play.Store.buildings);

        play.Expect("Tutorial.Welcome");
        play.Expect("Tutorial.Map");
        // Asked for again while it is open, the search stays: only the player's answer moves the tutorial on.
        play.Game.uiSearch.show();
        Assert.Equal(["2"], play.SentWith("spt"));
        play.Click(play.Game.uiSearch.view.close);
        play.Expect("Tutorial.Move");
        Assert.Equal(["2", "3"], play.SentWith("spt"));
    }

    [Fact]
    public void A_deleted_account_is_gone()
    {
        using var play = Playthrough.InGame();
        play.Click(play.Game.view.settings);
        play.Click("Settings.Delete");
        play.Expect("ui.confirm.delete.account");
        play.Reach<Title>();
        Assert.Equal([""], play.SentWith("da"));
        // The title screen only shows that the client has left the game; this lookup shows that
        // the server has dropped the account as well.
        Assert.Null(play.Server.Arrange(game => game.World.Account(Account.nickname)));
    }

    [Fact]
    public void A_guest_registers_at_a_level_up_and_keeps_the_game()
    {
        using var play = Playthrough.InGame();
        using var other = new OtherPlayer(play);
        var (form, id) = (play.Game.uiRegister.view.form, Player.id);
        // Raising the experience to the threshold of the next level is what makes the form appear,
        // and it may take up to 5 seconds.
        play.Store.xp = Config.instance.getCLevel(play.Store.level + 1).xp;
        play.Until(() => form.Live, a_seconds: 5);
        play.Settle();
        Assert.Equal(Account.nickname, form.login.Text);

        // The two passwords differ only in their outer spaces. They must count as equal, and the
        // digest sent must be that of the bare "secret".
        play.User.Fill(form.password, " secret");
        play.User.Fill(form.password2, "secret ");
        play.User.Fill(form.mail, "a@b.c");
        // Another level while the form is filled in leaves what was typed.
        play.User.Fill(form.login, "Typed");
        play.Game.uiRegister.show();
        Assert.Equal("Typed", form.login.Text);
        submit(other.Nickname);
        play.Expect("Register.NicknameUsed");
        // A refused nickname must leave the guest without a credential.
        Assert.Equal("", Account.credential);

        submit("Ana");
        play.Reach<Game>();
        string digest = Utils.Md5Sum("secret");
        // Only the latest "register" line is compared, whatever the refused attempt sent. The
        // password and mail were typed once, so they must have outlived that refusal.
        Assert.Equal($"{BUILD_CODE}|{play.Device.Id}|Ana|{digest}|a@b.c", play.SentWith("register")[^1]);
        // The unchanged player id shows that registering keeps the guest's game instead of
        // starting another.
        Assert.Equal(("Ana", digest, id), (Account.nickname, Account.credential, Player.id));
        Assert.True(form.Destroyed);

        void submit(string a_nickname)
        {
            play.User.Fill(form.login, a_nickname);
            play.Click(form.submit);
            play.Expect("Register.Warning");
        }
    }

    [Fact]
    public void The_daily_reward_brings_the_total_to_the_servers()
    {
        using var play = Playthrough.InGame(new() { Sample = true, DailyRewards = true });
        play.Wait(0.3);
        Assert.Equal("500", play.Game.canvas.Shown<RewardView>().Single().gain.Text);
        // The total is compared with the server's own figure, so the test does not depend on what
        // the sample player starts with.
        Assert.Equal(play.Server.Arrange(game => game.World.Players[Player.id].Credits), play.Store.credits);
    }

    [Fact]
    public void A_reward_closed_at_once_still_counts()
    {
        using var play = Playthrough.InGame();
        var view = _reward(play, "nr||2|3|1|3|777");
        Assert.Equal([true, true, false, false, false, false, false], view.days.Select(day => day.mark.Active));
        // The last field of the push is a new total, not a gain. It must not reach the store while
        // the view is still open, and closing must apply it at once: boosters become exactly 777.
        Assert.NotEqual(777, play.Store.boosters);
        play.User.Click(view.close);
        Assert.Equal((777, true), (play.Store.boosters, view.Destroyed));
    }

    [Fact]
    public void Enter_takes_the_daily_reward()
    {
        using var play = Playthrough.InGame();
        // With 0 where the other push has 1, the total goes to credits instead of boosters.
        var view = _reward(play, "nr||2|3|0|3|4321");
        play.User.Press(Key.Enter);
        play.Settle();
        Assert.Equal((4321, true), (play.Store.credits, view.Destroyed));
    }

    static RewardView _reward(Playthrough a_play, string a_push)
    {
        a_play.Server.Broadcast(a_push);
        // Two frames are enough for the view to appear. A longer run could let the total be
        // applied before the caller has looked.
        a_play.User.Run(2 * HeadlessHost.FRAME);
        return a_play.Game.canvas.Shown<RewardView>().Single();
    }
}
