/*
 * Gives the views one palette and one set of sizes, which they read by name, some through a static
 * import. The colours are static fields, filled in the order they are written, and theme is built
 * from several of them, so a colour that theme takes must stay declared above it. Some names share
 * a value, such as color_dialog and color_panel, yet each is set on its own: changing one leaves
 * the other as it was.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.App;

/// <summary>The look of the interface: its colours, text sizes and corners.</summary>
static class MainRes
{
    public const float TEXT_SMALL = 12;
    public const float TEXT_LARGE = 16;
    public const float TEXT_TITLE = 19;
    public const float RADIUS_SMALL = 8;
    public const float RADIUS = 12;

    public const string analytics_key = "quendrix-desktop";

    /// <summary>
    /// Both entries of glyphs use this set, at size 14 in normal and in bold; it holds no capitals.
    /// </summary>
    const string COMMON_CHARACTERS = "0123456789abcdefghijklmnopqrstuvwxyzéèàç";

    // Grounds.
    public static readonly Color color_splash = Color.Hex(0x131A24);
    /// <summary>
    /// SceneBase makes this the stage's background each time a scene awakes.
    /// </summary>
    public static readonly Color color_bg = Color.Hex(0x131A24);
    public static readonly Color color_dialog = Color.Hex(0x1B2330);
    public static readonly Color color_panel = Color.Hex(0x1B2330);
    /// <summary>
    /// Also the track of the experience bar in PlayerPlate, behind a fill of color_button.
    /// </summary>
    public static readonly Color color_header = Color.Hex(0x131A24);
    /// <summary>
    /// Goes into theme as well, so a change here reaches the engine's widgets, while
    /// color_list_item_2 does not.
    /// </summary>
    public static readonly Color color_list_item_1 = Color.Hex(0x232D3D);
    public static readonly Color color_list_item_2 = Color.Hex(0x1E2735);
    public static readonly Color color_field = Color.Hex(0xF2F5F9);

    // Texts.
    public static readonly Color color_panel_text = Color.Hex(0xF2F5F9);
    public static readonly Color color_button_text = Color.Hex(0xF2F5F9);
    public static readonly Color color_quiet = Color.Hex(0x9AA7B8);
    public static readonly Color color_link = Color.Hex(0x7DB5FF);
    public static readonly Color color_warning = Color.Hex(0xFFC107);

    // Controls and accents.
    public static readonly Color color_button = Color.Hex(0x2F7DE1);
    public static readonly Color color_button_close = Color.Hex(0x9AA7B8);
    public static readonly Color color_selected = Color.Hex(0x2E9E46);
    public static readonly Color color_unselected = Color.Hex(0x3A475C);
    public static readonly Color color_recall = Color.Hex(0xB5532A);
    public static readonly Color color_danger = Color.Hex(0xE5483C);
    public static readonly Color color_avg = Color.Hex(0x2F7DE1);
    public static readonly Color color_alliance = Color.Hex(0xA57BFF);

    /// <summary>What the engine's widgets look like in this game.</summary>
    public static readonly Theme theme = new(
        color_panel_text, color_button, color_unselected, color_list_item_1, color_field, Model.Global.COLOR_TEXT);

    /// <summary>The glyphs worth preparing while the player is still on the title scene.</summary>
    public static PreCacheFontData[] glyphs =>
        [new(COMMON_CHARACTERS, 14, FontStyle.Normal), new(COMMON_CHARACTERS, 14, FontStyle.Bold)];
}
