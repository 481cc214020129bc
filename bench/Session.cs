using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quendrix.Client.App;
using Quendrix.Client.Maps;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Screens.Missions;
using Quendrix.Desktop.Sdl;
using Quendrix.Engine.Devices;
using Quendrix.Engine.Scenes;

namespace Quendrix.Bench;

/// <summary>The real client in the real window, logged in on a server of its own, with the mission screen open.</summary>
sealed partial class Session : IDisposable
{
    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quendrix-bench-");
    readonly SdlHost m_host;
    readonly ServerProcess m_server;
    readonly Device m_device;
    readonly Application m_application;

    public Session(SdlHost a_host, Workload a_load)
    {
        m_host = a_host;
        m_server = new(Path.Combine(m_folder.FullName, "server"), a_load);
        m_device = Device.Isolated(Path.Combine(m_folder.FullName, "client"));
        Stage = new(a_host);
        m_application = new(Stage, m_device, m_server.ClientOptions);
    }

    public Stage Stage { get; }

    /// <summary>How many frames the client has run.</summary>
    public int Frames { get; private set; }

    static Map Map => Game.instance.map;

    /// <summary>Goes from the first scene to the one that is measured.</summary>
    public void Open()
    {
        _until(() => Frames > 0 && SceneBase.current is Title && !Main.instance.isFading);
        ((Title)SceneBase.current).guest();
        // The account exists from its login on; the game scene then finds its fleet on the road.
        _until(() => ManagerConnexion.instance.authenticated);
        _receive(m_server.Order(ServerProcess.PATROL));
        _until(() => SceneBase.current is Game { ready: true } && !Main.instance.isFading);
        // One of the player's own that nobody answers stays open for the whole run: a shared one may be worked out.
        Game.instance.showMission(GameData.instance.missions.Values
            .Where(mission => mission is { isShared: false, status: Mission.STATUS_UNANSWERED }).Min(mission => mission.id));
        Recentre();
    }

    /// <summary>Brings the whole account back into view, and runs frames until its tiles are there.</summary>
    public void Recentre()
    {
        (Map.CurrentZoom, Map.CenterEPSG900913) = (Workload.ZOOM, Main.instance.pos);
        _until(() => !Map.IsDirty && TileDownloader.Instance!.isIdle);
        _wait(1);
    }

    /// <summary>Runs one frame, and tells in milliseconds what it took before drawing and in all.</summary>
    public (double Update, double Whole) Frame()
    {
        long start = Stopwatch.GetTimestamp();
        m_host.Update(Stage);
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        m_host.Draw(Stage);
        Frames++;
        InvalidRunException.Unless(!m_host.HasQuit, "The window was closed.");
        return (update, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The milliseconds of the one frame that takes a whole burst of pushes in, and of that before drawing.</summary>
    public (double Update, double Whole) Burst()
    {
        _wait(0.25);
        _receive(m_server.Order(ServerProcess.BURST));
        return Frame();
    }

    public void Dispose()
    {
        Stage.Dispose();
        m_application.Dispose();
        m_device.Dispose();
        m_server.Dispose();
        m_folder.Delete(recursive: true);
    }

    // No frame runs meanwhile, so the next one finds them all in its queue.
    static void _receive(int a_messages) => InvalidRunException.Unless(
        SpinWait.SpinUntil(() => ManagerConnexion.instance.traffic.received >= a_messages, PATIENCE), "The pushes never came.");

    void _until(Func<bool> a_holds, [CallerArgumentExpression(nameof(a_holds))] string a_what = "")
    {
        for (var watch = Stopwatch.StartNew(); !a_holds(); Frame())
        {
            if (watch.Elapsed > PATIENCE)
                throw new InvalidRunException($"Never came true: {a_what}");
        }
    }

    void _wait(double a_seconds)
    {
        Frame();
        double end = Clock.time + a_seconds;
        _until(() => Clock.time >= end);
    }
}
