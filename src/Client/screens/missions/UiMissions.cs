using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Animation;
using static Quendrix.Client.Model.GameData.tutorial_enum;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The missions under way, newest first: the player's own, and those of the alliance.</summary>
sealed class UiMissions : UiBase<MissionsView>
{
    const string PAUSE_ANIMATION = "pauseAnim";

    /// <summary>The active missions, newest first, as the two lists show them.</summary>
    List<Mission> _missions = [];

    int m_tab = -1;

    public UiMissions() : base(UI_MISSIONS, Covers.left) => (view.pause.Clicked, view.tabs.chosen) = (_onPause, selectTab);

    protected override Changes watched => Changes.missions;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        showUi(this);
        ManagerAnalytics.instance.trackEvent0("affichage missions");
        _rebuild();
        selectTab(0);

        if (store.tutorial == mission_btn)
            store.tutorialNext();
        if (store.tutorial == mission_dtl)
            store.tutorialExplain("Tutorial.Mission.DTL");
    }

    /// <summary>Opens it on the player's own missions.</summary>
    public void onShow() => show();

    /// <summary>Shows the player's own missions (0) or the alliance's (1); the tab on show takes no press.</summary>
    public void selectTab(int a_tab)
    {
        if (a_tab == m_tab)
            return;
        view.tabs.current = m_tab = a_tab;
    }

    /// <summary>Makes the pause button throb while new missions are paused.</summary>
    public void animatePauseMissionButton()
    {
        _stillPauseButton();
        view.showPause(store.pause_mission);
        if (!store.pause_mission)
            return;
        new Tween(view.pause) { Id = PAUSE_ANIMATION, Loops = Tween.FOREVER }
            .Scale(1.2f, 0.2f, Ease.Linear)
            .Scale(0.8f, 0.4f, Ease.Linear)
            .Scale(1, 0.2f, Ease.Linear)
            .Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        animatePauseMissionButton();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _stillPauseButton();
    }

    protected override void _rebuild()
    {
        _missions = [.. store.missions.Values.Where(mission => mission.isActive).OrderByDescending(mission => mission.id)];
        var lines = _missions.ToLookup(mission => mission.isShared, mission => new MissionLine(mission));
        view.own.setData([.. lines[false]]);
        view.alliance.setData([.. lines[true]]);
    }

    void _onPause()
    {
        game.switchMissionOnOff();
        animatePauseMissionButton();
    }

    void _stillPauseButton()
    {
        Tween.Stop(PAUSE_ANIMATION);
        view.pause.Scale = 1;
    }
}
