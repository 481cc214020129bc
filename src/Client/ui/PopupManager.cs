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
        var title = new NameLabel(a_title) { FontSize = MainRes.TEXT_LARGE, Color = COLOR_ALLIANCE_POPUP_TEXT };
        var dot = new Image(GameRes.instance.connection_indicator) { Size = DOT, Tint = colorOf(a_status) };
        m_popup = new Bubble
        {
            Name = "popup",
            Width = WIDTH,
            Padding = 15,
            Color = COLOR_ALLIANCE_POPUP_BG,
            Border = null,
            Children =
            [
                // As wide a blank on the left as the dot on the right keeps the name in the middle.
                new Row { Anchor = Anchor.TOP, Spacing = 10, Children = [new Node { Width = DOT }, title, dot] },
                new Label(a_content)
                {
                    FontSize = 15, Bold = true, Color = COLOR_ALLIANCE_POPUP_TEXT, Align = Align.Center, Wrap = true,
                },
            ],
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
