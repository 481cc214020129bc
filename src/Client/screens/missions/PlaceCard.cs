using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A building or a mission that a vehicle is bound to, and the way to its screen.</summary>
sealed class PlaceCard : Pressable
{
    readonly Image m_picture = new() { Size = 32 };
    readonly Label m_caption = new Note { FontSize = TEXT_SMALL };
    readonly Label m_name = new NameLabel();
    readonly Image m_arrow = new QuietIcon(Icons.chevronRight, 16);

    public PlaceCard()
    {
        (Grow, Height, Padding, Spacing, Color, Radius) = (true, 48, (12, 0), 12, color_list_item_1, RADIUS_SMALL);
        Children = [m_picture, new Column { Grow = true, Children = [m_caption, m_name] }, m_arrow];
    }

    /// <param name="a_open">None for a place that has no screen to go to.</param>
    public void show(string a_caption, Sprite a_picture, string a_name, Action? a_open, Color? a_tint = null)
    {
        (m_picture.Sprite, m_picture.Tint, m_caption.Text, m_name.Text) = (a_picture, a_tint ?? Color.WHITE, a_caption, a_name);
        (Active, Clicked, m_arrow.Active) = (true, a_open, a_open is not null);
        m_name.Color = a_open is null ? color_panel_text : color_link;
    }
}
