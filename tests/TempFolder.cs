namespace Quendrix.Tests;

/// <summary>An empty folder that lasts as long as one test.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quendrix-").FullName;

    /// <summary>The path of a file in the folder.</summary>
    public string this[string a_name] => System.IO.Path.Combine(Path, a_name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
