using System.Net.Sockets;
using Quendrix.LocalServer.Chat;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;
using Quendrix.LocalServer.Tiles;
using Quendrix.LocalServer.Wire;

namespace Quendrix.LocalServer;

/// <summary>The game, chat and tile services, running in this process on loopback until disposed.</summary>
public sealed class ServerHost : IDisposable
{
    readonly Stack<IDisposable> m_running = [];

    /// <summary>Loads the world and listens at once.</summary>
    /// <exception cref="ServerStartException">A port is taken, or the data folder cannot be used.</exception>
    public ServerHost(ServerOptions a_options)
    {
        // First, since it needs no rules, which may still be loading.
        TilePort = _listen(a_options.TilePort, port => new TileService(port)).Port;
        var file = new WorldFile(a_options.DataFolder, a_options.Warn);
        Service = _try($"cannot use the folder {a_options.DataFolder}", () => new GameService(file.Load(), a_options));
        // Stopped after the links, so that the final save follows the last request.
        m_running.Push(new Caretaker(Service, file, a_options.Warn));
        GamePort = _listen(a_options.GamePort, port => new Listener(port, Service)).Port;
        Chat = _listen(a_options.ChatPort, port => new ChatService(port, Service));
    }

    /// <summary>The ports really in use.</summary>
    public int GamePort { get; }
    public int ChatPort => Chat.Port;
    public int TilePort { get; }

    /// <summary>The game service, with the controls that tests use.</summary>
    internal GameService Service { get; }

    /// <summary>The chat service, with its links and reports.</summary>
    internal ChatService Chat { get; }

    /// <summary>Starts reading the rules in the background, for a server that is soon to start.</summary>
    public static void Preload() => Task.Run(() => Catalogue.Default);

    /// <summary>Ends every link and saves the world.</summary>
    public void Dispose()
    {
        while (m_running.TryPop(out var service))
            service.Dispose();
    }

    T _listen<T>(int a_port, Func<int, T> a_start) where T : IDisposable
    {
        var service = _try($"cannot listen on port {a_port}; is the game already running?", () => a_start(a_port));
        m_running.Push(service);
        return service;
    }

    T _try<T>(string a_problem, Func<T> a_step)
    {
        try
        {
            return a_step();
        }
        catch (Exception error) when (error is SocketException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new ServerStartException($"The local server {a_problem} ({error.GetBaseException().Message})", error);
        }
    }
}
