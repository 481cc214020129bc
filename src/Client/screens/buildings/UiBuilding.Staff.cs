using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The staff tab: who works here, the recruitment and the staff room.
sealed partial class UiBuilding
{
    public void onRecruit() => game.uiRecruit.show();

    public void onSkipRecruit()
    {
        var hiring = building;
        _offerSkip(Price.boosters(m_recruitBooster.cur), "Purchase.Skip.Recruit", WAITING_RECRUIT, hiring.id,
            () => _confirmSkipRecruit(hiring));
    }

    /// <summary>Buys another place in the staff room, for credits or for boosters that also skip the wait.</summary>
    public void onEnlargeRoom(int a_money)
    {
        (m_money, m_cost) = (a_money, _initialEnlargeRoomCost(a_money));
        new Price(m_cost, m_money).confirm("Purchase.Enlarge.Room", _confirmEnlargeRoom);
    }

    void _confirmEnlargeRoom() => _sendEnlargement(view.staff.enlargement, WAITING_ENLARGE_ROOM, building.id, m_money);

    static int _initialEnlargeRoomCost(int a_money) => _priceIn(a_money, Enlargement.room);

    static void _confirmSkipRecruit(Building a_building)
    {
        store.pws(WAITING_RECRUIT, a_building.id);
        a_building.hire_id = 0;
    }

    void _skipEnlargeRoom(int a_bid)
    {
        store.pws(WAITING_ENLARGE_ROOM, a_bid);
        view.staff.enlargement.withdraw();
    }

    void _bindStaff()
    {
        var page = view.staff;
        page.recruit.Clicked = onRecruit;
        page.recruitment.skip.buy = _ => onSkipRecruit();
        page.enlargement.prices.buy = price => onEnlargeRoom(price.money);
        page.enlargement.countdown.skip.buy = price =>
        {
            int bid = building.id;
            _offerSkip(price, "Purchase.Skip.Enlarge", WAITING_ENLARGE_ROOM, bid, () => _skipEnlargeRoom(bid));
        };
    }

    void _rebuild2()
    {
        var page = view.staff;
        var people = building.staff.OrderBy(person => person.name, Utils.textOrder);
        page.list.setData([.. people.Select(person => new BuildingStaffLine(person))]);
        var offer = Config.instance.crecruit.GetValueOrDefault(building.hire_id);
        // Any recruitment that the store holds, even one without an end yet, leaves nothing to buy.
        var hiring = store.waitings.GetValueOrDefault(Waiting.keyOf(WAITING_RECRUIT, building.id));
        page.showRecruitment(hiring, offer);
        // A job that is due leaves the labels as they were until the store lets it go.
        if (_isRunning(hiring))
            _follow(m_recruitTimer, m_recruitBooster, offer?.ttw ?? 0, hiring!);
        var enlarging = _job(WAITING_ENLARGE_ROOM, building.id);
        page.enlargement.show(Enlargement.room, enlarging);
        if (_isRunning(enlarging))
            _follow(page.enlargement.countdown.timer, page.enlargement.countdown.booster, Enlargement.room.hours, enlarging!);
    }
}
