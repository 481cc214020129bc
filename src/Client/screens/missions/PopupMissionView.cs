using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

sealed class PopupMissionView : MapPopupView
{
    public PopupMissionView() => Children =
    [
        new Column { Children = [title, status] },
        work,
        new Row { Spacing = 8, Children = [open, skip] },
    ];

    public Label title { get; } = new NameLabel { FontSize = TEXT_LARGE };

    public Label status { get; } = new Note();

    public WorkBar work { get; } = new() { saysDone = true };

    public Button open { get; } = new(getString("Mission.Open")) { Grow = true };

    public PriceButton skip { get; } = new(Price.boosters(0));
}
