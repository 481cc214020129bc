/*
 * Checks how the client's store keeps alliances, their members and the records that allies share,
 * as server messages come in. The constructor brings the store to one known state. A test then
 * answers a request with m_wire.exchange or delivers a server push with feed, and reads the
 * records, the events raised in order, and the commands sent back. Messages are fields parted by
 * bars, and lists in them start with their count. Ids 18 and 19 run through buildings, vehicles
 * and missions alike, for the allies 8 and 9.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

// The player is in alliance 3 with Max (8) and Zoe (9), who each have a building, a vehicle and a call for help.
public sealed class AllianceTests : StoreTest
{
    /// <summary>
    /// The first field comes out as the description and the last as the funds, 500.
    /// </summary>
    const string DETAILS = "About|1|0|10|0|10|0|10|100|2|0|500";

    public AllianceTests()
    {
        // The player starts with 1000 credits, 100 boosters and alliance 3; later tests count down
        // from these.
        m_wire.exchange("gpi", "1000|100|50|17|1|0|3|t|f");
        m_wire.exchange("gna", "2|3|Ours|t|3|5|1|0|0|4|Theirs|f|1|5|1|0|0");
        // Three members of seven fields each, from the id to the permission. They are out of order
        // here, as the store does the sorting.
        m_wire.exchange("gai", $"3|{DETAILS}|f|3|7|Me|5|member|t|0|0|9|Zoe|5|assistant|t|0|1|8|Max|5|chief|t|0|255");
        m_wire.exchange("gaab", "2|18|8|1|0|0|19|9|1|0|0");
        m_wire.exchange("gaav", $"2|{vehicle(18, 2, 1, a_owner: 8)}|{vehicle(19, 2, 1, a_owner: 9)}");
        pushMissions(mission(1, a_caller: 7), mission(2, a_shared: true), mission(18, a_caller: 8), mission(19, a_caller: 9));
        // The last number is the mission that the vehicle is on. Vehicle 1 is on the player's
        // shared mission, 2 on Max's, 3 on none, and 4 on a mission 99 that the store does not
        // hold.
        pushVehicles(vehicle(1, 3, 2), vehicle(2, 2, 18), vehicle(3, 9), vehicle(4, 2, 99));
        pushRoute(18);
    }

    Alliance ours => m_store.alliances[3];

    [Fact]
    public void Leaving_recalls_the_players_vehicles_and_drops_all_that_was_shared()
    {
        var events = recordEvents();
        feed("dam||3|7");

        // Only vehicles 1 and 2 are recalled, since their missions go with the alliance. Vehicle 3
        // has no mission and the mission of 4 is unknown, so both keep their status.
        assertSent("ovb|#|1|0|0", "ovb|#|2|0|0");
        Assert.Equal([(1, 4), (2, 4), (3, 9), (4, 2)], m_store.vehicles.Values.Select(held => (held.id, held.status)));
        // The player's own unshared mission stays, but its reinforcements fall to 0 because the
        // allies' vehicles 18 and 19 were on it.
        Assert.Equal([(1, 0)], m_store.missions.Values.Select(held => (held.id, held.reinforcements)));
        Assert.Equal([1, 2], m_store.buildings.Keys);
        Assert.Equal(0, m_store.myAllianceId);
        Assert.Equal(["membership", "vehicles", "missions", "buildings", "alliances", "alliance"], events.TakeLast(6));
    }

    // Details that list Max twice.
    void _listMaxTwice() => m_wire.exchange("gai", $"3|{DETAILS}|f|4|7|Me|5|member|t|0|0|9|Zoe|5|assistant|t|0|1"
        + "|8|Max|5|chief|t|0|255|8|Max|5|chief|t|0|255");

    // Only one of Max's entries leaves the list.
    [Theory]
    [InlineData(3, 3, new[] { 8, 9, 7 })]
    [InlineData(4, 3, new[] { 8, 8, 9, 7 })]
    public void When_another_player_leaves_only_their_records_go(int a_alliance, int a_count, int[] a_members)
    {
        _listMaxTwice();
        // Max's records go whichever alliance the message names, but the member list changes only
        // when it is alliance 3. The second message, for member 0, changes nothing.
        feed($"dam||{a_alliance}|8", "dam||3|0");

        // Nothing is sent: vehicle 2 is not recalled, although it was on Max's mission.
        assertSent();
        Assert.Equal([1, 2, 3, 4, 19], m_store.vehicles.Keys.Order());
        Assert.Equal([1, 2, 19], m_store.missions.Keys);
        Assert.Equal([1, 2, 19], m_store.buildings.Keys);
        Assert.Equal(a_members, ours.members.Select(member => member.id));
        Assert.Equal((a_count, false), (ours.nbMembers, m_store.itis[18].active));
    }

    // The route that an ally's vehicle had on a mission that ended is still to be purged when the vehicle sets off again.
    [Fact]
    public void A_vehicle_that_sets_off_again_keeps_its_new_route()
    {
        // Ending the mission drops the ally's vehicle 18 but leaves its route behind. The vehicle
        // then comes back on mission 19 with a route of three points from time 130.
        feed("dm||1");
        Assert.False(m_store.vehicles.ContainsKey(18));
        m_wire.exchange("gaav", $"1|{vehicle(18, 2, 19, a_owner: 8)}");
        feed("iti||18|1|130|60|45.5,-73.6 45.6,-73.5 45.7,-73.5");
        // Recalling vehicle 2 removes its route and purges old ones. Route 18 has to survive that,
        // as it is in use again.
        pushRoute(2);
        m_store.ovb(2);

        var route = m_store.itis[18];
        Assert.Equal((true, false, 130, 3), (route.active, route.complete, route.t0, route.points.Count));
        Assert.False(m_store.itis.ContainsKey(2));
    }

    [Fact]
    public void Hiding_the_others_removes_their_records_under_an_event_of_its_own()
    {
        var events = recordEvents();
        m_wire.exchange("sass", "f");
        // The single event stands for the whole removal: no separate ones come for buildings,
        // vehicles or missions.
        Assert.Equal(["others False"], events);
        Assert.Equal((2, 4, 0), (m_store.buildings.Count, m_store.vehicles.Count, m_store.itis.Count));
    }

    [Fact]
    public void The_server_can_remove_single_records_of_the_others()
    {
        // Each list names two ids, and the unknown 99 is passed over. The route of vehicle 18 goes
        // with it.
        feed("dab||2|18|99", "dav||2|18|99");
        Assert.Equal((3, 5, 0), (m_store.buildings.Count, m_store.vehicles.Count, m_store.itis.Count));
    }

    [Fact]
    public void A_replaced_record_hands_its_marker_to_the_new_one()
    {
        var (vehicleMarker, allianceMarker) = (m_store.vehicles[18].marker!, ours.marker = new FakeMarker(0, 0));
        m_wire.exchange("gaav", $"1|{vehicle(18, 3, 1, a_owner: 8)}");
        m_wire.exchange("ca", "3|Anew|t|1|0|0");

        Assert.Same(vehicleMarker, m_store.vehicles[18].marker);
        Assert.False(vehicleMarker.visible);
        Assert.Same(allianceMarker, ours.marker);
        Assert.Equal("Anew", ours.name);
    }

    // The nearby list carries no funds, and a record first fetched in detail has no position.
    [Fact]
    public void The_nearby_list_places_an_alliance_known_in_detail_and_leaves_its_funds()
    {
        // Alliance 5 is first known from its details alone. The nearby list then fills in its name
        // and position and must not reset the funds of 500.
        m_wire.exchange("gai", $"5|{DETAILS}|f|0");
        m_wire.exchange("gna", "2|3|Ours|t|3|5|1|0|0|5|Far|t|1|5|1|1200.5|-300");

        var far = m_store.alliances[5];
        Assert.Equal(("Far", 1200.5f, -300f, 500, "About"), (far.name, far.x, far.y, far.funds, far.description));
        Assert.Equal(500, ours.funds);
    }

    [Fact]
    public void An_allys_vehicle_knows_its_owners_name() =>
        Assert.Equal(["Max", "Zoe", ""], new[] { 18, 19, 1 }.Select(id => m_store.vehicles[id].ownerName));

    [Fact]
    public void Members_are_listed_by_grade_then_name_and_no_chief_is_lost()
    {
        // Bob has no grade and ranks with the plain members. He comes before Dan only because
        // names are compared without regard to case, for a capital D sorts before a small b by
        // code.
        string[] members = ["Zoe|5|assistant", "Max|5|chief", "Dan|5|member", "bob|5|", "Anna|5|assistant", "Lea|5|chief"];
        m_wire.exchange("gai", $"4|{DETAILS}|t|6" + string.Concat(members.Select((member, i) => $"|{20 + i}|{member}|t|0|0")));

        Assert.Equal(["Lea", "Max", "Anna", "Zoe", "bob", "Dan"], m_store.alliance!.members.Select(member => member.nickname));
        // The details carry no basic information: the count stays the nearby list's.
        Assert.Equal(("Theirs", 1), (m_store.alliance.name, m_store.alliance.nbMembers));
        Assert.Equal([4], m_store.alliancesRequests);
    }

    [Fact]
    public void Pushes_change_only_what_they_carry_and_what_is_already_known()
    {
        _listMaxTwice();
        // The permissions come in pairs: 9 gets 4 and then 8, where the last one holds, 8 gets 16
        // in both of his entries, and 99 is no member. Alliance 4 is known from the nearby list
        // only, so it takes the new name but no description.
        feed("uamgp||3|7|assistant|2", "uamp||3|9|4|9|8|8|16|99|1", "uai||3|Us|New", "uai||4|Them|New");
        Assert.Equal(
            [("chief", 16), ("chief", 16), ("assistant", 8), ("assistant", 2)],
            ours.members.Select(member => (member.grade, member.permission)));
        Assert.Equal([("Us", "New"), ("Them", null)], m_store.alliances.Values.Select(held => (held.name, held.description)));
    }

    [Theory]
    [InlineData(0, 3, false, "credits were 1000")]
    [InlineData(2, 3, true, "credits were 1000,alliance")]
    [InlineData(1, 4, false, "credits were 1000,membership,alliances,alliance")]
    public void A_request_to_join_is_refused_left_pending_or_accepted(int a_answer, int a_mine, bool a_pending, string a_events)
    {
        // The answer is 0 for refused, 1 for accepted and 2 for pending, and the 900 that follows
        // is the new credit balance in each case. Only acceptance changes the player's alliance
        // and enters the player in its member list.
        var events = recordEvents();
        feed($"ja||4|{a_answer}|900");
        Assert.Equal((a_mine, a_pending, 900), (m_store.myAllianceId, m_store.alliancesRequests.Contains(4), m_store.credits));
        Assert.Equal(a_events.Split(','), events);
        Assert.Equal(a_answer == 1 ? "Me" : null, m_store.alliances[4].findMember(7)?.nickname);
    }

    [Fact]
    public void Summaries_skip_the_vehicle_types_that_the_catalogue_lacks()
    {
        var summary = "";
        m_store.summaryAllyBuildingUpdate += (bid, owner, status, content) => summary = $"{bid} {owner} {status}: {content}";
        // After the name and the status come pairs of type and count: 1 of type 99, 2 of type 1
        // and 1 of type 3.
        m_wire.exchange("gsab", "Max|1|99|1|1|2|3|1", "8", "18");
        // Counts of vehicles turn into counts of functions: 3 of type 4 and 2 of type 1 both give
        // function 5, so 3 + 2 = 5, and type 4 alone gives function 7, so 3. Type 99 adds nothing.
        m_wire.exchange("gaaf", "3|4|3|1|2|99|1");

        // The first type is unknown, and the next keeps its separator.
        Assert.Equal("18 Max Offline: , 2 PU, 1 LA", summary);
        var first = m_store.allianceFunctions;
        Assert.Equal(new Dictionary<int, int> { [5] = 5, [7] = 3 }, first);

        // A new count comes as a new map: whoever holds the last one keeps reading it as it was.
        m_wire.exchange("gaaf", "1|2|4");
        Assert.Equal(new Dictionary<int, int> { [6] = 4 }, m_store.allianceFunctions);
        Assert.Equal(new Dictionary<int, int> { [5] = 5, [7] = 3 }, first);
    }

    [Fact]
    public void A_shared_mission_starts_the_wait_and_boosters_end_it_with_or_without_an_alliance_on_show()
    {
        // The shared mission of the setup started a wait of four hours from time 100. Paying 30
        // boosters ends it, which brings the price to 0 and the boosters from 100 to 70.
        Assert.Equal((100 + 4 * 3600, 250), (ours.timeoutMission, ours.PriceToSkipTimeoutMission));
        feed("pwsma||30");
        Assert.Equal((0, 70), (ours.PriceToSkipTimeoutMission, m_store.boosters));

        // With no alliance on show, the shared mission must still be stored and the boosters still
        // be charged: 70 - 30 = 40.
        m_store.alliance = null;
        pushMissions(mission(3, a_shared: true));
        feed("pwsma||30");
        Assert.Equal((true, 40), (m_store.missions.ContainsKey(3), m_store.boosters));
    }
}
