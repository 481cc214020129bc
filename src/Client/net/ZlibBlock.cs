using System.IO.Compression;
using System.Text;

namespace Quendrix.Client.Net;

/// <summary>Inflates the compressed blocks of the game server.</summary>
static class ZlibBlock
{
    const int CHUNK_SIZE = 32768;

    /// <summary>The UTF-8 text of a whole zlib stream. Throws when it is corrupt, cut short or too large.</summary>
    public static string inflate(byte[] a_block)
    {
        using var inflater = new ZLibStream(new WholeInput(a_block), CompressionMode.Decompress);
        using var text = new MemoryStream();
        Span<byte> chunk = stackalloc byte[CHUNK_SIZE];
        while (inflater.Read(chunk) is > 0 and var count)
        {
            LineReader.checkSize(text.Length + count);
            text.Write(chunk[..count]);
        }

        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    // ZLibStream takes the end of its input for the end of the data, and would hand over half a message unchecked.
    sealed class WholeInput(byte[] a_bytes) : MemoryStream(a_bytes)
    {
        public override int Read(byte[] a_buffer, int a_offset, int a_count) => Position < Length
            ? base.Read(a_buffer, a_offset, a_count)
            : throw new InvalidDataException("the block is cut short");
    }
}
