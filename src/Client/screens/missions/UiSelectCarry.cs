using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>
/// The carrier picker: what is to tow or carry each vehicle of the store's queue to the selected mission. However it is left,
/// the queue ends up empty, or its vehicles would come up again for another mission.
/// </summary>
sealed class UiSelectCarry : UiBase<PickerView>
{
    Vehicle m_vehicle = null!;
    bool m_lackTold;

    public UiSelectCarry() : base(UI_SELECT_CARRY, Covers.both) => view.close.Clicked = cancel;

    protected override Changes watched => Changes.buildings | Changes.vehicles | Changes.missions;

    static Queue<int> queue => store.vehiclesWaitingForLoad;

    static bool missionGoesOn => store.missions.GetValueOrDefault(store.mission) is { isActive: true };

    /// <summary>Opens it on the first vehicle of the queue that still waits, if any does.</summary>
    public override void show(int a_id = -1, int a_tab = -1)
    {
        while (queue.TryPeek(out int vid) && !_waits(store.vehicles.GetValueOrDefault(vid)))
            queue.Dequeue();
        if (queue.Count == 0)
            return;
        (m_vehicle, m_lackTold) = (store.vehicles[queue.Peek()], false);
        if (!isShowing())
            showUi(this);
        view.list.scrollTop();
        _rebuild();
    }

    /// <summary>Leaves the vehicle on show at its base.</summary>
    public void cancel() => _next();

    /// <summary>Goes on with the queue, then back to the mission; but gives the queue up for another screen.</summary>
    public override void close()
    {
        hide();
        if (isMakingWay || !missionGoesOn)
        {
            queue.Clear();
            return;
        }
        show();
        if (!isShowing())
            game.uiMission.show();
    }

    protected override void _rebuild()
    {
        if (!_waits(m_vehicle) || !missionGoesOn)
        {
            _next();
            return;
        }
        bool towed = m_vehicle.config!.carrier == carrier_enum.tracte;
        string title = getString(towed ? "UI.SelectCarry.Title.Tractor" : "UI.SelectCarry.Title.Carrier");
        view.showHeading(Icons.truck, title);
        view.showInvite(m_vehicle.sprite, m_vehicle.name, title);
        var choices = store.vehicles.Values.Where(_canCarry).Select(carrier => new CarrierChoice(carrier, _selectCarry));
        view.showChoices(choices, getString("SelectCarry.None"));

        // Told once: any vehicle's news rebuilds the list.
        if (view.list.data.Count > 0 || m_lackTold)
            return;
        m_lackTold = true;
        Ask.tell(getString("SelectCarry.Error.Any"), "OK");
    }

    static bool _waits(Vehicle? a_vehicle) =>
        a_vehicle is { active: true, isAlly: false, status: VSTATUS_IN_BASE, config.carrier: not carrier_enum.normal };

    // One that awaits an answer, or has no place on the map, would be refused by the store after the crew had boarded.
    bool _canCarry(Vehicle a_vehicle) =>
        a_vehicle is { active: true, isAlly: false, ready: true, status: VSTATUS_IN_BASE, pending_status: 0, marker: not null }
            and { config: { } type }
        && a_vehicle != m_vehicle && a_vehicle.bid == m_vehicle.bid
        && type.carriableVehicles.Exists(load => load.id == m_vehicle.type);

    void _selectCarry(Vehicle a_carrier)
    {
        // The list stands still under a press, while the game goes on.
        if (!_canCarry(a_carrier) || !_waits(m_vehicle) || !missionGoesOn)
            return;
        int seats = m_vehicle.config!.maxp;
        var crew = store.pickCrew(m_vehicle.bid, seats);
        if (crew.Count < seats)
        {
            Ask.tell(getString("NotEnough.Person"));
            return;
        }
        store.osv(a_carrier.id, crew);
        store.ovi(a_carrier.id, store.mission, m_vehicle.id);
        _next();
    }

    void _next()
    {
        queue.TryDequeue(out _);
        close();
    }
}
