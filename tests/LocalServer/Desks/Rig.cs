using System.Collections.Concurrent;
using Quendrix.LocalServer.Desks;
using Quendrix.Tests;

namespace Quendrix.LocalServer.Tests.Desks;

/// <summary>A server on free ports and a folder of its own, with a clock that the test moves and no luck either way.</summary>
sealed class Rig : TimeProvider, IDisposable
{
    public const int START = 1_800_000_000;

    readonly TempFolder m_folder = new();
    readonly List<Caller> m_callers = [];

    public Rig(bool a_sample = false, SampleSize? a_size = null)
    {
        Options = new()
        {
            DataFolder = m_folder.Path,
            Sample = a_sample,
            SampleSize = a_size ?? new(),
            Time = this,
            Seed = 1,
            GamePort = 0,
            ChatPort = 0,
            TilePort = 0,
            Journal = Journal.Enqueue,
            Warn = Warnings.Enqueue,
        };
        Host = _start();
    }

    public ServerOptions Options { get; }
    public ServerHost Host { get; private set; }
    public GameService Service => Host.Service;
    public ConcurrentQueue<string> Journal { get; } = [];
    public ConcurrentQueue<string> Warnings { get; } = [];
    public string SavePath => m_folder["world.json"];
    public int Now { get; set; } = START;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Now);

    /// <summary>A link that has had the catalogue, in English, for Canada.</summary>
    public Caller Connect()
    {
        var caller = new Caller(this);
        m_callers.Add(caller);
        caller.Send("init|1|1|1|2|25200|1");
        return caller;
    }

    public Caller Guest(string a_nickname = "joueur_1")
    {
        var caller = Connect();
        caller.Id = caller.Send($"auth|2|25200|device-{a_nickname}|{a_nickname}").Answer().Int(4);
        return caller;
    }

    /// <summary>Lets time pass, and does what the server does unasked.</summary>
    public void Wait(int a_seconds)
    {
        Now += a_seconds;
        Service.Tick();
    }

    public T Read<T>(Func<Game, T> a_look) => Service.Arrange(a_look);

    /// <summary>Decides every chance from now on.</summary>
    public void SetLuck(bool a_lucky) => Service.Arrange(game => game.Luck.Rigged = a_lucky);

    public void Restart(Action? a_meanwhile = null)
    {
        Host.Dispose();
        a_meanwhile?.Invoke();
        Host = _start();
    }

    public void Dispose()
    {
        m_callers.ForEach(caller => caller.Dispose());
        Host.Dispose();
        m_folder.Dispose();
        Assert.Empty(Warnings);
    }

    ServerHost _start()
    {
        var host = new ServerHost(Options);
        host.Service.Arrange(game => game.Luck.Rigged = false);
        return host;
    }
}
