using Quendrix.Client.Model;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>A count or a sign on a button's corner; hidden at first.</summary>
sealed class Badge : Panel
{
    public Badge(string a_sign = "")
    {
        (Active, Floating, Anchor, Margin, IgnoresPointer) = (false, true, TOP_RIGHT, -6, true);
        (MinWidth, Height, Padding, Radius, Color) = (20, 20, (5, 0), ROUND, color_danger);
        label = Add(new Label(a_sign) { FontSize = TEXT_SMALL, Bold = true, Align = Align.Center });
    }

    public Label label { get; }

    /// <summary>It shows while the count is above 0.</summary>
    public int count
    {
        get;
        set
        {
            if (value != field)
                label.Text = Utils.toText(value);
            (field, Active) = (value, value > 0);
        }
    }
}
