/*
 * Ties each request name to the method that serves it and to what a refusal sends back. Table
 * builds the whole map for one game and binds the methods of its desks as delegates. Restate and
 * Error are independent: an entry may have either, both or neither, depending on whether the
 * client acts ahead of the server and whether it waits for an answer. An entry that says nothing
 * more is closed before a login, is not saved ahead of its answer and hides no arguments.
 */
using Quendrix.LocalServer.Protocol;

namespace Quendrix.LocalServer.Desks;

/// <summary>How one kind of request is served, and what its refusal sends.</summary>
/// <param name="Restate">Sets right what the client did on its side without waiting for the server.</param>
/// <param name="Error">The answer to a refusal, where the client waits for one.</param>
sealed record Route(Action<Request> Serve, Action<Request>? Restate = null, string? Error = null)
{
    /// <summary>
    /// Shared by the entries whose client waits for a reply even when refused. The entries without
    /// a reply leave Error null, and rta gives its own text.
    /// </summary>
    const string ERROR = "error";

    /// <summary>Whether it is served before a login.</summary>
    public bool IsOpen { get; init; }

    /// <summary>Whether the world is saved before the answer goes, because the client stores what it is told.</summary>
    public bool IsDurable { get; init; }

    /// <summary>The arguments that must never be shown.</summary>
    public int[] Secrets { get; init; } = [];

    /// <summary>Every request that the game knows.</summary>
    public static Dictionary<string, Route> Table(Game a_game)
    {
        // The desks are read once, here, and the delegates in the table hold on to them. The game
        // must therefore have its desks before Table is called, and a desk exchanged later would
        // not reach the table.
        var (accounts, players, buildings, garage) = (a_game.Accounts, a_game.Players, a_game.Buildings, a_game.Garage);
        var (dispatch, missions, alliances, jobs) = (a_game.Dispatch, a_game.Missions, a_game.Alliances, a_game.Jobs);
        // Serves where restoring the player's totals is enough, and ignores the arguments. The
        // explicit delegate type allows the sum in pvs, which runs this first and dispatch.Restate
        // second, with the same request; if the first throws, the second does not run.
        Action<Request> totals = request => a_game.Treasury.Restate(request.Player);
        // Names are matched exactly, case included. A name entered twice raises no error: the
        // later entry replaces the earlier. Several names may share a method, as om, od and oh do.
        // Secrets counts arguments from 0: in spdt, 0 is the text that SetPushToken reads. When
        // the arguments of such a request move, its Secrets must move with them, or the wrong ones
        // are hidden.
        return new()
        {
            ["init"] = new(accounts.Greet) { IsOpen = true },
            ["chkmnt"] = new(accounts.TellMaintenance) { IsOpen = true },
            ["auth"] = new(accounts.LogIn, Error: ERROR) { IsOpen = true, Secrets = [1, 3] },
            ["register"] = new(accounts.Register, Error: ERROR) { IsOpen = true, IsDurable = true, Secrets = [1, 3] },
            ["pwd"] = new(accounts.ForgetPassword) { IsOpen = true },
            ["reset"] = new(accounts.Reset),
            ["da"] = new(accounts.Delete),

            ["gpi"] = new(players.TellProfile),
            ["gab"] = new(PlayerDesk.TellBuildings),
            ["gas"] = new(PlayerDesk.TellStaff),
            ["gav"] = new(players.TellVehicles),
            ["gam"] = new(players.TellMissions),
            ["gams"] = new(PlayerDesk.TellInbox),
            ["gah"] = new(PlayerDesk.TellHistory),
            ["gad"] = new(players.TellTheRest),
            ["smr"] = new(PlayerDesk.MarkRead),
            ["spp"] = new(PlayerDesk.SetPosition),
            ["smp"] = new(PlayerDesk.TogglePause),
            ["spt"] = new(Tutor.Advance),
            ["sps"] = new(Tutor.ChooseService),
            ["spdt"] = new(PlayerDesk.SetPushToken) { Secrets = [0] },
            ["ggc"] = new(PlayerDesk.FindPlace),
            ["dmc"] = new(a_game.Treasury.SetCredits, totals),
            ["dmx"] = new(a_game.Treasury.SetXp, totals),
            ["pbo"] = new(a_game.Shop.Buy, totals),

            ["ab"] = new(buildings.Build, totals),
            ["db"] = new(buildings.Sell, buildings.Restate, ERROR),
            ["sbn"] = new(BuildingDesk.Rename, buildings.Restate),
            ["pbs"] = new(buildings.FinishNow, buildings.Restate),
            ["pbu"] = new(buildings.Upgrade, buildings.Restate),
            ["ae"] = new(buildings.Extend, totals),
            ["pes"] = new(buildings.FinishExtensionNow, totals),
            ["gaw"] = new(jobs.Tell),
            ["pwf"] = new(jobs.Buy, Error: ERROR),
            ["pws"] = new(jobs.Finish, Error: ERROR),

            ["av"] = new(garage.Buy, totals),
            ["dv"] = new(garage.Sell, dispatch.Restate, ERROR),
            ["svn"] = new(GarageDesk.Rename),
            ["pvs"] = new(garage.DeliverNow, totals + dispatch.Restate),
            ["svg"] = new(garage.SetGroup),
            ["gvk"] = new(GarageDesk.TellMileage),
            ["gavk"] = new(garage.TellFleetMileage),
            ["osv"] = new(a_game.Crews.Board, CrewDesk.Restate),
            ["osb"] = new(CrewDesk.Release),

            ["ovi"] = new(dispatch.Engage, dispatch.Restate),
            ["ovb"] = new(dispatch.Recall, dispatch.Restate),
            ["ovh"] = new(dispatch.TakeToHospital, dispatch.Restate),
            ["ovt"] = new(dispatch.Transfer, dispatch.Restate),
            ["ovp"] = new(dispatch.Patrol, dispatch.Restate, ERROR),
            ["om"] = new(dispatch.ReportArrival, dispatch.Restate),
            ["od"] = new(dispatch.ReportArrival, dispatch.Restate),
            ["oh"] = new(dispatch.ReportArrival, dispatch.Restate),
            ["ob"] = new(dispatch.ReportHome, dispatch.Restate),

            ["cm"] = new(a_game.Incidents.Supply),
            ["sme"] = new(missions.Evolve),
            ["dm"] = new(missions.ReportEnd, missions.Restate),
            ["pms"] = new(missions.FinishNow, missions.Restate),
            ["ra"] = new(missions.CallReinforcements, missions.Restate),

            ["gna"] = new(alliances.TellNearby),
            ["gai"] = new(alliances.TellDetail),
            ["gar"] = new(alliances.TellCandidates),
            ["gaab"] = new(alliances.TellBuildings),
            ["gaav"] = new(alliances.TellVehicles),
            ["gaaf"] = new(alliances.TellFleet),
            ["gsab"] = new(alliances.TellBuildingSummary),
            ["sass"] = new(alliances.ShowOthers),
            ["ca"] = new(alliances.Found, totals),
            ["sai"] = new(alliances.SetTerms),
            ["san"] = new(alliances.Rename, totals),
            ["ja"] = new(alliances.Apply, Error: ERROR),
            ["ia"] = new(alliances.Judge),
            ["la"] = new(alliances.Leave),
            ["ea"] = new(alliances.Exclude),
            ["smg"] = new(alliances.SetGrade),
            ["samp"] = new(alliances.SetPermissions),
            ["rta"] = new(alliances.TakeOver, Error: ""),
            ["mal"] = new(alliances.Launch),
            ["pwsma"] = new(alliances.SkipLaunchDelay),
        };
    }
}
