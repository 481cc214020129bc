using Quendrix.Client.Net;
using Quendrix.Client.Screens.Social;
using Quendrix.LocalServer.State;

namespace Quendrix.Play.Tests.Social;

/// <summary>Steps on the sample world, whose player leads a private alliance of five with one candidate waiting.</summary>
static class AllianceSteps
{
    extension(Playthrough a_play)
    {
        public AllianceView Detail => a_play.Game.uiAlliance.view;

        /// <summary>The player as the server has them.</summary>
        public Player Me => a_play.Server.Arrange(game => game.World.Players[ManagerConnexion.instance.pid]);

        public Alliance MyAlliance => a_play.Server.Arrange(game => game.World.AllianceOf(a_play.Me)!);

        /// <summary>The assistant, then the three plain members.</summary>
        public Player[] Allies => a_play.Server.Arrange(game => game.World.Allies(a_play.Me).ToArray());

        /// <summary>Opens the player's alliance on a tab, with no candidate in the way, and forgets the requests.</summary>
        public void OpenMyAlliance(int a_tab = 0)
        {
            a_play.MyAlliance.Candidates.Clear();
            a_play.Click(a_play.Game.view.alliances);
            a_play.OpenTab(a_tab);
            a_play.Sent.Clear();
        }

        // The tab on show takes no press.
        public void OpenTab(int a_tab)
        {
            if (a_play.Detail.tabs.current != a_tab)
                a_play.Click(a_play.Detail.tabs[a_tab]);
        }

        /// <summary>Takes the player out of their alliance, opens the list and dismisses its advice.</summary>
        public void OpenListAlone(string a_advice = "Alliances.Tuto.Creation")
        {
            a_play.Server.Arrange(game => game.Residents.Settle(a_play.Me));
            a_play.Dismiss(a_play.Me);
            a_play.Click(a_play.Game.view.alliances);
            a_play.Expect(a_advice);
            a_play.Sent.Clear();
        }

        /// <summary>Takes a player out of their alliance.</summary>
        public void Dismiss(Player a_player)
        {
            a_play.Server.Arrange(game => game.Alliances.Remove(a_player));
            a_play.Settle();
        }

        /// <summary>Opens an alliance from the list on show.</summary>
        public void OpenListed(int a_id) => a_play.Click("Alliance.Button.Open",
            a_play.User.Stage.Scene.Shown<AllianceList.View>().Single(row => row.typedData.alliance.id == a_id));

        public void CancelSharedMissions()
        {
            a_play.Server.Arrange(game =>
                game.World.Missions.Values.Where(mission => mission.IsShared).ToList().ForEach(game.Missions.Cancel));
            a_play.Settle();
        }

        public AllianceMemberRow RowOf(Player a_member) =>
            a_play.Detail.Shown<AllianceMemberRow>().Single(row => row.member.id == a_member.Id);
    }
}
