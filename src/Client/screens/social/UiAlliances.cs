using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

/// <summary>The way into an alliance: those nearby, and the form that founds one. A member is handed over to their own.</summary>
sealed class UiAlliances : UiBase<AlliancesView>
{
    const float REQUEST_NEAR_ALLIANCES_TIMER = 3;
    const int TAB_LIST = 0;

    static readonly string[] TAB_EVENTS = ["affichage liste alliances", "affichage creation alliance"];

    int m_tab = -1;
    bool m_requestNearAlliances;
    bool tutorialShown;
    Routine? m_delayedRequest;

    public UiAlliances() : base(UI_ALLIANCES, Covers.both)
    {
        view.tabs.chosen = selectTab;
        view.nearby.refreshed = _requestNearAlliances;
        form = new(view.form);
        form.AllianceFormValidation += _createAlliance;
    }

    public AllianceForm form { get; }

    /// <summary>Whether the nearby alliances have been asked for in this game scene.</summary>
    public bool nearAlliancesRequested => m_requestNearAlliances;

    protected override Changes watched => Changes.alliances;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        _init();
        selectTab(TAB_LIST);
        _rebuild();
    }

    public void selectTab(int a_tab)
    {
        if (a_tab != m_tab)
            ManagerAnalytics.instance.trackEvent0(TAB_EVENTS[a_tab]);
        view.tabs.current = m_tab = a_tab;
        view.title.Text = getString($"Alliances.Tab.{a_tab}");
    }

    /// <summary>Asks for the nearby alliances, now or shortly, in place of any request still waiting.</summary>
    public void requestNearAlliances(bool a_wait)
    {
        m_delayedRequest?.Cancel();
        // The scene keeps the delay, since a closed screen runs no timer.
        if (a_wait)
            m_delayedRequest = game.Delay(REQUEST_NEAR_ALLIANCES_TIMER, _requestNearAlliances);
        else
            _requestNearAlliances();
    }

    public void showDetail(int a_allianceId) => game.uiAlliance.showDetail(a_allianceId);

    protected override void _rebuild()
    {
        view.nearby.clear();
        if (store.myAllianceId > 0)
        {
            _handOver();
            return;
        }

        if (!tutorialShown)
            tell(AllianceForm.ownsDirection ? "Alliances.Tuto.Creation" : "Alliances.Tuto.Direction");
        tutorialShown = true;
        view.nearby.show(store.alliances.Values);
        form.initialize();
    }

    // Leaves a delayed request alone: the scene's own will still come.
    void _init()
    {
        if (!nearAlliancesRequested)
            _requestNearAlliances();
    }

    void _handOver()
    {
        // At once, and beside any delayed request, which still comes.
        if (store.myAlliance is not { hasBasicInfos: true })
            _requestNearAlliances();
        close();
        send("gaaf");
        showDetail(store.myAllianceId);
    }

    void _requestNearAlliances()
    {
        m_requestNearAlliances = true;
        send("gna");
    }

    void _createAlliance(Alliance a_alliance)
    {
        send("ca", a_alliance.name!, a_alliance.description!,
            a_alliance.isOpen, a_alliance.admissionLevel, a_alliance.admissionPrice);
        AllianceForm.price.debit();
        selectTab(TAB_LIST);
    }
}
