/*
 * Gives interface code typed names for sprites that are looked up by string through Art.get. Each
 * property is a getter without a backing field, so every read makes the lookup again and this
 * class holds no sprite itself. The compiler checks the property names but not the strings, so a
 * renamed picture needs its string changed here, while callers stay as they are.
 */
using Quendrix.Client.App;
using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Ui;

/// <summary>The interface's icons, 24 by 24: three in their own colours, then white line drawings that take any tint.</summary>
static class Icons
{
    /// <summary>
    /// These three keys go without the "icon-" prefix that the line drawings below carry.
    /// </summary>
    public static Sprite credits => Art.get("credits");
    public static Sprite boosters => Art.get("boosters");
    public static Sprite xp => Art.get("xp");

    public static Sprite back => Art.get("icon-back");
    public static Sprite chat => Art.get("icon-chat");
    public static Sprite check => Art.get("icon-check");
    /// <summary>
    /// Camel case in the property becomes a hyphen in the key: chevronDown asks for
    /// "icon-chevron-down".
    /// </summary>
    public static Sprite chevronDown => Art.get("icon-chevron-down");
    public static Sprite chevronRight => Art.get("icon-chevron-right");
    public static Sprite chevronUp => Art.get("icon-chevron-up");
    public static Sprite clock => Art.get("icon-clock");
    public static Sprite close => Art.get("icon-close");
    public static Sprite crown => Art.get("icon-crown");
    public static Sprite edit => Art.get("icon-edit");
    public static Sprite garage => Art.get("icon-garage");
    public static Sprite gift => Art.get("icon-gift");
    public static Sprite globe => Art.get("icon-globe");
    public static Sprite hospital => Art.get("icon-hospital");
    public static Sprite hourglass => Art.get("icon-hourglass");
    public static Sprite info => Art.get("icon-info");
    public static Sprite locate => Art.get("icon-locate");
    /// <summary>
    /// The @ is needed because lock is a C# keyword; the name itself is still lock, and the key has
    /// no @.
    /// </summary>
    public static Sprite @lock => Art.get("icon-lock");
    public static Sprite logout => Art.get("icon-logout");
    public static Sprite mail => Art.get("icon-mail");
    public static Sprite minus => Art.get("icon-minus");
    public static Sprite pause => Art.get("icon-pause");
    public static Sprite people => Art.get("icon-people");
    public static Sprite person => Art.get("icon-person");
    public static Sprite plus => Art.get("icon-plus");
    public static Sprite puzzle => Art.get("icon-puzzle");
    public static Sprite refresh => Art.get("icon-refresh");
    public static Sprite route => Art.get("icon-route");
    public static Sprite search => Art.get("icon-search");
    public static Sprite send => Art.get("icon-send");
    public static Sprite settings => Art.get("icon-settings");
    public static Sprite shield => Art.get("icon-shield");
    public static Sprite shop => Art.get("icon-shop");
    public static Sprite siren => Art.get("icon-siren");
    public static Sprite sound => Art.get("icon-sound");
    /// <summary>
    /// Notice.seasonGate passes this one to a Notice, which tints it with color_warning, so the
    /// picture must be one that takes a tint.
    /// </summary>
    public static Sprite star => Art.get("icon-star");
    public static Sprite station => Art.get("icon-station");
    public static Sprite trash => Art.get("icon-trash");
    public static Sprite truck => Art.get("icon-truck");
    public static Sprite upgrade => Art.get("icon-upgrade");
    public static Sprite vibration => Art.get("icon-vibration");
    public static Sprite warning => Art.get("icon-warning");
    public static Sprite wrench => Art.get("icon-wrench");
}
