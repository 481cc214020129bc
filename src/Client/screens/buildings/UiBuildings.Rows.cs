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

    protected override void _rebuild()
    {
        for (int index = 0; index < TAB_CATALOGUE; index++)
            view.tabs[index].Active = _isPresent(index);
        int tab = view.tabs.current;
        _buildings = tab < TAB_WORKSHOPS ? [.. _ofService(SERVICES[tab])] : [];
        view.list.setData(tab switch
        {
            TAB_WORKSHOPS => _workshopLines(),
            TAB_CATALOGUE => _catalogueLines(),
            _ => [.. _buildings.Select(_lineOf)],
        });
        view.list.scrollTop();
    }

    protected override void FixedUpdate() => _updateValues();

    // Only the price of finishing a construction follows the clock, and only in the service tabs.
    void _updateValues()
    {
        bool changed = false;
        foreach (var site in view.list.data.OfType<SiteLine>())
        {
            if (site.building is { ready: false } building && _buildings.Contains(building) && building.bskip != site.bskip)
                (site.bskip, changed) = (building.bskip, true);
        }
        if (changed)
            view.list.refresh();
    }

    static bool _isPresent(int a_tab) => a_tab switch
    {
        TAB_WORKSHOPS => owned.Any(_hostsWorkshop),
        TAB_CATALOGUE => true,
        _ => _ofService(SERVICES[a_tab]).Any(),
    };

    static List<LineData> _workshopLines()
    {
        int place = 0;
        return _sections(service => _ofService(service).Where(_hostsWorkshop).Select(building => _lineOf(building, place++)));
    }

    static List<LineData> _catalogueLines() => _sections(service => Config.instance.cbuilding.Values
        .Where(type => type.service == service && type.isForSale)
        .Select((type, place) => new CatalogueLine(type, place)));

    // A service without rows has no title either.
    static List<LineData> _sections(Func<int, IEnumerable<LineData>> a_rowsOf)
    {
        List<LineData> lines = [];
        foreach (int service in SERVICES)
        {
            if (a_rowsOf(service).ToList() is [_, ..] rows)
                lines.AddRange([new SectionLine(_titleOf(service)), .. rows]);
        }
        return lines;
    }

    static IEnumerable<Building> _ofService(int a_service) =>
        owned.Where(building => building.config?.service == a_service).OrderBy(building => building.created);

    static bool _hostsWorkshop(Building a_building) => a_building.config is { } type
        && (type.isWorkshop || (type.isDirection && type.service != ID_SC && workshopAvailable(type.service)));

    static LineData _lineOf(Building a_building, int a_place) =>
        a_building.ready ? new BuiltLine(a_building, a_place) : new SiteLine(a_building, a_place);

    static string _titleOf(int a_service) => getString("Title.Buildings." + Utils.toText(a_service));
}
