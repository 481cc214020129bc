using System.Net.Sockets;
using System.Text;
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

/// <summary>An open TCP connection that carries lines of text: to the game server or to the chat service.</summary>
sealed class TcpLink : IDisposable
{
    /// <summary>The longest that opening a link, or a write to a peer that no longer reads, holds the caller.</summary>
    public const int TIMEOUT_MS = 5000;

    readonly Socket m_socket;
    readonly NetworkStream m_stream;

    TcpLink(Socket a_socket, int a_writeTimeoutMs)
    {
        m_socket = a_socket;
        m_socket.NoDelay = true;
        m_stream = new NetworkStream(a_socket, ownsSocket: true) { WriteTimeout = a_writeTimeoutMs };
    }

    /// <summary>Whether the socket was still up at its last read or write.</summary>
    public bool connected => m_socket.Connected;

    /// <summary>Opens a link; null when the host refuses, is unknown or does not answer in time.</summary>
    public static TcpLink? open(string a_host, int a_port, int a_writeTimeoutMs = TIMEOUT_MS)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.ConnectAsync(a_host, a_port).WaitAsync(TimeSpan.FromMilliseconds(TIMEOUT_MS)).GetAwaiter().GetResult();
            return new TcpLink(socket, a_writeTimeoutMs);
        }
        catch (Exception failure) when (failure is SocketException or IOException or TimeoutException or ArgumentException)
        {
            _trace(failure);
            socket.Dispose();
            return null;
        }
    }

    /// <summary>The text without its line breaks, each of which would start another line at the peer.</summary>
    public static string oneLine(string a_text) => a_text.Replace("\r", "").Replace("\n", "");

    /// <summary>
    /// Runs <paramref name="a_read"/> on a background thread until it returns or fails, as it does once the link is lost
    /// or disposed of; then runs <paramref name="a_ended"/> there.
    /// </summary>
    public void startReading(Action<LineReader> a_read, Action a_ended) => new Thread(() =>
    {
        try
        {
            a_read(new LineReader(m_stream));
        }
        catch (Exception failure)
        {
            _trace(failure);
        }

        a_ended();
    })
    { IsBackground = true, Name = "link reader" }.Start();

    /// <summary>Writes the text as one line with its carriage return. A failure closes the link and so ends its reader.</summary>
    public void send(string a_text)
    {
        try
        {
            m_stream.Write(Encoding.UTF8.GetBytes(oneLine(a_text) + '\r'));
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            _trace(failure);
            Dispose();
        }
    }

    /// <summary>Closes the link. Any thread may call it, more than once.</summary>
    public void Dispose() => m_stream.Dispose();

    static void _trace(Exception a_failure) => Log.trace("Exception: " + a_failure.Message);
}
