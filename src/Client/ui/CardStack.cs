using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>
/// The notice cards, in the corner under the left side bar. The newest that fit there are on show; the others wait under
/// them, as cards dropped on one spot would, and come back as room is made.
/// </summary>
sealed class CardStack : Column
{
    public const float CARD_WIDTH = 276;
    public const float CARD_HEIGHT = 100;

    /// <summary>How far under the window's middle the side bar ends.</summary>
    const float SIDE_BAR_REACH = 96;

    public CardStack()
    {
        (Anchor, Margin, Spacing) = (BOTTOM_LEFT, 12, 8);
        Attach(new EveryFrame(_showNewest));
    }

    void _showNewest()
    {
        float room = Parent!.Extent.Y / 2 - SIDE_BAR_REACH - Margin.Bottom;
        int cards = Children.Count;
        int hidden = Math.Max(0, cards - Math.Max(1, (int)(room / (CARD_HEIGHT + Spacing))));
        for (int i = 0; i < cards; i++)
            Children[i].Active = i >= hidden;
    }
}
