using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

sealed partial class UiVehicle
{
    /// <summary>Starts a servicing or a transfer. Both begin at a workshop; a transfer goes on from there.</summary>
    public void onTransfert(bool a_servicing)
    {
        if (m_vehicle.status == VSTATUS_CHECKUP_OK)
            WorkshopOrder.chooseBase(m_vehicle);
        else
            _onCheckup(a_servicing);
    }

    /// <summary>Looks for a workshop with room, and a driver; the screen closes once the order is confirmed.</summary>
    void _onCheckup(bool a_servicing) => WorkshopOrder.start(m_vehicle, a_servicing, closeIfShowing);

    /// <summary>Starts a patrol, or ends the one under way.</summary>
    public void onPatrol()
    {
        if (m_vehicle is { pending_status: 0, status: VSTATUS_PATROL })
            store.ovb(m_vehicle.id);
        else if (m_vehicle is { pending_status: 0, status: VSTATUS_IN_BASE, config: { } type })
            _startPatrol(type);
    }

    /// <summary>Gives the vehicle the name typed, which heads the screen until the next rebuild shows the one kept.</summary>
    public void onChangeName()
    {
        string typed = view.name.Text;
        view.title.Text = _titleOf(typed);
        store.svn(m_vehicle.id, typed);
    }

    void _startPatrol(CVehicle a_type)
    {
        if (store.freeStaff(m_vehicle.bid).Count == 0)
        {
            Ask.tell(getString("NotEnough.Person"));
            return;
        }
        store.osv(m_vehicle.id, store.pickCrew(m_vehicle.bid, a_type.maxp));
        store.ovp(m_vehicle.id);
    }

    static bool _isSellable(Vehicle a_vehicle) =>
        a_vehicle is { active: true, isAlly: false, status: VSTATUS_IN_BASE or VSTATUS_CHECKUP or VSTATUS_CHECKUP_OK };

    void _offerSale()
    {
        var sold = m_vehicle;
        Ask.confirm(strArgs(getString("Confirm.Sell"), sold.name), () =>
        {
            // It may have left the workshop while the question stood.
            if (!_isSellable(sold))
                return;
            closeIfShowing();
            if (sold.type > 0)
                store.deleteVehicle(sold.id);
        });
    }
}
