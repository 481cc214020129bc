/*
 * Times the client's frames with a large fleet against a bare drawing of the same scene, and
 * bursts of server messages with that fleet against one a tenth its size. Run opens the one window
 * that both sessions use. _playLarge repeats rounds that add to the sample lists, and _report
 * reads them once the rounds are over. The large session is closed before the small one opens,
 * since the client is reached through static instances such as Game.instance.
 */
using System.Diagnostics;
using System.Numerics;
using Quendrix.Desktop;
using Quendrix.Desktop.Sdl;
using Quendrix.Engine.Core;

namespace Quendrix.Bench;

/// <summary>
/// Plays a large account in rounds: steady play, taking turns with the floor so that both meet the same machine, then panning
/// and zooming. The bursts come last. Every figure is printed as a "name value" line.
/// </summary>
sealed class Benchmark(SdlHost a_host, int a_frames)
{
    const int TURNS_PER_ROUND = 8;
    const int GAME_FRAMES_PER_TURN = 150;
    const int FLOOR_FRAMES_PER_TURN = 30;
    const int BURSTS = 9;
    const double MEGABYTE = 1 << 20;

    static readonly Vector2 WINDOW = new(1280, 720);

    readonly Samples m_steady = new(a_frames), m_update = new(a_frames), m_floor = new(a_frames), m_roaming = new(a_frames);
    readonly List<Census> m_counts = [];
    readonly List<double> m_resident = [];
    (int Tiles, int Sprites, int Texts) m_floorHolds;
    long m_allocated;

    public static void Run(int a_frames)
    {
        // A failure would skip work, and flatter the figures.
        int failures = 0;
        // Just the text before the first colon or comma is compared: "Failure: x" counts,
        // "Failures: 2" does not.
        EngineLog.Sink = line =>
        {
            Console.Error.WriteLine(line);
            failures += line.Split(':', ',')[0] is "Failure" or "#LOG" ? 1 : 0;
        };
        NativeHeap.ReturnLargeBlocks();
        using var host = new SdlHost(a_capped: false);
        InvalidRunException.Unless(host.PixelSize == WINDOW && host.Density == 1, $"The window is not {WINDOW} at density 1.");

        var large = new Benchmark(host, a_frames)._playLarge();
        using var session = new Session(host, Workload.TENTH);
        session.Open();
        var tenth = _bursts(session);
        _print("burst_ms", large.Whole);
        // Both fleets get 200 pushes a burst, so 1 means that the fleet's size costs nothing, and
        // 10 that the cost grows in step with it.
        _print("burst_growth", large.Whole / tenth.Whole);
        _print("burst_update_ms", large.Update);
        _print("burst_update_growth", large.Update / tenth.Update);
        InvalidRunException.Unless(failures == 0, "The client logged failures.");
    }

    static (double Update, double Whole) _bursts(Session a_session)
    {
        Samples update = new(BURSTS), whole = new(BURSTS);
        for (int i = 0; i < BURSTS; i++)
        {
            var frame = a_session.Burst();
            update.Add(frame.Update);
            whole.Add(frame.Whole);
        }
        // Each is the fifth smallest of nine, picked by itself, so the two may come from different
        // bursts.
        return (update.Median, whole.Median);
    }

    static void _print(string a_name, double a_value) => Console.WriteLine($"{a_name} {a_value:0.##}");

    (double Update, double Whole) _playLarge()
    {
        using var session = new Session(a_host, Workload.LARGE);
        session.Open();
        // Tested after a whole round, so asking for a single frame still gives 1,200 steady ones.
        // Floor frames do not count towards session.Frames.
        do
        {
            _takeTurns(session);
            session.Roam(m_roaming);
            // The next round's floor and censuses need the fleet back in view.
            session.Recentre();
            m_resident.Add(Environment.WorkingSet / MEGABYTE);
        }
        while (session.Frames < a_frames);
        _report(session);
        // A burst sends vehicles to missions or recalls them, which could upset the count of
        // moving ones, so it waits for the last census.
        return _bursts(session);
    }

    void _takeTurns(Session a_session)
    {
        using var floor = new Floor(a_session.Stage);
        if (m_floor.Count == 0)
        {
            m_floorHolds = floor.Holds;
            Screenshot.Take(a_host, a_session.Stage, "bench-scene");
            Screenshot.Take(a_host, floor, "bench-floor");
        }
        for (int turn = 0; turn < TURNS_PER_ROUND; turn++)
        {
            _playSteadily(a_session);
            _drawFloor(floor);
        }
    }

    void _playSteadily(Session a_session)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < GAME_FRAMES_PER_TURN; i++)
        {
            var (update, whole) = a_session.Frame();
            m_update.Add(update);
            m_steady.Add(whole);
        }
        // Read before the census, whose lists and extra frame must stay out of the sum. The total
        // covers every thread of this process.
        m_allocated += GC.GetTotalAllocatedBytes(precise: true) - before;
        m_counts.Add(Census.Take(a_session, Workload.LARGE));
    }

    void _drawFloor(Floor a_floor)
    {
        for (int i = 0; i < FLOOR_FRAMES_PER_TURN; i++)
        {
            long start = Stopwatch.GetTimestamp();
            a_host.Draw(a_floor);
            m_floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    void _report(Session a_session)
    {
        // The turn with the fewest moving vehicles speaks for the run, and its other counts are of
        // the same moment. A round adds eight, so the list is not empty.
        var fewest = m_counts.MinBy(census => census.MovingInView)!;
        _print("buildings", fewest.Buildings);
        _print("vehicles", fewest.Vehicles);
        _print("moving_in_view", fewest.MovingInView);
        _print("staff", fewest.Staff);
        _print("missions", fewest.Missions);
        _print("frames", a_session.Frames);
        _print("floor_tiles", m_floorHolds.Tiles);
        _print("floor_sprites", m_floorHolds.Sprites);
        _print("floor_texts", m_floorHolds.Texts);
        _print("floor_ms", m_floor.Median);
        _print("frame_ms", m_steady.Median);
        _print("frame_ratio", m_steady.Median / m_floor.Median);
        _print("frame_p99_ms", m_roaming.Percentile(99));
        _print("update_ms", m_update.Median);
        _print("alloc_bytes_per_frame", m_allocated / m_steady.Count);
        _print("rss_mb", m_resident[^1]);
        // Growth since the middle round, which leaves out the warm-up: of five rounds, the fifth
        // less the third. A single round gives 0.
        _print("rss_second_half_growth_mb", m_resident[^1] - m_resident[(m_resident.Count - 1) / 2]);
    }
}
