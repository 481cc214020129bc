/*
 * Checks what becomes of a scene change when another change, a server message or a lost link falls
 * into it. Main.staticLoad starts a change, and Main.instance.isFading stays true while it fades
 * out and in. The tests step single frames or run part of a fade to act in the middle of it, then
 * look at SceneBase.current. _veil and _darkness read the progress of the fade off the current
 * canvas.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.App;

public class SceneChangeTests
{
    /// <summary>
    /// Counts the frames of a fade out and a fade in. The cast drops a fraction, and the four extra
    /// frames carry the loop past the end of the change.
    /// </summary>
    const int FRAMES_OF_A_CHANGE = (int)(2 * Main.FADE_DURATION / HeadlessHost.FRAME) + 4;

    [Fact]
    public void Maintenance_wins_in_whichever_frame_of_a_change_it_is_announced()
    {
        using var play = new Playthrough();
        play.Reach<Title>();
        for (int announced = 0; announced < FRAMES_OF_A_CHANGE; announced++)
        {
            Main.staticLoad(Scenes.TITLE);
            // Runs at least up to the frame of the announcement, then until the fading is over, so
            // late announcements meet a change that has already ended. At 0 the message is queued
            // before the first frame is stepped.
            for (int frame = 0; frame <= announced || Main.instance.isFading; frame++)
            {
                if (frame == announced)
                    ManagerConnexion.instance.enqueue("mnt|");
                play.User.Step();
            }
            Assert.IsType<Maintenance>(SceneBase.current);
        }
    }

    [Fact]
    public void A_change_asked_for_during_another_fades_to_black_from_the_start()
    {
        using var play = new Playthrough();
        play.Reach<Title>();
        Main.staticLoad(Scenes.TITLE);
        play.User.Run(Main.FADE_DURATION / 2);
        Assert.InRange(_darkness(), 0.3f, 0.7f);

        // Half a fade gives a darkness near 0.5. The new request must bring it back to 0 at once,
        // before any frame runs.
        Main.staticLoad(Scenes.TEST);
        Assert.Equal(0, _darkness());
        play.Reach<Test>();
    }

    [Theory]
    [InlineData("")]
    [InlineData("a digest")]
    public void A_start_during_maintenance_leads_to_its_scene(string a_credential)
    {
        using var play = new Playthrough();
        play.Server.SetMaintenance(true);
        (Account.nickname, Account.credential) = ("Zoé", a_credential);

        play.Reach<Maintenance>();
        Assert.Empty(play.SentWith("auth"));
    }

    [Fact]
    public void A_refusal_that_follows_the_announcement_of_maintenance_does_not_lead_away_from_it()
    {
        using var play = new Playthrough();
        (Account.nickname, Account.credential) = ("Nobody", "a digest");
        // Maintenance is loaded the moment the login is sent, so the server's refusal of this
        // unknown account arrives with that change already asked for.
        ManagerConnexion.instance.requested += request =>
        {
            if (request.cmd == "auth")
                Main.staticLoad(Scenes.MAINTENANCE);
        };

        play.Reach<Maintenance>();
        Assert.Single(play.SentWith("auth"));
    }

    [Fact]
    public void A_link_lost_on_the_way_into_the_game_is_told_there()
    {
        using var play = new Playthrough();
        play.Reach<Title>();
        play.Click("Account.Guest");
        Assert.True(Main.instance.isFading);
        play.Server.Cut();
        play.Await(() => play.Box is not null);
        // The box comes as the game fades in, and stands over the black.
        Assert.True(Main.instance.isFading);
        Assert.Equal([_veil(), play.Box], SceneBase.current.canvas.Children.OfType<Panel>());
        play.Wait(1);

        Assert.IsType<Game>(SceneBase.current);
        play.Expect("Server.Lost");
        play.Reach<Title>();
    }

    [Fact]
    public void A_game_that_was_left_hears_nothing_more()
    {
        using var play = Playthrough.InGame();
        var badge = play.Game.view.messages.badge;
        // The badge is kept as an object because it belongs to the scene about to be left. The
        // store lives on and takes in the letter, while the old badge must keep its number.
        var (unread, held) = (badge.count, play.Store.messages.Count);
        Main.staticLoad(Scenes.TITLE);
        play.Reach<Title>();
        play.Change((game, player) => game.Post.Letter(player, new("Objet", "Subject"), new("Texte", "Text")));

        Assert.Equal((held + 1, unread), (play.Store.messages.Count, badge.count));
    }

    /// <summary>
    /// Without a veil on the canvas nothing is darkened, hence 0.
    /// </summary>
    static float _darkness() => _veil()?.Opacity ?? 0;

    // The fade's veil is the one plain panel of the canvas.
    static Panel? _veil() => SceneBase.current.canvas.Children.OfType<Panel>().SingleOrDefault(panel => panel.GetType() == typeof(Panel));
}
