using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

sealed class PopupMissionView : MapPopupView
{
    public PopupMissionView() => Children =
    [
        status,
        work,
        new Row { Spacing = 8, Children = [open, skip] },
    ];

    public Label status { get; } = new NameLabel();

    public WorkBar work { get; } = new() { saysDone = true };

    public Button open { get; } = new(getString("Mission.Open")) { Grow = true };

    public PriceButton skip { get; } = new(Price.boosters(0));
}
