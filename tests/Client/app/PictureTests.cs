/*
 * Draws the client's sprites into bitmaps to check their pixels, and checks which sprite each
 * model record picks. Records look up their type in Config and take their picture from the tables
 * in GameRes, so tests fill the Config entries first and compare sprites by name or by reference.
 * Model state is static: the constructor resets it and makes ME the current player, and Dispose
 * resets it again.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using SkiaSharp;

namespace Quendrix.Client.Tests.App;

public sealed class PictureTests : IDisposable
{
    const int ME = 5;
    const int ALLY = 9;

    readonly GameRes m_res = GameRes.instance;

    public PictureTests()
    {
        ModelState.reset();
        Player.id = ME;
    }

    public void Dispose() => ModelState.reset();

    [Fact]
    public void Every_picture_draws_something_that_no_other_does()
    {
        var sprites = _spritesOf(typeof(GameRes), m_res).Concat(_spritesOf(typeof(Icons))).Concat(_spritesOf(typeof(Art)));
        var drawn = new Dictionary<string, string>();
        // Several properties may hold the same sprite, which must not be compared with itself.
        foreach (var sprite in sprites.Distinct())
        {
            using var bitmap = _draw(sprite);
            // More than a twenty-fifth of the pixels must show something: at 50 by 50, over 100 of
            // the 2500.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > bitmap.Pixels.Length / 25, $"{sprite.Name} is blank.");
            var pixels = Convert.ToBase64String(bitmap.Bytes);
            Assert.True(drawn.TryAdd(pixels, sprite.Name), $"{sprite.Name} looks like {drawn[pixels]}.");
        }
        // Without this, a search that found no sprites would pass.
        Assert.NotEmpty(drawn);
    }

    [Fact]
    public void A_pin_is_painted_for_its_service_and_keeps_a_track_for_the_ring()
    {
        const int X = (int)PinShape.WIDTH / 2;
        const int HEAD = (int)PinShape.HEAD_Y;
        Art.reset();
        for (var icon = 0; icon < m_res.servicesColor.Count; icon++)
        {
            using var pin = _draw(m_res.missionsAllianceMarker4[icon]);
            Assert.Equal((SKColor)m_res.servicesColor[icon], pin.GetPixel(X, HEAD + 11));
            Assert.Equal(SKColor.Parse("#D5DCE6"), pin.GetPixel(X, HEAD + (int)PinShape.RING_RADIUS));
        }
    }

    /// <summary>
    /// The hundreds choose the colour and the rest the shape: 1003 splits into 10 and 3, while 108
    /// and 199 share a colour but not a shape. The 2 of 250 has no picture, nor has a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(108, "helicopter#E5483C")]
    [InlineData(401, "helicopter#2F6FDE")]
    [InlineData(702, "helicopter#1FA97A")]
    [InlineData(1003, "truck#F08A24")]
    [InlineData(199, "pumper#E5483C")]
    [InlineData(250, null)]
    [InlineData(-100, null)]
    public void A_vehicle_icon_names_the_service_and_the_shape(int a_icon, string? a_picture) =>
        Assert.Equal(a_picture, new CVehicle { icon = a_icon }.sprite?.Name.Replace("vehicle+vehicle-", ""));

    /// <summary>
    /// A caller of 0 or the player's own id leaves the mission their own; another id, or the
    /// alliance flag, makes it shared.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, ME, false)]
    [InlineData(false, ALLY, true)]
    [InlineData(true, 0, true)]
    public void Alliance_missions_and_allies_calls_take_the_alliance_pictures(bool a_alliance, int a_caller, bool a_shared)
    {
        Config.instance.cmission[3] = new CMission { icon = 2 };
        var mission = new Mission { type = 3, alliance = a_alliance, reinforcements = a_caller };

        Sprite[] ofService =
        [
            mission.sprite, mission.spriteMarkerAlert.sprite, mission.spriteMarker2, mission.spriteMarkerRenforts.sprite,
            mission.spriteMarker4,
        ];
        Assert.Distinct(ofService);
        Assert.All(ofService, sprite => Assert.Contains("emblem-medical", sprite.Name));
        // spriteRenforts joins only here: it is held to the ally prefix but not to the service's
        // emblem.
        Assert.All([.. ofService, mission.spriteRenforts], sprite => Assert.Equal(a_shared, sprite.Name.StartsWith("ally-")));
        Assert.Equal(a_shared, mission.sprite_material != Color.WHITE);
    }

    [Fact]
    public void A_building_marker_follows_its_kind_unless_it_is_an_allys()
    {
        Config.instance.cbuilding[3] = new CBuilding { service = Global.ID_SERVICE_4, type = CBuilding.enum_type.direction };
        Config.instance.cbuilding[14] = new CBuilding { service = Global.ID_SERVICE_10, type = CBuilding.enum_type.workshop };

        // The kind chooses the table and the service the slot in it; an ally's building 3 moves to
        // the alliance table but keeps slot 1.
        Assert.Same(m_res.directionsMarker[1], new Building { type = 3 }.spriteMarker);
        Assert.Same(m_res.workshopsSprite[3], new Building { type = 14 }.sprite);
        Assert.Same(m_res.buildingsAllianceMarker[1], new Building { type = 3, ally = ALLY }.spriteMarker);
    }

    [Fact]
    public void A_record_of_an_unknown_type_falls_back()
    {
        Assert.Same(m_res.buildingsMarker[0], new Building { type = 77 }.spriteMarker);
        Assert.Same(m_res.missionsMarker2[0], new Mission { type = 77 }.spriteMarker2);
        Assert.Equal(m_res.servicesColor[0], new CMission { icon = 77 }.colorService);
        Assert.Null(new Vehicle { type = 77 }.sprite);
    }

    static SKBitmap _draw(Sprite a_sprite) => SKBitmap.FromImage(a_sprite.Raster((int)a_sprite.Size.X, (int)a_sprite.Size.Y));

    /// <summary>
    /// Static properties are read with a null instance. Fields, and values of other types, are
    /// passed over, so a table in a new shape needs its own arm here or its pictures go unchecked.
    /// </summary>
    static IEnumerable<Sprite> _spritesOf(Type a_type, object? a_instance = null) =>
        a_type.GetProperties().SelectMany(property => property.GetValue(a_instance) switch
        {
            Sprite sprite => [sprite],
            IEnumerable<Sprite> table => table,
            IEnumerable<AnimatedMarker> table => table.Select(marker => marker.sprite),
            _ => [],
        });
}
