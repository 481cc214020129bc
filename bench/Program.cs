/*
 * Runs the benchmark, or its server when ServerProcess starts this same program as a child, and
 * exits with 0 when done, 1 for a failed run and 2 for wrong arguments.
 */
using System.Globalization;
using Quendrix.Bench;
using Quendrix.Desktop;

const int USUAL_FRAMES = 20_000;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
try
{
    switch (args)
    {
        case []:
            Benchmark.Run(USUAL_FRAMES);
            return 0;
        // Zero or "abc" fails the guard and falls through to the usage text.
        case ["--frames", var text] when int.TryParse(text, out int frames) && frames > 0:
            Benchmark.Run(frames);
            return 0;
        case [ServerProcess.SERVE, var folder, var fleet]:
            Dispatcher.Serve(folder, new(int.Parse(fleet)));
            return 0;
        default:
            Console.Error.WriteLine("Usage: dotnet run --project bench -c Release [-- --frames N]");
            return 2;
    }
}
catch (Exception failure) when (failure is StartupException or InvalidRunException)
{
    Console.Error.WriteLine($"bench: {failure.Message}");
    return 1;
}
