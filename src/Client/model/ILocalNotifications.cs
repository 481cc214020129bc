namespace Quendrix.Client.Model;

/// <summary>Notices that the device shows later, even while the player is away.</summary>
interface ILocalNotifications
{
    /// <summary>Schedules a notification, in place of any other with the same id.</summary>
    void addNotification(string a_channel, string a_id, long a_seconds, string a_title, string a_message);

    /// <summary>Cancels a notification, if it is scheduled.</summary>
    void removeNotification(string a_id);
}
