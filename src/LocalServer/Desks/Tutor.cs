using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Keeps a beginner's place in the tutorial.</summary>
sealed class Tutor(Game a_game) : Desk(a_game)
{
    const int OPEN_CATALOGUE = 5;
    const int CHECK_SITE = 8;
    const int FINISH_SITE = 9;
    const int OPEN_MISSIONS = 10;
    const int FINISH_MISSION = 13;

    /// <summary>The client stops here, one step short of the end.</summary>
    const int LAST_REPORTED = Player.TUTORIAL_DONE - 1;

    /// <summary>Until then, missions are the easiest and the nearest.</summary>
    public static bool AwaitsFirstDispatch(Player a_player) => a_player.Tutorial < FINISH_MISSION;

    /// <summary>"spt".</summary>
    public static void Advance(Request a_request)
    {
        var (player, step) = (a_request.Player, a_request.Int(0));
        Refusal.Unless(step >= player.Tutorial && step <= Player.TUTORIAL_DONE, "no such step ahead");
        player.Tutorial = step == LAST_REPORTED ? Player.TUTORIAL_DONE : step;
    }

    /// <summary>"sps".</summary>
    public static void ChooseService(Request a_request)
    {
        var (player, service) = (a_request.Player, a_request.Int(0));
        Refusal.Unless(service is Services.FIRE or Services.POLICE && player.Buildings.Count == 0, "not a first service");
        player.Service = service;
    }

    /// <summary>Some steps are only explained inside a screen: who comes back at one is first told to open that screen.</summary>
    public void Resume(Player a_player) => a_player.Tutorial = a_player.Tutorial switch
    {
        > OPEN_CATALOGUE and < CHECK_SITE => a_player.Buildings.Count == 0 ? OPEN_CATALOGUE : CHECK_SITE,
        FINISH_SITE when a_player.Buildings.Values.All(site => site.ReadyAt > Clock.Now) => CHECK_SITE,
        > OPEN_MISSIONS and < FINISH_MISSION => OPEN_MISSIONS,
        var step => step,
    };
}
