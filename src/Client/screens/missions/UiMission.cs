/*
 * Runs the mission screen: it picks a mission from the store, fills the view and answers its
 * buttons. An opening goes through show, which sets store.mission, draws the header, selects the
 * tab and calls _rebuild. Each rebuild reads the record again, refreshes status, vehicles and
 * groups, and closes the screen once the mission is gone or inactive. In between, Update redraws
 * the work bar every frame and the skip price once a second.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Core;
using Quendrix.Engine.Text;
using static Quendrix.Client.Model.GameData.tutorial_enum;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The mission screen: one incident, how it stands, and the vehicles to send to it.</summary>
sealed partial class UiMission : UiBase<MissionView>
{
    const int TAB_GROUPS = 1;

    const float PRICE_WAIT = 1;

    Mission? m_mission;
    bool m_reopen;
    float m_priceWait;

    /// <summary>The tab on show; -1 until the screen opens, and again at the start of each opening.</summary>
    int m_tab = -1;

    public UiMission() : base(UI_MISSION, Covers.both)
    {
        view.skip.buy = _ => _onSkip();
        view.reinforce.buy = _ => askReinforcements();
        view.engage.Clicked = engageVehicles;
        view.tabs.chosen = selectTab;
    }

    /// <summary>The mission on show, or last shown.</summary>
    public Mission? mission => m_mission;

    public override int tab => m_tab;

    protected override Changes watched => Changes.missions | Changes.vehicles;

    protected override bool showsLiveRecord => _shown() is not null;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        // Must be read before m_mission is replaced below. Asking for id 7 while 7 was the last
        // mission keeps scroll and selection; a call without an id counts as a fresh opening, even
        // on the same mission.
        m_reopen = a_id != -1 && m_mission?.id == a_id;
        if (a_id != -1)
            store.mission = a_id;
        m_mission = store.missions.GetValueOrDefault(store.mission);
        if (m_mission is not { isActive: true } opened)
            return;
        showUi(this);
        ManagerAnalytics.instance.trackEvent1("affichage detail mission", "type", opened.label);

        view.showHeader(opened);
        view.tabs[TAB_GROUPS].Active = Config.instance.cvgroup.Count > 0;
        // selectTab ignores the tab it already holds, so without this reset asking for the same
        // tab again would not set the bar. The default a_tab of -1 becomes 0, the vehicles.
        m_tab = -1;
        selectTab(Math.Max(a_tab, 0));
        if (!m_reopen)
            view.vehicles.scrollTop();
        // A fresh opening makes the test true for every id and so empties the selection; a
        // reopening drops only vehicles that have left the store.
        m_selected_vehicles.RemoveAll(vid => !m_reopen || !store.vehicles.ContainsKey(vid));
        (m_priceWait, view.skip.price) = (PRICE_WAIT, Price.boosters(opened.bskip));
        _rebuild();

        if (store.tutorial == mission_dtl)
            store.tutorialNext();
        // The step is read again here because tutorialNext may just have moved it on.
        if (store.tutorial is mission_veh or mission_skp)
            store.tutorialExplain(store.tutorial == mission_veh ? "Tutorial.Mission.VEH" : "Tutorial.Mission.SKP");
    }

    /// <summary>Opens it on the store's selected mission.</summary>
    public void onShow() => show();

    /// <summary>Shows another tab; the one on show takes no press.</summary>
    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        view.tabs.current = m_tab = a_tab;
    }

    public override void hide()
    {
        _clean();
        base.hide();
    }

    /// <summary>Offers to call the alliance for help.</summary>
    public void askReinforcements()
    {
        if (m_mission is not { } called)
            return;
        var price = Price.credits(Config.instance.alliance_reinforcement);
        // The conditions are tested inside the callback, before the debit, as alliance and mission
        // may have changed while the question stood. It acts on the captured mission, even if the
        // screen has since moved to another.
        price.confirm("Purchase.Reinforcement", () =>
        {
            if (store.myAllianceId <= 0 || called is not { alliance: false, isActive: true })
                return;
            price.debit();
            ManagerConnexion.instance.requestWith("ra", called.id);
            // _rebuild offers the button only while this is 0, so a nonzero pid takes it away.
            called.reinforcements = ManagerConnexion.instance.pid;
            invalidate();
        });
    }

    protected override void _listen(bool a_on)
    {
        if (a_on)
            store.allianceUpdate += _allianceUpdate;
        else
            store.allianceUpdate -= _allianceUpdate;
    }

    protected override void Update()
    {
        // An opening that failed leaves it without a mission until its next rebuild closes it.
        if (m_mission is null)
            return;
        view.work.show(m_mission);
        if ((m_priceWait -= Time.Delta) > 0)
            return;
        (m_priceWait, view.skip.price) = (PRICE_WAIT, Price.boosters(m_mission.bskip));
    }

    protected override void _rebuild()
    {
        var shown = _shown();
        // Set before the null check: a null mission fails the pattern, so the button is already
        // off when the screen closes.
        view.reinforce.Active = store.myAllianceId > 0
            && shown is { special: 0, alliance: false, reinforcements: 0, know: true };
        view.reinforce.price = Price.credits(Config.instance.alliance_reinforcement);
        if (shown is null)
        {
            close();
            return;
        }
        m_mission = shown;
        _updateStatusAndIcon(shown);
        _rebuild0(shown);
        _rebuild1(shown);
    }

    Mission? _shown() => store.missions.GetValueOrDefault(store.mission) is { isActive: true } shown ? shown : null;

    void _allianceUpdate()
    {
        if (store.myAllianceId == 0 && m_mission is { isShared: true } && isShowing())
            close();
    }

    void _onSkip() => m_mission?.offerSkip();

    void _updateStatusAndIcon(Mission a_mission)
    {
        bool needsKnown = a_mission.status == Mission.STATUS_ON_SITE || store.hasBonus(MOFIDIER_VISION);
        string needs = needsKnown ? a_mission.getFunctionNeededAndRenforts() : "";
        view.status.Color = needs != "" ? MainRes.color_warning : MainRes.color_panel_text;
        // The first matching arm wins, so known needs hide every status. With needs known but
        // empty, a mission on the way reads coveredText and not Status.2, while a working one
        // still reads Status.4. Needs are escaped because the label is rich and would read their
        // marks as tags.
        view.status.Text = a_mission.status switch
        {
            _ when needs != "" => $"{getString("Label.NeedRenforts")} : <size=16>{Markup.Escape(needs)}</size>",
            Mission.STATUS_WORKING => getString("Status.4"),
            _ when needsKnown => a_mission.coveredText,
            Mission.STATUS_ON_THE_WAY => getString("Status.2"),
            _ => getString("Status.1"),
        };
        view.icon.Sprite = a_mission.statusSprite;
    }

    void _rebuild1(Mission a_mission)
    {
        // Either the gate or the groups fill the second tab, and the groups are rebuilt only while
        // the bonus holds.
        bool season = store.hasBonus(MODIFIER_SEASON);
        (view.seasonGate.Active, view.vgroupScroller.Active) = (!season, season);
        if (season)
            view.vgroupScroller.rebuild(a_mission.id);
    }
}
