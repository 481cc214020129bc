using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The vehicles tab: what is based here, and the garage's places.
sealed partial class UiBuilding
{
    const int SORT_READINESS = 0;
    const int SORT_FAMILY = 1;

    List<BuildingVehicleData> m_vehicleDatas = [];
    int m_vehiclesCount;
    int m_sort_type = SORT_READINESS;
    int m_sort_index;

    /// <summary>Sorts by family; from then on, brings the next family to the top.</summary>
    public void onSort()
    {
        (m_sort_index, m_sort_type) = (m_sort_type == SORT_FAMILY ? m_sort_index + 1 : 0, SORT_FAMILY);
        _dynamicDisplay();
    }

    public void onBuy()
    {
        if (m_vehiclesCount < building.maxv)
            game.uiBuy.show();
        else
            Ask.tell(getString("Vehicles.TooMany"));
    }

    /// <summary>Buys another place in the garage, for credits or for boosters that also skip the wait.</summary>
    public void onEnlargeGarage(int a_money)
    {
        (m_money, m_cost) = (a_money, _initialEnlargeGarageCost(a_money));
        new Price(m_cost, m_money).confirm("Purchase.Enlarge.Garage", _confirmEnlargeGarage);
    }

    /// <summary>Finishes a vehicle's delivery now, for what is left of its price.</summary>
    public void onSkipVehicle(int a_vid, Price a_price)
    {
        m_vid = a_vid;
        a_price.confirm("Purchase.Skip.Vehicle", _confirmSkipVehicle);
    }

    public void onSkipEnlargeGarage()
    {
        int bid = building.id;
        _offerSkip(Price.boosters(m_enlargeGarageBooster.cur), "Purchase.Skip.Enlarge", WAITING_ENLARGE_GARAGE, bid,
            () => _confirmSkipEnlargeGarage(bid));
    }

    void _confirmEnlargeGarage() => _sendEnlargement(view.vehicles.enlargement, WAITING_ENLARGE_GARAGE, building.id, m_money);

    // Delivered under the question, it has nothing left to skip.
    void _confirmSkipVehicle()
    {
        if (store.vehicles.GetValueOrDefault(m_vid) is { ready: false })
            store.pvs(m_vid);
    }

    // The countdown goes until the job's end arrives from the server.
    void _confirmSkipEnlargeGarage(int a_bid)
    {
        store.pws(WAITING_ENLARGE_GARAGE, a_bid);
        view.vehicles.enlargement.withdraw();
    }

    static int _initialEnlargeGarageCost(int a_money) => _priceIn(a_money, Enlargement.garage);

    void _bindVehicles()
    {
        var page = view.vehicles;
        page.sort.Clicked = onSort;
        page.buy.Clicked = onBuy;
        page.enlargement.prices.buy = price => onEnlargeGarage(price.money);
        page.enlargement.countdown.skip.buy = _ => onSkipEnlargeGarage();
    }

    /// <summary>A load that is out leaves its place free.</summary>
    IEnumerable<Vehicle> _garaged() => building.fleet.Where(vehicle => vehicle.status != VSTATUS_CARRIED);

    void _rebuild1()
    {
        m_vehicleDatas = [.. _garaged().Select(vehicle => new BuildingVehicleData(vehicle))];
        m_vehiclesCount = m_vehicleDatas.Count;
        var numbers = Families.ranks(m_vehicleDatas.Select(row => row.Family), 0);
        m_vehicleDatas.ForEach(row => row.FamilyNumber = numbers[row.Family]);
        var enlarging = _job(WAITING_ENLARGE_GARAGE, building.id);
        view.vehicles.showGarage(m_vehiclesCount, building.maxv, enlarging);
        if (_isRunning(enlarging))
            _follow(m_enlargeGarageTimer, m_enlargeGarageBooster, Enlargement.garage.hours, enlarging!);
        _dynamicDisplay();
    }

    void _dynamicDisplay()
    {
        var ranks = Families.ranks(m_vehicleDatas.Select(row => row.Family), m_sort_index);
        foreach (var row in m_vehicleDatas)
            (row.sort1, row.sort2) = (m_sort_type == SORT_FAMILY ? ranks[row.Family] : row.Ready ? 1 : 0, row.Created);
        m_vehicleDatas = [.. m_vehicleDatas.OrderByDescending(row => row.Activate).ThenBy(row => row.sort1).ThenBy(row => row.sort2)];
        foreach (var (place, row) in m_vehicleDatas.Index())
            (row.Even, row.Y) = (place % 2 == 1, place * BuildingVehicleRow.VEHICLE_HEIGHT);
        view.vehicles.list.setData(m_vehicleDatas);
    }
}
