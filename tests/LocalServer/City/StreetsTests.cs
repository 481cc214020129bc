/*
 * Tests that snapping, routing and addresses agree with the map as drawn. Streets.Snap moves a
 * point to a street and Streets.Route joins two points; the results are held against Picture,
 * which tells whether a road is drawn at a point, and against Terrain for water. Random points
 * come from fixed seeds, so a failure can be repeated. _district gives access to the roads
 * themselves where a test needs a particular bridge or street.
 */
using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Tests.Tiles;
using Quendrix.LocalServer.Tiles;

namespace Quendrix.LocalServer.Tests.City;

public sealed class StreetsTests
{
    static double _length(MapPoint[] a_route) => a_route.Zip(a_route.Skip(1), (from, to) => from.DistanceTo(to)).Sum();

    /// <summary>
    /// A map point must first be turned into plan coordinates, from which its cell and then its
    /// district follow.
    /// </summary>
    static District _district(MapPoint a_point) => District.Of(Cell.At(Plan.FromMap(a_point)));

    [Theory]
    [InlineData(255483, 6253443, 3000)] // across the river
    [InlineData(-8206000, 5702000, 3000)] // country lanes
    [InlineData(-8187000, 5711000, 3000)] // around a lake
    [InlineData(-8235913, 4976860, 15_000)] // along whole avenues
    public void Routes_stay_on_the_drawn_streets(double a_x, double a_y, double a_reach)
    {
        var (random, picture, site) = (new Random(1), new Picture(15), new MapPoint(a_x, a_y));
        for (var trip = 0; trip < 15; trip++)
        {
            // Both ends are snapped beforehand, so that no leg leads from open ground to the
            // street and the whole route can be expected on a road.
            MapPoint from = Streets.Snap(random.Near(site, a_reach)), to = Streets.Snap(random.Near(site, a_reach));

            var route = Streets.Route(from, to);

            Assert.Equal((from, to), (route[0], route[^1]));
            // Legs are cut into pieces of 20, because a leg may leave the road between two ends
            // that both lie on it.
            var driven = route.Zip(route.Skip(1)).SelectMany(leg => Polyline.Divide(leg.First, leg.Second, 20));
            Assert.DoesNotContain(driven, point => !picture.ShowsRoad(point));
        }
    }

    [Fact]
    public void Most_trips_in_town_make_no_long_detour_and_all_have_four_points()
    {
        var random = new Random(2);
        List<double> detours = [];
        for (var trip = 0; trip < 300; trip++)
        {
            var from = random.Near(Sites.Centres[trip % 3], 3000);
            // The reach grows from 0 to 2990. On trip 0 both ends coincide and the ratio below
            // divides by zero; that single value sorts to one end and barely moves the median.
            var to = random.Near(from, trip * 10);
            var route = Streets.Route(from, to);
            Assert.True(route.Length >= 4);
            Assert.Equal((from, to), (route[0], route[^1]));
            // The ways from the ends to the street are taken off, since they say nothing about
            // detours along the streets.
            var offStreet = from.DistanceTo(Streets.Snap(from)) + to.DistanceTo(Streets.Snap(to));
            detours.Add((_length(route) - offStreet) / from.DistanceTo(to));
        }
        Assert.InRange(detours.Order().ElementAt(detours.Count / 2), 1, 1.5);
    }

    [Fact]
    public void Far_points_are_joined_by_a_route_of_modest_size()
    {
        MapPoint from = Places.Find("Montréal")!.Position, to = Places.Find("New York")!.Position;

        var route = Streets.Route(from, to);

        Assert.InRange(route.Length, 100, 2000);
        Assert.InRange(_length(route) / from.DistanceTo(to), 1, 1.7);
    }

    [Fact]
    public void Any_point_of_the_world_snaps_to_a_dry_street_and_can_be_reached()
    {
        var (random, picture) = (new Random(3), new Picture(17));
        var points = Enumerable.Range(0, 60).Select(_ => random.Near(default, MapPoint.WORLD_HALF * 0.85)).ToList();
        // At least one point must be in water, or the test would not show that snapping leads to
        // dry land.
        Assert.Contains(points, point => Terrain.Water(point) > 0);
        foreach (var point in points)
        {
            var spot = Streets.Snap(point);

            Assert.True(picture.ShowsRoad(spot) && Terrain.Water(spot) < 0, $"{point} snaps to {spot}");
            var roads = _district(spot).Roads.Where(road => !road.IsBridge);
            Assert.DoesNotContain(roads.SelectMany(road => road.Points), onRoad => Terrain.Water(onRoad) > 0);
            Assert.True(Streets.Route(spot, random.Near(spot, 5000)).Length >= 4);
        }
        // Even coordinates that are not finite must give a usable point.
        Assert.True(double.IsFinite(Streets.Snap(new(double.NaN, double.PositiveInfinity)).X));
    }

    [Fact]
    public void A_point_on_a_bridge_snaps_to_the_bank()
    {
        // The longest bridge of the district is taken, so that its middle is well away from both
        // banks.
        var bridge = _district(Sites.Centres[1]).Roads
            .Where(road => road.IsBridge).MaxBy(road => road.From.DistanceTo(road.To))!.Points;
        var middle = bridge[0].Toward(bridge[^1], 0.5);
        var picture = new Picture(15);

        // A point 60 to the left of the middle is drawn as water, which confirms that the bridge
        // crosses it there. The snap must then go at least 100, to the bank rather than to the
        // bridge.
        Assert.Equal(Palette.Water, picture[middle + 60 * bridge[0].DirectionTo(middle).Left()]);
        Assert.InRange(Streets.Snap(middle).DistanceTo(middle), 100, 400);
    }

    [Fact]
    public void Addresses_name_the_street_in_either_language()
    {
        var road = _district(Sites.Centres[0]).Streets.MaxBy(street => street.From.DistanceTo(street.To))!;
        // Two points on the longest street, at 30 and 70 percent of its length, are split at the
        // first blank into number and name: the numbers must differ and the names agree.
        var french = new[] { 0.3, 0.7 }.Select(share => Streets.Address(road.Points[0].Toward(road.Points[^1], share), true))
            .Select(address => address.Split(' ', 2)).ToList();

        Assert.NotEqual(french[0][0], french[1][0]);
        Assert.Equal(french[0][1], french[1][1]);
        Assert.StartsWith("rue ", french[0][1]);
        Assert.Matches(@"^\d+ \w+ (Street|Avenue|Boulevard|Road)$", Streets.Address(Sites.Centres[2], a_french: false));
    }
}
