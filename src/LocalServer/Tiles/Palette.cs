/*
 * Holds the colours shared by the painters, written as alpha, red, green and blue bytes. All are
 * opaque but the shadow, so what is painted later hides what lies below, and the painters' drawing
 * order matters.
 */
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>The map's colours: light and quiet, so that the game's markers stand out.</summary>
static class Palette
{
    public static readonly SKColor Countryside = 0xFFEDF0DF;
    public static readonly SKColor Town = 0xFFEFEBE3;
    public static readonly SKColor FarTown = 0xFFE8E1D5;
    public static readonly SKColor Downtown = 0xFFF1E9DE;
    public static readonly SKColor Gardens = 0xFFEEEDE1;
    public static readonly SKColor Works = 0xFFECE8E5;
    public static readonly SKColor Park = 0xFFCBE6BA;
    public static readonly SKColor Wood = 0xFFC6E0B4;
    public static readonly SKColor Tree = 0xFFB3D7A0;
    public static readonly SKColor Path = 0xFFF1F0DC;
    public static readonly SKColor Water = 0xFFAED2E8;
    public static readonly SKColor Building = 0xFFDFD9CD;
    public static readonly SKColor Shed = 0xFFDCD6D4;
    public static readonly SKColor Wall = 0xFFCFC7B9;
    /// <summary>
    /// Alpha 0x26 is 38 of 255, about 15 percent, so the ground shows through.
    /// </summary>
    public static readonly SKColor Shadow = 0x26574A32;
    public static readonly SKColor Pavement = 0xFFF7F4EE;
    public static readonly SKColor Street = 0xFFFFFFFF;
    public static readonly SKColor StreetCasing = 0xFFD6D0C4;
    public static readonly SKColor Avenue = 0xFFFCE5A6;
    public static readonly SKColor AvenueCasing = 0xFFE6C679;
    public static readonly SKColor Highway = 0xFFFBD292;
    public static readonly SKColor HighwayCasing = 0xFFE2AC62;
    public static readonly SKColor FarHighway = 0xFFEFC27E;
    public static readonly SKColor Bridge = 0xFFA9AFB0;
    /// <summary>
    /// CityPainter picks one by plot position and the array's length, so adding or removing an
    /// entry recolours existing fields.
    /// </summary>
    public static readonly SKColor[] Crops = [0xFFE4ECCF, 0xFFF2F0D8, 0xFFE8EED7];
}
