/*
 * Lists the recruitment offers for the building selected in the store and lets the player buy one.
 * show picks the building and opens the screen, _rebuild parts the offers by the player's level,
 * and each offered row holds a price whose callback leads to _buy. _buy keeps the choice in fields
 * and asks for confirmation; _confirmBuy reads those fields back, so they must be set before the
 * question is asked.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The recruitment offers for the selected building: those within the player's level, then the others.</summary>
sealed class UiRecruit() : UiBase<OffersView>(UI_RECRUIT, Covers.both)
{
    const float ICON_SIZE = 24;

    Building m_building = new();
    List<CRecruit> m_available_recruit = [];
    List<CRecruit> m_unavailable_recruit = [];

    // The offer being bought, in which currency, and at what price.
    int m_id = -1;
    int m_money;
    int m_cost;

    /// <summary>
    /// Both arguments are ignored: the building comes from store.building. When the store holds no
    /// building under that id, nothing opens and m_building keeps its former value.
    /// </summary>
    public override void show(int a_id = -1, int a_tab = -1)
    {
        if (!store.buildings.TryGetValue(store.building, out var building))
            return;
        // Must come before _rebuild, which reads the title's building name from this field.
        m_building = building;
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage recrutement");
        _rebuild();
    }

    // Only at each opening: the screen shows the offers of that moment.
    protected override void _rebuild()
    {
        var building = m_building;
        // A lookup gives an empty sequence for a missing key, so neither half needs a check. At
        // level 5, offers of lvl 3 and 5 fall under true and one of lvl 8 under false.
        var offers = Config.instance.crecruit.Values.ToLookup(offer => store.level >= offer.lvl);
        (m_available_recruit, m_unavailable_recruit) = ([.. offers[true]], [.. offers[false]]);
        List<Node> rows = [.. _head("Recruit.Available", a_available: true), .. m_available_recruit.Select(_offered)];
        // The first section keeps its heading even without rows; this one is left out when no
        // offer is locked.
        if (m_unavailable_recruit.Count > 0)
            rows.AddRange([.. _head("Recruit.Unavailable", a_available: false), .. m_unavailable_recruit.Select(_locked)]);
        view.show(Icons.people, $"{building.name} / {getString("Recruit.Title")}", rows);
    }

    static Node[] _head(string a_titleKey, bool a_available) =>
    [
        new SectionBar(getString(a_titleKey)),
        OfferRow.headings(a_available,
            new Node { Width = ICON_SIZE },
            new ColumnHeading(getString("Recruit.Size")) { Grow = true }),
    ];

    OfferRow _offered(CRecruit a_offer) => new(
        _subject(a_offer), Utils.toText(a_offer.ttw) + "h", new(a_offer.price, a_offer.boosters, price => _buy(a_offer, price)));

    /// <summary>
    /// Has no price argument, so a locked row offers nothing to buy and states the required level
    /// instead.
    /// </summary>
    static OfferRow _locked(CRecruit a_offer) =>
        new(_subject(a_offer), strArgs(getString("Require.Level"), Utils.toText(a_offer.lvl)));

    static Node[] _subject(CRecruit a_offer) =>
    [
        new Image(a_offer.recruit > 1 ? Icons.people : Icons.person) { Size = ICON_SIZE, Tint = MainRes.color_link },
        new Label(_plural($"{Utils.toText(a_offer.recruit)} {getString("Recruit")}", a_offer)) { Bold = true, Grow = true },
    ];

    static string _plural(string a_text, CRecruit a_offer) => a_offer.recruit > 1 ? a_text + "s" : a_text;

    void _buy(CRecruit a_offer, Price a_price)
    {
        (m_id, m_money, m_cost) = (a_offer.id, a_price.money, a_price.amount);
        var price = new Price(m_cost, m_money);
        string item = _plural(strArgs(getString("Purchase.Recruit"), Utils.toText(a_offer.recruit)), a_offer);
        price.ask(price.question(item), _confirmBuy);
    }

    // The server's answer debits the player, and its updates bring the recruitment's job.
    void _confirmBuy()
    {
        ManagerConnexion.instance.requestWith("pwf", WAITING_RECRUIT, m_building.id, m_money, m_id);
        // Set here rather than taken from an answer, and before showBuilding is called for the
        // same building.
        m_building.hire_id = m_id;
        game.showBuilding(m_building.id);
    }
}
