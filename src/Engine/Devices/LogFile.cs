using System.Text;

namespace Quendrix.Engine.Devices;

/// <summary>The latest lines written, in a file and its ".old" forerunner that together stay within a size.</summary>
public sealed class LogFile(string a_path, int a_maxBytes)
{
    const int MAX_BYTES_PER_CHAR = 3;

    readonly int m_maxFileBytes = a_maxBytes / 2;

    /// <summary>The file of the newest lines.</summary>
    public string Path => a_path;

    /// <summary>Appends a line, cut if it could fill a file on its own. One thread at a time.</summary>
    public void Write(string a_line)
    {
        int maxChars = m_maxFileBytes / MAX_BYTES_PER_CHAR - 1;
        byte[] bytes = Encoding.UTF8.GetBytes(a_line[..Math.Min(a_line.Length, maxChars)] + "\n");
        try
        {
            var file = new FileInfo(a_path);
            if (file.Exists && file.Length + bytes.Length > m_maxFileBytes)
                file.MoveTo(a_path + ".old", overwrite: true);
            File.AppendAllBytes(a_path, bytes);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A log that cannot be written has nowhere to say so, and is no reason to stop the game.
        }
    }
}
