/*
 * Assembles the dialog for one building: seven pages, each behind a tab titled by its index. It
 * exposes the pages so that other code can fill them, and itself sets only the header. The groups
 * and listing tabs each hold a gate together with their content, and nothing here chooses between
 * the two.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

sealed class BuildingView : ScalableDialog
{
    public BuildingView()
    {
        // The order matters: a page's index picks its title, so the vehicles at 1 take
        // "Building.Tab.1". Moving or inserting a page shifts the titles, and the tab numbers
        // given to showHeader and header.
        Node[] pages =
        [
            general,
            vehicles,
            staff,
            extensions,
            new Column { Children = [workshopHeader, workshop] },
            new Node { Children = [groupsGate, groups] },
            new Node { Children = [listingGate, listing] },
        ];
        tabs = new([.. pages.Select((page, index) => new Tab(_titleOf(index), page))]);
        body.Children = [tabs, tabs.pages()];
    }

    public TabBar tabs { get; }

    public BuildingGeneralPage general { get; } = new();

    public BuildingVehiclesPage vehicles { get; } = new();

    public BuildingStaffPage staff { get; } = new();

    public StripedList extensions { get; } = new();

    public SectionBar workshopHeader { get; } = new();

    public LineScroller workshop { get; } =
        new() { minsize = WorkshopLine.HEIGHT };

    public Node groupsGate { get; } = Notice.seasonGate("Season.Gate.Groups");

    public StripedList groups { get; } = new();

    public Node listingGate { get; } = Notice.seasonGate("Season.Gate.Listing");

    public UiListingScroller listing { get; } = new();

    /// <summary>The heading of a list that has so many places.</summary>
    public static string capacity(int a_places) => $"{getString("Label.CapacityMax")} : {Utils.toText(a_places)}";

    public void showHeader(Building a_building, int a_tab) => (icon.Sprite, title.Text) = (a_building.sprite, header(a_building.name, a_tab));

    public static string header(string a_name, int a_tab) => $"{a_name} / {_titleOf(a_tab)}";

    /// <summary>
    /// An index needs a matching "Building.Tab." text; BuildingGeneralPage labels its gauges with 1
    /// and 2 as well.
    /// </summary>
    static string _titleOf(int a_tab) => getString("Building.Tab." + Utils.toText(a_tab));
}
