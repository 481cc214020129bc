/*
 * Holds the numbers that the rules read through Config.instance, such as the alliance mission
 * delay that GameData turns into a timeout. A read made before the server's values arrive gets the
 * default given here. Config.reset replaces the whole instance and so brings these defaults back;
 * code should therefore read through Config.instance each time and not hold on to an older object.
 */
namespace Quendrix.Client.Model;

// The tuning values, each with what it holds until the server sends its own.
sealed partial class Config
{
    public int mission_time_booster { get; set; } = 1;
    public int mission_credit_booster { get; set; } = 1;
    public int mission_booster_max { get; set; } = 1;

    public int booster_2_min { get; set; } = 1;
    public int booster_2_credit { get; set; } = 1;
    public int hire_time { get; set; } = 1;

    public int enlarge_garage_booster { get; set; } = 1;
    public int enlarge_garage_time { get; set; } = 1;
    public int enlarge_garage_discount { get; set; } = 1;
    public int enlarge_room_booster { get; set; } = 1;
    public int enlarge_room_time { get; set; } = 1;
    public int enlarge_room_discount { get; set; } = 1;

    public int direction_level_upgrade { get; set; } = 1;
    public int workshop_dlevel_size { get; set; } = 1;
    public int workshop_checkup_time { get; set; } = 1;

    public int alliance_create_boosters { get; set; } = 1;
    public int alliance_range { get; set; } = 1;
    public int alliance_reinforcement { get; set; } = 1;
    /// <summary>
    /// In hours: _resetWaitingAlliance multiplies it by Clock.HOUR, so 4 gives a wait of 14400
    /// seconds.
    /// </summary>
    public int alliance_mission_delay { get; set; } = 4;
    public int alliance_mission_skip { get; set; } = 250;
    public int alliance_transfer_boosters { get; set; } = 1000;
    public int alliance_rename_boosters { get; set; } = 20;

    public long season_start { get; set; }
    public int season_duration { get; set; }

    public int breakdown_a { get; set; }
    public int breakdown_b { get; set; }
    public int breakdown_c { get; set; }

    public int notification_launch_game_days { get; set; } = 3;

    /// <summary>Days without play before the reminder to come back.</summary>
    public int NotificationLaunchGame
    {
        // Shares its store with notification_launch_game_days, so setting either name changes
        // both.
        get => notification_launch_game_days;
        set => notification_launch_game_days = value;
    }
}
