/*
 * Checks the account that a rig opens as a sample, both in the server's state and in the answers a
 * client gets. One test takes the default size and holds it against the catalogue; the other asks
 * for given counts and reads them back in one batch. Each case builds its own rig, so nothing
 * carries over.
 */
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Tests.Desks;

public sealed class SampleTests
{
    [Fact]
    public void A_sample_account_has_something_for_every_screen()
    {
        using var rig = new Rig(a_sample: true);
        var chief = rig.Guest();
        var (player, rules) = (chief.Player, Catalogue.Default);
        var vehicles = player.Vehicles.Values.Select(vehicle => rules.Vehicle(vehicle.Type)!).ToList();

        Assert.Equal((30, Grade.Chief), (rules.LevelAt(player.Xp), player.Grade));
        Assert.All(rules.Buildings, type => Assert.Contains(player.Buildings.Values, building => building.Type == type.Id));
        Assert.Equal(2, player.Buildings.Values.Count(building => building.Type == BuildingType.HOSPITAL));
        Assert.All<Predicate<VehicleType>>(
            [type => type.Aerial, type => type.IsCommand, type => type.Carrier == CarrierKind.Carrier, rules.IsLoad],
            kind => Assert.Contains(vehicles, kind));
        var alliance = player.AllianceId;
        // Field 2 is the one after the request's tag: "|1|7" splits into "", "1" and "7".
        Assert.All(["gam|1", "gams|1", "gah|1", "gaw|1", "gna|1", "gaab|1", "gaav|1", "gaaf|1", $"gar|1|{alliance}"],
            request => Assert.True(chief.Send(request).Answer().Int(2) > 0, request));
        Assert.Equal(5, chief.Send($"gai|1|{alliance}").Answer().Int(16));
        Assert.Equal(["ue", "umo", "uvg", "nr"], chief.Send("gad|1").Codes());
        Assert.True(player.Bonuses[OfferKind.Season].EndsAt > rig.Now);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 3, 7, 2)]
    [InlineData(200, 2000, 5000, 40)]
    public void A_sample_has_the_size_asked_for(int a_buildings, int a_vehicles, int a_staff, int a_missions)
    {
        using var rig = new Rig(a_sample: true, new(a_buildings, a_vehicles, a_staff, a_missions));
        var answers = rig.Guest().Send("gab|1", "gav|2", "gas|3", "gam|4");
        // Answers are paired with sizes by position, so they must come in the order of the
        // requests, and a size of 0 must still be answered.
        Assert.Equal([a_buildings, a_vehicles, a_staff, a_missions], answers.Select(answer => answer.Int(2)));
    }
}
