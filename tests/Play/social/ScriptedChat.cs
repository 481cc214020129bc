using System.Net;
using System.Net.Sockets;
using System.Text;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;

namespace Quendrix.Play.Tests.Social;

/// <summary>Takes the place of the chat service, to read the client's very lines and to write any others.</summary>
sealed class ScriptedChat : IDisposable
{
    const int PATIENCE_MS = 20_000;

    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    TcpClient m_client = new();

    public ScriptedChat()
    {
        m_listener.Start();
        Global.chat_port = ((IPEndPoint)m_listener.LocalEndpoint).Port;
    }

    /// <summary>Has the player open the chat, and takes the connection that this makes.</summary>
    public ChatView Accept(Playthrough a_play)
    {
        a_play.Click(a_play.Game.view.chat);
        a_play.Await(m_listener.Pending);
        m_client.Dispose();
        m_client = m_listener.AcceptTcpClient();
        m_client.ReceiveTimeout = PATIENCE_MS;
        a_play.Wait(0.5);
        return a_play.Game.uiChat.view;
    }

    /// <summary>The client's next line, without its carriage return.</summary>
    public string Read()
    {
        List<byte> line = [];
        while (m_client.GetStream().ReadByte() is >= 0 and not '\r' and var next)
            line.Add((byte)next);
        return Encoding.UTF8.GetString([.. line]);
    }

    public void Write(params string[] a_lines) =>
        m_client.GetStream().Write(Encoding.UTF8.GetBytes(string.Join('\n', a_lines) + '\n'));

    /// <summary>Ends the stream and waits until the client has read it to its end.</summary>
    public void HangUp(Playthrough a_play)
    {
        m_client.Client.Shutdown(SocketShutdown.Send);
        a_play.Await(() => !a_play.Game.uiChat.connected);
        a_play.Settle();
    }

    public void Dispose()
    {
        m_client.Dispose();
        m_listener.Dispose();
    }
}
