using System.Text;

namespace Quendrix.Engine.Devices;

/// <summary>What the machine keeps and does for the game outside its window. Main thread only.</summary>
public sealed partial class Device : IDisposable
{
    const int MAX_ANALYTICS_BYTES = 512 * 1024;

    static readonly TimeSpan QUIT_PATIENCE = TimeSpan.FromSeconds(0.3);

    readonly List<LocalNotification> m_recordedNotifications = [];

    Device(DeviceFolders a_folders, TimeProvider a_clock, IKeyring? a_keyring, DesktopNotifier? a_notifier)
    {
        DataFolder = Directory.CreateDirectory(a_folders.Data).FullName;
        CacheFolder = Directory.CreateDirectory(a_folders.Cache).FullName;
        AtomicFile.DeleteDrafts(DataFolder);
        AtomicFile.DeleteDrafts(CacheFolder);
        Clock = a_clock;
        Credential = new CredentialStore(DataFolder, a_keyring);
        Id = _loadId(Path.Combine(DataFolder, "device-id"));
        Settings = new SettingsStore(Path.Combine(DataFolder, "settings.json"));
        Analytics = new AnalyticsClient(new LogFile(Path.Combine(DataFolder, "analytics.jsonl"), MAX_ANALYTICS_BYTES), a_clock);
        Notifications = new NotificationCentre(a_clock, a_notifier is null ? _record : a_notifier.Show);
    }

    /// <summary>The folder of what must be kept. It exists.</summary>
    public string DataFolder { get; }

    /// <summary>The folder of what can be fetched again. It exists.</summary>
    public string CacheFolder { get; }

    /// <summary>32 random hexadecimal digits, made once for the data folder.</summary>
    public string Id { get; }

    /// <summary>The date and the time of day.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The user's preferences.</summary>
    public SettingsStore Settings { get; }

    /// <summary>The login credential.</summary>
    public CredentialStore Credential { get; }

    /// <summary>Local notifications.</summary>
    public NotificationCentre Notifications { get; }

    /// <summary>What an isolated device would have shown, oldest first.</summary>
    public IReadOnlyList<LocalNotification> RecordedNotifications => m_recordedNotifications;

    /// <summary>The record of use.</summary>
    public AnalyticsClient Analytics { get; }

    /// <summary>Push notifications.</summary>
    public PushService Push { get; } = new();

    /// <summary>The social network's SDK.</summary>
    public ISocialSdk Social { get; } = new DesktopSocialSdk();

    /// <summary>Does what has come due. Call it every frame, also while the window is minimised.</summary>
    public void Update() => Notifications.Update();

    /// <summary>Gives a new credential a moment to reach the keyring; failing that, the next run moves it there.</summary>
    public void Dispose() => Credential.Settled.Wait(QUIT_PATIENCE);

    void _record(LocalNotification a_notification, NotificationImportance _) => m_recordedNotifications.Add(a_notification);

    // Apart from the settings, so that damaged settings do not turn the machine into another one.
    static string _loadId(string a_path)
    {
        if (File.Exists(a_path) && Guid.TryParse(File.ReadAllText(a_path), out Guid stored))
            return stored.ToString("N");
        string id = Guid.NewGuid().ToString("N");
        return AtomicFile.TryWrite(a_path, Encoding.ASCII.GetBytes(id)) ? id : throw new IOException($"Cannot write {a_path}.");
    }
}
