using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

// The general tab: the name, the upgrade and the razing.
sealed partial class UiBuilding
{
    /// <summary>The one building type that is never razed.</summary>
    const int PERMANENT_TYPE = 0;

    /// <summary>The header takes the name as it was typed; the next rebuild shows it as the building keeps it.</summary>
    public void onChangeName(string a_name)
    {
        view.title.Text = BuildingView.header(a_name, m_tab);
        store.sbn(building.id, a_name);
    }

    public void onUpgrade(Price a_price)
    {
        m_money = a_price.money;
        a_price.confirm("Purchase.BuildingUpgrade", _confirmUpgrade);
    }

    public void onDelete()
    {
        var doomed = building;
        if (_canBeDeleted(doomed))
            Ask.confirm(strArgs(getString("Confirm.Raze"), doomed.name), () => _onDeleteConfirm(doomed));
    }

    void _bindGeneral()
    {
        view.general.name.EndEdit = onChangeName;
        view.general.upgradePrices.buy = onUpgrade;
        view.general.raze.Clicked = onDelete;
    }

    void _rebuild0() => view.general.show(building, building.fleet.Count(), building.staff.Count());

    void _confirmUpgrade() => store.pbu(building.id, m_money);

    void _onDeleteConfirm(Building a_building)
    {
        if (!_canBeDeleted(a_building))
            return;
        closeIfShowing();
        if (a_building.type > PERMANENT_TYPE)
            store.deleteBuilding(a_building.id);
    }

    /// <summary>No hospital goes while one of the player's vehicles has a patient; a box says so.</summary>
    static bool _canBeDeleted(Building a_building)
    {
        bool needed = a_building.type == ID_HOPITAL && store.vehicles.Values.Any(vehicle => vehicle is
        {
            isAlly: false,
            chEnabled: true,
            status: VSTATUS_ON_MISSION or VSTATUS_CH_WAITING or VSTATUS_CH_TRANSPORT or VSTATUS_CH_DEPOSIT,
        });
        if (needed)
            Ask.tell(getString("Forbidden.Raze"), getString("Msg.Ok"));
        return !needed;
    }
}
