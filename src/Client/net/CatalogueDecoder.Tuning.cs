/*
 * Applies the server's tuning values to Config. The message is a count followed by records that
 * start with a key, and TUNING maps that key to the setter that reads the value after it.
 * _readTuning calls notifyReady once the values are in.
 */
namespace Quendrix.Client.Net;

// The tuning values. Keys that are not listed mean nothing to this client.
static partial class CatalogueDecoder
{
    /// <summary>
    /// A setter gets the record with its key already read, so its single read takes the value. Key
    /// 35 is read as 64 bits; the others must fit an int, or the read throws.
    /// </summary>
    static readonly Dictionary<int, Action<Fields>> TUNING = new()
    {
        [1] = value => config.mission_time_booster = value.readInt(),
        [2] = value => config.mission_credit_booster = value.readInt(),
        [3] = value => config.booster_2_min = value.readInt(),
        [4] = value => config.booster_2_credit = value.readInt(),
        [5] = value => config.hire_time = value.readInt(),
        [6] = value => config.enlarge_garage_booster = value.readInt(),
        [7] = value => config.enlarge_garage_time = value.readInt(),
        [8] = value => config.enlarge_garage_discount = value.readInt(),
        [9] = value => config.enlarge_room_booster = value.readInt(),
        [10] = value => config.enlarge_room_time = value.readInt(),
        [11] = value => config.enlarge_room_discount = value.readInt(),
        [12] = value => config.direction_level_upgrade = value.readInt(),
        [13] = value => config.workshop_dlevel_size = value.readInt(),
        [14] = value => config.workshop_checkup_time = value.readInt(),
        [15] = value => config.alliance_create_boosters = value.readInt(),
        [16] = value => config.alliance_range = value.readInt(),
        [17] = value => config.alliance_reinforcement = value.readInt(),
        [22] = value => config.alliance_mission_delay = value.readInt(),
        [25] = value => config.alliance_mission_skip = value.readInt(),
        [32] = value => config.notification_launch_game_days = value.readInt(),
        [33] = value => config.alliance_transfer_boosters = value.readInt(),
        [34] = value => config.mission_booster_max = value.readInt(),
        [35] = value => config.season_start = value.readLong(),
        [36] = value => config.season_duration = value.readInt(),
        [37] = value => config.breakdown_a = value.readInt(),
        [38] = value => config.breakdown_b = value.readInt(),
        [39] = value => config.breakdown_c = value.readInt(),
        [40] = value => config.alliance_rename_boosters = value.readInt(),
    };

    static void _readTuning(Fields a_in)
    {
        // A count of 0 or less ends here, without notifyReady.
        if (a_in.readInt() is not (> 0 and var count))
            return;

        // Example: 2, 1, 30, 18, 5 makes records of 4 / 2 = 2 fields; key 1 sets
        // mission_time_booster to 30, and 18, which is not listed, is passed over. A count with
        // nothing after it gives no records.
        foreach (var record in a_in.readRecordsIfAny(count))
            TUNING.GetValueOrDefault(record.readInt())?.Invoke(record);
        // Comes after the loop, so a malformed value, which throws, keeps it from being called.
        config.notifyReady();
    }
}
