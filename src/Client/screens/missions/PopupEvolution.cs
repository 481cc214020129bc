using Quendrix.Client.Model;

namespace Quendrix.Client.Screens.Missions;

/// <summary>Tells that a mission has worsened, and what it now needs on top.</summary>
sealed class PopupEvolution : MissionCard
{
    PopupEvolution(Mission a_mission) : base(a_mission, a_mission.getFunctionEvol()) { }

    public static PopupEvolution init(Mission a_mission) => new(a_mission);
}
