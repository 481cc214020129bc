using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Net;

public sealed class CatalogueDecoderTests : NetTest
{
    const string STATION = "cb||1|9|Poste|2|3|4|5|6|7|8|10|4|1";

    static Config config => Config.instance;

    [Fact]
    public void Tuning_overwrites_only_the_keys_that_it_carries()
    {
        int ready = 0;
        config.ready += () => ready++;

        m_wire.feed("cc||0|1|8");
        Assert.Equal((0, 1), (ready, config.mission_time_booster));

        m_wire.feed("cc||4|1|10|99|text|35|5000000000|34|50");
        Assert.Equal((1, 10, 5000000000), (ready, config.mission_time_booster, config.season_start));
        Assert.Equal((50, 250), (config.mission_booster_max, config.alliance_mission_skip));

        m_wire.feed("cc||1");
        Assert.Equal(2, ready);
    }

    [Fact]
    public void A_table_is_emptied_first_and_keeps_what_came_before_a_failure()
    {
        m_wire.feed("cf||1|9|Ancien|0");
        Assert.NotNull(m_wire.tryFeed("cf||3|1|Eau|0|1|Bis|0|2|Air|1"));
        Assert.Equal(["Eau"], config.cfunction.Values.Select(function => function.label));

        m_wire.feed("cf||0");
        Assert.Empty(config.cfunction);
    }

    [Fact]
    public void Mission_types_are_completed_by_their_requirements_and_alliance_terms()
    {
        m_wire.feed("cm||2|4|1|Feu|2|3|5|300|6|7|8|1|5|0|Vol|0|0|0|0|0|0|0|", "cma|", "cma||", "cma||2|99|1|1|1|4|2|90|5000",
            "cmf||3|2|3|4|2||1|2|3|1|99|x|x|x|x|x|x|5|3|4|1|1|1|");

        var m = config.cmission[4];
        Assert.Equal((true, "Feu", 2, 3, 5, 300), (m.active, m.label, m.icon, m.tmin, m.tmax, m.credits));
        Assert.Equal((6, 7, 8, 1, true), (m.level, m.service, m.wait, m.breakdown, m.canEvolve));
        Assert.Equal((true, 2, 5400, 5000), (m.allianceCompatible, m.allianceLevel, m.allianceDuration, m.allianceCredits));
        var line = Assert.Single(m.functions);
        Assert.Equal([2, 0, 1, 2, 3, 1], (int[])[.. line.fid, .. line.deg, line.evol]);
        Assert.Equal((false, false), (config.cmission[5].canEvolve, config.cmission[5].allianceCompatible));
        Assert.NotNull(m_wire.tryFeed("cmf||1|3|1|4|1|2|3|1|"));
    }

    [Fact]
    public void A_vehicle_type_takes_the_division_of_its_building()
    {
        m_wire.feed(STATION, "cv||1|5|1|9|101|2|AP|Pompe|104|6|4|7|8|10|11|feu|12|13|1|t|t|Texte");

        var v = config.cvehicle[5];
        Assert.Equal((true, 9, 101, 2, "AP", "Pompe", 104), (v.active, v.bid, v.eid, v.tready, v.shortcut, v.label, v.icon));
        Assert.Equal((6, 4, 7, 8, 10, 11, "feu"), (v.maxp, v.service, v.credits, v.boosters, v.bskip, v.blevel, v.family));
        Assert.Equal((12, 13, true, true, "Texte", 33), (v.plevel, v.dlevel, v.patrol, v.aerial, v.description, v.divisionid));
    }

    [Theory]
    [InlineData(104, 108)]
    [InlineData(400, 401)]
    [InlineData(500, 501)]
    [InlineData(701, 702)]
    [InlineData(402, 402)]
    public void A_helicopter_gets_the_helicopter_icon_of_its_service(int a_sent, int a_icon)
    {
        m_wire.feed($"cv||1|{_vehicle(5, a_shortcut: "Un HeLIco", a_icon: a_sent)}");
        Assert.Equal((a_icon, -1), (config.cvehicle[5].icon, config.cvehicle[5].divisionid));
    }

    [Fact]
    public void Vehicle_functions_are_matched_to_the_known_groups()
    {
        m_wire.feed($"cv||2|{_vehicle(5)}|{_vehicle(6)}", "cvfg||2|9|3,7", "cvf||5|5|3|1|6|9|2|5|9|2|99|1|1|5|7|1");

        Assert.Equal([3, 7], config.fctgrps[1].fids);
        Assert.Equal([3, 9, 7], config.cvehicle[5].functions);
        Assert.Equal([1, 0], config.cvehicle[5].fctgrps);
        Assert.Equal([0], config.cvehicle[6].fctgrps);
        Assert.Equal(["#LOG: erreur fctgrp  inconnu !"], m_log);
        Assert.NotNull(m_wire.tryFeed("cvf||1|5|3|0"));
        Assert.NotNull(m_wire.tryFeed("cvf||1|5|3|1000000"));
    }

    [Fact]
    public void A_load_is_towed_or_carried_according_to_its_carrier()
    {
        m_wire.feed($"cv||4|{_vehicle(1, "t")}|{_vehicle(2, "p")}|{_vehicle(3)}|{_vehicle(4, "?")}", "cvc||4|1|3|2|4|2|99|99|1");

        Assert.Equal("tracteur porteur tracte porte", string.Join(' ', config.cvehicle.Values.Select(type => type.carrier)));
        Assert.Equal([config.cvehicle[4]], config.cvehicle[2].carriableVehicles);
    }

    [Fact]
    public void Building_types_take_their_kind_from_their_id_and_give_extensions_their_division()
    {
        m_wire.feed(STATION, "ce||2|101|Atelier|9|2|3|4|5|6|x|x|7|8|102|Autre|1|0|0|0|0|0|||0|0");

        var b = config.cbuilding[9];
        Assert.Equal(("Poste", 2, 3, 4, 5, 6, 7), (b.label, b.plevel, b.levelmax, b.credits, b.boosters, b.tbuild, b.bskip));
        Assert.Equal((8, 10, CBuilding.enum_type.standard), (b.maxp, b.maxv, b.type));
        var e = config.cextension[101];
        Assert.Equal((2, 3, 4, 5, 6, 7, 8), (e.blevel, e.credits, e.boosters, e.tbuild, e.bskip, e.plevel, e.dlevel));
        Assert.Equal((33, -1), (e.divisionid, config.cextension[102].divisionid));

        m_wire.feed("cb||15" + string.Concat(Enumerable.Range(1, 15).Select(id => $"|{id}||0|0|0|0|0|0|0|0|0|0")));
        Assert.Equal([2, 3, 6, 8], config.cbuilding.Values.Where(type => type.isDirection).Select(type => type.id));
        Assert.Equal([11, 12, 13, 14], config.cbuilding.Values.Where(type => type.isWorkshop).Select(type => type.id));
    }

    [Fact]
    public void The_plain_tables_are_read_in_wire_order()
    {
        m_wire.feed("cl||2|0|1|2|100|3|4", "cu||1|1|2|3|4|5", "cr||1|1|2|3|4|5|6", "cvg||1|1|GI|Incendie|6",
            "cvgf||3|1|3|1|2|99|3|1|2|1|3|2|4", "cbo||3|1|0|0|0|0|0|0|2|0|0|0|0|0|0|3|7|30|100|80|5|6");

        Assert.Equal([(0, 1, 2), (100, 3, 4)], config.clevel.Select(l => (l.xp, l.wcredits, l.wboosters)));
        Assert.Equal([(1, 2, 3, 4, 5)],
            config.cupgrade.Select(u => (u.bcredits, u.bboosters, u.ccredits, u.cboosters, u.cradius)));
        Assert.Equal([(2, 3, 4, 5, 6)], config.crecruit.Values.Select(r => (r.recruit, r.price, r.boosters, r.ttw, r.lvl)));
        var g = config.cvgroup[1];
        Assert.Equal(("GI", "Incendie", 6, 2, 2, 4), (g.shortcut, g.label, g.maxv, g.fids.Count, g.mini[3], g.maxi[3]));
        var o = config.cboutique[2];
        Assert.Equal((3, 7, 30, 100, 80, 5, 6), (o.id, o.type, o.value, o.price, o.discount, o.startDiscount, o.endDiscount));
    }

    static string _vehicle(int a_id, string a_carrier = "n", string a_shortcut = "AP", int a_icon = 100) =>
        $"{a_id}|1|1|0|0|{a_shortcut}|Pompe|{a_icon}|2|1|0|0|0|0||1|1|0|{a_carrier}|f|";
}
