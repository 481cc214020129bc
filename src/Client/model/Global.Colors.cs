/*
 * Holds the fixed colours of the client: a small private palette, tables that turn a status or a
 * mission's special into a colour, and single colours for particular uses. Static fields are
 * initialised in textual order, so the palette must stay above the tables and constants that read
 * it. A background table and its text table are read as pairs and must keep the same length and
 * order.
 */
using Quendrix.Engine.Graphics;

namespace Quendrix.Client.Model;

static partial class Global
{
    static readonly Color GREEN = new(0, .69f, .31f);
    static readonly Color RED = new(.75f, 0, 0);
    static readonly Color ORANGE = new(.97f, .68f, .15f);
    /// <summary>
    /// Shared: a change here alters the text of vehicle statuses 4 and 9 and the background of
    /// mission status 2.
    /// </summary>
    static readonly Color AMBER = new(1, .75f, 0);
    static readonly Color TEAL = new(.13f, .69f, .7f);
    static readonly Color SILVER = new(.77f, .77f, .77f);
    static readonly Color GREY = new(.5f, .5f, .5f);
    static readonly Color MINT = new(.5f, .94f, .5f);
    static readonly Color WHITE = Color.WHITE;
    static readonly Color BLACK = Color.BLACK;

    // Badge colours, indexed by status - 1.
    public static readonly Color[] VEHICLE_STATUS_BACK =
        [GREEN, RED, RED, GREEN, ORANGE, SILVER, ORANGE, ORANGE, GREEN, TEAL, TEAL, TEAL, GREY, GREY];
    /// <summary>
    /// VSTATUS_GO_MISSION (2) reads index 1 and VSTATUS_ON_MISSION (3) index 2: both are red
    /// behind, and only white against black text tells them apart. A new status 15 would need a
    /// fifteenth entry in both tables.
    /// </summary>
    public static readonly Color[] VEHICLE_STATUS_TEXT =
        [WHITE, WHITE, BLACK, AMBER, WHITE, WHITE, WHITE, WHITE, AMBER, WHITE, WHITE, BLACK, BLACK, BLACK];
    /// <summary>
    /// Four entries, for mission statuses 1 to 4; a status of 0 would give index -1 and throw.
    /// </summary>
    public static readonly Color[] MISSION_STATUS_BACK = [new(.44f, .19f, .63f), AMBER, new(1, 0, 0), GREEN];
    public static readonly Color[] MISSION_STATUS_TEXT = [WHITE, BLACK, BLACK, BLACK];

    // Indexed by a mission's special: in the list of missions, then on the mission's own screen.
    public static readonly Color[] COLOR_MISSIONS_SPECIAL_TEXT = [new(.8f, .8f, .8f), MINT];
    /// <summary>
    /// Differs from the list's table only at index 0, white instead of light grey; index 1 is mint
    /// in both.
    /// </summary>
    public static readonly Color[] COLOR_MISSION_SPECIAL_TEXT = [WHITE, MINT];

    public static readonly Color COLOR_TRANSPARENT = Color.CLEAR;
    public static readonly Color COLOR_FULLVISIBLE = WHITE;
    /// <summary>
    /// The fourth number is the opacity, here 40%.
    /// </summary>
    public static readonly Color COLOR_TRANSLUCENT = new(1, 1, 1, .4f);
    public static readonly Color COLOR_TEXT = new(.2f, .2f, .2f);
    public static readonly Color COLOR_SERVER = new(.19f, .27f, .52f);
    public static readonly Color COLOR_CHAT_TEXT_ADMIN = new(.5f, 0, 0);
    public static readonly Color COLOR_CHAT_TEXT_MODERATOR = new(0, .37f, .05f);
    public static readonly Color COLOR_SALE = new(1, .9f, 0);
    public static readonly Color COLOR_ALLIANCE_MEMBER_ONLINE = new(0, 1, 0);
    public static readonly Color COLOR_ALLIANCE_MEMBER_OFFLINE = new(.9f, .5f, .1f);
    public static readonly Color COLOR_ALLIANCE_MEMBER_LONGOFFLINE = new(1, 0, 0);
    public static readonly Color COLOR_ALLIANCE_POPUP_BG = new(.55f, .55f, .55f);
    public static readonly Color COLOR_ALLIANCE_POPUP_TEXT = WHITE;
    /// <summary>
    /// Same grey as the badges of vehicle statuses 13 and 14, so changing GREY recolours those too.
    /// </summary>
    public static readonly Color COLOR_ALLIANCE_VEHICLE_NAME = GREY;
    public static readonly Color COLOR_BOOSTER_TEXT = new(.4f, .8f, .4f);
    public static readonly Color COLOR_BUTTON_SELECTED = new(.21f, .72f, .3f);
    public static readonly Color COLOR_BUTTON_UNSELECTED = new(.73f, .73f, .73f);
}
