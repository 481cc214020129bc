using Quendrix.Client.Model;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>
/// The notice cards, in the corner under the left side bar. The newest that fit there are on show; a badge counts the
/// others, which come back as room is made.
/// </summary>
sealed class CardStack : Column
{
    public const float CARD_WIDTH = 276;
    public const float CARD_HEIGHT = 100;

    /// <summary>How far under the window's middle the side bar ends.</summary>
    const float SIDE_BAR_REACH = 96;

    readonly Badge m_waiting = new();
    int m_hidden;

    public CardStack()
    {
        (Anchor, Margin, Spacing) = (BOTTOM_LEFT, 12, 8);
        Attach(new EveryFrame(_showNewest));
    }

    void _showNewest()
    {
        float room = Parent!.Extent.Y / 2 - SIDE_BAR_REACH - Margin.Bottom;
        int cards = Children.Count - (m_waiting.Parent is null ? 0 : 1);
        int hidden = Math.Max(0, cards - Math.Max(1, (int)(room / (CARD_HEIGHT + Spacing))));
        // The badge stays last, to be drawn over the cards.
        if (Children is not [.., Badge])
            Add(m_waiting);
        for (int i = 0; i < cards; i++)
            Children[i].Active = i >= hidden;
        if (hidden != m_hidden)
            (m_hidden, m_waiting.Active, m_waiting.label.Text) = (hidden, hidden > 0, "+" + Utils.toText(hidden));
    }
}
