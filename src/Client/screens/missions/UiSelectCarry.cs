using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>
/// The carrier picker: what is to tow or carry each vehicle of the store's queue to the selected mission, one at a time,
/// after which the mission screen is back.
/// </summary>
sealed class UiSelectCarry : UiBase<PickerView>
{
    Vehicle? m_vehicle;
    bool m_lackTold;

    public UiSelectCarry() : base(UI_SELECT_CARRY, Covers.both)
    {
        view.close.Clicked = cancel;
        goAloneButton.Clicked = goAlone;
        view.body.Add(Dialog.footer(goAloneButton));
    }

    public Button goAloneButton { get; } = new(getString("UI.SelectCarry.GoAlone")) { Color = MainRes.color_unselected };

    protected override Changes watched => Changes.buildings | Changes.vehicles;

    protected override bool showsLiveRecord => m_vehicle is { active: true } && missionGoesOn;

    static Queue<int> queue => store.vehiclesWaitingForLoad;

    static bool missionGoesOn => store.missions.GetValueOrDefault(store.mission) is { isActive: true };

    /// <summary>Opens it on the head of the queue; a head that no longer waits is dropped instead.</summary>
    public override void show(int a_id = -1, int a_tab = -1)
    {
        m_vehicle = queue.TryPeek(out int vid) ? store.vehicles.GetValueOrDefault(vid) : null;
        if (!_waits(m_vehicle))
        {
            queue.TryDequeue(out _);
            return;
        }
        // Opened again for another load of the same engage, it stays as it is: closing it would go on with the queue.
        if (!isShowing())
        {
            m_lackTold = false;
            showUi(this);
        }
        _rebuild();
    }

    /// <summary>Leaves the vehicle on show at its base.</summary>
    public void cancel()
    {
        queue.TryDequeue(out _);
        close();
    }

    /// <summary>Does nothing: whatever waits in the queue is towed or carried, and cannot go alone.</summary>
    public void goAlone() { }

    /// <summary>Goes on with the queue, then back to the mission; but gives the queue up for another screen.</summary>
    public override void close()
    {
        hide();
        if (isMakingWay || !missionGoesOn)
            queue.Clear();
        else if (queue.Count == 0)
            game.uiMission.show();
        else
            show();
    }

    protected override void _rebuild()
    {
        if (m_vehicle is not { active: true } waiting)
        {
            hide();
            return;
        }
        // Its loads would come up again for another mission.
        if (!missionGoesOn)
        {
            queue.Clear();
            hide();
            return;
        }
        bool towed = waiting.config!.carrier == carrier_enum.tracte;
        string title = getString(towed ? "UI.SelectCarry.Title.Tractor" : "UI.SelectCarry.Title.Carrier");
        // The title over the panel, and the same over the list.
        view.showHeading(Icons.truck, title);
        view.showInvite(title);
        view.showChoices(store.vehicles.Values.Where(_canCarry).Select(carrier => new CarrierChoice(carrier, _selectCarry)));
        view.list.scrollTop();

        // Told once an opening: any vehicle's news rebuilds the list, and the boxes would pile up.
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
        && a_vehicle != m_vehicle && a_vehicle.bid == m_vehicle!.bid
        && type.carriableVehicles.Exists(load => load.id == m_vehicle.type);

    void _selectCarry(Vehicle a_carrier)
    {
        if (!store.vehicles.ContainsKey(a_carrier.id))
            return;
        if (!missionGoesOn)
        {
            _rebuild();
            return;
        }
        // The list stands still under a press, while the game goes on.
        if (!_canCarry(a_carrier) || !_waits(m_vehicle))
            return;
        int seats = m_vehicle!.config!.maxp;
        var crew = store.pickCrew(m_vehicle.bid, seats);
        if (crew.Count < seats)
        {
            Ask.tell(getString("NotEnough.Person"));
            return;
        }
        store.osv(a_carrier.id, crew);
        // The order below must not rebuild it.
        store.vehiclesUpdate -= invalidate;
        store.ovi(a_carrier.id, store.mission, m_vehicle.id);
        queue.TryDequeue(out _);
        close();
    }
}
