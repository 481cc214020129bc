using System.Text;

namespace Quendrix.Client.Net;

/// <summary>Reads UTF-8 lines, and runs of raw bytes between them, from a stream that arrives in pieces of any size.</summary>
sealed class LineReader(Stream a_stream)
{
    /// <summary>The most bytes that a peer can make the client hold for one line or block.</summary>
    public const int MAX_SIZE = 64 << 20;

    const int INITIAL_SIZE = 32768;

    byte[] m_buffer = new byte[INITIAL_SIZE];

    // The bytes received and not yet handed out.
    int m_start;
    int m_end;

    /// <summary>Waits for the next line, without its line feed. Throws at the end of the stream and above the limit.</summary>
    public string readLine()
    {
        int searched = 0;
        int found;
        while ((found = m_buffer.AsSpan((m_start + searched)..m_end).IndexOf((byte)'\n')) < 0)
        {
            searched = m_end - m_start;
            checkSize(searched);
            _fill();
        }

        string line = Encoding.UTF8.GetString(m_buffer, m_start, searched + found);
        m_start += searched + found + 1;
        return line;
    }

    /// <summary>Waits until <paramref name="a_bytes"/> is filled. Throws at the end of the stream.</summary>
    public void readBytes(Span<byte> a_bytes)
    {
        int buffered = Math.Min(a_bytes.Length, m_end - m_start);
        m_buffer.AsSpan(m_start, buffered).CopyTo(a_bytes);
        m_start += buffered;
        a_stream.ReadExactly(a_bytes[buffered..]);
    }

    /// <summary>Throws for a size that is negative or above <see cref="MAX_SIZE"/>.</summary>
    public static void checkSize(long a_size)
    {
        if (a_size is < 0 or > MAX_SIZE)
            throw new InvalidDataException($"a size of {a_size} bytes is out of bounds");
    }

    void _fill()
    {
        if (m_start > 0)
        {
            m_buffer.AsSpan(m_start..m_end).CopyTo(m_buffer);
            (m_start, m_end) = (0, m_end - m_start);
        }

        // The longest line still needs room for its line feed.
        if (m_end == m_buffer.Length)
            Array.Resize(ref m_buffer, 2 * m_end < MAX_SIZE ? 2 * m_end : MAX_SIZE + 1);

        m_end += a_stream.ReadAtLeast(m_buffer.AsSpan(m_end), 1);
    }
}
