/*
 * Decides which tabs of the buildings screen are active and turns the owned buildings or the
 * catalogue into rows for the chosen one. A rebuild refreshes the workshop flags, then the tab
 * flags, then the tabs themselves, and only then fills the list, since each step reads what the
 * one before it stored. Between rebuilds, FixedUpdate changes only the skip prices of unfinished
 * buildings.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Buildings.ConstructionRules;

namespace Quendrix.Client.Screens.Buildings;

// Which tabs there are, and the rows of each.
sealed partial class UiBuildings
{
    /// <summary>The buildings of the service tab on show, in row order; none in the other tabs.</summary>
    List<Building> _buildings = [];

    /// <summary>Which tabs there are; the catalogue's always.</summary>
    readonly bool[] m_activeTabs = [false, false, false, false, false, true];

    /// <summary>Whether a workshop can serve each service.</summary>
    readonly Dictionary<int, bool> m_workshopAvailable = [];

    protected override void _rebuild()
    {
        _checkBuildings();
        _updateTabs();
        int tab = view.tabs.current;
        // Service tabs come before TAB_WORKSHOPS, so the comparison picks them out. The list left
        // empty elsewhere also keeps _updateValues from touching rows in the other tabs.
        _buildings = tab < TAB_WORKSHOPS ? [.. _ofService(m_tabToService[tab])] : [];
        view.list.setData(tab switch
        {
            TAB_WORKSHOPS => _workshopLines(),
            TAB_CATALOGUE => _catalogueLines(),
            _ => [.. _buildings.Select(_lineOf)],
        });
        view.list.scrollTop();
    }

    void _checkBuildings()
    {
        // Must come first: _hostsWorkshop reads these flags when the workshops tab is tested
        // below.
        _updateWorkshopAvailable();
        // Stops short of the catalogue, whose flag stays true, so show finds an active tab even
        // for a player without buildings.
        for (int tab = 0; tab < TAB_CATALOGUE; tab++)
            m_activeTabs[tab] = tab == TAB_WORKSHOPS ? owned.Any(_hostsWorkshop) : _ofService(m_tabToService[tab]).Any();
    }

    void _updateWorkshopAvailable()
    {
        foreach (int service in SERVICES)
            m_workshopAvailable[service] = workshopAvailable(service);
    }

    void _updateTabs()
    {
        for (int tab = 0; tab < TAB_CATALOGUE; tab++)
            view.tabs[tab].Active = m_activeTabs[tab];
    }

    protected override void FixedUpdate() => _updateValues();

    // Only the price of finishing a construction follows the clock, and only in the service tabs.
    void _updateValues()
    {
        bool changed = false;
        foreach (var site in view.list.data.OfType<SiteLine>())
        {
            // Comparing the prices first means that the list is redrawn only on a tick where at
            // least one of them has moved.
            if (site.building is { ready: false } building && _buildings.Contains(building) && building.bskip != site.bskip)
                (site.bskip, changed) = (building.bskip, true);
        }
        if (changed)
            view.list.refresh();
    }

    List<LineData> _workshopLines()
    {
        // Counts on across the services: with two rows under the first title (0 and 1), the next
        // title's rows start at 2. The catalogue's places restart at 0 under each title instead.
        int place = 0;
        return _sections(service => _ofService(service).Where(_hostsWorkshop).Select(building => _lineOf(building, place++)));
    }

    static List<LineData> _catalogueLines() => _sections(service => Config.instance.cbuilding.Values
        .Where(type => type.service == service && type.isForSale)
        .Select(_addConstruction));

    // A service without rows has no title either.
    static List<LineData> _sections(Func<int, IEnumerable<LineData>> a_rowsOf)
    {
        List<LineData> lines = [];
        foreach (int service in SERVICES)
        {
            // ToList runs the query just once; a second run would advance the place counter of
            // _workshopLines again.
            if (a_rowsOf(service).ToList() is [_, ..] rows)
                lines.AddRange([_addTitle(service), .. rows]);
        }
        return lines;
    }

    static IEnumerable<Building> _ofService(int a_service) =>
        owned.Where(building => building.config?.service == a_service).OrderBy(building => building.created);

    /// <summary>
    /// A workshop building qualifies by itself; a direction only if its service is not ID_SC and is
    /// flagged as having a workshop available. A building without a config never does.
    /// </summary>
    bool _hostsWorkshop(Building a_building) => a_building.config is { } type
        && (type.isWorkshop || (type.isDirection && type.service != ID_SC && m_workshopAvailable.GetValueOrDefault(type.service)));

    static LineData _lineOf(Building a_building, int a_place) =>
        a_building.ready ? _addBuilding(a_building, a_place) : _addWaiting(a_building, a_place);

    static BuiltLine _addBuilding(Building a_building, int a_place) => new(a_building, a_place);

    static SiteLine _addWaiting(Building a_building, int a_place) => new(a_building, a_place);

    static SectionLine _addTitle(int a_service) => new(_titleOf(a_service)) { decorated = true };

    static CatalogueLine _addConstruction(CBuilding a_type, int a_place) => new(a_type, a_place);

    static string _titleOf(int a_service) => getString("Title.Buildings." + Utils.toText(a_service));
}
