using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using static Quendrix.Client.Model.GameData.tutorial_enum;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The mission screen: one incident, how it stands, and the vehicles to send to it.</summary>
sealed partial class UiMission : UiBase<MissionView>
{
    const int TAB_GROUPS = 1;

    public UiMission() : base(UI_MISSION, Covers.both)
    {
        view.skip.buy = _ => mission?.offerSkip();
        view.reinforce.buy = _ => askReinforcements();
        view.engage.Clicked = engageVehicles;
    }

    /// <summary>The mission on show, or last shown.</summary>
    public Mission? mission { get; private set; }

    public override int tab => view.tabs.current;

    protected override Changes watched => Changes.missions | Changes.vehicles | Changes.alliance | Changes.modifiers;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        bool reopen = a_id != -1 && mission?.id == a_id;
        if (a_id != -1)
            store.mission = a_id;
        if (store.missions.GetValueOrDefault(store.mission) is not { isActive: true } opened)
            return;
        mission = opened;
        showUi(this);
        ManagerAnalytics.instance.trackEvent1("affichage detail mission", "type", opened.label);

        view.showHeader(opened);
        view.tabs[TAB_GROUPS].Active = Config.instance.cvgroup.Count > 0;
        view.tabs.current = Math.Max(a_tab, 0);
        m_selected_vehicles.RemoveAll(vid => !reopen || !store.vehicles.ContainsKey(vid));
        if (!reopen)
            view.vehicles.scrollTop();
        _rebuild();

        if (store.tutorial == mission_dtl)
            store.tutorialNext();
        if (store.tutorial is mission_veh or mission_skp)
            store.tutorialExplain(store.tutorial == mission_veh ? "Tutorial.Mission.VEH" : "Tutorial.Mission.SKP");
    }

    /// <summary>Offers to call the alliance for help.</summary>
    public void askReinforcements()
    {
        var (called, price) = (mission!, Price.credits(Config.instance.alliance_reinforcement));
        price.confirm("Purchase.Reinforcement", () =>
        {
            if (store.myAllianceId <= 0 || called is not { alliance: false, isActive: true })
                return;
            price.debit();
            ManagerConnexion.instance.requestWith("ra", called.id);
            called.reinforcements = ManagerConnexion.instance.pid;
            invalidate();
        });
    }

    protected override void Update()
    {
        view.work.show(mission!);
        view.skip.price = Price.boosters(mission!.bskip);
    }

    protected override void _rebuild()
    {
        if (store.missions.GetValueOrDefault(store.mission) is not { isActive: true } shown
            || (shown.isShared && store.myAllianceId == 0))
        {
            close();
            return;
        }
        mission = shown;
        view.reinforce.Active = store.myAllianceId > 0 && shown is { special: 0, alliance: false, reinforcements: 0, know: true };
        view.reinforce.price = Price.credits(Config.instance.alliance_reinforcement);
        _updateStatusAndIcon(shown);
        _rebuild0(shown);
        _rebuild1(shown);
    }

    void _updateStatusAndIcon(Mission a_mission)
    {
        bool needsKnown = a_mission.status == Mission.STATUS_ON_SITE || store.hasBonus(MOFIDIER_VISION);
        string needs = needsKnown ? a_mission.getFunctionNeededAndRenforts() : "";
        view.status.Color = needs != "" ? MainRes.color_warning : MainRes.color_panel_text;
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
        bool season = store.hasBonus(MODIFIER_SEASON);
        (view.seasonGate.Active, view.vgroupScroller.Active) = (!season, season);
        if (season)
            view.vgroupScroller.rebuild(a_mission.id);
    }
}
