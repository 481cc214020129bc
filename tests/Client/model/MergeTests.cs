/*
 * Feeds server lines to the store and checks how they merge with what it already holds. A line may
 * add a record, change one, repeat one or name one that is unknown, and the tests compare the
 * resulting tables with the events and notifications raised on the way. The clock starts at 100,
 * so an end time of 400 is 300 seconds away.
 */
using Quendrix.Client.Model;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Model;

public sealed class MergeTests : StoreTest
{
    [Fact]
    public void Totals_announce_their_old_value_and_only_when_they_change()
    {
        var events = recordEvents();
        // These lines carry differences: 1000 - 250 is 750 and 100 + 5 is 105. The gpi answer then
        // repeats both totals, which stays silent, and raises xp from 50 to 60.
        feed("uc||0", "uc||-250", "upb||5");
        m_wire.exchange("gpi", "750|105|60|12|4|0|3|f|t");
        Assert.Equal(["credits were 1000", "boosters were 100", "xp was 50", "membership", "others False"], events);
        Assert.Equal(
            (GameData.tutorial_enum.mission_veh, 4, 3, true),
            (m_store.tutorial, m_store.service, m_store.myAllianceId, m_store.pause_mission));
    }

    [Fact]
    public void New_missions_are_counted_until_the_player_acts()
    {
        var events = recordEvents();
        // The repeated mission 2 refreshes the list but is neither announced as a breakdown nor
        // counted again.
        pushMissions(mission(1), mission(2, 2, a_param: 5), mission(2, 2, a_param: 5));
        Assert.Equal(["missions", "breakdown 2", "missions", "missions"], events);
        // Deleting a mission leaves the count alone, whereas paying to skip one clears it.
        m_store.deleteMission(1);
        Assert.Equal(2, m_store.MissionWhenInactive);
        m_store.pms(2);
        Assert.Equal(0, m_store.MissionWhenInactive);
    }

    [Fact]
    public void Constructions_and_recruitments_notify_of_their_end_unless_skipped()
    {
        useTexts(
            ("Notification.Building.Created.Short", "%0 built"), ("Notification.Building.Created.Long", "%0 is open"),
            ("Notification.Building.Recruit.Short", "%0 hired"), ("Notification.Building.Recruit.Long", "News at %0"));
        const string SOUTH = "3|0|0|Ash St|1|South|1|2|4|400||0";
        m_wire.exchange("gab", "1|" + SOUTH);
        // The same end time again schedules nothing, while the later end of 500 in the next push
        // does.
        m_wire.exchange("gab", "1|" + SOUTH);
        // Of the four uwf jobs only the first is scheduled: the second updates a known job, the
        // third has type 0 and the fourth names a building that is not held.
        feed("ub||1|" + SOUTH.Replace("400", "500"), "uwf||5|3|160", "uwf||5|3|170", "uwf||0|3|160", "uwf||5|99|160");
        // Skipping has to cancel the notification, or it would still appear at the old end time.
        m_store.pbs(3);
        m_store.pws(Global.WAITING_RECRUIT, 3);

        Assert.Equal(
            [
                "general b3 in 300: TORVENIL built / South is open",
                "general b3 in 400: TORVENIL built / South is open",
                "general w53 in 60: TORVENIL hired / News at South",
                "cancel b3",
                "cancel w53",
            ],
            m_scene.notices);
    }

    [Fact]
    public void A_full_list_announces_each_new_construction_once_it_is_stored_and_from_one_moment()
    {
        List<string> stored = [];
        // Each scheduling takes a second, which must not shorten the next building's delay.
        m_scene.scheduled = id =>
        {
            // Ids are a letter and the building's number, so "b3" is looked up as 3. The hook runs
            // inside the scheduling call and thus sees whether the record was stored first.
            stored.Add(id + (m_store.buildings.ContainsKey(int.Parse(id[1..], null)) ? " stored" : " not stored"));
            Time.Advance(1);
        };
        m_wire.exchange("gab", "2|3|0|0|Ash St|1|South|1|2|4|400||0|4|0|0|Elm St|1|West|1|2|4|700||0");

        Assert.Equal(["b3 stored", "b4 stored"], stored);
        // Both delays count from 100, although the clock has reached 101 when the second one is
        // scheduled. No texts were loaded, so title and message are empty.
        Assert.Equal(["general b3 in 300:  / ", "general b4 in 600:  / "], m_scene.notices);
    }

    [Fact]
    public void A_timed_job_is_kept_up_to_date_and_its_end_announced_even_if_it_was_never_known()
    {
        List<(int, int)> ended = [];
        m_store.endWaiting += (type, rid) => ended.Add((type, rid));
        feed("uwf||1|2|160", "uwf||1|2|170");
        Assert.Equal(170, m_store.waitings[17].timeout);
        // An end time of 0 finishes a job. The second one was never stored and still raises the
        // event, so listeners cannot count on having seen it start.
        feed("uwf||1|2|0", "uwf||2|9|0");
        Assert.Equal([(1, 2), (2, 9)], ended);
        Assert.Empty(m_store.waitings);
    }

    [Fact]
    public void Only_a_season_pass_announces_the_season()
    {
        var seasons = 0;
        m_store.seasonUpdate += () => seasons++;
        // Three records come in over two lines and cause a single event. The repeated one moves
        // its end from 500 to 600.
        feed("umo||1|1|6|500", "umo||2|1|6|600|2|7|900");
        Assert.Equal((1, 600), (seasons, m_store.modifiers[14].timeout));
    }

    [Fact]
    public void New_staff_are_announced_and_given_room_and_boarding_keeps_their_names()
    {
        List<int> hired = [];
        m_store.newStaff += hired.AddRange;
        // The last line uses a shorter record of staff id and vehicle id, which must leave name
        // and building as they were.
        feed("us||5|1|0|1|Ann|2|0|1|Bo|3|0|1|Cy|4|0|1|Di|5|0|1|Ed", "us||1|6|0|2|Flo", "us||2|1|9|2|9");

        Assert.Equal([1, 2, 3, 4, 5, 6], hired);
        // Five people lift maxp of the first building to 5; one person leaves the second at 4.
        Assert.Equal([5, 4], m_store.buildings.Values.Select(held => held.maxp));
        Assert.Equal(["Cy", "Di", "Ed"], m_store.freeStaff(1).Select(person => person.name));
        Assert.Equal([("Ann", 1), ("Bo", 1)], m_store.crewOf(9).Select(person => (person.name, person.bid)));
    }

    // Pumps and ladders: each at least 1 and at most 3.
    [Theory]
    [InlineData(3, "0", 1, 1)]
    [InlineData(9, "2|1|5|5|1|7|0", 3, 1)]
    [InlineData(5, "3|1|7|3|1|5|3|1|99|1", 2, 3)]
    // The received count, not the bounded one, goes into the total: 3 pumps, then 3 too many.
    [InlineData(3, "1|1|5|5", 0, 1)]
    // Lowered by more than it holds, a count stops at 0.
    [InlineData(1, "1|1|5|5", 0, 1)]
    [InlineData(1, "1|1|5|3", 0, 1)]
    // A catalogue whose least count for pumps is above its largest: raised to 4, then lowered to 2.
    [InlineData(9, "1|1|5|1", 2, 1, "4|2")]
    public void A_group_takes_the_received_counts_within_their_bounds_and_its_size(int a_size, string a_received, int a_pumps,
        int a_ladders, string a_pumpBounds = "1|3")
    {
        // With size 5, 3 ladders and then 3 pumps make 6, so the pumps, received later, go down to
        // 2. Function 99 is not among the group's functions and gets no entry. A function that is
        // not received has its least count.
        feed($"cvg||1|1|G|Group|{a_size}", $"cvgf||2|1|5|{a_pumpBounds}|1|7|1|3", "uvg||" + a_received);
        Assert.Equal(new Dictionary<int, int> { [5] = a_pumps, [7] = a_ladders }, m_store.vgroups[1].functions);
    }

    [Fact]
    public void A_status_push_brings_a_vehicle_home_or_points_it_there()
    {
        pushVehicles(vehicle(1, 4), vehicle(2, 7, a_arrival: 200), vehicle(3, 3, 1, a_patient: true));
        // Status 1 puts the marker at the home building, 8 aims the vehicle there and clears its
        // arrival, and 4 ends its tie to the mission and its patient. The unknown vehicle 99 is
        // ignored.
        feed("uvs||1|1", "uvs||2|8", "uvs||3|4", "uvs||99|1");
        Assert.Equal(new(300, 400), m_store.vehicles[1].marker!.CoordinatesEPSG900913);
        Assert.Equal((1, Global.NO_TIME), (m_store.vehicles[2].did, m_store.vehicles[2].arrival));
        Assert.Equal((0, false), (m_store.vehicles[3].mid, m_store.vehicles[3].chEnabled));
    }

    [Theory]
    [InlineData("777|2|99|1|1|1|5000|120", 120)]
    [InlineData("777|0", -1)]
    public void Fleet_mileage_settles_its_request_even_when_empty(string a_answer, int a_kilometers)
    {
        pushVehicles(vehicle(1));
        m_store.serviceKilometersRequest[4] = true;
        // The answer starts with its timestamp and the number of rows. Even without rows the
        // pending mark must go and the timestamp be kept, while the vehicle's mileage stays at -1.
        m_wire.exchange("gavk", a_answer, "4", "0");
        Assert.Empty(m_store.serviceKilometersRequest);
        Assert.Equal((777, a_kilometers), (m_store.serviceKilometersTimestamp[4], m_store.vehicles[1].kilometers));
    }

    [Fact]
    public void The_inbox_is_newest_first()
    {
        m_wire.exchange("gams", "2|1|Old|a|10|t||2|New|b|30|f|");
        // The pushed message is dated 20 and lands between 30 and 10, so the date decides and not
        // the order of arrival.
        feed("nm||3|Middle|c|20|");
        Assert.Equal(["New", "Middle", "Old"], m_store.messages.Select(message => message.subject));
    }
}
