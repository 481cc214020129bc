namespace Quendrix.Engine.Devices;

/// <summary>Holds notifications by id and shows each when its time comes, for as long as the program runs.</summary>
public sealed class NotificationCentre(TimeProvider a_clock, Action<LocalNotification, NotificationImportance> a_show)
{
    readonly Dictionary<string, NotificationChannel> m_channels = [];
    readonly Dictionary<int, (LocalNotification Notification, string Channel)> m_scheduled = [];

    /// <summary>The device's local time, against which fire times are compared.</summary>
    public DateTimeOffset Now => a_clock.GetLocalNow();

    /// <summary>Adds a channel, or replaces the one of the same id.</summary>
    public void Register(NotificationChannel a_channel) => m_channels[a_channel.Id] = a_channel;

    /// <summary>Schedules a notification; one that is waiting under the same id is updated in place.</summary>
    public void Schedule(int a_id, LocalNotification a_notification, string a_channel) =>
        m_scheduled[a_id] = (a_notification, a_channel);

    /// <summary>The notification waiting under an id, if any.</summary>
    public LocalNotification? Scheduled(int a_id) => m_scheduled.GetValueOrDefault(a_id).Notification;

    /// <summary>Withdraws the notification waiting under an id, if any.</summary>
    public void Cancel(int a_id) => m_scheduled.Remove(a_id);

    /// <summary>Shows the notifications that are due.</summary>
    public void Update()
    {
        DateTimeOffset now = a_clock.GetUtcNow();
        foreach ((int id, (LocalNotification notification, string channel)) in m_scheduled)
        {
            if (notification.FireTime > now)
                continue;
            m_scheduled.Remove(id);
            var importance = m_channels.GetValueOrDefault(channel)?.Importance ?? NotificationImportance.Default;
            if (importance != NotificationImportance.None)
                a_show(notification, importance);
        }
    }
}
