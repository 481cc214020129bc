namespace Quendrix.Client.Model;

static partial class Global
{
    /// <summary>The value of a time that is not set.</summary>
    public const int NO_TIME = int.MinValue;

    /// <summary>Of a building, a vehicle or an alliance. The server cuts a longer one short without a word.</summary>
    public const int LONGEST_NAME = 40;

    // Vehicle statuses. CH is the hospital: waiting for the choice of one, driving to it, standing at it.
    public const int VSTATUS_IN_BASE = 1;
    public const int VSTATUS_GO_MISSION = 2;
    public const int VSTATUS_ON_MISSION = 3;
    public const int VSTATUS_BACK_MISSION = 4;
    public const int VSTATUS_GO_WORKSHOP = 5;
    public const int VSTATUS_CHECKUP = 6;
    public const int VSTATUS_CHECKUP_OK = 7;
    public const int VSTATUS_BACK_WORKSHOP = 8;
    public const int VSTATUS_PATROL = 9;
    public const int VSTATUS_CH_WAITING = 10;
    public const int VSTATUS_CH_TRANSPORT = 11;
    public const int VSTATUS_CH_DEPOSIT = 12;
    public const int VSTATUS_CARRIED = 13;
    public const int VSTATUS_BREAKDOWN = 14;

    // What an alliance member may do, as bits.
    public const int PERMISSION_MANAGE = 1;
    public const int PERMISSION_MISSION = 2;
    public const int PERMISSION_JOIN = 4;
    public const int PERMISSION_EXCLUDE = 8;
    public const int PERMISSION_MASK = 255;

    // Kinds of timed job.
    public const int WAITING_ENLARGE_GARAGE = 0;
    public const int WAITING_ENLARGE_ROOM = 1;
    public const int WAITING_CHECKUP = 2;
    public const int WAITING_HOSPITAL = 3;
    public const int WAITING_MISSION_ALLIANCE = 4;
    public const int WAITING_RECRUIT = 5;

    // Kinds of bonus.
    public const int MOFIDIER_VISION = 6;
    public const int MODIFIER_SEASON = 7;

    // Least player level of each chat channel.
    public const int CHAT_HELP_MINIMAL_LEVEL = 5;
    public const int CHAT_GENERAL_MINIMAL_LEVEL = 10;

    /// <summary>No more missions are asked for once this many have come without the player doing anything.</summary>
    public const int MAX_MISSIONS_WHEN_INACTIVE = 10;

    /// <summary>The <see cref="CMission.breakdown"/> of the missions in which a vehicle breaks down.</summary>
    public const int BREAKDOWN_OVI = 1;

    /// <summary>The channel of every local notification.</summary>
    public const string NOTIF_CHANNEL_GENERAL = "general";
}
