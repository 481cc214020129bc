/*
 * Names the numbers that stand for services, building types, extension types and screens. Each
 * group is a separate numbering of plain ints, so the same value recurs with different meanings
 * and the compiler cannot catch a mix-up: 7 is a service, the hospital's building type and a
 * screen.
 */
namespace Quendrix.Client.Model;

static partial class Global
{
    // Emergency services.
    public const int ID_SERVICE_1 = 1;
    /// <summary>
    /// GameData sends this value to the server when the player picks the second service in the
    /// tutorial, so it cannot be renumbered on the client alone.
    /// </summary>
    public const int ID_SERVICE_4 = 4;
    public const int ID_SERVICE_7 = 7;
    public const int ID_SERVICE_10 = 10;
    /// <summary>
    /// Same value as ID_SERVICE_10, so one switch cannot have a case for both.
    /// </summary>
    public const int ID_SC = ID_SERVICE_10;

    // Building types.
    public const int ID_DIRECTION_1 = 2;
    /// <summary>
    /// The suffix is not the value: this type is 3, while ID_SERVICE_4 is 4.
    /// </summary>
    public const int ID_DIRECTION_4 = 3;
    public const int ID_DIRECTION_5 = 6;
    public const int ID_DIRECTION_7 = 8;
    public const int ID_WORKSHOP_1 = 11;
    public const int ID_WORKSHOP_4 = 12;
    public const int ID_WORKSHOP_7 = 13;
    public const int ID_WORKSHOP_10 = 14;
    public const int ID_HOPITAL = 7;

    // Extension types.
    public const int ID_EXT_WORKSHOP_1 = 101;
    /// <summary>
    /// The hundreds digit repeats the suffix, but the rest follows no common pattern: workshops are
    /// 101, 407, 507 and 702.
    /// </summary>
    public const int ID_EXT_WORKSHOP_4 = 407;
    public const int ID_EXT_WORKSHOP_5 = 507;
    public const int ID_EXT_WORKSHOP_7 = 702;
    public const int ID_EXT_COMMAND_1 = 102;
    public const int ID_EXT_COMMAND_4 = 408;
    public const int ID_EXT_COMMAND_5 = 508;
    public const int ID_EXT_COMMAND_7 = 703;
    public const int ID_EXT_PATROL_4 = 409;
    public const int ID_EXT_PATROL_7 = 705;

    // Screens.
    public const int UI_MISSIONS = 0;
    public const int UI_MISSION = 1;
    public const int UI_BUILDINGS = 2;
    public const int UI_BUILDING = 3;
    public const int UI_VEHICLE = 4;
    public const int UI_BUY = 5;
    /// <summary>
    /// The numbering skips 6, so a table indexed by screen needs 22 slots for these 21 screens.
    /// </summary>
    public const int UI_STORE2 = 7;
    public const int UI_CHAT = 8;
    public const int UI_SETTINGS = 9;
    public const int UI_SEARCH = 10;
    public const int UI_HISTORY = 11;
    public const int UI_SELECT = 12;
    public const int UI_MESSAGES = 13;
    public const int UI_ALLIANCES = 14;
    public const int UI_ALLIANCE = 15;
    public const int UI_REGISTER = 16;
    public const int UI_SELECT_CH = 17;
    public const int UI_SELECT_CARRY = 18;
    public const int UI_POPUP_MISSION = 19;
    public const int UI_POPUP_BUILDING = 20;
    public const int UI_RECRUIT = 21;
}
