using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>A row of tabs, of which the current one is underlined and has its page on show.</summary>
sealed class TabBar : Row
{
    readonly Tab[] m_tabs;

    public TabBar(params Tab[] a_tabs)
    {
        (m_tabs, Children, Height, Padding) = (a_tabs, a_tabs, 40, (8, 0));
        foreach (var (index, tab) in a_tabs.Index())
            tab.press = () => _pressed(index);
        current = 0;
    }

    /// <summary>Called when the player presses another tab; unless it is set, that tab is selected.</summary>
    public Action<int>? chosen { get; set; }

    /// <summary>How opaque the tabs that are not on show are drawn.</summary>
    public float restingOpacity
    {
        get;
        init
        {
            field = value;
            current = current;
        }
    } = Tab.RESTING_OPACITY;

    /// <summary>The tab on show, which takes no presses. Setting it does not call <see cref="chosen"/>.</summary>
    public int current
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < m_tabs.Length; i++)
                m_tabs[i].select(i == value, restingOpacity);
        }
    }

    public Tab this[int a_index] => m_tabs[a_index];

    /// <summary>Makes the node that holds the tabs' pages, to fill the rest of a column.</summary>
    public Node pages() => new() { Grow = true, Children = [.. m_tabs.Select(tab => tab.page).OfType<Node>()] };

    void _pressed(int a_index)
    {
        if (a_index == current)
            return;
        if (chosen is null)
            current = a_index;
        else
            chosen(a_index);
    }
}

/// <summary>One tab: a title or an icon, and the page that it shows if it has one of its own.</summary>
sealed class Tab : Button
{
    /// <summary>The opacity of a tab that is not on show, unless its bar sets another.</summary>
    public const float RESTING_OPACITY = 0.5f;

    readonly Panel m_underline = new() { Floating = true, Anchor = BOTTOM_EDGE, Margin = (12, 0), Height = 3, Radius = 1.5f };

    public Tab(string a_title, Node? a_page = null) : base(a_title)
    {
        (page, Color, Height, Picture.Size) = (a_page, Color.CLEAR, 36, 24);
        Add(m_underline);
    }

    public Node? page { get; }

    /// <summary>What a press does while the tab is not on show.</summary>
    internal Action? press { get; set; }

    // A button takes presses even without a handler; the tab on show neither answers nor lights up under the pointer.
    protected override bool TakesPresses => Clicked is not null;

    public void select(bool a_current, float a_restingOpacity)
    {
        m_underline.Color = a_current ? color_button : Color.CLEAR;
        Label.Opacity = Picture.Opacity = a_current ? 1 : a_restingOpacity;
        Clicked = a_current ? null : press;
        page?.Active = a_current;
    }
}
