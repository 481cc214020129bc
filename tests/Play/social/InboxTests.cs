/*
 * Plays the inbox and the mission history as a player would, then compares the texts on screen and
 * the commands sent. Each test starts its own playthrough and opens its screen from the main view.
 * The inbox tests rely on the messages the game starts with, while the history test arranges its
 * entries on the server first, because opening that screen requests them with "gah".
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.Social;

public class InboxTests
{
    [Fact]
    public void A_message_is_reported_read_once_and_closing_it_returns_to_the_list()
    {
        using var play = Playthrough.InGame();
        var view = play.Game.uiMessages.view;
        var message = play.Store.messages.First(message => !message.read);
        play.Click(play.Game.view.messages);
        Assert.Contains($"{getString("Inbox.Unread")} (2)", play.User.Texts);

        // The same message is opened twice, left first by the close button and then by close().
        // Both ways must lead back to the list, and the second reading must not send another "smr"
        // or lower the badge below 1.
        for (int times = 0; times < 2; times++)
        {
            var row = view.inbox.Shown<MessageRow>().Single(row => row.Shown<Label>().Any(label => label.Text == message.subject));
            play.Click("Inbox.Open", row);
            var sent = DateTimeOffset.FromUnixTimeSeconds(message.date).ToLocalTime();
            Assert.All([message.content, message.sender, $"{sent.Day:00}/{sent.Month:00}", $"{sent.Hour:00}h{sent.Minute:00}"],
                text => Assert.Contains(text, play.User.Texts));
            Assert.DoesNotContain(view.Shown<Label>(), label => label.Rich);
            if (times == 0)
                play.Click(view.close);
            else
                play.Game.uiMessages.close();
            play.Settle();
            Assert.True(view.inbox.Live);
        }
        Assert.Equal([$"{message.id}"], play.SentWith("smr"));
        Assert.Equal(1, play.Game.view.messages.badge.count);

        play.Click("Inbox.Open");
        play.Click(view.close);
        // With the other message read too, the read heading is the topmost label, so no unread
        // section is left above it.
        var topmost = view.inbox.Shown<Label>().MinBy(label => label.StageBox.Top)!;
        Assert.Equal(getString("Inbox.Read"), topmost.Text);
    }

    [Fact]
    public void Another_screen_closes_the_inbox_even_on_an_open_message()
    {
        using var play = Playthrough.InGame();
        play.Click(play.Game.view.messages);
        play.Click("Inbox.Open");
        play.Click(play.Game.view.settings);
        Assert.False(play.Game.uiMessages.view.Active);
    }

    [Fact]
    public void The_history_shows_what_each_known_mission_paid()
    {
        using var play = Playthrough.InGame();
        int type = Config.instance.cmission.Keys.First();
        play.Server.Arrange(game =>
        {
            var history = game.World.Players[Player.id].History;
            history.Clear();
            history.Add(new(1, type, game.Clock.Now, 0, 3));
            history.Add(new(2, type, game.Clock.Now - 1, 450, 0) { TransportCredits = 80 });
        });
        // This entry's type is -1, and it must leave no row: the comparison below allows just the
        // two arranged missions, one paying 3 boosters, the other 450 credits plus 80 for
        // transport.
        play.Store.history.Add(new() { type = -1 });
        play.Click(play.Game.view.history);

        Assert.Equal([""], play.SentWith("gah"));
        Assert.Equal([("3", Icons.boosters, ""), ("450", Icons.credits, "80")],
            play.Game.uiHistory.view.Shown<HistoryRow>().Select(row => (row.gain.Text, row.currency.Sprite, row.transport.Text)));
    }
}
