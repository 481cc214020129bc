using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.GameData.tutorial_enum;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The player's buildings by service, those that host a workshop, and the catalogue of what can be built.</summary>
sealed partial class UiBuildings : UiBase<BuildingsView>
{
    public const int TAB_SC = 3;
    public const int TAB_WORKSHOPS = 4;
    public const int TAB_CATALOGUE = 5;

    /// <summary>The service of each of the first tabs.</summary>
    public static readonly int[] SERVICES = [ID_SERVICE_1, ID_SERVICE_4, ID_SERVICE_7, ID_SERVICE_10];

    /// <summary>The service of each tab; none for the workshops and the catalogue.</summary>
    readonly int[] m_tabToService = [.. SERVICES, 0, 0];

    int? m_currentTab;

    // The type being bought, and in which currency.
    CBuilding m_building = new();
    int m_money;

    public UiBuildings() : base(UI_BUILDINGS, Covers.right) => view.tabs.chosen = setTab;

    protected override Changes watched => Changes.buildings;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage batiments");
        if (store.tutorial is building_btn or building_chk)
            store.tutorialNext();
        if (store.tutorial == building_add)
            store.tutorialNext();
        if (store.tutorial is building_bld or building_skp)
            store.tutorialExplain(store.tutorial == building_bld ? "Tutorial.Building.BLD" : "Tutorial.Building.SKP");
        if (m_currentTab is null || store.tutorial == building_skp)
        {
            _checkBuildings();
            m_currentTab = Array.IndexOf(m_activeTabs, true);
        }
        setTab(m_currentTab.Value);
    }

    /// <summary>Selects a tab. Civil protection's goes straight to its building while there is only one.</summary>
    public void setTab(int a_tab)
    {
        // The tab is still chosen, to be on show when the list comes back.
        if (a_tab == TAB_SC && a_tab != m_currentTab
            && _ofService(m_tabToService[TAB_SC]).Where(building => building.ready).ToList() is [var only])
            game.showBuilding(only.id);
        m_currentTab = view.tabs.current = a_tab;
        view.title.Text = a_tab switch
        {
            TAB_WORKSHOPS => getString("Label.Workshops"),
            TAB_CATALOGUE => getString("Label.Construction"),
            _ => _titleOf(m_tabToService[a_tab]),
        };
        _rebuild();
    }

    /// <summary>Offers a type of building. Nothing is paid until the player has placed it on the map.</summary>
    public void buy(CBuilding a_type, Price a_price)
    {
        if (game.placementArmed)
            return;
        (m_building, m_money) = (a_type, a_price.money);
        string warning = a_price.inBoosters ? "\n" + getString("Purchase.Building.Warning") : "";
        a_price.ask(a_price.question(getString("Purchase.Building")) + warning, _confirmPurchase1);
    }

    /// <summary>Opens the buildings screen from the game's button.</summary>
    public void onShow() => show();

    void _confirmPurchase1()
    {
        hide();
        game.showSideBars(false, false);
        Ask.tell(getString("Longtap.Building"), a_then: _confirmPurchase2);
    }

    // Nothing is paid or sent before the long tap that places it.
    void _confirmPurchase2() =>
        (game.waitpos_int, game.waitpos_int2, game.waitpos) = (m_building.id, m_money, Game.waitpos_type.add_building);
}
