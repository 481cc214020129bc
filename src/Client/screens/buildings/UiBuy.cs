/*
 * Shows what the building selected in the store can be given, and buys from it. Opening the screen
 * fixes the building and builds the rows once; a price button leads through _buy to a
 * confirmation, and _confirmBuy then sends the request, debits the price and returns to the
 * building's screen. Beside that, holding a row's info button shows a bubble that this class must
 * remove itself.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The vehicles that the selected building can house: those for sale, then those still to be earned.</summary>
sealed class UiBuy() : UiBase<OffersView>(UI_BUY, Covers.both)
{
    /// <summary>
    /// Shared by the headings and the rows, so that the columns line up.
    /// </summary>
    const float PICTURE_WIDTH = 56;
    const float NAME_WIDTH = 128;
    const float INFO_WIDTH = 28;

    Building m_building = new();
    Bubble? m_bubble;

    // The type being bought, in which currency, and at what price.
    int m_type;
    int m_money;
    int m_cost;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        // The arguments go unused: the building is the one in store.building, which
        // UiBuilding.show sets. If the store lacks it, the screen does not open.
        if (!store.buildings.TryGetValue(store.building, out var building))
            return;
        m_building = building;
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage achat vehicules");
        _rebuild();
    }

    // Only at each opening: the screen shows the offers of that moment.
    protected override void _rebuild()
    {
        // Offers without a requirement fall under true. A lookup gives an empty sequence for a
        // missing key, so both sections keep their title and headings even with no rows, as when
        // the building has no config.
        var offers = (m_building.config is { } home ? VehicleOffer.to(home) : []).ToLookup(offer => offer.requirement is null);
        view.show(Icons.truck, $"{m_building.name} / {getString("Buy.Title")}",
        [
            new SectionBar(getString("Vehicle.Available")),
            _headings(a_available: true),
            .. offers[true].Select(_rowOf),
            new SectionBar(getString("Vehicle.NotAvailable")),
            _headings(a_available: false),
            .. offers[false].Select(_rowOf),
        ]);
    }

    public override void hide()
    {
        // The bubble was added to the game's canvas, not to this screen's view, so it is removed
        // explicitly.
        _destroyBubble();
        base.hide();
    }

    public void onInfoDown(CVehicle a_type)
    {
        // Without this, a second press before a release would overwrite the only reference to the
        // first bubble.
        _destroyBubble();
        m_bubble = game.canvas.Add(new VehicleBubble(a_type)).fadeIn();
    }

    public void onInfoUp()
    {
        m_bubble?.fadeOut();
        m_bubble = null;
    }

    static Row _headings(bool a_available) => OfferRow.headings(a_available,
        new Node { Width = INFO_WIDTH },
        new Node { Width = PICTURE_WIDTH },
        new ColumnHeading(getString("Column.Vehicle")) { Width = NAME_WIDTH },
        new ColumnHeading(getString("Listing.Functions")) { Grow = true });

    OfferRow _rowOf(VehicleOffer a_offer)
    {
        var type = a_offer.type;
        string functions = Wording.functionsOf(type);
        Node[] subject =
        [
            new IconButton(Icons.info, "info")
            {
                Size = INFO_WIDTH,
                Picture = { Tint = color_link },
                PressChanged = pressed =>
                {
                    if (pressed)
                        onInfoDown(type);
                    else
                        onInfoUp();
                },
            },
            new Image(type.sprite) { Width = PICTURE_WIDTH, Height = 28 },
            new NameLabel(type.shortcut) { Width = NAME_WIDTH },
            new Note(functions) { Grow = true, FontSize = TEXT_SMALL, MaxLines = 2, MayTruncate = true },
        ];
        // An offer with a requirement shows that in place of a delivery time and prices, so it
        // cannot reach _buy.
        return a_offer.requirement is { } requirement
            ? new(subject, requirement)
            : new(subject, Utils.minToString(type.tready), new(type.credits, type.boosters, price => _buy(type, price)));
    }

    void _buy(CVehicle a_type, Price a_price)
    {
        // Paying in boosters is ignored while a placement on the map is armed; paying in credits
        // goes ahead.
        if (a_price.inBoosters && game.placementArmed)
            return;
        (m_type, m_money, m_cost) = (a_type.id, a_price.money, a_price.amount);
        a_price.confirm("Purchase.Vehicle", _confirmBuy);
    }

    // The vehicle arrives from the server.
    void _confirmBuy()
    {
        ManagerConnexion.instance.requestWith("av", m_building.id, m_type, m_money);
        // The price is taken off here, at once, whereas an enlargement leaves the debit to the
        // server's answer.
        new Price(m_cost, m_money).debit();
        game.showBuilding(m_building.id);
    }

    void _destroyBubble()
    {
        m_bubble?.Destroy();
        m_bubble = null;
    }
}
