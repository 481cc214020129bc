/*
 * Checks that the default catalogue agrees with itself and with what the client reads. Some tests
 * follow ids from entry to entry or try vehicles against missions; others search or split the
 * message lines that the catalogue produces for a language. They only read the shared catalogue,
 * so their order doesn't matter.
 */
using Quendrix.LocalServer.Rules;

namespace Quendrix.LocalServer.Tests.Rules;

public class CatalogueTests
{
    static Catalogue Rules => Catalogue.Default;

    [Fact]
    public void Every_reference_leads_somewhere()
    {
        var provided = Rules.Vehicles.SelectMany(type => type.Functions).ToHashSet();
        // This works both ways: a listed function that no vehicle provides fails, and so does a
        // provided one that isn't listed. Only the provided side is sorted, so the catalogue must
        // list its functions by rising id.
        Assert.Equal(Rules.Functions.Select(type => type.Id), provided.Order());
        Assert.All(Rules.Groups.SelectMany(type => type.Members), member => Assert.Contains(member.Function, provided));
        Assert.All(Rules.Extensions, type => Assert.Equal(BuildingKind.Direction, Rules.Building(type.Building)?.Kind));
        Assert.All(Rules.Vehicles, type =>
        {
            // Extension 0 means none, which leaves only the vehicle's building to check; otherwise
            // the extension's building must share the service too.
            int[] buildings = type.Extension == 0 ? [type.Building] : [type.Building, Rules.Extension(type.Extension)!.Building];
            Assert.All(buildings, id => Assert.Equal(type.Service, Rules.Building(id)?.Service));
            Assert.All(type.Loads, id => Assert.Equal(type.Service, Rules.Vehicle(id)?.Service));
            // Ids run without a gap from each hundred: 102 needs 101, while 100 needs nothing
            // before it.
            Assert.True(type.Id % 100 == 0 || Rules.Vehicle(type.Id - 1) != null, "a gap in the pictures");
        });
        Assert.All(Rules.Missions, type =>
        {
            // The client's first solver merges needs that share a function, and ignores evolutions.
            var asked = type.Needs.SelectMany(need => new[] { need.Function, need.Alternative }).Where(id => id != 0).ToList();
            Assert.Distinct(asked);
            Assert.Subset(provided, asked.ToHashSet());
            Assert.False(type.Solver == Solver.Functions && type.CanEvolve);
        });
    }

    [Fact]
    public void A_station_s_starter_vehicle_has_its_crew_and_meets_a_mission_alone() =>
        Assert.All(Rules.Buildings.Where(type => type.Kind == BuildingKind.Station), station =>
        {
            var starter = Rules.Vehicle(station.StarterVehicle)!;
            Assert.InRange(station.StarterCrew, starter.Crew, station.StaffPlaces);
            Assert.Contains(Rules.Missions, type =>
                type.Service == station.Service && type.Level <= station.Level && type.IsMetBy([starter], 0));
        });

    [Fact]
    public void A_mission_can_be_met_with_vehicles_on_sale_at_its_level() =>
        Assert.All(Rules.Missions, mission =>
        {
            var onSale = Rules.Vehicles.Where(type =>
                type.Level <= mission.Level && (type.Service == mission.Service || type.Service == Services.MEDICAL));
            // Each type is offered twice, which limits how many of one type a mission may need.
            // The empty fleet below rules out missions that need nothing.
            Assert.True(mission.IsMetBy(onSale.SelectMany(type => new[] { type, type }), 0));
            Assert.False(mission.IsMetBy([], 0));
        });

    [Theory]
    [InlineData(Services.FIRE, "Feu de poubelle", "Dumpster fire")]
    [InlineData(Services.POLICE, "Tapage nocturne", "Noise complaint")]
    public void Missions_are_sent_in_the_player_s_language_with_their_service_s_icon(int a_service, string a_fr, string a_en)
    {
        var icon = a_service == Services.FIRE ? 0 : 1;
        Assert.Contains(Rules.Messages(Language.French), line => line.Contains($"|1|{a_fr}|{icon}|"));
        Assert.Contains(Rules.Messages(Language.English), line => line.Contains($"|1|{a_en}|{icon}|"));
    }

    [Fact]
    public void Every_message_holds_whole_records_of_the_width_that_the_client_reads()
    {
        // The leading fields, three or for "cmf" five, are taken off, and the rest is shared among
        // the records counted in field 2. Nine fields with 2 records give (9 - 3) / 2 = 3; with
        // one field lost the result is 2.5, which dividing as doubles keeps visible.
        var widths = Rules.Messages(Language.French).Select(line => line.Split('|'))
            .Select(fields => $"{fields[0]} {(fields.Length - (fields[0] == "cmf" ? 5.0 : 3.0)) / int.Parse(fields[2])}");
        Assert.Equal(
            "cc 2, cf 3, cb 12, ce 12, cm 11, cmf 7, cma 4, cv 21, cvfg 1, cvf 3, cvc 2, cvg 4, cvgf 4, cu 5, cr 6, cbo 7, cl 3",
            string.Join(", ", widths));
    }
}
