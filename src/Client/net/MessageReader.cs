using System.Text;
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>Cuts the game server's stream into messages: plain lines, and zlib blocks announced by a header line.</summary>
sealed class MessageReader(LineReader a_lines)
{
    const char BLOCK = '1';
    const char PREFIXED_BLOCK = '2';

    // A "2" header is the mark, two digits of prefix length, then the block's length.
    const int PREFIXED_LENGTH_AT = 3;

    /// <summary>Waits for the next line or block and gives its messages. Throws when the stream ends or is corrupt.</summary>
    public string[] read()
    {
        string text = a_lines.readLine();
        while (text is [BLOCK or PREFIXED_BLOCK, ..])
            text = _readBlock(text);
        return text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    // Gives the empty text for a header that is not valid.
    string _readBlock(string a_header)
    {
        if (a_header[0] == BLOCK)
            return Fields.tryInt(a_header.AsSpan(1)) is { } size ? _inflate("", size) : "";

        if (a_header.Length <= PREFIXED_LENGTH_AT
            || Fields.tryInt(a_header.AsSpan(1..PREFIXED_LENGTH_AT)) is not { } prefixLength
            || Fields.tryInt(a_header.AsSpan(PREFIXED_LENGTH_AT)) is not { } length)
            return "";

        Log.trace($"need uncompress {length} bytes");
        return _inflate(a_header.Substring(1, prefixLength), length);
    }

    string _inflate(string a_prefix, int a_length)
    {
        LineReader.checkSize(a_length);
        if (a_length == 0)
            return "";

        byte[] block = new byte[Encoding.UTF8.GetByteCount(a_prefix) + a_length];
        int filled = Encoding.UTF8.GetBytes(a_prefix, block);
        a_lines.readBytes(block.AsSpan(filled));
        return ZlibBlock.inflate(block);
    }
}
