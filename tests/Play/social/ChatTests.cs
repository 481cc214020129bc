/*
 * Checks the chat from the wire to the bubble: line parsing, channels and their levels, the unread
 * badge, scrolling, bubble sizes and reconnection. Some tests talk to the playthrough's own host,
 * while others put a ScriptedChat in its place to send exact lines and read what the client
 * answers. Lines arrive over a connection and are drawn only as game time passes, so the tests
 * wait through _await before they look at the log. The last test feeds the parser directly,
 * without a playthrough.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Engine.Core;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Play.Tests.Social;

public class ChatTests
{
    /// <summary>
    /// How long the tests wait for the chat to finish sliding in or out.
    /// </summary>
    const double SLIDE = 0.5;

    [Fact]
    public void Two_players_talk_in_plain_text_and_one_reports_the_other()
    {
        using var play = Playthrough.InGame();
        using var other = new OtherPlayer(play);
        var (peer, view) = (other.Chat(), _open(play));
        play.Click(view.tabs[2]);
        Assert.Equal(getString("Chat.Title2"), view.title.Text);

        // The line break must not survive the paste: it arrives as one blank, so the text stays a
        // single line and "signal|1" does not become a line of its own.
        play.User.Clipboard = "a|b\r\nsignal|1";
        play.Click(view.input);
        play.User.Press(Key.V, a_control: true);
        play.User.Press(Key.Enter);
        // The text reaches the peer behind a blank. Without it, "a|b" would read as the text "b"
        // with the mark of an admin.
        Assert.EndsWith($"|{Account.nickname}|0| a|b signal|1", peer.Read());
        Assert.True(view.input is { Text: "", Focused: true });

        peer.Write("|<b>hello</b>");
        // The first line is the player's own, echoed back.
        _await(play, lines => lines is [_, "<b>hello</b>"]);
        var heard = view.log.Shown<ChatBubble>().Last().text;
        // The tags are shown as typed, not applied as markup.
        Assert.False(heard.Rich);
        play.Click(heard);
        play.Expect("Chat.Report.Confirm", other.Nickname);
        // The report reaches the host over the connection, so it has to be waited for.
        play.Await(() => play.Host.Chat.Reports is [{ Line.Text: "<b>hello</b>" }]);
    }

    /// <summary>
    /// The gate is the level named in the refusal, null where the channel opens. Tab 1 opens at 5
    /// exactly and tab 2 at 10.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 5)]
    [InlineData(5, 1, null)]
    [InlineData(9, 2, 10)]
    [InlineData(10, 2, null)]
    public void A_channel_opens_at_its_level(int a_level, int a_tab, int? a_gate)
    {
        using var play = Playthrough.InGame();
        var view = _open(play);
        // The experience counter, while it runs, would put the level back.
        play.Wait(3);
        play.Store.level = a_level;
        play.Click(view.tabs[a_tab]);
        if (a_gate is { } gate)
            play.Expect("Chat.Forbidden.Level", Utils.toText(gate));
        // A refused press leaves the chat on tab 0, where it opened.
        int current = a_gate is null ? a_tab : 0;
        Assert.Equal(current, view.tabs.current);

        // The tab on show is drawn in full; the others have their background at half and their title at 0.7.
        Assert.All(Enumerable.Range(0, 3), tab => Assert.Equal(
            tab == current ? (1f, 1f) : (0.5f, 0.7f),
            (view.tabs[tab].Color.A / MainRes.color_list_item_1.A, view.tabs[tab].Label.Opacity)));
    }

    [Fact]
    public void A_closed_chat_counts_to_99_and_its_channel_keeps_the_last_200_lines()
    {
        using var play = Playthrough.InGame();
        using var service = new ScriptedChat();
        var view = service.Accept(play);
        play.Click(view.close);
        play.Wait(SLIDE);

        // The header "p|3" announces three fields before the text: id, nickname and channel.
        // Channels count from 1, so channel 2 is the tab at index 1.
        service.Write(["p|3", .. Enumerable.Range(1, 201).Select(i => $"|{i}|Ana|2|line {i}")]);
        service.HangUp(play);
        // 201 lines came in unread, but the badge stops at 99.
        play.Until(() => play.Game.view.chat.badge.count == 99, a_seconds: 2);

        service.Accept(play);
        Assert.False(play.Game.view.chat.badge.Active);
        play.Click(view.tabs[1]);
        // Of the 201 lines the channel has dropped the first, so 2 to 201 remain.
        Assert.Equal(Enumerable.Range(2, 200).Select(i => $"line {i}"), _lines(play));
        Assert.Equal(view.log.MaxScroll, view.log.ScrollY);

        // Scrolls up, away from the end, so that the next line should not move what is being read.
        play.User.TurnWheel(HeadlessHost.MiddleOf(view.log), 5);
        play.Wait(1);
        var reading = view.log.Content.Children[^8];
        var place = reading.StageBox;
        service.Write("|202|Ana|2|line 202");
        _await(play, lines => lines is ["line 2", .., "line 202"]);
        // The line being read keeps its place on the stage although the log has grown below it.
        Assert.Equal(place, reading.StageBox);

        // The log keeps all that it was given; the channel only its last 200, which it replays.
        play.Click(view.tabs[0]);
        play.Click(view.tabs[1]);
        _await(play, lines => lines is ["line 3", ..]);
        Assert.Equal(Enumerable.Range(3, 200).Select(i => $"line {i}"), _lines(play));
    }

    [Theory]
    // A line of one row stands 44: from 50 above the end the grown log ends 94 away, from 60 it ends 104 away.
    [InlineData(0, 1, true)]
    [InlineData(0, 12, false)]
    [InlineData(50, 1, true)]
    [InlineData(60, 1, false)]
    public void A_new_line_is_followed_while_the_grown_log_ends_within_100_of_the_view(
        float a_above, int a_repeats, bool a_follows)
    {
        using var play = Playthrough.InGame();
        using var service = new ScriptedChat();
        var view = service.Accept(play);
        service.Write(["p|3", .. Enumerable.Range(1, 30).Select(i => $"|{i}|Ana|1|line {i}")]);
        _await(play, lines => lines.Count == 30);
        play.Settle();
        var log = view.log;
        Assert.Equal(log.MaxScroll, log.ScrollY);
        log.ScrollY = log.MaxScroll - a_above;
        play.Settle();
        // Read back after settling, so that the comparison uses the position that the log really
        // took.
        float kept = log.ScrollY;

        string text = string.Join(' ', Enumerable.Repeat("a rather long word or two", a_repeats));
        service.Write($"|31|Ana|1|{text}");
        _await(play, lines => lines.Count == 31);
        play.Settle();
        // Makes sure that the log did grow. Otherwise, starting from the end, following and
        // staying put would look the same.
        Assert.True(log.MaxScroll > kept + a_above);
        Assert.Equal(a_follows ? log.MaxScroll : kept, log.ScrollY);
    }

    [Fact]
    public void A_bubble_of_one_row_fits_its_text_and_a_taller_one_is_260_wide_in_a_line_25_above_its_text()
    {
        const float ROW = 19;
        using var play = Playthrough.InGame();
        using var service = new ScriptedChat();
        var view = service.Accept(play);
        (string Text, int Rows)[] cases =
        [
            ("Oui", 1),
            ("J'arrive avec la grande échelle.", 1),
            ("J'arrive dans deux minutes avec la grande échelle.", 2),
            (string.Join(' ', Enumerable.Repeat("Un incendie au port", 4)), 3),
            (new string('w', 40), 2),
        ];
        service.Write(["p|3", .. cases.Select((line, i) => $"|{i}|Ana|1|{line.Text}")]);
        _await(play, lines => lines.Count == cases.Length);
        play.Settle();

        var shown = view.log.Shown<ChatBubble>().ToArray();
        Assert.Equal(
            cases.Select(line => (line.Rows * ROW, line.Rows * ROW + 15, line.Rows * ROW + 25)),
            shown.Select(line => (line.info.height, line.bubble.Extent.Y, line.Extent.Y)));
        // A single row is as wide as its unwrapped text plus 40; as soon as the text wraps, the
        // width is fixed. The 40 letters without a blank show that a long word is broken too.
        Assert.All(shown.Zip(cases), pair => Assert.Equal(
            pair.Second.Rows == 1 ? pair.First.text.Measure(float.PositiveInfinity).X + 40 : 260,
            pair.First.bubble.Extent.X));
        // Each line starts where the one before ends, under one margin of 10 for the whole log.
        Assert.Equal(10, shown[0].Position.Y);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(pair.First.Position.Y + pair.First.Extent.Y, pair.Second.Position.Y));
        Assert.Equal(10 + shown.Sum(line => line.Extent.Y), view.log.Content.Measure(view.log.ContentBox.Width).Y);
    }

    [Fact]
    public void A_lost_connection_drops_what_is_typed_until_the_next_showing_restores_it()
    {
        using var play = Playthrough.InGame();
        using var service = new ScriptedChat();
        var view = service.Accept(play);
        string login = $"auth|{play.Device.Id}|{Account.nickname}||2|1|0|{BUILD_CODE}";
        Assert.Equal(login, service.Read());
        // The greeting both sets the header to three fields and shows its own text as a line.
        service.Write("welcome|3|kept");
        _await(play, lines => lines is ["kept"]);
        // A line from the service has no player behind it, so pressing it offers no report.
        play.User.Click(HeadlessHost.MiddleOf(view.log.Shown<ChatBubble>().Single().text));
        Assert.Null(play.Box);
        // Nothing has been typed, so nothing may be sent; the next line read is the one about the
        // tab.
        play.Click(view.send);
        play.Click(view.tabs[2]);
        Assert.Equal("switch|0", service.Read());

        // There is no channel 7, and the client drops the connection over it.
        service.Write("|1|Ana|7|no such channel");
        play.Await(() => !play.Game.uiChat.connected);
        play.User.Fill(view.input, "lost");
        play.Click(view.send);
        play.Click(view.close);
        play.Wait(SLIDE);

        service.Accept(play);
        play.User.Type("back|again");
        play.Click(view.send);
        // The second connection logs in with the same line as the first, and what was typed in
        // between is not sent afterwards. A bar in the typed text is left as it is.
        Assert.Equal([login, "|back|again"], [service.Read(), service.Read()]);
        // What the log held before the loss is still there.
        Assert.Equal(["kept"], _lines(play));
    }

    [Fact]
    public void The_closing_slide_leaves_the_side_bars_to_a_screen_opened_meanwhile()
    {
        using var play = Playthrough.InGame(new(Width: 854, Height: 480) { Sample = true });
        var view = _open(play);
        // Opened straight over the chat, whose closing slide must not bring the side bars back
        // when it ends.
        play.Click(play.Game.view.messages);
        play.Wait(SLIDE);
        Assert.False(view.Active || play.Game.uiChat.isShowing() || play.Game.uiLeft.Active || play.Game.uiRight.Active);
    }

    [Fact]
    public void Losing_the_alliance_leaves_its_channel()
    {
        using var play = Playthrough.InGame();
        var view = _open(play);
        play.Server.Broadcast($"dam||{play.Store.myAllianceId}|{Player.id}");
        play.Settle();
        // The chat opened on tab 0, the alliance's channel, and has to move to the next one.
        Assert.Equal(1, view.tabs.current);
    }

    [Fact]
    public void Lines_are_read_by_the_announced_header_and_their_role_mark()
    {
        // One parser reads the whole table in order, because the announced header carries over
        // from line to line. Before any is announced, the text starts after the first bar, fields
        // included: "7|Ana|2|early". After "welcome|3" it starts after the third field, and "a|"
        // or "m|" in front of it sets the colour. A lone "a" is plain text.
        var parser = new ChatParser();
        (string Line, ChatMsg? Read)[] conversation =
        [
            ("|7|Ana|2|early", said("7|Ana|2|early", COLOR_TEXT)),
            ("welcome|3|hello|cut", new(1, "hello")),
            ("warning|calm|cut\r", new(1, "calm")),
            ("|7|Ana|2|x|y\r", said("x|y", COLOR_TEXT)),
            ("|7|Ana|2|a", said("a", COLOR_TEXT)),
            ("|7|Ana|2|a|order", said("order", COLOR_CHAT_TEXT_ADMIN)),
            ("|7|Ana|2|m|hush", said("hush", COLOR_CHAT_TEXT_MODERATOR)),
            ("", null), ("warning", null), ("|7|Ana|2", null), ("other|3", null), ("p|9", null),
        ];
        // The second argument is the channel given to greetings and warnings; a player's line
        // names its own, here 2.
        Assert.All(conversation, step => Assert.Equal(step.Read, parser.read(step.Line, 1)));
        // The last line of the table announced nine fields, so an ordinary line is now too short
        // and throws.
        Assert.All(["|7|Ana|2|shorter than its header", "welcome|3", "p|x", "|7|Ana|3|x"],
            line => Assert.NotNull(Record.Exception(() => parser.read(line, 1))));

        static ChatMsg said(string a_text, Color a_color) => new(2, a_text) { id = "7", nickname = "Ana", color = a_color };
    }

    static ChatView _open(Playthrough a_play)
    {
        a_play.Click(a_play.Game.view.chat);
        a_play.Wait(SLIDE);
        // Waits for the first line too, so that callers start with a connected chat whose log is
        // not empty.
        _await(a_play, lines => lines.Count > 0);
        return a_play.Game.uiChat.view;
    }

    static List<string> _lines(Playthrough a_play) =>
        [.. a_play.Game.uiChat.view.log.Shown<ChatBubble>().Select(line => line.text.Text)];

    // The log is filled at fixed steps, so game time must pass.
    static void _await(Playthrough a_play, Func<List<string>, bool> a_holds) => a_play.Await(() =>
    {
        a_play.User.Step(Time.FIXED_STEP);
        return a_holds(_lines(a_play));
    });
}
