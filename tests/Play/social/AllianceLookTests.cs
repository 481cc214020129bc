/*
 * Walks one playthrough of the sample world through the alliance screens and calls Look at each
 * stop, once per edition and size that Setup.Looks supplies. The stops form a chain: each starts
 * from the popup, tab or store values that the one before left behind, so moving or dropping a
 * step changes what later ones show. Where clicks alone would not bring about a state, the
 * server's world or the client's store is altered directly, and the store is then told to refresh.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Social;

public class AllianceLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_alliance_screens_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Playthrough.InGame(new(a_edition, a_width, a_height) { Sample = true });
        play.Wait(4);
        var allies = play.Store.buildings.Values.Where(building => building.isAlly).ToList();
        // The nearest other allied building. The first one counts as infinitely far from itself,
        // or it would win with a distance of 0.
        var (shown, site) = (allies[0], allies.MinBy(other => other == allies[0] ? double.MaxValue : _distance(allies[0], other))!);
        // The longest name that an account may take, and a neighbour's building still going up.
        play.Server.Arrange(game => game.World.Players[shown.ally].Nickname = "Marguerite_Hydrant_Lou12");
        (site.ready, site.created) = (false, (int)Clock.time + 600);
        // Halfway between the two, so that the finished building and the site stand on either side
        // of the centre.
        play.Game.map.CenterEPSG900913 = new((shown.x + site.x) / 2, (shown.y + site.y) / 2);
        play.Wait(1);
        play.Click(shown.marker);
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
        // Tab 1 comes last because the exclusion button pressed next is in its member rows.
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
        // Values written straight into the store reach the screen only once a refresh rebuilds the
        // tab.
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

    /// <summary>
    /// The squared distance, which is enough to rank by: offsets of 3 and 4 give 25, not 5.
    /// </summary>
    static double _distance(Building a_one, Building a_other) => Math.Pow(a_one.x - a_other.x, 2) + Math.Pow(a_one.y - a_other.y, 2);
}
