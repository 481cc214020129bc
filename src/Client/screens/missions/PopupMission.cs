using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The popup over a mission's marker: how it stands, the way to its screen, and the price of finishing it.</summary>
sealed class PopupMission : MapPopup<PopupMissionView>
{
    const float HEIGHT_OVER_MARKER = 70;

    Mission m_mission = new();

    public PopupMission() : base(UI_POPUP_MISSION, HEIGHT_OVER_MARKER)
    {
        view.open.Clicked = () => game.showMission(m_mission.id);
        view.skip.buy = _ => skipMission();
    }

    protected override Changes watched => Changes.missions | Changes.vehicles;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        if (!store.missions.TryGetValue(store.mission, out var mission))
            return;
        showUi(this);
        m_mission = mission;
        _rebuild();
    }

    public void skipMission() => m_mission.offerSkip();

    protected override void Update()
    {
        view.work.show(m_mission);
        view.skip.price = Price.boosters(m_mission.bskip);
    }

    protected override void _rebuild()
    {
        view.title.Text = m_mission.label;
        view.status.Text = getString(m_mission.isActive ? "Status." + Utils.toText(m_mission.status) : "Mission.Success");
        view.open.Interactive = m_mission.isActive;
        view.skip.Active = m_mission is { isActive: true, isShared: false };
    }
}
