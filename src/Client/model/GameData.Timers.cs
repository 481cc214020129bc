/*
 * Keeps the timed jobs and bonuses in step with the server, and schedules local notifications for
 * the ends of constructions and recruitments. A push adds unknown entries and changes only the
 * timeout of known ones, so the stored objects stay the same. Notification ids are built from the
 * building's id, which lets pbs, pws and deleteBuilding cancel them without keeping a handle.
 */
namespace Quendrix.Client.Model;

// Timed jobs, bonuses, and the notifications that tell an absent player when a wait is over.
sealed partial class GameData
{
    /// <summary>Whether a bonus of a type runs now.</summary>
    public bool hasBonus(int a_type) => modifiers.Values.Any(bonus => bonus.type == a_type && bonus.timeout > Clock.now);

    /// <summary>The id of the notification for the end of a construction.</summary>
    public static string buildingNotification(int a_bid) => "b" + Utils.toText(a_bid);

    /// <summary>
    /// The prefix keeps it apart from the construction notification of the same building.
    /// </summary>
    static string _recruitNotification(int a_bid) => "w" + Utils.toText(Global.WAITING_RECRUIT) + Utils.toText(a_bid);

    /// <summary>
    /// A timeout of 0 becomes NO_TIME; 500 stays 500.
    /// </summary>
    static int _timeoutOrNone(int a_timeout) => a_timeout == 0 ? Global.NO_TIME : a_timeout;

    void _waitingsListener(Dictionary<int, Waiting> a_waitings)
    {
        foreach (var (key, job) in a_waitings)
        {
            if (!job.isWaiting)
                endWaiting?.Invoke(job.type, job.rid);
            else if (!waitings.TryAdd(key, job))
                waitings[key].timeout = _timeoutOrNone(job.timeout);
            else if (job.type == Global.WAITING_RECRUIT)
                _notifyWhenRecruited(job);
        }

        // Ended jobs are removed in a second pass, so every endWaiting handler still finds them in
        // waitings.
        foreach (var (key, job) in a_waitings)
        {
            if (!job.isWaiting)
                waitings.Remove(key);
        }
        refreshBuildings();
    }

    void _modifiersListerner(Dictionary<int, Modifier> a_modifiers)
    {
        var hasSeason = false;
        foreach (var (key, bonus) in a_modifiers)
        {
            // One flag for the whole push, so seasonUpdate is raised once even if several season
            // bonuses come.
            hasSeason |= bonus.type == Global.MODIFIER_SEASON;
            if (!modifiers.TryAdd(key, bonus))
                modifiers[key].timeout = _timeoutOrNone(bonus.timeout);
        }

        if (hasSeason)
            seasonUpdate?.Invoke();
        modifiersUpdate?.Invoke();
        refreshMissions();
    }

    void _notifyWhenBuilt(Building a_building, int a_now)
    {
        // Allies' buildings and finished ones get no notification. With created at 1000 and a_now
        // at 940, the delay is 60 seconds.
        if (!a_building.isAlly && a_building.created > a_now)
        {
            _notify(buildingNotification(a_building.id), a_building.created - a_now, a_building,
                "Notification.Building.Created.Short", "Notification.Building.Created.Long");
        }
    }

    void _notifyWhenRecruited(Waiting a_job)
    {
        // The building must be in the store, because its name goes into the text.
        if (a_job.timeout > Clock.now && buildings.TryGetValue(a_job.rid, out var building))
        {
            _notify(_recruitNotification(a_job.rid), a_job.timeout - Clock.now, building,
                "Notification.Building.Recruit.Short", "Notification.Building.Recruit.Long");
        }
    }

    void _notify(string a_id, int a_seconds, Building a_building, string a_titleKey, string a_textKey) =>
        m_notifications.addNotification(
            Global.NOTIF_CHANNEL_GENERAL,
            a_id,
            a_seconds,
            Global.strArgs(Global.getString(a_titleKey), Global.getApplicationName()),
            Global.strArgs(Global.getString(a_textKey), a_building.name));
}
