using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Quendrix.LocalServer.Wire;

/// <summary>One peer's connection. Any thread may send or close, and none of that waits for the peer.</summary>
sealed class Link
{
    /// <summary>A peer that leaves this much unread is cut, so that it cannot fill the server's memory.</summary>
    public const int MAX_BACKLOG_BYTES = 32 << 20;

    readonly BlockingCollection<byte[]> m_outbox = [];
    readonly Socket m_socket;
    readonly ILinkHandler m_handler;
    readonly Thread m_reader;
    readonly Thread m_writer;
    long m_backlog;

    public Link(Socket a_socket, ILinkHandler a_handler)
    {
        m_socket = a_socket;
        m_handler = a_handler;
        m_reader = new Thread(_read) { IsBackground = true, Name = "Link reader" };
        m_writer = new Thread(_write) { IsBackground = true, Name = "Link writer" };
    }

    /// <summary>False once either side has ended the link; what is sent from then on is dropped.</summary>
    public bool IsOpen => !m_outbox.IsAddingCompleted;

    /// <summary>Whether the service has had its last call and both threads are gone.</summary>
    public bool HasEnded => !m_reader.IsAlive;

    /// <summary>Starts reading and writing; for the listener.</summary>
    public void Start()
    {
        m_writer.Start();
        m_reader.Start();
    }

    /// <summary>Waits until the link has ended; for the listener.</summary>
    public void Join() => m_reader.Join();

    /// <summary>Queues messages, given without endings, as one write; a large batch goes as a compressed block.</summary>
    public void Send(params IEnumerable<string> a_messages) => _queue(Framing.Pack(a_messages));

    /// <summary>Queues messages for a peer that reads plain lines only.</summary>
    public void SendPlain(params IEnumerable<string> a_messages) => _queue(Framing.Lines(a_messages));

    /// <summary>Takes no more requests, and ends the link once all that is queued has been written.</summary>
    public void Close()
    {
        lock (m_outbox)
            m_outbox.CompleteAdding();
    }

    /// <summary>Ends the link now, dropping whatever is still queued.</summary>
    public void Cut()
    {
        Close();
        _untilBroken(() => m_socket.Shutdown(SocketShutdown.Both));
    }

    void _queue(byte[] a_bytes)
    {
        lock (m_outbox)
        {
            if (!IsOpen)
                return;
            if (Interlocked.Add(ref m_backlog, a_bytes.Length) > MAX_BACKLOG_BYTES)
                Cut();
            else
                m_outbox.Add(a_bytes);
        }
    }

    void _read()
    {
        _untilBroken(() =>
        {
            foreach (var line in Framing.ReadRequests(m_socket).TakeWhile(_ => IsOpen))
                _serve(line);
        });
        Close();
        m_handler.Closed(this);
        m_writer.Join();
        m_socket.Dispose();
    }

    void _serve(string a_line)
    {
        try
        {
            m_handler.Received(this, a_line);
        }
        catch (Exception error)
        {
            // The server shares the player's process: one failed request must not end the game.
            Console.Error.WriteLine($"The local server failed on a request: {error}");
        }
    }

    void _write()
    {
        _untilBroken(() =>
        {
            m_socket.NoDelay = true;
            foreach (var bytes in m_outbox.GetConsumingEnumerable())
            {
                m_socket.Send(bytes);
                Interlocked.Add(ref m_backlog, -bytes.Length);
            }
        });
        Cut();
    }

    static void _untilBroken(Action a_work)
    {
        try
        {
            a_work();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // A broken socket is the ordinary end of a link.
        }
    }
}
