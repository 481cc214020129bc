using Quendrix.Client.App;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Social;

public class AllianceLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_alliance_screens_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        play.Wait(4);
        play.Click(play.Store.buildings.Values.First(building => building.isAlly).marker);
        play.Look("ally-bubble");
        var patrol = play.Store.vehicles.Values.First(vehicle => vehicle.isAlly);
        play.Game.map.CenterEPSG900913 = patrol.marker!.CoordinatesEPSG900913;
        play.Wait(20);
        play.Look("ally-vehicle");

        play.Click(play.Store.myAlliance!.marker);
        play.Look("alliance-candidate");
        play.Answer();
        play.Click("close");
        play.Look("alliance-marker");
        play.OpenMyAlliance();
        play.Look("alliance-infos");
        play.Click("Alliance.Button.Edit");
        play.Click("rename");
        play.Look("alliance-edit");
        foreach (int tab in (int[])[2, 4, 1])
        {
            play.OpenTab(tab);
            play.Look($"alliance-tab{tab}");
        }
        play.Click("exclude");
        play.Click(play.Box!.Shown<DropDown>().Single());
        play.Look("alliance-exclude");
        play.Click("Exclude.Msg1");
        play.Answer();
        play.OpenTab(4);
        play.Look("alliance-no-assistant");

        play.OpenTab(3);
        play.Look("alliance-missions");
        play.Click("Alliance.Missions.Launch");
        play.Look("alliance-missions-soon");
        (play.Store.alliance!.timeoutMission, play.Store.alliance.nbMissionsMax) = (-1, 1);
        play.Store.refreshMissions();
        play.Look("alliance-missions-busy");
        play.Game.uiAlliance.showDetail(play.MyAlliance.Id);
        play.Settle();
        play.OpenTab(3);
        play.CancelSharedMissions();
        play.Look("alliance-missions-wait");
        play.Click("skip");
        play.Answer();
        play.Detail.missions.ScrollToBottom();
        play.Look("alliance-missions-cooldown");

        play.Click("close");
        play.OpenListAlone();
        play.Look("alliances");
        play.Click("Alliances.Tab.1");
        play.Look("alliances-form");
        play.Store.boosters = 0;
        play.Store.alliances.Clear();
        play.Store.refreshAlliances();
        play.Look("alliances-form-disabled");
        play.Click(play.Game.uiAlliances.view.tabs[0]);
        play.Look("alliances-empty");
    }
}
