/*
 * Keeps one line of data per listed vehicle and hands the scroller a sorted copy. UiBuilding calls
 * build to choose the vehicles for its service, and update whenever its pages are rebuilt. Mileage
 * comes separately: the attached FleetMileage is given a test of the outdated flag and a callback,
 * which clears the flag and redraws.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.LineListing;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The fleet listing: the player's vehicles of the shown building's service, in six columns that sort.</summary>
sealed class UiListingScroller : Column
{
    /// <summary>
    /// The order matters: the values index m_headings, and _sort compares by ranges of them, text
    /// up to family, whole numbers up to mileage, then a fraction. A new column has to fit all
    /// three.
    /// </summary>
    public enum Sort { name, home, family, functions, mileage, risk }

    readonly ColumnHeading[] m_headings;
    List<LineListingData> m_lines = [];
    Sort m_sort_index;
    /// <summary>
    /// 1 for ascending, -1 for descending.
    /// </summary>
    int m_sort_order = 1;

    /// <summary>Whether the mileage is to be asked for again.</summary>
    bool m_mileagedata_outdated = true;

    public UiListingScroller()
    {
        m_headings =
        [
            new(getString("Column.Vehicle")) { Width = NAME_WIDTH, Padding = new(Left: GAP) },
            new(getString("Listing.Home")) { Grow = true },
            new(getString("Column.Family")) { Width = FAMILY_WIDTH },
            new(getString("Listing.Functions")) { Grow = true },
            new(getString("Listing.Mileage"), Align.Right) { Width = MILEAGE_WIDTH },
            new(getString("Listing.Risk"), Align.Right) { Width = RISK_WIDTH },
        ];
        foreach (var column in Enum.GetValues<Sort>())
            m_headings[(int)column].Clicked = () => onSort(column);

        // The right padding keeps ACTION_WIDTH free, a width that no heading covers.
        var header = new Row { Padding = new(GAP, 4, RIGHT_PADDING + ACTION_WIDTH + GAP, 4), Spacing = GAP };
        header.Children = m_headings;
        (Grow, Children) = (true, [header, scroller]);
        scroller.scrolled = onScroll;
        Attach(new FleetMileage(() => m_mileagedata_outdated, _onMileage));
    }

    public LineScroller scroller { get; } = new();

    /// <summary>Lists the vehicles afresh, by name.</summary>
    public void build()
    {
        // The service is 0 until a building has been shown, and the lines then stay as they are.
        int service = Game.instance.uiBuilding.service;
        if (service == 0)
            return;
        // A vehicle without a config cannot equal the service, so it is dropped here and the
        // config is never null in the Select.
        m_lines =
        [
            .. GameData.instance.vehicles.Values
                .Where(vehicle => vehicle is { active: true, ready: true, isAlly: false } && vehicle.config?.service == service)
                .Select(vehicle => new LineListingData(vehicle, vehicle.config!)),
        ];
        (m_sort_index, m_sort_order) = (Sort.name, 1);
        scroller.scrollTop();
        m_mileagedata_outdated = true;
        // The column already matches m_sort_index, so without a_toggle: false this would turn the
        // fresh list to descending.
        _sort(m_sort_index, a_toggle: false);
    }

    /// <summary>Redraws the rows where they stand, and has the mileage asked for when it next comes on show.</summary>
    public void update()
    {
        m_mileagedata_outdated = true;
        _showMileage();
    }

    /// <summary>Sorts by a column, or reverses the order if that is the sort already.</summary>
    public void onSort(Sort a_type) => _sort(a_type, a_toggle: true);

    /// <summary>Refills the rows that scrolling has brought into sight; the list calls it each time it scrolls.</summary>
    public void onScroll() => scroller.onScroll();

    void _onMileage()
    {
        m_mileagedata_outdated = false;
        _showMileage();
    }

    /// <summary>
    /// Only rereads and redraws. A list sorted by mileage keeps its order until a heading is
    /// clicked.
    /// </summary>
    void _showMileage()
    {
        m_lines.ForEach(line => line.readMileage());
        scroller.refresh();
    }

    /// <summary>
    /// From the name sort, a first click on mileage gives order 1, a second -1, a third 1 again;
    /// moving to another column starts at 1.
    /// </summary>
    void _sort(Sort a_type, bool a_toggle)
    {
        if (a_type != m_sort_index)
            (m_sort_index, m_sort_order) = (a_type, 1);
        else if (a_toggle)
            m_sort_order = -m_sort_order;
        foreach (var (index, heading) in m_headings.Index())
            heading.order = index == (int)a_type ? m_sort_order : 0;
        // Just one of the three keys carries the value for the chosen column. Functions sort by
        // how many there are, not by their text.
        foreach (var line in m_lines)
        {
            (line.sortStr, line.sortInt, line.sortFloat) = a_type switch
            {
                Sort.name => (line.vehicle.name, 0, 0f),
                Sort.home => (line.building?.name ?? "", 0, 0f),
                Sort.family => (line.type.family, 0, 0f),
                Sort.functions => ("", line.type.functions.Count, 0f),
                Sort.mileage => ("", line.mileage, 0f),
                _ => ("", 0, line.wear),
            };
        }
        Comparison<LineData> byKey = a_type switch
        {
            <= Sort.family => (a_one, a_other) => Utils.textOrder.Compare(a_one.sortStr, a_other.sortStr),
            <= Sort.mileage => (a_one, a_other) => a_one.sortInt.CompareTo(a_other.sortInt),
            _ => (a_one, a_other) => a_one.sortFloat.CompareTo(a_other.sortFloat),
        };
        // The sort is stable and m_lines itself is not reordered, so lines with equal keys keep
        // the order that build gave them, in both directions.
        scroller.setData([.. m_lines.Order(Comparer<LineData>.Create((a_one, a_other) => byKey(a_one, a_other) * m_sort_order))]);
    }

}
