/*
 * Composes the pictures and colours that the game looks up by index, once, when the shared
 * instance is made. Livery.each fixes the order of the service tables as fire, police, medical,
 * civil, so index 2 is medical in each of them. The vehicle and shop tables are indexed
 * differently, by shape and by offer. Apart from the animated markers, which are made when first
 * read, nothing here is built later.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.App.Livery;

namespace Quendrix.Client.App;

/// <summary>The game's picture tables. Unless it says otherwise, a table has one entry for each service.</summary>
sealed partial class GameRes
{
    static readonly Color OFFER_BLUE = Color.Hex(0x4D9BFF);
    static readonly Color OFFER_GREEN = Color.Hex(0x2FC48F);
    static readonly Color OFFER_RED = Color.Hex(0xFF6A5A);
    static readonly Color OFFER_VIOLET = Color.Hex(0xA57BFF);

    /// <summary>
    /// Must stay below the colours: static initialisers run in the order of the text, and building
    /// the instance reads the colours for the shop's offers. Placed above them, it would paint
    /// those offers with default colours.
    /// </summary>
    public static GameRes instance { get; } = new();

    public IReadOnlyList<Color> servicesColor { get; } = each(service => service.color);
    /// <summary>
    /// One frame around the emblem, "disc" outermost; missionsSprite hands out this same table.
    /// </summary>
    public IReadOnlyList<Sprite> servicesSprite { get; } = each(service => service.picture("disc"));

    // Vehicles, by the last two digits of their type's icon.
    public IReadOnlyList<Sprite> vehicle1Sprite { get; } =
        FIRE.fleet("pumper", "ambulance", "ladder", "tanker", "pickup", "boat", "carrier", "container", "helicopter", "command");
    /// <summary>
    /// The position of a shape is its index, so a shape inserted in the middle would shift the
    /// pictures of those after it.
    /// </summary>
    public IReadOnlyList<Sprite> vehicle4Sprite { get; } =
        POLICE.fleet("car", "helicopter", "motorcycle", "unmarked", "van", "armoured", "command");
    /// <summary>
    /// "ambulance" and "helicopter" also occur in other fleets: the drawing is shared, and only the
    /// service's colour differs.
    /// </summary>
    public IReadOnlyList<Sprite> vehicle7Sprite { get; } = MEDICAL.fleet("ambulance", "suv", "helicopter", "field-post");
    public IReadOnlyList<Sprite> vehicle10Sprite { get; } = CIVIL.fleet("brush", "rescue", "crane", "truck");

    // Buildings on the screens, then on the map.
    public IReadOnlyList<Sprite> buildingsSprite { get; } = each(service => service.picture("building-station"));
    public IReadOnlyList<Sprite> directionsSprite { get; } = each(service => service.picture("building-direction"));
    public IReadOnlyList<Sprite> workshopsSprite { get; } = each(service => service.picture("building-workshop"));
    /// <summary>
    /// Layers go from the outermost in: the square, the building's mark, then the emblem that
    /// picture adds.
    /// </summary>
    public IReadOnlyList<Sprite> buildingsMarker { get; } = each(service => service.picture("square", "square-station"));
    public IReadOnlyList<Sprite> directionsMarker { get; } = each(service => service.picture("square", "square-direction"));
    public IReadOnlyList<Sprite> workshopsMarker { get; } = each(service => service.picture("square", "square-workshop"));
    /// <summary>
    /// The station marker with one more frame outside it. The colour passed on is still the
    /// service's, not the alliance's.
    /// </summary>
    public IReadOnlyList<Sprite> buildingsAllianceMarker { get; } =
        each(service => service.picture("ally-square", "square", "square-station"));

    /// <summary>The alliance's seat on the map.</summary>
    public Sprite allianceMarker { get; } = Art.get("marker-alliance");

    /// <summary>The shop's offers, by their type less one.</summary>
    public IReadOnlyList<Sprite> spBoutiqueIcons { get; } =
    [
        Art.compose(OFFER_RED, "offer", "offer-missions", "offer-badge"),
        Art.compose(OFFER_BLUE, "offer", "offer-large", "xp", "offer-badge"),
        Art.compose(OFFER_GREEN, "offer", "offer-large", "credits", "offer-badge"),
        Art.compose(OFFER_BLUE, "offer", "offer-pair", "xp", "offer-badge"),
        Art.compose(OFFER_GREEN, "offer", "offer-credits"),
        Art.compose(OFFER_BLUE, "offer", "offer-vision"),
        Art.compose(OFFER_VIOLET, "offer", "offer-season"),
    ];

    /// <summary>
    /// Single pictures, not tables; credits and boosters are the same icons as in the HUD's purse.
    /// </summary>
    public Sprite iconCredits { get; } = Icons.credits;
    public Sprite iconBoosters { get; } = Icons.boosters;
    public Sprite iconTransfer { get; } = Art.get("transfer");
    public Sprite connection_indicator { get; } = Art.get("connection");
}
