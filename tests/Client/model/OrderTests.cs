/*
 * Gives the store the player's orders and checks the record, the events and the exact lines sent.
 * Orders to drive change the record at once, while a patrol, a refund and the skipping of a timed
 * job wait for the server's answer. The constructor provides mission 1, the player's vehicles 1
 * and 2, and an ally's vehicle 3. Staff 11 and 13 are aboard vehicle 1, whose marker stands where
 * its departures must report it.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

public sealed class OrderTests : StoreTest
{
    public OrderTests()
    {
        pushMissions(mission(1));
        pushVehicles(vehicle(1), vehicle(2), vehicle(3, 10, a_owner: ALLY));
        feed("us||3|11|1|1|Ann|12|0|1|Bo|13|1|1|Cy");
        moveMarker(1, 10.5, -20);
    }

    Vehicle truck => m_store.vehicles[1];

    [Fact]
    public void A_vehicle_takes_its_load_to_a_mission_and_home_again()
    {
        pushRoute(1);
        m_store.ovi(1, 1, 2);
        // The load, vehicle 2, gets status 13 while it is carried and is back at 1 once its
        // carrier is home.
        Assert.Equal((2, 1, 2, 13), (truck.status, truck.mid, truck.cid, m_store.vehicles[2].status));
        Assert.Empty(m_store.itis);

        moveMarker(1, 10, 20);
        m_store.om(1, 640);
        Assert.Equal((3, 10, 20, true), (truck.status, truck.x, truck.y, m_store.missions[1].know));

        // Gives the vehicle an arrival time, so that the check below proves that the next
        // departure clears it.
        feed("uva||1|200|100");
        m_store.ovb(1);
        Assert.Equal((4, 0, Global.NO_TIME), (truck.status, truck.mid, truck.arrival));

        m_store.ob(1, 650);
        Assert.Equal((1, 300, 0, 1), (truck.status, truck.x, truck.cid, m_store.vehicles[2].status));
        assertSent("ovi|#|1|1|10.5|-20|2", "om|#|1|10|20|640", "ovb|#|1|10|20", "ob|#|1|300|400|650", "osb|#|11|13");
    }

    [Fact]
    public void Only_a_vehicle_that_waits_with_a_patient_goes_to_hospital()
    {
        m_store.ovh(1, 2);
        // Called without lines, this demands that nothing was sent: the order is refused until the
        // status is 10.
        assertSent();
        feed("uvs||1|10");
        m_store.ovh(1, 2);
        Assert.Equal((11, 2), (truck.status, truck.did));
        m_store.oh(1, 900);
        Assert.Equal((12, 900), (truck.status, truck.x));
        assertSent("ovh|#|1|10.5|-20|2", "oh|#|1|900|800|900");
    }

    [Fact]
    public void A_serviced_vehicle_moves_in_where_it_is_sent()
    {
        m_store.ovt(1, 2, 1);
        // On the way to service the vehicle still belongs to building 1; only its destination is
        // 2.
        Assert.Equal((5, 1, 2, 1), (truck.status, truck.bid, truck.did, truck.context));
        m_store.od(1, 70);
        Assert.Equal((6, 2), (truck.status, truck.did));
        assertSent("ovt|#|1|2|10.5|-20|1", "od|#|1|900|800|70", "osb|#|11|13");

        feed("uvs||1|7");
        m_store.ovt(1, 2, 0);
        // From status 7 the home building changes at departure, and the arrival then only clears
        // the destination.
        Assert.Equal((8, 2), (truck.status, truck.bid));
        m_store.od(1, 0);
        Assert.Equal((1, 0), (truck.status, truck.did));
    }

    [Theory]
    [InlineData("ovi")]
    [InlineData("ovb")]
    [InlineData("ovh")]
    [InlineData("ovt")]
    public void A_vehicle_sets_off_from_where_its_marker_stood_on_its_old_route(string a_order)
    {
        // Status 10 is one from which all four orders are accepted; ovh needs it.
        feed("uvs||1|10");
        pushRoute(1);
        var seen = new List<string>();
        m_store.vehiclesUpdate += () => seen.Add("event");
        truck.marker = new RouteMarker(() => seen.Add(m_store.itis.ContainsKey(1) ? "read on the route" : "read off it"));
        // Drops whatever was noted while the marker was being put in place.
        seen.Clear();

        Action order = a_order switch
        {
            "ovi" => () => m_store.ovi(1, 1, GameData.NONE),
            "ovb" => () => m_store.ovb(1),
            "ovh" => () => m_store.ovh(1, 2),
            _ => () => m_store.ovt(1, 2, 0),
        };
        order();
        // The position must be read once, after the event and before the route is removed, because
        // the marker stands where that route has brought it.
        Assert.Equal(["event", "read on the route"], seen);
        Assert.Empty(m_store.itis);
        Assert.Single(m_wire.takeSent(), line => line.StartsWith(a_order + "|"));
    }

    // Tells each time its position is read.
    sealed class RouteMarker(Action a_read) : IMarker
    {
        public MapPoint CoordinatesEPSG900913
        {
            get
            {
                a_read();
                return new(1, 2);
            }
            // Ignores being moved, so the position reported is the same whatever the store does
            // with the marker.
            set { }
        }

        public bool visible { get; set; } = true;

        public void mustBeDestroyed() { }
    }

    [Theory]
    [InlineData("", 9)]
    [InlineData("no road", 1)]
    public void A_vehicle_takes_no_order_until_its_patrol_is_answered(string a_refusal, int a_status)
    {
        // The first order is pending, so the second and the three after it are swallowed: a single
        // line goes out.
        m_store.ovp(1);
        m_store.ovp(1);
        m_store.ovi(1, 1, GameData.NONE);
        m_store.ovb(1);
        m_store.ovt(1, 2, 0);
        assertSent("ovp|#|1|1|10.5|-20");

        m_wire.answer("ovp", a_refusal);
        // A second answer finds no pending patrol and changes nothing.
        m_wire.answer("ovp", a_refusal);
        Assert.Equal(a_status, truck.status);
        // Load 99 does not exist, so the line ends with the position and names no load.
        m_store.ovi(1, 1, 99);
        assertSent("ovi|#|1|1|10.5|-20");
    }

    [Fact]
    public void Orders_on_what_is_not_the_players_or_not_there_send_nothing()
    {
        feed("uab||1|5|8|1|0|0");
        m_store.vehicles[2].marker = null;
        // Vehicle 2 has no marker and hence no position to report, 3 is an ally's and 99 is
        // unknown.
        foreach (var id in new[] { 2, 3, 99 })
        {
            m_store.ovb(id);
            m_store.ovh(id, 2);
            m_store.ovt(id, 2, 0);
            m_store.ovp(id);
            m_store.ob(id, 0);
        }
        // Vehicle 1 is the player's, but it is on no trip that could end at these places.
        m_store.od(1, 0);
        m_store.oh(1, 0);
        m_store.deleteVehicle(3);
        m_store.deleteBuilding(5);
        m_store.sbn(99, "Nowhere");
        assertSent();
    }

    [Fact]
    public void A_sold_building_takes_its_vehicles_along_and_is_refunded_when_the_server_agrees()
    {
        pushRoute(1);
        var events = recordEvents();
        m_store.deleteVehicle(2);
        // The first field tells whether the sale was accepted. This 0 pays nothing although 50 is
        // named, and the later 1 pays 400, which makes 1400.
        m_wire.answer("dv", "0|50");
        m_store.deleteBuilding(1);
        m_wire.answer("db", "1|400");

        assertSent("dv|#|2", "db|#|1");
        Assert.Equal(["buildings", "vehicles", "buildings", "vehicles", "credits were 1000"], events);
        Assert.Equal((1400, 1, 0, 0), (m_store.credits, m_store.buildingsCount, m_store.vehicles.Count, m_store.itis.Count));
    }

    [Fact]
    public void A_cancelled_construction_is_never_announced_as_finished()
    {
        feed("ub||1|3|0|0|Ash St|1|South|1|2|4|1900||0");
        m_store.deleteBuilding(3);
        Assert.Equal("cancel b3", m_scene.notices[^1]);
    }

    [Fact]
    public void A_name_loses_its_separators_and_is_the_records_before_it_is_sent()
    {
        List<string> held = [];
        // Runs as each request goes out and reads the name that the record holds at that moment.
        m_wire.connexion.requested += request => held.Add(request.cmd == "sbn" ? m_store.buildings[1].name : truck.name);
        // The bar separates fields on the wire, so one inside a name would shift the fields after
        // it.
        m_store.sbn(1, "Big|House");
        m_store.svn(1, "|Red|");
        m_store.svn(1, " ");
        Assert.Equal(("BigHouse", " "), (m_store.buildings[1].name, truck.name));
        Assert.Equal(["BigHouse", "Red", " "], held);
        assertSent("sbn|#|1|BigHouse", "svn|#|1|Red", "svn|#|1| ");
    }

    [Fact]
    public void Skips_are_paid_at_once_by_the_time_left_and_extensions_in_full()
    {
        feed("ub||1|3|0|0|Ash St|1|South|1|2|4|1900||0", "ue||1|1|101|101");
        pushVehicles(vehicle(4, a_readyAt: 400));
        List<int> paid = [];
        m_store.boostersUpdate += old => paid.Add(old - m_store.boosters);

        m_store.pbs(3);
        m_store.pes(1, 101);
        m_store.pvs(4);
        m_store.pms(1);
        m_store.pws(Global.WAITING_CHECKUP, 1);
        m_wire.answer("pws", "2");

        // Building 3 has 1800 of its 3600 seconds left and costs half of 10. The extension has one
        // second left and still costs its full 8. The timed job costs the 2 that the server's
        // answer names.
        Assert.Equal([5, 8, 3, 6, 2], paid);
        Assert.True(m_store.buildings[3].ready && m_store.extensions[101].ready && m_store.vehicles[4].ready);
        assertSent("pbs|#|3|1", "pes|#|1|101|1", "pvs|#|4|1", "pms|#|1", "pws|#|2|1|1");
    }

    [Fact]
    public void An_extension_of_a_type_that_the_catalogue_lacks_is_finished_for_nothing()
    {
        feed("ue||1|1|999|1900");
        var events = recordEvents();
        m_store.pes(1, 999);

        Assert.Equal((100, true), (m_store.boosters, m_store.extensions[999].ready));
        // A price of nothing must not raise the boosters event, yet the buildings still have to be
        // redrawn.
        Assert.Equal(["buildings"], events);
        assertSent("pes|#|1|999|1");
    }

    [Theory]
    [InlineData(1, 1, 0, 800, 100)]
    [InlineData(1, 1, 1, 1000, 98)]
    [InlineData(1, 2, 1, 1000, 100)]
    [InlineData(0, 2, 0, 910, 100)]
    public void An_upgrade_costs_the_step_of_its_level(int a_type, int a_level, int a_money, int a_credits, int a_boosters)
    {
        // The building starts with room for 2 vehicles and 4 people, and each upgrade adds one to
        // both.
        feed($"ub||1|3|0|0|Ash St|{a_type}|South|{a_level}|2|4|50||0");
        // The second argument picks the currency, 0 for credits and 1 for boosters. A building of
        // type 1 at level 1 thus costs 200 credits or 2 boosters, and one of type 0 at level 2
        // costs 90 credits.
        m_store.pbu(3, a_money);

        var upgraded = m_store.buildings[3];
        Assert.Equal((a_level + 1, 3, 5), (upgraded.level, upgraded.maxv, upgraded.maxp));
        Assert.Equal((a_credits, a_boosters), (m_store.credits, m_store.boosters));
        assertSent($"pbu|#|3|{a_money}");
    }
}
