using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Missions.MissionSection;

namespace Quendrix.Client.Screens.Missions;

// The first tab: the vehicles on spot, on the way and available, with the filter and the sort of the last.
sealed partial class UiMission
{
    const int FARTHEST = 999_999;

    static readonly string[] SECTION_TEXT = ["Vehicle.OnSpot", "Vehicle.OnRoad", "Section.Vehicles.Available"];

    readonly List<int> m_selected_vehicles = [];
    readonly ListCategorieHelper<MissionVehicleData> m_linesDatas = new(SECTION_TEXT.Length);
    int m_sort_index;

    /// <summary>The only service whose available vehicles are listed; 0 for all.</summary>
    public int filter { get; private set; }

    public bool sortsByDistance { get; private set; }

    /// <summary>1 for nearest first, -1 for farthest first.</summary>
    public int distanceOrder => m_sort_index % 2 == 0 ? 1 : -1;

    public bool isSelected(int a_vid) => m_selected_vehicles.Contains(a_vid);

    public void toggleSelection(int a_vid)
    {
        if (!m_selected_vehicles.Remove(a_vid))
            m_selected_vehicles.Add(a_vid);
    }

    public void toggleFilter(int a_service)
    {
        filter = filter == a_service ? 0 : a_service;
        _dynamicDisplay();
    }

    /// <summary>Chooses a sort. Choosing it again reverses the distances, or brings the next family to the top.</summary>
    public void sort(bool a_byDistance)
    {
        m_sort_index = a_byDistance == sortsByDistance ? m_sort_index + 1 : 0;
        sortsByDistance = a_byDistance;
        _dynamicDisplay();
    }

    void _rebuild0(Mission a_mission)
    {
        m_linesDatas.Clear();
        foreach (var vehicle in store.vehicles.Values)
        {
            if (_sectionOf(vehicle, a_mission) is { } section)
                m_linesDatas.Add((int)section, new(vehicle, a_mission, section));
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
        List<LineData> lines = [];
        foreach (var section in Enum.GetValues<MissionSection>())
        {
            var rows = m_linesDatas.getList((int)section);
            if (rows.Count == 0)
                continue;
            lines.Add(new MissionSectionLine(section, getString(SECTION_TEXT[(int)section])));
            lines.Add(new MissionHeaderLine(section));
            lines.AddRange(section == available ? _sorted([.. rows.Where(row => filter == 0 || row.service == filter)]) : rows);
        }
        view.vehicles.setData(lines);
    }

    IEnumerable<MissionVehicleData> _sorted(List<MissionVehicleData> a_rows)
    {
        var ranks = Families.ranks(a_rows.Select(row => row.family), sortsByDistance ? 0 : m_sort_index);
        return sortsByDistance
            ? a_rows.OrderBy(row => (row.distance * distanceOrder, ranks[row.family]))
            : a_rows.OrderBy(row => (ranks[row.family], row.distance));
    }
}
