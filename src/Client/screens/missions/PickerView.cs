using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A question about a vehicle over the list of its answers. It is as high as the list, within what any window holds.</summary>
sealed class PickerView : Dialog
{
    public const int ROW_HEIGHT = 52;

    const float FEWEST_ROWS = 2;

    // Half a row shows that the list goes on.
    const float MOST_ROWS = 5.5f;

    readonly Image m_picture = new() { Width = 64, Height = 32 };

    public PickerView()
    {
        Width = 560;
        body.Children = [new Row { MinHeight = 64, Padding = (16, 8), Spacing = 12, Children = [m_picture, invite] }, list];
    }

    public Label invite { get; } = new() { Grow = true, FontSize = MainRes.TEXT_LARGE, MaxLines = 2, MayTruncate = true };

    public LineScroller list { get; } = new() { minsize = ROW_HEIGHT, Grow = false };

    public void showHeading(Sprite a_icon, string a_title) => heading(a_icon, a_title);

    public void showInvite(Vehicle? a_vehicle, string a_invite) =>
        (m_picture.Sprite, m_picture.Active, invite.Text) = (a_vehicle?.sprite, a_vehicle?.sprite is not null, a_invite);

    public void showChoices(IEnumerable<LineData> a_choices, string a_emptyText)
    {
        list.emptyText = a_emptyText;
        list.setData([.. a_choices]);
        list.Height = Math.Clamp(list.data.Count, FEWEST_ROWS, MOST_ROWS) * ROW_HEIGHT;
    }
}
