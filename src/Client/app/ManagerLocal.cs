using System.Globalization;
using Quendrix.Client.Model;
using Quendrix.Engine.Devices;
using Quendrix.Engine.Graphics;

namespace Quendrix.Client.App;

/// <summary>Local notifications by name, for each of the players who share the device.</summary>
sealed class ManagerLocal : ILocalNotifications
{
    public const int IMPORTANCE_NONE = (int)NotificationImportance.None;
    public const int IMPORTANCE_LOW = (int)NotificationImportance.Low;
    public const int IMPORTANCE_DEFAULT = (int)NotificationImportance.Default;
    public const int IMPORTANCE_HIGHT = (int)NotificationImportance.High;

    /// <summary>Seconds added to every delay, in which a running game withdraws what the player has seen happen.</summary>
    public const int offsetDelay = 10;

    const string SETTING = "notifications";

    readonly NotificationCentre m_centre;
    readonly SettingsStore m_settings;

    // The device knows notifications by number; the keys here read "player-name".
    readonly OrderedDictionary<string, int> m_notification_ids = [];
    string m_notification_pid = "";
    int m_notification_counter = 1;

    /// <summary>Makes the manager, and makes it the <see cref="instance"/>.</summary>
    public ManagerLocal(NotificationCentre a_centre, SettingsStore a_settings) =>
        (m_centre, m_settings, instance) = (a_centre, a_settings, this);

    /// <summary>The manager made last.</summary>
    public static ManagerLocal instance { get; private set; } = null!;

    /// <summary>Whether <see cref="initForPlayer"/> has run.</summary>
    public bool ready { get; private set; }

    /// <summary>The icon of the notifications to come, if any.</summary>
    public string? smallIcon { get; set; }

    /// <summary>The colour of the notifications to come, if any.</summary>
    public Color? color { get; set; }

    /// <summary>Turns to a player, and loads every player's numbers so that none is handed out twice.</summary>
    public void initForPlayer(string a_pid)
    {
        ready = true;
        m_notification_pid = a_pid;
        m_notification_counter = 1;
        m_notification_ids.Clear();
        foreach (string entry in m_settings.GetString(SETTING).Split(','))
        {
            if (entry.Split('=') is [string key, string text] && int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            {
                m_notification_ids[key] = number;
                _reserve(number);
            }
        }
    }

    /// <summary>Registers a channel, named by its id when it has no name.</summary>
    public void registerChannel(string a_channel, string? a_name, string a_description, int a_importance) =>
        m_centre.Register(new(a_channel, a_name ?? a_channel, a_description, (NotificationImportance)a_importance));

    /// <summary>Cancels and forgets the current player's notifications.</summary>
    public void clearAll()
    {
        m_notification_counter = 1;
        foreach ((string key, int number) in m_notification_ids.ToArray())
        {
            if (key.StartsWith(_key(""), StringComparison.Ordinal))
            {
                m_centre.Cancel(number);
                m_notification_ids.Remove(key);
            }
            else
                _reserve(number);
        }

        _save();
    }

    /// <summary>Schedules a notification, or moves the one that already has this id.</summary>
    public void addNotification(string a_channel, string a_id, long a_seconds, string a_title, string a_text)
    {
        if (!m_notification_ids.TryGetValue(_key(a_id), out int number))
        {
            m_notification_ids[_key(a_id)] = number = m_notification_counter++;
            _save();
        }

        // Delays come from the server, and one that left the calendar would throw.
        DateTimeOffset time = m_centre.Now.AddSeconds(Math.Clamp(a_seconds, int.MinValue, int.MaxValue) + offsetDelay);
        m_centre.Schedule(number, new(a_title, a_text, time) { AutoCancel = true, SmallIcon = smallIcon, Color = color },
            a_channel);
    }

    /// <summary>Cancels and forgets one notification of the current player, if it is held.</summary>
    public void removeNotification(string a_id)
    {
        if (!m_notification_ids.Remove(_key(a_id), out int number))
            return;
        _save();
        m_centre.Cancel(number);
    }

    string _key(string a_id) => $"{m_notification_pid}-{a_id}";

    void _reserve(int a_number) => m_notification_counter = Math.Max(m_notification_counter, a_number + 1);

    void _save() => m_settings.SetString(SETTING,
        string.Join(',', m_notification_ids.Select(entry => $"{entry.Key}={Utils.toText(entry.Value)}")));
}
