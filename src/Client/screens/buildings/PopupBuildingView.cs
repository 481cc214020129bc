using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

sealed class PopupBuildingView : MapPopupView
{
    public PopupBuildingView()
    {
        actions = new Row { Spacing = 8, Children = [cancel, skip] };
        Children = [new Column { Children = [heading, name] }, work, actions];
    }

    public Label heading { get; } = new() { Bold = true, FontSize = TEXT_LARGE };

    public Label name { get; } = new Note { MayTruncate = true };

    public WorkBar work { get; } = new() { saysDone = true };

    public Row actions { get; }

    public Button cancel { get; } = new(getString("Building.Cancel.Button")) { Grow = true, Color = color_danger };

    public PriceButton skip { get; } = new(Price.boosters(0), a_caption: getString("Label.Skip"));
}
