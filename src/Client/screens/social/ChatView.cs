using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Social;

sealed class ChatView : Dialog
{
    // Room for a name beside the widest bubble.
    const float WIDTH = 2 * ChatLog.SIDE_MARGIN + ChatBubble.NAME_WIDTH + ChatBubble.SPACING + ChatBubble.LINE_MAX_WIDTH;
    const float RESTING_BACKGROUND_OPACITY = 0.5f;
    const float RESTING_OPACITY = 0.7f;

    static readonly Color TAB_BACKGROUND = color_list_item_1;

    /// <summary>The shift that puts the panel, with its margin and its shadow, beyond the window's edge.</summary>
    public const float HIDDEN_X = WIDTH + 20;

    public ChatView()
    {
        dock(RIGHT_EDGE, WIDTH);
        heading(Icons.chat, _title(0));
        body.Children = [tabs, log, new Row { Padding = new(12, 12, 12, 0), Spacing = 8, Children = [input, send] }];
        showTab(0);
    }

    public TabBar tabs { get; } = new([.. Enumerable.Range(0, ChatParser.CHANNELS).Select(_tab)])
    {
        restingOpacity = RESTING_OPACITY,
        Spacing = 4,
    };
    public ChatLog log { get; } = new();
    public InputField input { get; } = new() { Grow = true };
    public Button send { get; } = new IconButton(Icons.send, "send") { Size = 36, Color = color_button };

    /// <summary>Selects a tab: its background is drawn in full, the others' faded further than their titles.</summary>
    public void showTab(int a_tab)
    {
        (tabs.current, title.Text) = (a_tab, _title(a_tab));
        for (int tab = 0; tab < ChatParser.CHANNELS; tab++)
            tabs[tab].Color = tab == a_tab ? TAB_BACKGROUND : TAB_BACKGROUND.Faded(RESTING_BACKGROUND_OPACITY);
    }

    static Tab _tab(int a_tab) => new(_title(a_tab)) { Grow = true };

    static string _title(int a_tab) => getString("Chat.Title" + Utils.toText(a_tab));
}
