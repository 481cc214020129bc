using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>The title over a section of a list, as its text is written.</summary>
sealed class SectionBar : Row
{
    public const int HEIGHT = 30;

    readonly Label m_title = new Note { FontSize = TEXT_SMALL, Bold = true, Grow = true };

    public SectionBar(string a_title = "") => (Height, Padding, Spacing, Color, Children, title) =
        (HEIGHT, (16, 0), 4, color_header, [decoration, m_title], a_title);

    public string title { set => m_title.Text = value; }

    /// <summary>The mark before the title, in the colour of the buttons; only some lists show it.</summary>
    public Panel decoration { get; } =
        new() { Width = 4, Height = 14, Radius = 2, Margin = new(Right: 4), Color = color_button, Active = false };
}

/// <summary>The heading of a column. Given something to do, it sorts when pressed, with an arrow while it is the sort.</summary>
sealed class ColumnHeading : Pressable
{
    public const int HEIGHT = 25;

    readonly Image m_arrow = new() { Size = 12, Active = false, Tint = color_link };

    public ColumnHeading(string a_title = "", Align a_align = Align.Left, Action? a_sort = null)
    {
        (Height, Spacing, Radius, Clicked) = (HEIGHT, 2, 4, a_sort);
        label = new Note(a_title) { FontSize = TEXT_SMALL, Align = a_align, Grow = a_align == Align.Center };
        Children = a_align == Align.Right ? [new Spacer(), m_arrow, label] : [label, m_arrow];
    }

    public Label label { get; }

    /// <summary>1 ascending, -1 descending, 0 while the list is sorted by another column.</summary>
    public int order
    {
        get;
        set
        {
            field = value;
            (m_arrow.Active, m_arrow.Sprite) = (value != 0, value < 0 ? Icons.chevronDown : Icons.chevronUp);
            label.Color = value != 0 ? color_link : color_quiet;
        }
    }
}
