/*
 * Checks the search for places by name, the ground each listed place stands on, and the conversion
 * between map points and degrees. A search accepts the beginning of a name, as "phila" does, but
 * not a single letter or a text that runs on past the name, as "Parisot" does.
 */
using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Tests.City;

public sealed class PlacesTests
{
    [Theory]
    [InlineData("  MONTREAL ", "Montréal")]
    [InlineData("Que\u0301bec", "Québec")]
    [InlineData("saint etienne", "Saint-Étienne")]
    [InlineData("Paris, France", "Paris")]
    [InlineData("phila", "Philadelphia")]
    [InlineData("Parisot", null)]
    [InlineData("p", null)]
    [InlineData("", null)]
    public void A_search_forgives_case_accents_and_punctuation(string a_text, string? a_name) =>
        Assert.Equal(a_name, Places.Find(a_text)?.Name);

    [Fact]
    public void Every_place_is_a_town_on_dry_land() => Assert.All(Places.All, place =>
    {
        Assert.True(Terrain.Town(place.Position) > 0 && Terrain.Water(place.Position) < 0);
        Assert.InRange(Streets.Snap(place.Position).DistanceTo(place.Position), 0, 600);
    });

    [Fact]
    public void Positions_convert_to_degrees_and_back()
    {
        var point = MapPoint.FromWgs84(45, -90);
        var (latitude, longitude) = point.ToWgs84();

        // In Web Mercator, 90 degrees west is half of the half-width 20037508, hence -10018754.
        Assert.Equal(new(-10018754, 5621521), point.Rounded());
        Assert.Equal((45, -90), (Math.Round(latitude, 9), Math.Round(longitude, 9)));
    }
}
