using System.Globalization;
using Quendrix.Engine.Core;

namespace Quendrix.Engine.Devices;

public sealed partial class Device
{
    const string PROGRAM = "quendrix";
    const int MAX_LOG_BYTES = 2 * 1024 * 1024;

    /// <summary>The real machine. From now on <see cref="EngineLog"/> goes to a file in the data folder.</summary>
    /// <param name="a_applicationName">The name that the desktop shows on notifications and in its keyring.</param>
    /// <param name="a_dataFolder">Where everything is stored; by default the user's own data and cache folders.</param>
    /// <exception cref="Exception">A folder is unusable, see <see cref="AtomicFile.IsDiskError"/>.</exception>
    public static Device Desktop(string a_applicationName, string? a_dataFolder = null)
    {
        DeviceFolders folders = a_dataFolder is null ? DeviceFolders.OfUser(PROGRAM) : DeviceFolders.Inside(a_dataFolder);
        var log = new LogFile(Path.Combine(folders.Data, PROGRAM + ".log"), MAX_LOG_BYTES);
        EngineLog.Sink = line => log.Write(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {line}"));
        IKeyring? keyring = _systemKeyring(a_applicationName, folders.Data);
        return new Device(folders, TimeProvider.System, keyring, new DesktopNotifier(a_applicationName));
    }

    /// <summary>A machine that touches nothing outside one folder, and whose calendar moves with the frames.</summary>
    public static Device Isolated(string a_folder) => new(DeviceFolders.Inside(a_folder), new FrameTimeProvider(), null, null);

    static IKeyring? _systemKeyring(string a_applicationName, string a_folder)
    {
        if (OperatingSystem.IsWindows())
            return new WindowsKeyring(Path.Combine(a_folder, CredentialStore.ENTRY + ".dpapi"));
        if (!OperatingSystem.IsLinux())
            return null;
        return new SecretServiceKeyring($"{a_applicationName} ({a_folder})",
            new() { ["application"] = PROGRAM, ["entry"] = CredentialStore.ENTRY, ["folder"] = a_folder });
    }
}
