using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A question about a vehicle, over its answers. It grows with the list, up to what any window holds.</summary>
sealed class PickerView : Dialog
{
    public const int ROW_HEIGHT = 52;

    const float FEWEST_ROWS = 2;

    // Half a row shows that the list goes on.
    const float MOST_ROWS = 4.5f;

    /// <summary>The invite, over the list.</summary>
    readonly Label m_label = new NameLabel { FontSize = MainRes.TEXT_LARGE, MaxLines = 2 };
    readonly Row m_band;

    public PickerView()
    {
        underHud(560);
        m_band = new Row { MinHeight = 52, Padding = (16, 8), Children = [m_label] };
        m_label.Grow = true;
        body.Children = [m_band, list];
    }

    public LineScroller list { get; } = new() { minsize = ROW_HEIGHT, Grow = false };

    public void showHeading(Sprite a_icon, string a_title) => heading(a_icon, a_title);

    /// <summary>None leaves the list right under the title.</summary>
    public void showInvite(string a_invite) => (m_label.Text, m_band.Active) = (a_invite, a_invite != "");

    public void showChoices(IEnumerable<LineData> a_choices)
    {
        list.setData([.. a_choices]);
        list.Height = Math.Clamp(list.data.Count, FEWEST_ROWS, MOST_ROWS) * ROW_HEIGHT;
    }
}
