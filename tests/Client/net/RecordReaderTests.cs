/*
 * Feeds literal server lines to the connection without a socket and checks the model objects that
 * its events carry. Pushed messages go in through feed(), and answers through exchange(), which
 * first sends the matching request. EventLog keeps the values of the latest event, and last()
 * returns the first of them, failing if its type is not exactly the one asked for. Server times
 * are shifted by Clock.timediff, so expected times differ from those in the lines.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Net;

public sealed class RecordReaderTests : NetTest
{
    const int NO_TIME = Global.NO_TIME;

    readonly EventLog m_events;

    public RecordReaderTests()
    {
        m_events = new EventLog(connexion);
        // The connection reads this offset through FakeHost. A server time of 1100 thus becomes
        // 100, and a plain 0 becomes -1000 unless the field treats it as absent.
        Clock.timediff = 1000;
    }

    [Fact]
    public void A_mission_keeps_its_defaults_for_the_empty_fields()
    {
        // Two records of 19 fields follow the count. In the first, the 5 after the credits becomes
        // a need of 300. In the second, a start of 0 means NO_TIME while a creation time of 0 is
        // shifted to -1000, and the empty last fields give an evol_time of 0 and a param of -1.
        m_wire.exchange("gam", "2|1|1.5|2.5|rue|4|2|300|5|40|1100|1|1050|9|f|2|1|3|1200|77|2|0|0||4|0|0|1|0|0|0|0|||||||");

        var missions = m_events.last<Dictionary<int, Mission>>();
        var m = missions[1];
        Assert.Equal((1.5, 2.5, "rue", 4, 2, 300), (m.x, m.y, m.addr, m.type, m.degree, m.credits));
        Assert.Equal((300, 40, 100, true, 50, 9), (m.need, m.done, m.start, m.know, m.creationTime, m.reinforcements));
        Assert.Equal((2, 1, 3, 1, 200, 77), (m.solver, m.special, m.evol_state, m.evol_grade, m.evol_time, m.param));
        m = missions[2];
        Assert.Equal((NO_TIME, -1000, 0, 0, 0, -1), (m.start, m.creationTime, m.evol_state, m.evol_grade, m.evol_time, m.param));

        // This shorter record has no credits field, so they stay 0.
        m_wire.feed("ra||3|1.5|2.5|rue|4|2|5|40|1100|1|9");
        m = m_events.last<Mission>();
        Assert.Equal((3, 2, 0, 300, 40, 100, 9), (m.id, m.degree, m.credits, m.need, m.done, m.start, m.reinforcements));
    }

    [Fact]
    public void An_alliance_mission_pays_what_the_catalogue_says()
    {
        // The mission line itself says 300; the 5000 comes from the "cma" line for type 4. Both
        // catalogue lines must be fed before the mission for it to be found.
        m_wire.feed("cm||1|4|1|Feu|0|1|2|300|1|1|0|", "cma||1|4|2|90|5000", "um|||1|0|0|rue|4|0|300|1|0|0|0|0||t|||||");

        Assert.Equal("resetWaitingAlliance() um(Mission)", m_events.take());
        Assert.Equal(5000, m_events.last<Mission>().credits);
    }

    /// <summary>
    /// The tail adds a field that is passed over and then the hire id; without it the id is 0. The
    /// creation time, 1300 - 1000 = 300, lies ahead of the clock's 0, and the building is not
    /// ready.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("|x|3", 3)]
    public void A_building_may_end_before_its_recruitment(string a_tail, int a_hire)
    {
        m_wire.feed("ub|||5|1.5|2.5|rue|1|Nord|2|6|12|1300" + a_tail);

        var b = m_events.last<Building>();
        Assert.Equal((5, 1.5, 2.5, "rue", 1, "Nord"), (b.id, b.x, b.y, b.addr, b.type, b.name));
        Assert.Equal((2, 6, 12, 300, false, a_hire), (b.level, b.maxv, b.maxp, b.created, b.ready, b.hire_id));
    }

    /// <summary>
    /// Nothing in the line states the record size, so it has to follow from the fields divided by
    /// the count: 26 / 2 = 13 without a tail, and 14, 16 or 17 with one. Two records are sent so
    /// that a wrong size would misplace the second id. The departure stays 1090, as it is not
    /// shifted like the arrival.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0)]
    [InlineData("|8", 8, 0, 0)]
    [InlineData("|8|1090|", 8, 1090, 0)]
    [InlineData("|8|1090|1|x", 8, 1090, 1)]
    public void The_size_of_vehicle_records_tells_their_last_fields(string a_tail, int a_cid, int a_departure, int a_context)
    {
        const string VEHICLE = "1.5|2.5|4|Pompe|2|5|6|1200|900|11|12|t";
        m_wire.feed($"uv||2|1|{VEHICLE}{a_tail}|2|{VEHICLE}{a_tail}");

        var v = m_events.last<Dictionary<int, Vehicle>>()[1];
        Assert.Equal("uv({1,2})", m_events.take());
        Assert.Equal((1.5, 2.5, 4, 2, 5, 6), (v.x, v.y, v.type, v.status, v.bid, v.mid));
        Assert.Equal((200, -100, 11, 12, true), (v.arrival, v.created, v.did, v.owner, v.chEnabled));
        Assert.Equal((a_cid, a_departure, a_context), (v.cid, v.departure, v.context));
    }

    /// <summary>
    /// With a count of 2, the three cases give records of 1, 2 and 5 fields: the id alone, the id
    /// and vid, or the id, vid, bid, name and one more. Fields that are absent or empty become 0 or
    /// an empty name.
    /// </summary>
    [Theory]
    [InlineData("1|2", 0, 0, "")]
    [InlineData("1|7|2|", 7, 0, "")]
    [InlineData("1||5|Zoé|x|2||5|Max|x", 0, 5, "Zoé")]
    public void The_size_of_staff_records_tells_their_fields(string a_records, int a_vid, int a_bid, string a_name)
    {
        m_wire.feed("us||2|" + a_records);

        var person = m_events.last<Dictionary<int, Staff>>()[1];
        Assert.Equal((a_vid, a_bid, a_name), (person.vid, person.bid, person.name));
    }

    [Fact]
    public void Extensions_groups_and_history_are_read_in_wire_order()
    {
        m_wire.feed("ue||2|5|101|1300|6|102|0");
        Assert.Equal([(5, 101, 300), (6, 102, -1000)], m_events.last<List<Extension>>().Select(e => (e.bid, e.type, e.created)));

        // Four triples of group, function and value. Group 1 gets 3:2, 4:1 and then 3:5, and the
        // later value for function 3 wins.
        m_wire.feed("uvg||4|1|3|2|2|3|1|1|4|1|1|3|5");
        Assert.Equal(new() { [3] = 5, [4] = 1 }, m_events.last<Dictionary<int, VGroup>>()[1].functions);

        // The times 10 and 11 come through unshifted, and the three empty fields of the second
        // entry read as 0.
        m_wire.exchange("gah", "2|10|4|300|50|1|2|11|5|200|||");
        Assert.Equal([(10, 4, 300, 50, 1, 2), (11, 5, 200, 0, 0, 0)],
            m_events.last<List<History>>().Select(h => (h.time, h.type, h.credits, h.credits_transport, h.special, h.gain)));
    }

    [Fact]
    public void A_message_without_a_sender_comes_from_the_game()
    {
        Global.land = Global.enum_land.canada;
        // tryFeed() hands back the reason for the drop where feed() would fail the test. Id 1 is
        // therefore missing from the list below.
        Assert.NotNull(m_wire.tryFeed("nm||1|Trop tôt||10|"));
        var store = newStore(m_wire);
        m_wire.feed("nm||2|Salut|a\ab|20|", "nm||3|Appel|c|30|Nord");
        m_wire.exchange("gams", "1|4|Lu|d|40|t|Nord");

        // The store puts the newest first, 3 before 2. The \a in a text stands for a line break,
        // and an empty sender is replaced by "BRAVANTE" and not counted as from the alliance.
        var messages = store.messages.Concat(m_events.last<List<Message>>());
        Assert.Equal(
            [(3, "c", false, true, "Nord"), (2, "a\nb", false, false, "BRAVANTE"), (4, "d", true, true, "Nord")],
            messages.Select(m => (m.id, m.content, m.read, m.fromAlliance, m.sender)));
    }

    [Fact]
    public void An_alliance_in_detail_tells_how_long_its_members_have_been_away()
    {
        // With the offset at 100 days, the server's present equals NOW and absences can be given
        // relative to it.
        const int NOW = 100 * Clock.DAY;
        Clock.timediff = NOW;
        // Bob was seen one unit less than 30 days ago and is Offline; Al, at exactly 30 days, is
        // LongOffline. Lu's 0 gives plain Offline despite being the oldest value, and Max is
        // Online whatever his time says.
        m_wire.exchange("gai", $"3|a\ab|2|10|20|30|40|50|60|70|4|{NOW + 90}|80|t|4|1|Max|9|chief|t|1|255"
            + $"|2|Bob|1|member|f|{NOW - 30 * Clock.DAY + 1}|0|3|Al|1|member|f|{NOW - 30 * Clock.DAY}|2|4|Lu|1|member|f|0|0");

        var a = m_events.last<Alliance>();
        Assert.Equal("gai(Alliance,True)", m_events.take());
        Assert.Equal((3, "a\nb", 2, 10, 20, 30), (a.id, a.description, a.level, a.experience, a.experienceNext, a.interventions));
        Assert.Equal((40, 50, 60, 70), (a.interventionsNext, a.earnings, a.earningsNext, a.admissionPrice));
        Assert.Equal((4, 90L, 80), (a.nbMissionsMax, a.timeoutMission, a.funds));
        Assert.Equal(
            ["1 Max 9 chief Online 255", "2 Bob 1 member Offline 0", "3 Al 1 member LongOffline 2", "4 Lu 1 member Offline 0"],
            a.members.Select(m => $"{m.id} {m.nickname} {m.level} {m.grade} {m.status} {m.permission}"));

        // A timeout of 0 means NO_TIME, and a line that ends before the member records gives an
        // empty list, not null.
        m_wire.exchange("gai", "3||2|10|20|30|40|50|60|70|4|0|80|f|5");
        Assert.Equal((NO_TIME, 0), (m_events.last<Alliance>().timeoutMission, m_events.last<Alliance>().members.Count));
    }

    [Fact]
    public void Alliances_applicants_and_allied_buildings_are_read_in_wire_order()
    {
        // The tuple is returned as an object, so equality needs identical element types, hence the
        // f suffixes in the expected values.
        static object _basics(Alliance a) => (a.id, a.name, a.isOpen, a.nbMembers, a.nbMembersMax, a.admissionLevel, a.x, a.y);

        // Id 3 comes twice, and the later record replaces the earlier; building 5 below does the
        // same.
        m_wire.exchange("gna", "2|3|Vieux|f|1|5|1|0|0|3|Nord|t|4|10|6|1.5|2.5");
        Assert.Equal((3, "Nord", true, 4, 10, 6, 1.5f, 2.5f), _basics(m_events.last<Dictionary<int, Alliance>>()[3]));

        // This answer has no member counts, so 1 of 5 is filled in.
        m_wire.exchange("ca", "3|Nord|t|6|1.5|2.5");
        Assert.Equal((3, "Nord", true, 1, 5, 6, 1.5f, 2.5f), _basics(m_events.last<Alliance>()));

        m_wire.exchange("gar", "1|12|Zoé|8");
        var m = Assert.Single(m_events.last<List<Member>>());
        Assert.Equal((12, "Zoé", 8, "member", true), (m.id, m.nickname, m.level, m.grade, m.showOthers));

        m_wire.exchange("gaab", "2|5||1|0|0|5|12|4|1.5|2.5");
        var b = m_events.last<Dictionary<int, Building>>()[5];
        Assert.Equal((12, 4, 1.5, 2.5, true), (b.ally, b.type, b.x, b.y, b.ready));
    }

    [Fact]
    public void A_segment_of_a_route_lasts_until_the_first_point_of_the_next()
    {
        // The first segment spans 0.004 degrees including the hop to the next one's first point.
        // Its 40 is shared out by distance: 40 * 1/4 = 10 and 40 * 3/4 = 30. The next point takes
        // its own segment's start, 1150 - 1100 = 50. The last segment has no length, so both its
        // points stay at 70.
        m_wire.feed("iti||7|3|1100|40|0,0 0,0.001 0,0.003|1150|10|0,0.004 0,0.005|1170|30|0,0.005 0,0.005");

        var route = m_events.last<Iti>();
        Assert.Equal((7, 100, 7), (route.vid, route.t0, route.points.Count));
        Assert.Equal([111.3, 222.6, 111.3, 111.3, 0, 0, 0], route.lengths.Select(length => Math.Round(length, 1)));
        Assert.Equal([0, 10, 30, 50, 60, 70, 70], route.times.Select(time => Math.Round(time, 3)));
    }

    [Fact]
    public void Route_points_are_latitude_then_longitude_and_land_on_the_map()
    {
        var (longitude, latitude) = (-(100 + 20 / 60.0), 24 + 22 / 60.0 + 54.433 / 3600);
        var point = Mercator.project(longitude, latitude);
        Assert.Equal(-11169055.58, point.x, 0.01);
        Assert.Equal(2800000.00, point.y, 0.01);
        Assert.Equal(longitude, Mercator.unproject(point).longitude, 1e-9);
        Assert.Equal(latitude, Mercator.unproject(point).latitude, 1e-9);

        // project() takes longitude first, but the line gives latitude first. The longitude lands
        // in the first coordinate and the latitude in the third, each as the nearest whole number.
        m_wire.feed("iti||7|1|0|0|24.38178694,-100.33333333");
        Assert.Equal([new(-11169056, 0, 2800000)], m_events.last<Iti>().points);
        Assert.Equal(-1000, m_events.last<Iti>().t0);
    }
}
