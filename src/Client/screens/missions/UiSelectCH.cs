using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The hospital picker, for the store's selected vehicle. With a single hospital it is never seen.</summary>
sealed class UiSelectCH : UiBase<PickerView>
{
    Vehicle m_vehicle = null!;

    public UiSelectCH() : base(UI_SELECT_CH, Covers.none)
    {
        // The rim tells it from a screen under it.
        view.Border = MainRes.color_quiet;
        // Its one text, the invite, heads it.
        view.title.MaxLines = 2;
    }

    public override bool popup => true;

    protected override Changes watched => Changes.buildings | Changes.vehicles;

    protected override bool showsLiveRecord => m_vehicle.active;

    /// <summary>Whether a vehicle is the player's and holds a patient who has no hospital yet.</summary>
    public static bool serves(Vehicle a_vehicle) => a_vehicle is { active: true, isAlly: false, status: VSTATUS_CH_WAITING };

    public override void show(int a_id = -1, int a_tab = -1)
    {
        if (store.vehicles.GetValueOrDefault(store.vehicle) is not { } vehicle || !serves(vehicle))
            return;
        (m_vehicle, vehicle.askForCh) = (vehicle, false);
        game.uiVehicle.reselect();
        showUi(this);
        _rebuild();
    }

    protected override void _rebuild()
    {
        if (!m_vehicle.active)
        {
            close();
            return;
        }
        var hospitals = store.buildings.Values
            .Where(site => site is { isAlly: false, active: true, ready: true, type: ID_HOPITAL }).ToList();
        if (hospitals is [var only])
        {
            _choose(only.id);
            return;
        }
        hospitals.ForEach(hospital => hospital.vehicleDist = Utils.idist(m_vehicle.marker, hospital.marker));
        var choices = hospitals.OrderBy(hospital => hospital.vehicleDist)
            .Select(hospital => new BuildingChoice(hospital, Utils.displayDistance(hospital.vehicleDist), _choose));
        view.showHeading(Icons.hospital, strArgs(getString("Ui.SelectCH.Invite"), m_vehicle.name));
        view.showInvite("");
        view.showChoices(choices);
        view.list.scrollTop();
    }

    void _choose(int a_bid)
    {
        store.ovh(m_vehicle.id, a_bid);
        close();
    }
}
