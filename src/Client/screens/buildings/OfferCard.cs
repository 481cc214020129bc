using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>Something that can be done for a building: an icon, its name, and its controls on the right.</summary>
class OfferCard : Row
{
    readonly Label m_title = new() { Bold = true, Grow = true };

    public OfferCard(Sprite a_icon, params Node[] a_controls)
    {
        (Height, Padding, Spacing) = (52, (12, 0), 12);
        Children =
        [
            new Image(a_icon) { Size = 24, Tint = color_link },
            m_title,
            .. a_controls,
        ];
    }

    /// <summary>Holds cards under a list.</summary>
    public static Column tray(params OfferCard[] a_cards) =>
        new() { Margin = new(12, 8, 12, 0), Color = color_header, Radius = RADIUS_SMALL, Children = a_cards };

    public void describe(string a_title) => m_title.Text = a_title;
}
