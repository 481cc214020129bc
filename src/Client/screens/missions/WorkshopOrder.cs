using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A vehicle's two trips: to a workshop, for a servicing or before a transfer, and from there to its new base.</summary>
static class WorkshopOrder
{
    static GameData store => GameData.instance;

    static UiSelect picker => Game.instance.uiSelect;

    /// <summary>Finds a workshop with room and a driver, or says what is missing; then asks, and sends the vehicle.</summary>
    /// <param name="a_confirmed">Called on a yes, once the picker has closed and before the vehicle leaves.</param>
    public static void start(Vehicle a_vehicle, bool a_servicing, Action? a_confirmed = null)
    {
        if (store.buildings.GetValueOrDefault(a_vehicle.bid)?.config is not { } home)
            return;
        var workshops = _workshopsWithRoom(home);
        if (workshops.Count == 0 || _driverFrom(a_vehicle.bid) is not { } driver)
            return;
        if (workshops is [var only])
            _onCheckupSelected(only.id);
        else
            _pick(a_vehicle, workshops, a_servicing, _onCheckupSelected);

        void _onCheckupSelected(int a_bid)
        {
            if (!store.buildings.TryGetValue(a_bid, out var workshop))
                return;
            string question = getString(a_servicing ? "Servicing.Checkup.Confirm1" : "Transfert.Checkup.Confirm1");
            Ask.confirm(strArgs(question, workshop.name), _onCheckupConfirm);

            void _onCheckupConfirm()
            {
                picker.closeIfShowing();
                a_confirmed?.Invoke();
                _send(a_vehicle, VSTATUS_IN_BASE, driver, workshop, a_servicing);
            }
        }
    }

    /// <summary>Offers the bases for a vehicle that the workshop has finished with. The chosen one sends the driver.</summary>
    public static void chooseBase(Vehicle a_vehicle)
    {
        _pick(a_vehicle, null, a_servicing: false, _onTransfertSelected);

        void _onTransfertSelected(int a_bid)
        {
            if (!store.buildings.TryGetValue(a_bid, out var chosen))
                return;
            if (a_bid != a_vehicle.bid && chosen.vehicleCount >= chosen.maxv)
            {
                Ask.tell(getString("Transfert.DestFull"));
                return;
            }
            if (_driverFrom(a_bid) is not { } driver)
                return;
            Ask.confirm(strArgs(getString("Transfert.Checkup.Confirm2"), chosen.name), _onTransfertConfirm);

            void _onTransfertConfirm()
            {
                _send(a_vehicle, VSTATUS_CHECKUP_OK, driver, chosen, a_servicing: false);
                picker.closeIfShowing();
            }
        }
    }

    /// <summary>When there is none, a box says why.</summary>
    static List<Building> _workshopsWithRoom(CBuilding a_home)
    {
        int division = a_home.divisionid;
        var own = store.buildings.Values
            .Where(site => site is { isAlly: false, ready: true } && site.config?.divisionid == division).ToList();
        bool equipped = store.hasWorkshopExtension(division);
        var workshops = own.FindAll(site => site.config!.isWorkshop || (site.config.isDirection && equipped));
        var withRoom = workshops.FindAll(_hasRoom);
        if (withRoom.Count == 0)
        {
            Ask.tell(getString(
                workshops.Count > 0 ? "Transfert.NoRoom"
                : a_home.service == ID_SERVICE_10 ? "Transfert.NoWorkshop"
                : own.Exists(site => site.config!.isDirection) ? "Transfert.NoWorkshop.Extension"
                : "Transfert.NoDirection"));
        }
        return withRoom;
    }

    static bool _hasRoom(Building a_workshop) => a_workshop.workshopSize > store.vehicles.Values.Count(vehicle =>
        vehicle.did == a_workshop.id && vehicle.status is VSTATUS_GO_WORKSHOP or VSTATUS_CHECKUP or VSTATUS_CHECKUP_OK);

    /// <summary>When nobody is free there, a box says so.</summary>
    static Staff? _driverFrom(int a_bid)
    {
        var driver = store.freeStaff(a_bid).FirstOrDefault();
        if (driver is null)
            Ask.tell(getString("Transfert.NeedStaff"));
        return driver;
    }

    static void _pick(Vehicle a_vehicle, List<Building>? a_workshops, bool a_servicing, UiSelect.SelectHander a_handler)
    {
        (store.vehicle, picker.workshops, picker.handler) = (a_vehicle.id, a_workshops, a_handler);
        picker.mode = a_servicing ? UiSelect.select_mode.servicing : UiSelect.select_mode.normal;
        picker.show();
    }

    // The question may have stood for long, and no driver must board a vehicle that will not leave.
    static void _send(Vehicle a_vehicle, int a_expectedStatus, Staff a_driver, Building a_destination, bool a_servicing)
    {
        if (a_vehicle is not { active: true, pending_status: 0, marker: not null } || a_vehicle.status != a_expectedStatus)
            return;
        store.osv(a_vehicle.id, a_driver);
        store.ovt(a_vehicle.id, a_destination.id, a_servicing ? 1 : 0);
    }
}
