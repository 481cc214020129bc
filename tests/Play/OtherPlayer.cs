using Quendrix.Client.Model;
using Quendrix.LocalServer.Tests.Wire;

namespace Quendrix.Play.Tests;

/// <summary>A second player on a playthrough's server: a guest on a bare socket, who writes what the test dictates.</summary>
sealed class OtherPlayer : IDisposable
{
    const string DEVICE = "other-device";

    readonly Playthrough m_play;
    readonly Peer m_game;
    Peer? m_chat;
    int m_sent;

    /// <summary>Logs in; on a sample server, as a developed player who leads an alliance of their own.</summary>
    public OtherPlayer(Playthrough a_play, string a_nickname = "joueur_2")
    {
        (m_play, Nickname, m_game) = (a_play, a_nickname, new(a_play.Host.GamePort));
        Send("auth", Global.BUILD_CODE, DEVICE, Nickname);
    }

    public string Nickname { get; }

    /// <summary>The account as the server has it.</summary>
    public LocalServer.State.Player Account => m_play.Server.Arrange(game => game.World.Account(Nickname)!);

    /// <summary>Sends a request, waits until it is served, and lets the client hear what comes of it.</summary>
    public void Send(string a_code, params object[] a_args)
    {
        m_game.Write(string.Join('|', [a_code, ++m_sent, .. a_args]));
        m_play.Await(() => m_play.Server.Links.Any(link => link.Nickname == Nickname && link.Handled == m_sent));
        m_play.Settle();
    }

    /// <summary>Their link to the chat, logged in and welcomed at the first call.</summary>
    public Peer Chat()
    {
        if (m_chat is not null)
            return m_chat;
        m_chat = new(m_play.Host.ChatPort);
        m_chat.Write($"auth|{DEVICE}|{Nickname}||0|0|0|0");
        Assert.StartsWith("welcome|", m_chat.Read());
        return m_chat;
    }

    public void Dispose()
    {
        m_chat?.Dispose();
        m_game.Dispose();
    }
}
