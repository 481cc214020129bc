using System.Net;
using System.Net.Sockets;

namespace Quendrix.LocalServer.Wire;

/// <summary>Accepts line links on a loopback port and hands their lines to one service.</summary>
sealed class Listener : IDisposable
{
    readonly Socket m_socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly List<Link> m_links = [];
    readonly ILinkHandler m_handler;
    readonly Thread m_thread;
    volatile bool m_stopping;

    /// <summary>Listens at once; port 0 takes a free one. A taken port throws <see cref="SocketException"/>.</summary>
    public Listener(int a_port, ILinkHandler a_handler)
    {
        m_handler = a_handler;
        try
        {
            m_socket.Bind(new IPEndPoint(IPAddress.Loopback, a_port));
            m_socket.Listen();
        }
        catch
        {
            m_socket.Dispose();
            throw;
        }
        Port = ((IPEndPoint)m_socket.LocalEndPoint!).Port;
        m_thread = new Thread(_accept) { IsBackground = true, Name = $"Listener {Port}" };
        m_thread.Start();
    }

    /// <summary>The port really in use.</summary>
    public int Port { get; }

    /// <summary>The links open at this moment, logged in or not.</summary>
    public Link[] Links
    {
        get
        {
            lock (m_links)
                return [.. m_links.Where(link => link.IsOpen)];
        }
    }

    /// <summary>Cuts every link and waits for its last call: never call this while holding the service's lock.</summary>
    public void Dispose()
    {
        m_stopping = true;
        m_socket.Dispose();
        m_thread.Join();
        // With the accepting thread gone, nothing changes the list any more.
        m_links.ForEach(link => link.Cut());
        m_links.ForEach(link => link.Join());
    }

    void _accept()
    {
        while (!m_stopping)
        {
            try
            {
                var link = new Link(m_socket.Accept(), m_handler);
                lock (m_links)
                {
                    m_links.RemoveAll(old => old.HasEnded);
                    m_links.Add(link);
                    link.Start();
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // The listener is stopping, or a peer gave up before it was accepted.
            }
        }
    }
}
