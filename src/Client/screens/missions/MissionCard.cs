using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A notice about a mission, which stays until the player follows it or sends it away.</summary>
abstract class MissionCard : Column
{
    readonly int m_mid;

    protected MissionCard(Mission a_mission, string a_text)
    {
        (Width, Height, Padding, Radius) = (CardStack.CARD_WIDTH, CardStack.CARD_HEIGHT, 8, RADIUS);
        (m_mid, Color, Border, Shadow) = (a_mission.id, color_header, color_warning, true);

        var emblem = new MissionEmblem(32);
        emblem.show(a_mission, a_mission.sprite, a_mission.ui_material);
        var label = new NameLabel(a_mission.label) { Grow = true, Color = a_mission.listColor };
        var close = new IconButton(Icons.close, "dismiss", onClose) { Picture = { Tint = color_button_close } };
        var text = new Label(a_text) { FontSize = TEXT_SMALL, MaxLines = 3, MayTruncate = true };
        var words = new Column { Grow = true, Children = [text] };
        var show = new Button(getString("Card.Show"), onShow);
        Children =
        [
            new Row { Spacing = 8, Children = [emblem, label, close] },
            new Row { Grow = true, Padding = (4, 0), Spacing = 8, Children = [words, show] },
        ];
    }

    /// <summary>Whether the mission screen is opened anew even though it already shows this mission.</summary>
    protected virtual bool reopens => false;

    public void onShow()
    {
        var screen = Game.instance.uiMission;
        if (reopens && screen.isShowing())
            screen.close();
        // A screen on show whose opening found no mission is left as it is.
        if (reopens || !screen.isShowing() || screen.mission is { } shown && shown.id != m_mid)
            screen.show(m_mid);
        Destroy();
    }

    public void onClose() => Destroy();
}
