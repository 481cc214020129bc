using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

sealed class ChatView : Dialog
{
    const float WIDTH = 320;

    /// <summary>The shift that puts the panel, with its margin and its shadow, beyond the window's edge.</summary>
    public const float HIDDEN_X = WIDTH + 20;

    public ChatView()
    {
        dock(RIGHT_EDGE, WIDTH);
        heading(Icons.chat, _title(0));
        body.Children = [tabs, log, new Row { Padding = new(12, 12, 12, 0), Spacing = 8, Children = [input, send] }];
    }

    public TabBar tabs { get; } =
        new([.. Enumerable.Range(0, ChatParser.CHANNELS).Select(tab => new Tab(_title(tab)) { Grow = true })]);
    public ChatLog log { get; } = new() { emptyText = getString("Chat.Empty") };
    public InputField input { get; } = new() { Grow = true, Placeholder = getString("Chat.Placeholder") };
    public Button send { get; } = new IconButton(Icons.send, "send") { Size = 36, Color = color_button };

    /// <summary>Selects a tab, with an empty log.</summary>
    public void showTab(int a_tab)
    {
        (tabs.current, title.Text) = (a_tab, _title(a_tab));
        log.clear();
    }

    static string _title(int a_tab) => getString("Chat.Title" + Utils.toText(a_tab));
}
