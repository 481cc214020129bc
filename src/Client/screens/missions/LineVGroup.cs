using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A row view of the group list.</summary>
abstract class LineVGroup<TData> : LineBase<TData> where TData : LineData
{
    protected const float BUTTON_HEIGHT = 27;

    protected static UiVGroupScroller m_vgroup_scroller => Game.instance.uiMission.view.vgroupScroller;

    /// <summary>Makes one of a pair of buttons that together are as wide as a select button.</summary>
    protected static IconButton halfButton(Sprite a_icon, string a_name, Action a_clicked) => new(a_icon, a_name, a_clicked)
    {
        Width = (MissionVehicleRow.ACTION_WIDTH - 8) / 2,
        Height = BUTTON_HEIGHT,
        Color = MainRes.color_unselected,
        Picture = { Size = 16 },
    };
}
