using System.Diagnostics;
using Quendrix.Client.App;

namespace Quendrix.Bench;

/// <summary>The local server in a child process, so that this one's memory and allocations are the client's alone.</summary>
sealed class ServerProcess : IDisposable
{
    public const string SERVE = "--serve";
    public const string PATROL = "patrol";
    public const string BURST = "burst";

    const string LOOPBACK = "127.0.0.1";
    const int SEED = 7;

    readonly Process m_process;

    public ServerProcess(string a_folder, Workload a_load)
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(ServerProcess).Assembly.GetName().Name!);
        m_process = Process.Start(new ProcessStartInfo(program + (OperatingSystem.IsWindows() ? ".exe" : ""),
            [SERVE, a_folder, $"{a_load.Fleet}"])
        { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        int[] ports = Array.ConvertAll(_answer().Split(' '), int.Parse);
        ClientOptions = new(Edition.canada, LOOPBACK, $"http://{LOOPBACK}:{ports[2]}", dev: false)
        {
            gamePort = ports[0],
            chatPort = ports[1],
            seed = SEED,
        };
    }

    /// <summary>How a client reaches it.</summary>
    public LaunchOptions ClientOptions { get; }

    /// <summary>Has an order carried out, and tells how many messages the client has been sent by then.</summary>
    public int Order(string a_order)
    {
        m_process.StandardInput.WriteLine(a_order);
        return int.Parse(_answer());
    }

    public void Dispose()
    {
        m_process.StandardInput.Close();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    string _answer() => m_process.StandardOutput.ReadLine() ?? throw new InvalidRunException("The server has stopped.");
}
