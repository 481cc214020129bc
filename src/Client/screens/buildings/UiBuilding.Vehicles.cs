using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The vehicles tab: what is based here, and the garage's places.
sealed partial class UiBuilding
{
    List<BuildingVehicleData> m_vehicleDatas = [];
    bool m_sortsByFamily;
    int m_sort_index;

    /// <summary>Sorts by family; from then on, brings the next family to the top.</summary>
    public void onSort()
    {
        (m_sort_index, m_sortsByFamily) = (m_sortsByFamily ? m_sort_index + 1 : 0, true);
        view.vehicles.sort.order = 1;
        _dynamicDisplay();
    }

    public void onBuy()
    {
        if (_garaged().Count() < building.maxv)
            game.uiBuy.show();
        else
            Ask.tell(getString("Vehicles.TooMany"));
    }

    void _bindVehicles()
    {
        view.vehicles.sort.Clicked = onSort;
        view.vehicles.buy.Clicked = onBuy;
        _bindEnlargement(view.vehicles.enlargement, WAITING_ENLARGE_GARAGE, "Purchase.Enlarge.Garage");
    }

    /// <summary>A load that is out leaves its place free.</summary>
    IEnumerable<Vehicle> _garaged() => building.fleet.Where(vehicle => vehicle.status != VSTATUS_CARRIED);

    void _rebuild1()
    {
        m_vehicleDatas = [.. _garaged().Select(vehicle => new BuildingVehicleData(vehicle))];
        view.vehicles.showGarage(m_vehicleDatas.Count, building.maxv, _job(WAITING_ENLARGE_GARAGE, building.id));
        _dynamicDisplay();
    }

    void _dynamicDisplay()
    {
        var ranks = Families.ranks(m_vehicleDatas.Select(row => row.family), m_sort_index);
        view.vehicles.list.setData([.. m_vehicleDatas.OrderBy(row =>
            (m_sortsByFamily ? ranks[row.family] : row.vehicle.ready ? 1 : 0, row.vehicle.created))]);
    }
}
