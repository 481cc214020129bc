using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The screen of one of the player's buildings. Of its seven pages, only the one on show follows the store.</summary>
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
            view.scrollTop();
            m_listed = false;
        }
        m_tab = NO_TAB;
        view.listing.update();
        selectTab(Math.Max(a_tab, TAB_GENERAL));
    }

    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        m_tab = a_tab;
        _showPage();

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
        // Whichever page is on show, the news may be of a vehicle that has driven.
        view.listing.update();
        _showPage();
    }

    void _showPage()
    {
        view.showHeader(building, m_tab);
        _showTabs(building.config ?? new());
        switch (m_tab)
        {
            case TAB_GENERAL: _rebuild0(); break;
            case TAB_VEHICLES: _rebuild1(); break;
            case TAB_STAFF: _rebuild2(); break;
            case TAB_EXTENSIONS: _rebuild3(); break;
            case TAB_WORKSHOP: _rebuild4(); break;
            case TAB_GROUPS: _rebuild5(); break;
            case TAB_LISTING: _rebuild6(); break;
        }
    }

    void _showTabs(CBuilding a_type)
    {
        var tabs = view.tabs;
        tabs[TAB_VEHICLES].Active = tabs[TAB_STAFF].Active = !a_type.isWorkshop;
        tabs[TAB_EXTENSIONS].Active = tabs[TAB_LISTING].Active = a_type.isDirection;
        tabs[TAB_WORKSHOP].Active = a_type.isWorkshop || (a_type.isDirection && store.hasWorkshopExtension(a_type.divisionid));
        tabs[TAB_GROUPS].Active = a_type.isDirection && Config.instance.cvgroup.Count > 0;
    }
}
