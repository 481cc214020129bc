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

    readonly Image m_picture = new() { Width = 72, Height = 36 };
    readonly Label m_lead = new NameLabel { FontSize = MainRes.TEXT_LARGE, MaxLines = 2 };
    readonly Label m_note = new Note();

    public PickerView()
    {
        underHud(560);
        var words = new Column { Grow = true, Children = [m_lead, m_note] };
        body.Children = [new Row { MinHeight = 68, Padding = (16, 8), Spacing = 16, Children = [m_picture, words] }, list];
    }

    public LineScroller list { get; } = new() { minsize = ROW_HEIGHT, Grow = false };

    public void showHeading(Sprite a_icon, string a_title) => heading(a_icon, a_title);

    public void showInvite(Sprite? a_picture, string a_lead, string a_note = "")
    {
        (m_picture.Sprite, m_picture.Active, m_lead.Text) = (a_picture, a_picture is not null, a_lead);
        (m_note.Text, m_note.Active) = (a_note, a_note != "");
    }

    public void showChoices(IEnumerable<LineData> a_choices)
    {
        list.setData([.. a_choices]);
        list.Height = Math.Clamp(list.data.Count, FEWEST_ROWS, MOST_ROWS) * ROW_HEIGHT;
    }
}
