/*
 * Lays out the popup over a construction, with the heading, the bar and a row of two buttons,
 * while PopupBuilding writes the texts, binds the buttons and sets the height.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

sealed class PopupBuildingView : MapPopupView
{
    public const float HEIGHT_READY = 53;
    public const float HEIGHT_BUILDING = 108;

    public PopupBuildingView()
    {
        Children = [heading, work, new Row { Spacing = 8, Children = [cancel, skip] }];
    }

    public Label heading { get; } = new() { Bold = true, FontSize = TEXT_LARGE };

    public WorkBar work { get; } = new() { saysDone = true };

    public Button cancel { get; } = new(getString("Building.Cancel.Button")) { Grow = true, Color = color_danger };

    /// <summary>
    /// The price of 0 holds only until showProgress writes the building's bskip, which it does
    /// while time is left.
    /// </summary>
    public PriceButton skip { get; } = new(Price.boosters(0), a_caption: getString("Label.Skip"));
}
