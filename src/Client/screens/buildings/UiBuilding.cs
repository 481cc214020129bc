using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The screen of one of the player's buildings, in seven pages that all follow the store.</summary>
sealed partial class UiBuilding : UiBase<BuildingView>
{
    public const int TAB_GENERAL = 0;
    public const int TAB_VEHICLES = 1;
    public const int TAB_STAFF = 2;
    public const int TAB_EXTENSIONS = 3;
    public const int TAB_WORKSHOP = 4;
    public const int TAB_GROUPS = 5;
    public const int TAB_LISTING = 6;

    const int NO_TAB = -1;

    Building? m_building;
    int m_tab = NO_TAB;

    // The purchase or skip being asked about: its payment digit, its price, and the vehicle or extension type.
    int m_money;
    int m_cost;
    int m_vid;
    int m_eid;

    public UiBuilding() : base(UI_BUILDING, Covers.both)
    {
        view.tabs.chosen = selectTab;
        view.tabs.current = NO_TAB;
        _bindGeneral();
        _bindVehicles();
        _bindStaff();
    }

    public override int tab => m_tab;

    /// <summary>The service of the building on show, or last shown; 0 before the first.</summary>
    public int service => m_building?.config?.service ?? 0;

    protected override Changes watched => Changes.buildings | Changes.missions | Changes.vehicles | Changes.persons;

    Building building => m_building!;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        bool reopen = a_id != -1 && m_building?.id == a_id;
        if (a_id != -1)
            store.building = a_id;
        if (store.buildings.GetValueOrDefault(store.building) is not { active: true } opened)
            return;

        showUi(this);
        m_building = opened;
        ManagerAnalytics.instance.trackEvent1("affichage detail batiment", "type", opened.config?.label ?? "");
        if (!reopen)
        {
            view.vehicles.list.scrollTop();
            m_listed = false;
        }
        m_tab = NO_TAB;

        // Before the tab: the fleet listing, marked outdated, asks as it wakes for this service's mileage.
        _rebuildPages();
        selectTab(Math.Max(a_tab, TAB_GENERAL));
    }

    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        m_tab = a_tab;
        view.showHeader(building, m_tab);

        // Last, since the fleet listing decides as it wakes whether to ask for the mileage.
        view.tabs.current = a_tab;
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // A name being typed belongs to this building, not to the next one opened.
        if (view.general.name.Focused)
            Stage.Current.Input.Focus = null;
        view.tabs.current = NO_TAB;
        view.groups.setRows([]);
    }

    protected override void _rebuild() => _rebuildUpdate();

    void _rebuildUpdate()
    {
        if (!building.active)
        {
            close();
            return;
        }
        _rebuildPages();
    }

    // Every page of the building's tabs, whichever is on show; a tab shows its page as it was last rebuilt.
    void _rebuildPages()
    {
        var type = building.config ?? new();
        var tabs = view.tabs;
        tabs[TAB_VEHICLES].Active = tabs[TAB_STAFF].Active = !type.isWorkshop;
        tabs[TAB_EXTENSIONS].Active = tabs[TAB_LISTING].Active = type.isDirection;
        tabs[TAB_WORKSHOP].Active = type.isWorkshop || (type.isDirection && store.hasWorkshopExtension(type.divisionid));
        tabs[TAB_GROUPS].Active = type.isDirection && Config.instance.cvgroup.Count > 0;

        // The news may be of a vehicle that has driven.
        view.listing.update();
        _rebuild0();
        if (!type.isWorkshop)
        {
            _rebuild1();
            _rebuild2();
        }
        if (tabs[TAB_WORKSHOP].Active)
            _rebuild4();
        if (type.isDirection)
        {
            _rebuild3();
            _rebuild5();
            _rebuild6();
        }
    }
}
