using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Ui;

/// <summary>The bubble over an ally's building: whose it is and what stands in it. A press anywhere sends it away.</summary>
sealed class PopupManager : Component
{
    const float WIDTH = 250;
    const float HEIGHT_OVER_MARKER = 40;
    const float SECONDS_SHOWN = 3;
    const float DOT = 10;
    const float MARGIN = 15;
    const float CONTENT_TOP = 35;
    // The dot's middle, down from the bubble's top.
    const float DOT_MIDDLE = 26;

    Bubble? m_popup;
    Routine? m_sequence;

    /// <summary>What a bubble tells of.</summary>
    public enum enum_popup_type { popup_type_ally = 1 }

    /// <summary>The colour that tells whether a member is online, away or long gone.</summary>
    public static Color colorOf(Member.connectionStatus a_status) => a_status switch
    {
        Member.connectionStatus.Online => COLOR_ALLIANCE_MEMBER_ONLINE,
        Member.connectionStatus.Offline => COLOR_ALLIANCE_MEMBER_OFFLINE,
        _ => COLOR_ALLIANCE_MEMBER_LONGOFFLINE,
    };

    /// <summary>Shows the bubble over a marker; its one kind is an ally's building.</summary>
    public void show(enum_popup_type a_type, IMarker a_go, string a_title, Member.connectionStatus a_status, string a_content)
    {
        _close();
        // The name is over the whole bubble, less its margins, and ends in an ellipsis past them.
        var title = new NameLabel(a_title)
        {
            Floating = true,
            Anchor = Anchor.TOP_EDGE,
            Margin = MARGIN,
            FontSize = MainRes.TEXT_LARGE,
            Color = COLOR_ALLIANCE_POPUP_TEXT,
            Align = Align.Center,
        };
        float titleWidth = Math.Min(title.Measure(float.PositiveInfinity).X, WIDTH - 2 * MARGIN);
        // Just past the end of the centred name, level with its line.
        var dot = new Image(GameRes.instance.connection_indicator)
        {
            Floating = true,
            Anchor = Anchor.TOP,
            Size = DOT,
            Tint = colorOf(a_status),
            Offset = new(titleWidth / 2 + MARGIN, DOT_MIDDLE - DOT / 2),
        };
        var content = new Label(a_content)
        {
            Margin = new(MARGIN, CONTENT_TOP, MARGIN, MARGIN),
            FontSize = 15,
            Bold = true,
            Color = COLOR_ALLIANCE_POPUP_TEXT,
            Align = Align.Center,
            Wrap = true,
        };
        m_popup = new Bubble
        {
            Name = "popup",
            Flow = Flow.ANCHORED,
            Width = WIDTH,
            Height = content.Measure(WIDTH - 2 * MARGIN).Y + CONTENT_TOP + MARGIN,
            Padding = 0,
            Color = COLOR_ALLIANCE_POPUP_BG,
            Border = null,
            Children = [title, dot, content],
        };
        var follow = m_popup.Attach(new PopupFollow { go = a_go, offset = new(0, HEIGHT_OVER_MARKER, 0) });
        Node.Add(m_popup).fadeIn();
        follow.updatePos();
        m_sequence = Delay(SECONDS_SHOWN, _close);
    }

    protected override void Update()
    {
        if (Stage.Current.Input is { Mouse.Began: true } or { Touches.Count: > 0 })
            _close();
    }

    void _close()
    {
        m_sequence?.Cancel();
        m_popup?.fadeOut();
        (m_popup, m_sequence) = (null, null);
    }
}
