using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The screen of the store's selected vehicle: what it is, what it is doing, its crew and its orders.</summary>
sealed partial class UiVehicle : UiBase<VehicleView>
{
    Vehicle m_vehicle = null!;

    /// <summary>The mission that the vehicle is bound to, found at each build.</summary>
    Mission? m_mission;
    int m_tab = -1;
    bool m_ask_kilometers;

    /// <summary>The hint on show, while its button is held.</summary>
    Bubble? m_bubble;

    public UiVehicle() : base(UI_VEHICLE, Covers.both)
    {
        view.tabs.chosen = selectTab;
        view.name.EndEdit = _ => onChangeName();
        view.sell.Clicked = _offerSale;
        view.transfer.button.Clicked = () => onTransfert(a_servicing: false);
        view.servicing.button.Clicked = () => onTransfert(a_servicing: true);
        view.patrol.button.Clicked = onPatrol;
        foreach (var order in new[] { view.transfer, view.servicing, view.patrol })
            order.info.PressChanged = held =>
            {
                if (held)
                    onInfoDown(order.info);
                else
                    onInfoUp();
            };
    }

    protected override Changes watched => Changes.vehicles | Changes.missions | Changes.persons;

    protected override bool showsLiveRecord => m_vehicle.active;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        if (store.vehicles.GetValueOrDefault(store.vehicle) is not { active: true } opened)
            return;
        if (UiSelectCH.serves(opened))
        {
            if (!game.uiSelectCH.isShowing())
                game.uiSelectCH.show();
            reselect();
            return;
        }
        // A name that is being typed belongs to the vehicle shown so far.
        if (view.name.Focused)
            Stage.Current.Input.Focus = null;
        m_vehicle = opened;
        showUi(this);
        ManagerAnalytics.instance.trackEvent1("affichage detail vehicule", "type", opened.config?.label ?? "");
        // Another vehicle's mileage must not stand until the answer comes.
        (view.mileage.text, m_ask_kilometers, m_tab) = ("", true, -1);
        selectTab(0);
        _rebuild();
    }

    /// <summary>Takes the store's selection back from a popup: the back history finds the vehicle on show through it.</summary>
    public void reselect()
    {
        if (isShowing())
            store.vehicle = m_vehicle.id;
    }

    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        view.tabs.current = m_tab = a_tab;
        _showTitle();
    }

    /// <summary>Shows the hint of the order whose hint button is pressed.</summary>
    public void onInfoDown(Node a_go)
    {
        m_bubble?.Destroy();
        string key = a_go.Name switch
        {
            "transfert" => "Bubble.Transfert",
            "servicing" => "Bubble.Servicing",
            _ => "Bubble.Patrol",
        };
        m_bubble = Main.showBubble(view.errand, getString(key));
    }

    public void onInfoUp()
    {
        if (m_bubble is not null)
            Main.hideBubble(m_bubble);
        m_bubble = null;
    }

    protected override void _listen(bool a_on)
    {
        if (a_on)
            store.kilometersUpdate += _kilometersUpdate;
        else
            store.kilometersUpdate -= _kilometersUpdate;
    }

    protected override void _rebuild()
    {
        if (!m_vehicle.active)
        {
            close();
            return;
        }
        _showTitle();
        _rebuild0();
        _rebuild1();
    }

    /// <summary>The general page: what the vehicle is, what it does, and its orders.</summary>
    void _rebuild0()
    {
        view.showFacts(m_vehicle);
        // A merge makes the record forget its mileage; the one on show then stays.
        if (m_vehicle.kilometers >= 0)
            _kilometersUpdate(m_vehicle.id, m_vehicle.servicing, m_vehicle.kilometers);
        if (m_ask_kilometers)
        {
            m_ask_kilometers = false;
            ManagerConnexion.instance.requestWith("gvk", m_vehicle.id);
        }
        _showState();
    }

    /// <summary>The crew page.</summary>
    void _rebuild1() => view.showCrew(store.crewOf(m_vehicle.id));

    void _showTitle() => view.title.Text = _titleOf(m_vehicle.name);

    string _titleOf(string a_name) => $"{a_name} / {view.tabs[m_tab].Text}";

    void _kilometersUpdate(int a_vid, int a_servicing, int a_kilometers)
    {
        if (a_vid != m_vehicle.id)
            return;
        string since = a_servicing == 0 ? "" : $", {Utils.displayMileage(a_kilometers)} {getString("Label.Since.Servicing")}";
        view.mileage.text = Utils.displayMileage((float)a_servicing + a_kilometers) + since;
    }
}
