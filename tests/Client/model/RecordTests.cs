/*
 * Checks values that records and the catalogue derive from what they hold, such as skip prices,
 * names, marker visibility and discounts. Several tests feed a catalogue line first and then push
 * the record that is priced by it. Most results depend on the clock, which starts at 100 and is
 * moved by advancing it or through the server's time difference.
 */
using Quendrix.Client.Model;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Model;

public sealed class RecordTests : StoreTest
{
    [Theory]
    [InlineData(60, 9000, 10)]
    [InlineData(60, 1900, 5)]
    [InlineData(60, 101, 1)]
    [InlineData(60, 99, 0)]
    [InlineData(0, 1900, 10)]
    [InlineData(0, 99, 0)]
    [InlineData(0, 100, 0)]
    public void Skipping_a_construction_costs_the_share_that_is_left(int a_minutes, int a_end, int a_price)
    {
        feed($"cb||1|1|Station|1|5|1000|10|{a_minutes}|10|4|2|1|0", $"ub||1|3|0|0|Ash St|1|South|1|2|4|{a_end}||0");
        // With 1800 of 3600 seconds left, half of 10 is due. More time than the full length is
        // held at 10, a single second still costs 1, and a length of 0 charges everything until
        // the end. An end equal to the present moment counts as ready.
        Assert.Equal((a_price, a_end <= 100), (m_store.buildings[3].bskip, m_store.buildings[3].ready));
    }

    [Theory]
    [InlineData("1|10|2|500|34|50", 6)]
    [InlineData("1|10|2|500|34|4", 4)]
    [InlineData("1|0|2|500|34|50", 3)]
    [InlineData("1|10|2|0|34|50", 4)]
    public void A_missions_full_skip_price_comes_from_its_reward_and_its_work(string a_tuning, int a_price)
    {
        // Against the first case's 6, a last field of 4 limits the price to 4, a 0 in the second
        // field takes off 3 and a 0 in the fourth takes off 2.
        feed("cc||3|" + a_tuning);
        pushMissions(mission(1));
        Assert.Equal(a_price, m_store.missions[1].bskip);
    }

    [Fact]
    public void A_missions_skip_price_falls_as_the_work_goes_on()
    {
        pushMissions(mission(1));
        feed("ump||1|10|0|100");
        Time.Advance(300);
        Assert.Equal(2, m_store.missions[1].bskip);
        // The clock is now at 701, past ten minutes counted from 100, and the price stops at 0
        // instead of going below it.
        Time.Advance(301);
        Assert.Equal(0, m_store.missions[1].bskip);
        feed("ump||1|0|0|0");
        Assert.Equal(0, m_store.missions[1].bskip);
    }

    [Fact]
    public void A_vehicle_is_named_with_its_load_even_when_they_carry_each_other()
    {
        pushVehicles(vehicle(1, a_load: 2), vehicle(2, a_load: 3), vehicle(3, a_load: 2), vehicle(4, a_load: 99));
        // Loads are followed until one would repeat: 1 carries 2, 2 carries 3, and 3 carries 2
        // again. Load 99 is unknown and adds nothing.
        Assert.Equal(["V1 + V2 + V3", "V2 + V3", "V3 + V2", "V4"], m_store.vehicles.Values.Select(held => held.name));
    }

    [Fact]
    public void A_vehicle_keeps_the_load_that_its_name_found_until_the_load_gets_off_at_home()
    {
        pushVehicles(vehicle(1, a_load: 2));
        var carrier = m_store.vehicles[1];
        Assert.Equal(("V1", null), (carrier.name, carrier.carried));
        pushVehicles(vehicle(2));
        Assert.Equal("V1 + V2", carrier.name);

        var load = m_store.vehicles[2];
        m_wire.exchange("gav", $"1|{vehicle(1, a_load: 2)}");
        // The full list removed vehicle 2 from the table, but the carrier holds on to the record
        // itself and keeps the longer name.
        Assert.Equal((false, "V1 + V2", load), (m_store.vehicles.ContainsKey(2), carrier.name, carrier.carried));

        m_store.ob(1, 0);
        Assert.Equal(("V1", 0, null), (carrier.name, carrier.cid, carrier.carried));
    }

    [Fact]
    public void A_marker_shows_only_on_the_road_and_unless_held_back()
    {
        pushVehicles([.. Enumerable.Range(1, 14).Select(status => vehicle(status, status))]);
        Assert.Equal([2, 4, 5, 8, 9, 10, 11], m_store.vehicles.Keys.Where(id => m_store.vehicles[id].marker!.visible));

        var driving = m_store.vehicles[2];
        driving.waiting = true;
        Assert.False(driving.marker!.visible);
        // A fresh record from the server lifts the hold.
        pushVehicles(vehicle(2, 2));
        Assert.True(driving.marker.visible);
    }

    [Fact]
    public void An_extension_only_ever_moves_to_an_earlier_end()
    {
        // The type alone is the key, so the second line is about the same extension; its later end
        // is dropped along with its building.
        feed("ue||1|1|101|500", "ue||1|2|101|600");
        Assert.Equal((1, 500), (m_store.extensions[101].bid, m_store.extensions[101].created));
        feed("ue||1|2|101|90");
        Assert.Equal((2, true), (m_store.extensions[101].bid, m_store.extensions[101].ready));
    }

    /// <summary>
    /// 100.4 + 200.4 is 300.8 and gives 301; rounding each part first would give 300.
    /// </summary>
    [Fact]
    public void A_routes_length_is_rounded_once() => Assert.Equal(301, new Iti { lengths = [100.4f, 200.4f, 0] }.getDistTo(2));

    [Fact]
    public void A_level_outside_the_catalogue_gives_the_nearest()
    {
        // Level 0 is answered with the entry of 1, and 9 with that of 2.
        Assert.Equal([200, 200, 400, 400], new[] { 0, 1, 2, 9 }.Select(level => Config.instance.getCUpgrade(level).bcredits));
        Assert.Equal(0, Config.instance.getCLevel(1).xp);
    }

    [Fact]
    public void A_discount_runs_on_the_servers_clock_with_both_ends_included()
    {
        Clock.timediff = 900;
        // The server's time is 100 + 900 = 1000. The first offer runs from 1000 to 1000 and
        // counts, the second starts at 1001 and the third ended at 999. The fourth is running, but
        // its two prices are both 10, so nothing is reduced.
        feed("cbo||4|1|1|1|10|5|1000|1000|2|1|1|10|5|1001|2000|3|1|1|10|5|0|999|4|1|1|10|10|0|2000");
        Assert.Equal([true, false, false, false], Config.instance.cboutique.Select(offer => offer.isOnDiscount));
    }
}
