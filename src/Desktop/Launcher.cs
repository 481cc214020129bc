using Quendrix.Client.App;
using Quendrix.Desktop.Sdl;
using Quendrix.Engine.Core;
using Quendrix.Engine.Devices;
using Quendrix.Engine.Scenes;
using Quendrix.LocalServer;

namespace Quendrix.Desktop;

/// <summary>Puts the device, the local server, the window and the client together, and takes them apart in reverse.</summary>
static class Launcher
{
    /// <summary>Plays until the user or the system asks to quit.</summary>
    /// <exception cref="StartupException">Something that the game needs is not to be had.</exception>
    public static void Play(Options a_options)
    {
        Application.preload(Window.FIRST_SIZE);
        if (a_options.Server is null)
            ServerHost.Preload();
        NativeHeap.ReturnLargeBlocks();
        using var signals = new QuitSignals();
        using var device = _openDevice(a_options);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => EngineLog.Write($"Crash: {crash.ExceptionObject}");

        // The world loads while the window opens.
        var server = Task.Run(() => a_options.Server is null ? _startServer(a_options, device) : null);
        try
        {
            using var host = new SdlHost();
            _run(host, device, a_options.ForClient(), server, signals);
        }
        finally
        {
            Task.WaitAny(server);
            if (server.IsCompletedSuccessfully)
                server.Result?.Dispose();
        }
    }

    static void _run(SdlHost a_host, Device a_device, LaunchOptions a_options, Task a_server, QuitSignals a_signals)
    {
        var stage = new Stage(a_host);
        using var application = new Application(stage, a_device, a_options);
        // The scenes end first, while the application's managers can still serve them.
        using (stage)
        {
            // The client connects in its first frame.
            a_server.GetAwaiter().GetResult();
            while (!a_host.HasQuit && !a_signals.Received)
                a_host.RunFrame(stage);
        }
    }

    static Device _openDevice(Options a_options)
    {
        try
        {
            return Device.Desktop(a_options.ForClient().productName, a_options.DataFolder);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            throw new StartupException($"Cannot use the data folder: {error.Message}");
        }
    }

    static ServerHost _startServer(Options a_options, Device a_device)
    {
        try
        {
            return new(new()
            {
                DataFolder = a_device.DataFolder,
                Sample = a_options.Sample,
                Developer = a_options.Dev,
                Journal = line => EngineLog.Write($"Server: {line}"),
                Warn = _warn,
            });
        }
        catch (ServerStartException error)
        {
            throw new StartupException(error.Message);
        }
    }

    static void _warn(string a_line)
    {
        EngineLog.Write(a_line);
        Console.Error.WriteLine(a_line);
    }
}
