using System.Numerics;
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The button of an order, and a smaller one that explains the order for as long as it is held.</summary>
sealed class VehicleOrder : Row
{
    const float BUBBLE_GAP = 8;

    readonly string m_hintKey;
    Bubble? m_bubble;

    public VehicleOrder(Sprite a_icon, string a_textKey, string a_hintKey)
    {
        button = new(getString(a_textKey)) { Icon = a_icon, Height = 38, MinWidth = 132 };
        (m_hintKey, Children) = (a_hintKey, [info, button]);
        info.PressChanged = held =>
        {
            if (held)
                onInfoDown();
            else
                onInfoUp();
        };
    }

    public Button button { get; }

    public Button info { get; } = new IconButton(Icons.info, "info") { Picture = { Tint = color_quiet } };

    /// <param name="a_main">Whether it is the order that the player most likely wants.</param>
    public void show(bool a_offered, bool a_main) =>
        (Active, button.Color) = (a_offered, a_main ? color_button : color_unselected);

    /// <summary>Shows the hint for as long as its button is held.</summary>
    public void onInfoDown()
    {
        onInfoUp();
        m_bubble = Main.showBubble(info, getString(m_hintKey));
        if (m_bubble?.Parent is not { } canvas)
            return;
        float above = canvas.Extent.Y - canvas.ToLocal(ToStage(Vector2.Zero)).Y + BUBBLE_GAP;
        (m_bubble.Anchor, m_bubble.Margin) = (BOTTOM, new(Bottom: above));
    }

    public void onInfoUp()
    {
        if (m_bubble is not null)
            Main.hideBubble(m_bubble);
        m_bubble = null;
    }
}
