using static System.Environment;

namespace Quendrix.Engine.Devices;

/// <summary>The full paths of the folder of what must be kept, and of the folder of what can be fetched again.</summary>
readonly record struct DeviceFolders(string Data, string Cache)
{
    /// <summary>Everything inside one folder.</summary>
    public static DeviceFolders Inside(string a_folder)
    {
        string data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(a_folder));
        return new DeviceFolders(data, Path.Combine(data, "cache"));
    }

    /// <summary>Where this system keeps a user's files for the program of that name.</summary>
    public static DeviceFolders OfUser(string a_name)
    {
        DeviceFolders folders = Inside(Path.Combine(_special(SpecialFolder.LocalApplicationData), a_name));
        return OperatingSystem.IsWindows() ? folders : folders with { Cache = Path.Combine(_unixCaches(), a_name) };
    }

    static string _unixCaches() => GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] chosen
        ? chosen
        : Path.Combine(_special(SpecialFolder.UserProfile), OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");

    static string _special(SpecialFolder a_folder) => GetFolderPath(a_folder, SpecialFolderOption.DoNotVerify);
}
