using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;

namespace Quendrix.Play.Tests.Missions;

public class MissionLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_mission_screen_and_its_popup_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        play.Look("hud");
        var mission = play.Store.missions.Values.First(mission => !mission.isShared);
        play.Click(mission.marker);
        play.Look("mission-popup");
        play.Click("Mission.Open");
        play.Click("Mission.Vehicle.Select");
        play.Click("Mission.Vehicle.Select");
        play.Click("Mission.Engage");
        play.Until(() => mission.status >= Mission.STATUS_ON_SITE);
        play.Click("Mission.Vehicle.Select");
        play.Look("mission");
    }
}
