using System.Numerics;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Core;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The popup over a mission's marker: how it stands, the way to its screen, and the price of finishing it.</summary>
sealed class PopupMission : MapPopup<PopupMissionView>
{
    const float PRICE_WAIT = 1;

    /// <summary>From the marker's point up to the panel.</summary>
    static readonly Vector2 m_deltaPosition = new(0, 70);

    Mission m_mission = new();
    float m_priceWait;

    public PopupMission() : base(UI_POPUP_MISSION, m_deltaPosition.Y)
    {
        view.open.Clicked = () => game.showMission(m_mission.id);
        view.skip.buy = _ => skipMission();
    }

    protected override Changes watched => Changes.missions;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        if (!store.missions.TryGetValue(store.mission, out var mission))
            return;
        showUi(this);
        m_mission = mission;
        m_priceWait = PRICE_WAIT;
        _rebuild();
    }

    public void skipMission() => m_mission.offerSkip();

    /// <summary>Draws the work that is left; once none is, the bar is full and reads "OK".</summary>
    public void updateRemainingTime() => view.work.show(m_mission);

    protected override void Update()
    {
        if (m_mission.status == Mission.STATUS_WORKING)
            updateRemainingTime();
        if ((m_priceWait -= Time.Delta) > 0)
            return;
        (m_priceWait, view.skip.price) = (PRICE_WAIT, Price.boosters(m_mission.bskip));
    }

    protected override void _rebuild() => _build();

    void _build()
    {
        view.status.Text = getString(m_mission.isActive ? "Status." + Utils.toText(m_mission.status) : "Mission.Success");
        view.open.Interactive = m_mission.isActive;
        view.showSkip(m_mission is { isActive: true, isShared: false });
        if (view.skip.Active)
            view.skip.price = Price.boosters(m_mission.bskip);
        updateRemainingTime();
    }
}
