using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>What the two kinds of list share: they fill their room, and say a word when they are empty.</summary>
abstract class ListView : ScrollView
{
    readonly Label m_empty = new Note { Floating = true, Anchor = CENTER, Margin = 24, Align = Align.Center, Wrap = true };

    protected ListView()
    {
        Grow = true;
        Add(m_empty);
    }

    /// <summary>Shown in the middle while there is no row.</summary>
    public string emptyText { set => m_empty.Text = value; }

    protected bool isEmpty { set => m_empty.Active = value; }

    public void scrollTop() => ScrollY = 0;
}

/// <summary>A short list whose rows are made anew at each change. A long or busy one is a <see cref="LineScroller"/>.</summary>
sealed class StripedList : ListView
{
    /// <summary>
    /// Replaces the rows, keeping the scroll position. A <see cref="ListRow"/> without a colour gets its stripe; any
    /// other node starts the stripes again.
    /// </summary>
    public void setRows(IEnumerable<Node> a_rows)
    {
        Content.Children = [.. a_rows];
        isEmpty = Content.Children.Count == 0;
        int place = 0;
        foreach (var node in Content.Children)
        {
            if (node is ListRow row && row.Color == Color.CLEAR)
                row.Color = ListRow.stripe(place);
            place = node is ListRow ? place + 1 : 0;
        }
    }
}
