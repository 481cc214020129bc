using Quendrix.Engine.Core;

namespace Quendrix.Engine.Devices;

/// <summary>Whole files that hold either their old or their new contents, whenever the process or the power stops.</summary>
public static class AtomicFile
{
    const string DRAFT_EXTENSION = ".tmp";

    /// <summary>A younger draft may be in the hands of another process on the same folder.</summary>
    static readonly TimeSpan DRAFT_LIFETIME = TimeSpan.FromMinutes(1);

    /// <summary>Replaces or creates a file that only the user can read. False, and logged, when the disk refuses.</summary>
    public static bool TryWrite(string a_path, ReadOnlySpan<byte> a_contents)
    {
        string draft = $"{a_path}.{Guid.NewGuid():N}{DRAFT_EXTENSION}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(a_contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, a_path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            EngineLog.Write($"Cannot write {a_path}: {error.Message}");
            TryDelete(draft);
            return false;
        }
    }

    /// <summary>The contents of a file; null when it is missing or, which is logged, unreadable.</summary>
    public static byte[]? TryRead(string a_path)
    {
        try
        {
            return File.Exists(a_path) ? File.ReadAllBytes(a_path) : null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            EngineLog.Write($"Cannot read {a_path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Deletes a file if it exists. A refusal is logged.</summary>
    public static void TryDelete(string a_path)
    {
        try
        {
            if (File.Exists(a_path))
                File.Delete(a_path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            EngineLog.Write($"Cannot delete {a_path}: {error.Message}");
        }
    }

    /// <summary>Deletes the drafts that killed processes left in a folder, and nothing else.</summary>
    internal static void DeleteDrafts(string a_folder)
    {
        foreach (string path in Directory.GetFiles(a_folder, "*" + DRAFT_EXTENSION))
        {
            string mark = Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.');
            if (Guid.TryParseExact(mark, "N", out _) && DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > DRAFT_LIFETIME)
                TryDelete(path);
        }
    }

    /// <summary>Whether an exception is the file system's refusal, and no fault of the program.</summary>
    public static bool IsDiskError(Exception a_error) => a_error is IOException or UnauthorizedAccessException;
}
