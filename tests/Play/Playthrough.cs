using System.Runtime.CompilerServices;
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Devices;
using Quendrix.Engine.Hosting;
using Quendrix.LocalServer;
using Quendrix.Tests;

namespace Quendrix.Play.Tests;

/// <summary>
/// The whole client on the headless host, against a local server of its own. Before every frame both ends have read all
/// that the other wrote, and during it the server waits, so a run does not depend on the machine's speed. A missing text or
/// a dropped message fails it.
/// </summary>
sealed partial class Playthrough : IDisposable
{
    const int SEED = 7;

    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(20);

    readonly TempFolder m_folder = new();
    readonly ManualTime m_time = new();
    readonly List<string> m_faults = [];
    readonly Setup m_setup;
    Application m_application = null!;

    /// <summary>Starts the server and the client, which has not run a frame yet.</summary>
    public Playthrough(Setup? a_setup = null)
    {
        m_setup = a_setup ?? new();
        Host = new(new ServerOptions
        {
            DataFolder = Path.Combine(m_setup.Files ?? m_folder.Path, "server"),
            Sample = m_setup.Sample,
            SampleSize = m_setup.SampleSize,
            Developer = m_setup.Dev,
            DailyRewards = m_setup.DailyRewards,
            Time = m_time,
            Seed = SEED,
            GamePort = 0,
            ChatPort = 0,
            TilePort = 0,
            Warn = _warned,
        });
        TextManager.missingKey += _missingKey;
        _launch();
    }

    public ServerHost Host { get; }

    /// <summary>The game service, to arrange the world and to read it.</summary>
    public GameService Server => Host.Service;

    /// <summary>The window and its user.</summary>
    public HeadlessHost User { get; private set; } = null!;

    public Device Device { get; private set; } = null!;

    /// <summary>The client's requests as "code|arguments", without their ids; clear it to watch from here on.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>For a test that sends garbage on purpose.</summary>
    public bool ToleratesBadMessages { get; set; }

    /// <summary>The game time since the start, over all runs of the client.</summary>
    public TimeSpan Elapsed => m_time.Elapsed;

    public Game Game => Game.instance;

    public GameData Store => GameData.instance;

    /// <summary>A guest in the game scene, with the state loaded: on the sample world, unless the setup says otherwise.</summary>
    public static Playthrough InGame(Setup? a_setup = null)
    {
        var play = new Playthrough(a_setup ?? new() { Sample = true });
        play.Reach<Title>();
        play.Click("Account.Guest");
        play.Reach<Game>();
        return play;
    }

    /// <summary>Quits the client and starts it again, on the same device and server.</summary>
    public void Restart()
    {
        _quit();
        _launch();
    }

    /// <summary>Runs frames until a scene is on show and settled.</summary>
    public T Reach<T>() where T : SceneBase
    {
        User.Step();
        Until(() => SceneBase.current is T and not Game { ready: false } && !Main.instance.isFading, a_seconds: 10);
        return (T)SceneBase.current;
    }

    /// <summary>Runs frames until something holds, and fails if it does not within some game time.</summary>
    public void Until(Func<bool> a_holds, double a_seconds = 600, [CallerArgumentExpression(nameof(a_holds))] string a_what = "")
    {
        for (double end = Clock.time + a_seconds; !a_holds(); User.Step(0.1))
            Assert.True(Clock.time < end, $"Never came true: {a_what}. On show: {string.Join(" | ", User.Texts)}");
    }

    /// <summary>Lets game time pass.</summary>
    public void Wait(double a_seconds) => User.Run(a_seconds, 0.1);

    /// <summary>Runs enough frames for a request, its answer and what follows from them.</summary>
    public void Settle() => User.Run(4 * HeadlessHost.FRAME);

    /// <summary>Runs frames, without game time to speak of, until something on another thread has happened.</summary>
    public void Await(Func<bool> a_happened) => Assert.True(SpinWait.SpinUntil(() =>
    {
        User.Step(0.0001);
        return a_happened();
    }, PATIENCE), "It never happened.");

    /// <summary>Waits, without a frame, until each end has read all that the other wrote.</summary>
    public void AwaitQuiet()
    {
        var connexion = ManagerConnexion.instance;
        Assert.True(SpinWait.SpinUntil(
            () => !connexion.connected || Server.Links.Any(link => (link.Handled, link.Written) == connexion.traffic), PATIENCE),
            "The client and the server never caught up with each other.");
    }

    /// <summary>Has the server cut the link, and waits, without a frame, until both ends know.</summary>
    public void Cut()
    {
        AwaitQuiet();
        Server.Cut();
        Assert.True(SpinWait.SpinUntil(() => !ManagerConnexion.instance.connected && Server.Links is [], PATIENCE));
    }

    public void Dispose()
    {
        TextManager.missingKey -= _missingKey;
        _quit();
        Host.Dispose();
        m_folder.Dispose();
    }

    void _launch()
    {
        User = new(m_setup.Width, m_setup.Height);
        Device = Device.Isolated(Path.Combine(m_setup.Files ?? m_folder.Path, "client"));
        m_application = new(User.Stage, Device, new(m_setup.Edition, "127.0.0.1", $"http://127.0.0.1:{Host.TilePort}", m_setup.Dev)
        {
            gamePort = Host.GamePort,
            chatPort = Host.ChatPort,
            seed = SEED,
        });
        ManagerConnexion.instance.requested += request => Sent.Add(string.Join('|', request.args.Prepend(request.cmd)));
        ManagerConnexion.instance.messageDropped += _dropped;
        User.Stepping += _beforeFrame;
        User.Stepped += Server.Resume;
    }

    void _quit()
    {
        User.Dispose();
        m_application.Dispose();
        Device.Dispose();
    }

    void _beforeFrame(double a_seconds)
    {
        AwaitQuiet();
        if (m_time.Advance(a_seconds))
        {
            Server.Tick();
            AwaitQuiet();
        }
        lock (m_faults)
            Assert.True(m_faults.Count == 0, string.Join('\n', m_faults));
        Server.Suspend();
    }

    // The one warning that is no fault: the local server has no mail service.
    void _warned(string a_warning)
    {
        if (!a_warning.Contains("asked for a new password"))
            _fault(a_warning);
    }

    void _missingKey(string a_key) => _fault($"There is no text for {a_key}.");

    void _dropped(Exception a_failure)
    {
        if (!ToleratesBadMessages)
            _fault(a_failure.ToString());
    }

    void _fault(string a_fault)
    {
        lock (m_faults)
            m_faults.Add(a_fault);
    }
}
