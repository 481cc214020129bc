using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Missions.MissionSection;

namespace Quendrix.Client.Screens.Missions;

// The first tab: the vehicles on spot, on the way and available, with the filter and the sort of the last.
sealed partial class UiMission
{
    const int FARTHEST = 999_999;
    public const int SECTION_HEIGHT = SectionBar.HEIGHT;
    public const int HEADER_HEIGHT = ColumnHeading.HEIGHT;
    const int SORT_FAMILY = 0;
    const int SORT_DISTANCE = 1;

    /// <summary>The select button of a vehicle that is not selected, and that of one that is or of one to call back.</summary>
    public static readonly Color colorVehicleSelect = color_unselected, colorVehicleSelected = color_selected;

    static readonly string[] SECTION_TEXT = ["Vehicle.OnSpot", "Vehicle.OnRoad", "Section.Vehicles.Available"];

    readonly List<int> m_selected_vehicles = [];
    readonly ListCategorieHelper<MissionVehicleData> m_linesDatas = new(SECTION_TEXT.Length);
    readonly List<MissionVehicleData> m_pool = [];
    readonly List<LineData> m_lines = [];
    readonly List<MissionVehicleData> m_shown = [];
    readonly List<MissionVehicleData> m_sorted = [];
    readonly List<(int sort1, int sort2, int place)> m_order = [];
    int m_filter;
    int m_sort_type;
    int m_sort_index;

    /// <summary>The only service whose available vehicles are listed; 0 for all.</summary>
    public int filter => m_filter;

    public bool sortsByDistance => m_sort_type == SORT_DISTANCE;

    /// <summary>1 for nearest first, -1 for farthest first.</summary>
    public int distanceOrder => m_sort_index % 2 == 0 ? 1 : -1;

    /// <summary>Which way the sort arrow of a heading points: 0 for none, else 1 for one way and -1 for the other.</summary>
    public int arrowScale(int a_sorting) =>
        a_sorting != m_sort_type ? 0 : a_sorting == SORT_FAMILY || m_sort_index % 2 == 1 ? 1 : -1;

    public bool isSelected(int a_vid) => m_selected_vehicles.Contains(a_vid);

    public void toggleSelection(int a_vid)
    {
        if (!m_selected_vehicles.Remove(a_vid))
            m_selected_vehicles.Add(a_vid);
    }

    /// <summary>Draws a select button as the selection has the vehicle.</summary>
    public void _displayVehicleSelection(Button a_button, int a_vid) =>
        (a_button.Color, a_button.Text) = isSelected(a_vid)
            ? (colorVehicleSelected, getString("Mission.Vehicle.Selected"))
            : (colorVehicleSelect, getString("Mission.Vehicle.Select"));

    public void toggleFilter(int a_service)
    {
        m_filter = m_filter == a_service ? 0 : a_service;
        _dynamicDisplay();
    }

    /// <summary>Chooses a sort. Choosing it again reverses the distances, or brings the next family to the top.</summary>
    public void _onSort(int a_sorting, bool a_init = false)
    {
        if (a_sorting != m_sort_type)
            (m_sort_type, m_sort_index) = (a_sorting, 0);
        else if (!a_init)
            m_sort_index++;
        if (!a_init)
            _dynamicDisplay();
    }

    /// <summary>Empties the list.</summary>
    void _clean()
    {
        m_linesDatas.Clear();
        m_lines.Clear();
        view.vehicles.setData([]);
    }

    void _rebuild0(Mission a_mission)
    {
        m_linesDatas.Clear();
        foreach (var vehicle in store.vehicles.Values)
        {
            if (_sectionOf(vehicle, a_mission) is not { } section)
                continue;
            if (m_pool.Count == m_linesDatas.Count)
                m_pool.Add(new());
            m_linesDatas.Add((int)section, m_pool[m_linesDatas.Count].set(vehicle, a_mission, section));
        }
        _dynamicDisplay();
    }

    static MissionSection? _sectionOf(Vehicle a_vehicle, Mission a_mission)
    {
        if (a_vehicle.isEngaged && a_vehicle.mid == a_mission.id && a_vehicle.isOperational)
            return a_vehicle.status == VSTATUS_ON_MISSION ? onSpot : onRoad;
        return a_vehicle.isAvailableFor(a_mission, FARTHEST) ? available : null;
    }

    void _dynamicDisplay()
    {
        m_lines.Clear();
        foreach (var section in Enum.GetValues<MissionSection>())
        {
            var rows = m_linesDatas.getList((int)section);
            if (rows.Count == 0)
                continue;
            m_lines.Add(new MissionSectionLine(section, getString(SECTION_TEXT[(int)section])));
            m_lines.Add(new MissionHeaderLine(section));
            m_lines.AddRange(section == available ? _sorted(rows) : rows);
        }
        view.vehicles.setData(m_lines);
    }

    List<MissionVehicleData> _sorted(List<MissionVehicleData> a_rows)
    {
        var families = Families.ranks(a_rows.Select(row => row.Family), 0);
        m_shown.Clear();
        foreach (var row in a_rows)
        {
            (row.Activate, row.FamilyNumber) = (m_filter == 0 || row.Service == m_filter, families[row.Family]);
            if (row.Activate)
                m_shown.Add(row);
        }
        // Each press on the family heading brings the next family of those shown to the top.
        var turns = Families.ranks(m_shown.Select(row => row.Family), sortsByDistance ? 0 : m_sort_index);
        m_order.Clear();
        for (int place = 0; place < m_shown.Count; place++)
        {
            var row = m_shown[place];
            (row.sort1, row.sort2) = sortsByDistance
                ? (row.Distance * distanceOrder, row.FamilyNumber)
                : (turns[row.Family], row.Distance);
            // The place breaks ties, so that rows that tie keep the store's order.
            m_order.Add((row.sort1, row.sort2, place));
        }
        // Sorted in place, since the list is built again at every vehicle's news.
        m_order.Sort();
        m_sorted.Clear();
        foreach (var (_, _, place) in m_order)
            m_sorted.Add(m_shown[place]);
        return m_sorted;
    }
}
