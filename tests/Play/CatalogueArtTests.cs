using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.LocalServer.Rules;

namespace Quendrix.Play.Tests;

public sealed class CatalogueArtTests
{
    [Fact]
    public void Everything_in_the_local_catalogue_has_a_picture_of_its_own()
    {
        var catalogue = Catalogue.Default;

        // An icon past the end of its table would show as a second copy of the table's first picture.
        var vehicles = catalogue.Vehicles.Select(type => new CVehicle { icon = type.Id }.sprite).ToList();
        Assert.All(vehicles, Assert.NotNull);
        Assert.Distinct(vehicles);
        Assert.All(catalogue.Missions, type => Assert.InRange(type.Icon, 0, GameRes.instance.missionsSprite.Count - 1));
        Assert.All(catalogue.Offers, offer => Assert.InRange((int)offer.Kind, 1, GameRes.instance.spBoutiqueIcons.Count));
    }
}
