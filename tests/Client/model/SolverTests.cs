/*
 * Checks the text of what a mission still needs once the vehicles sent to it are counted, and the
 * flag telling whether an ally's vehicle covered part of it. The tests push the mission and then
 * its vehicles as server lines into the store of the base class, and read mission 1 back. Solver 0
 * lets one vehicle cover several functions at once, 1 and 2 give it a single function, in order of
 * arrival or of departure, and 3 leaves the text empty.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

// The fire needs 2 pumps or tankers at every degree and 1 ladder from degree 1, with 2 more ladders once it has evolved.
public sealed class SolverTests : StoreTest
{
    const string PUMPS = "2 Pump or 2 Tanker";

    /// <summary>
    /// Looked up afresh at each read, so mission 1 must have been pushed before.
    /// </summary>
    Mission fire => m_store.missions[1];

    /// <summary>
    /// A combi shows how the solvers differ: solver 0 counts it both as a pump and as the ladder,
    /// leaving 1 pump, while solver 1 spends it on the ladder and leaves 2. The requirements have a
    /// column for each of the degrees 0 to 2, and degree 5 gives the same text as the last one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new int[0], "2 Pump or 2 Tanker")]
    [InlineData(1, 1, new int[0], "2 Pump or 2 Tanker, 1 Ladder")]
    [InlineData(0, 1, new[] { COMBI }, "1 Pump or 1 Tanker")]
    [InlineData(1, 1, new[] { COMBI }, "2 Pump or 2 Tanker")]
    [InlineData(2, 1, new[] { COMBI, COMBI }, "1 Pump or 1 Tanker")]
    [InlineData(0, 1, new[] { PUMP, TANKER, PUMP }, "1 Ladder")]
    [InlineData(2, 2, new[] { PUMP, TANKER, LADDER }, "")]
    [InlineData(3, 1, new int[0], "")]
    [InlineData(1, 5, new int[0], "2 Pump or 2 Tanker, 1 Ladder")]
    public void Each_solver_lists_what_the_vehicles_sent_leave_open(int a_solver, int a_degree, int[] a_types, string a_text)
    {
        pushMissions(mission(1, a_degree: a_degree, a_solver: a_solver));
        // Neither may count: vehicle 90 is bound for mission 2, and vehicle 91 names mission 1 but
        // has status 4.
        pushVehicles(vehicle(90, 2, a_mid: 2), vehicle(91, 4, a_mid: 1));
        // Alternates between statuses 2 and 3, which both count as sent.
        foreach (var (i, type) in a_types.Index())
            pushVehicles(vehicle(i + 1, 2 + i % 2, 1, type));
        Assert.Equal(a_text, fire.functionsNeeded);
    }

    // Served first, the ally's combi takes the ladder's place and the ladder is of no use; served second, it pumps.
    [Theory]
    [InlineData(1, "2 Pump or 2 Tanker")]
    [InlineData(2, "1 Pump or 1 Tanker")]
    public void Groups_are_served_by_arrival_or_by_departure(int a_solver, string a_text)
    {
        pushMissions(mission(1, a_solver: a_solver));
        // Vehicle 2 arrives first (200 against 300) but leaves second (20 against 10), so the two
        // solvers serve the same pair in opposite orders.
        pushVehicles(
            vehicle(1, 2, 1, LADDER, a_departure: 10, a_arrival: 300),
            vehicle(2, 2, 1, COMBI, ALLY, a_departure: 20, a_arrival: 200));
        Assert.Equal((a_text, true), (fire.functionsNeeded, fire.hasAllyHelp));
    }

    /// <summary>
    /// One ladder is needed and two are sent, so the text stays the same and only the flag tells
    /// whose was used. Under solver 1 the ally's wins at 200 against 300 and loses at 400; under
    /// solver 0 even an arrival at 50 does not put it first.
    /// </summary>
    [Theory]
    [InlineData(0, 50, false)]
    [InlineData(1, 200, true)]
    [InlineData(1, 400, false)]
    public void An_ally_helps_only_by_covering_a_need(int a_solver, int a_allyArrival, bool a_helps)
    {
        pushMissions(mission(1, a_solver: a_solver));
        pushVehicles(vehicle(1, 2, 1, LADDER, a_arrival: 300), vehicle(2, 2, 1, LADDER, ALLY, a_arrival: a_allyArrival));
        Assert.Equal(("2 Pump or 2 Tanker", a_helps), (fire.functionsNeeded, fire.hasAllyHelp));
    }

    [Theory]
    [InlineData(0, "2 Pump or 2 Tanker, 1 Ladder")]
    [InlineData(1, "2 Pump or 2 Tanker, 3 Ladder")]
    public void An_evolution_counts_only_for_the_group_solvers(int a_solver, string a_text)
    {
        pushMissions(mission(1, a_solver: a_solver));
        Assert.Equal("2 Pump or 2 Tanker, 1 Ladder", fire.functionsNeeded);
        // Evolving adds 2 ladders: solver 1 then asks for 1 + 2 = 3 and solver 0 still for 1,
        // though getFunctionEvol gives the 2 for both.
        feed("ume||1|1");
        Assert.Equal((a_text, "2 Ladder", true), (fire.functionsNeeded, fire.getFunctionEvol(), fire.evol_popup));

        var events = recordEvents();
        // Cleared by hand, so that a repeat of the same evolution can be seen to leave it alone
        // and to raise no event.
        fire.evol_popup = false;
        feed("ume||1|1");
        Assert.Equal((false, 0), (fire.evol_popup, events.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_text_follows_a_vehicle_and_its_load_there_and_back(int a_solver)
    {
        pushMissions(mission(1, a_solver: a_solver));
        pushVehicles(vehicle(1), vehicle(2, a_type: LADDER));
        Assert.Equal("2 Pump or 2 Tanker, 1 Ladder", fire.functionsNeeded);
        // Vehicle 2 goes as the load of vehicle 1, so one order covers a pump and the ladder, and
        // a status sent for the carrier alone takes both away.
        m_store.ovi(1, 1, 2);
        Assert.Equal("1 Pump or 1 Tanker", fire.functionsNeeded);
        feed("uvs||1|4");
        Assert.Equal("2 Pump or 2 Tanker, 1 Ladder", fire.functionsNeeded);
    }

    // What the marker shows is worked out again when a vehicle goes or changes its turn, and when the server changes
    // the mission's solver or evolves it.
    [Theory]
    [InlineData("dav||1|2", PUMPS), InlineData("dam||3|8", PUMPS), InlineData("uva||2|200|0", PUMPS)]
    [InlineData("uva||2|400|-5", PUMPS, 2), InlineData("ums||1|3", ""), InlineData("ume||1|1", PUMPS + ", 1 Ladder")]
    public void The_text_follows_the_vehicles_and_the_missions_own_changes(string a_line, string a_text, int a_solver = 1)
    {
        pushMissions(mission(1, a_solver: a_solver));
        // The ladder (300) is served before the combi (400), which then pumps. An arrival of 200,
        // or under solver 2 a departure of -5 against 0, turns that order round and wastes the
        // ladder.
        pushVehicles(vehicle(1, 2, 1, LADDER, a_arrival: 300), vehicle(2, 2, 1, COMBI, ALLY, a_arrival: 400));
        var shown = fire.functionsNeeded;
        Assert.Equal("1 Pump or 1 Tanker", shown);
        // Reads the text inside the events, so a text still stale when they are raised would fail
        // the test.
        m_store.vehiclesUpdate += () => shown = fire.functionsNeeded;
        m_store.missionsUpdate += () => shown = fire.functionsNeeded;

        feed(a_line);
        Assert.Equal(a_text, shown);
    }

    [Fact]
    public void The_text_forgets_an_allys_vehicle_that_a_new_list_shows_elsewhere()
    {
        pushMissions(mission(1));
        pushVehicles(vehicle(1, 2, 1, LADDER, ALLY));
        Assert.Equal("2 Pump or 2 Tanker", fire.functionsNeeded);

        // The answer lists the same vehicle with status 1 and no mission.
        m_wire.exchange("gaav", $"1|{vehicle(1, a_type: LADDER, a_owner: ALLY)}");
        Assert.Equal("2 Pump or 2 Tanker, 1 Ladder", fire.functionsNeeded);
    }

    // A line that asks for less than nothing still counts in the total; once the total is met, no vehicle after counts.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Counting_stops_once_the_total_asked_for_is_met(int a_solver)
    {
        // Adds a line asking for -1 of function 9, which makes the total 2 + 1 - 1 = 2. The first
        // pump and the ladder reach it, so the second pump changes nothing and 1 stays open.
        feed("cmf||1|2|3|1|9|0|-1|-1|-1|0");
        pushMissions(mission(1, a_solver: a_solver));
        pushVehicles(
            vehicle(1, 2, 1, PUMP, a_arrival: 100), vehicle(2, 2, 1, LADDER, a_arrival: 200), vehicle(3, 2, 1, PUMP, a_arrival: 300));
        Assert.Equal("1 Pump or 1 Tanker", fire.functionsNeeded);
    }

    [Fact]
    public void A_group_that_a_newer_catalogue_dropped_covers_nothing()
    {
        pushMissions(mission(1, a_solver: 1));
        pushVehicles(vehicle(1, 2, 1, COMBI));
        // Cuts the catalogue from four groups to one; the combi's was the fourth.
        feed("cvfg||1|5");
        Assert.Equal("2 Pump or 2 Tanker, 1 Ladder", fire.getFunctionNeededAndRenforts());
    }

    [Fact]
    public void What_the_catalogue_lacks_is_left_out_without_a_stray_separator()
    {
        // Only function 6 stays known, so the pump alternative and the whole ladder line drop out,
        // and mission type 99 has no requirements to show.
        feed("cf||1|6|Tanker|0");
        pushMissions(mission(1), mission(2, a_type: 99));
        pushVehicles(vehicle(1, 2, 1, a_type: 99, a_load: 98));
        Assert.Equal(["2 Tanker", ""], m_store.missions.Values.Select(held => held.functionsNeeded));
    }
}
