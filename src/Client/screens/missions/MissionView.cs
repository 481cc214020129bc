/*
 * Lays out the mission dialog and leaves its behaviour to UiMission, which wires the buttons,
 * chooses the tab and fills the lists. The constructor builds the tree once: address and status on
 * top beside the time left and the skip button, then the tabs with their pages, then the footer.
 * showHeader runs at each opening, while status text, status picture and prices are set separately
 * as the mission moves on.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

sealed class MissionView : ScalableDialog
{
    readonly Label m_address = new Note { MayTruncate = true };
    readonly Row m_remaining = new() { Spacing = 8 };
    readonly UiTimer m_remainingTimer;

    public MissionView()
    {
        var time = new Label { Bold = true, Color = color_alliance };
        m_remainingTimer = new(time);
        var hourglass = new Image(Icons.hourglass) { Size = 18, Tint = color_alliance };
        m_remaining.Children = [hourglass, new Note(getString("Mission.Remaining")), time];
        // The order counts, since UiMission takes index 1 as the groups tab. The bar is built here
        // because it needs vehicles, seasonGate and vgroupScroller, whose initializers have run
        // before the constructor body.
        tabs = new(
            new Tab(getString("Mission.Tab.0"), vehicles),
            new Tab(getString("Mission.Tab.1"), new Node { Children = [seasonGate, vgroupScroller] }));
        tools.Children = [work];
        body.Children =
        [
            new Row
            {
                Padding = new(16, 12, 16, 4),
                Spacing = 12,
                Children = [new Column { Grow = true, Spacing = 4, Children = [m_address, status] }, m_remaining, skip],
            },
            tabs,
            tabs.pages(),
            footer(reinforce, engage),
        ];
    }

    public WorkBar work { get; } = new() { Width = 180 };

    public Label status { get; } = new() { Bold = true, Rich = true, MaxLines = 3, MinHeight = 22, MayTruncate = true };

    public PriceButton skip { get; } = new(Price.boosters(0), a_caption: getString("Label.Skip"));

    public TabBar tabs { get; }

    public LineScroller vehicles { get; } =
        new() { minsize = MissionVehicleRow.VEHICLE_HEIGHT };

    public Node seasonGate { get; } = Notice.seasonGate("Season.Gate.Groups");

    public UiVGroupScroller vgroupScroller { get; } = new();

    public PriceButton reinforce { get; } = new(Price.credits(0), a_caption: getString("Mission.Reinforce")) { Height = 38 };

    public Button engage { get; } =
        new(getString("Mission.Engage")) { Width = 160, Height = 38, Label = { FontSize = TEXT_LARGE } };

    /// <summary>Shows what does not change while a mission is on show.</summary>
    public void showHeader(Mission a_mission)
    {
        (title.Text, title.Color) = (a_mission.label, Utils.safeSprite(COLOR_MISSION_SPECIAL_TEXT, a_mission.special));
        (icon.Tint, m_address.Text) = (a_mission.ui_material, a_mission.addr);
        skip.Active = !a_mission.isShared;
        // Only an alliance mission whose reinforcements is 0 shows the time left; with any other
        // value the row is off, though its timer is started all the same.
        m_remaining.Active = a_mission is { alliance: true, reinforcements: 0 };
        m_remainingTimer.run(Countdown.FROM_NOW, a_mission.timeout);
    }
}
