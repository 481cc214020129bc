using System.Numerics;
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Routes, which arrive as timed segments of points in degrees.
static partial class Records
{
    /// <summary>A vehicle's route, with the time at which it passes each point; null when it has no segment.</summary>
    public static Iti? readRoute(Fields a_in)
    {
        var route = new Iti { vid = a_in.readInt() };
        List<(int start, int duration, int end)> segments = [];
        foreach (var record in a_in.readRecords())
        {
            (int start, int duration) = (record.readCreationTime(), record.readInt());
            var points = record.readText().AsSpan();
            foreach (var point in points.Split(' '))
                route.points.Add(_parsePoint(points[point]));
            segments.Add((start, duration, route.points.Count));
        }

        if (segments.Count == 0)
            return null;

        route.lengths.AddRange([.. route.points.Zip(route.points.Skip(1), Vector3.Distance), 0]);
        route.t0 = segments[0].start;
        foreach (var (start, duration, end) in segments)
            _addTimes(route, start - route.t0, duration, route.lengths[route.times.Count..end]);
        return route;
    }

    // In place: routes are most of what a large fleet is sent.
    static Vector3 _parsePoint(ReadOnlySpan<char> a_text)
    {
        Span<Range> degrees = stackalloc Range[3];
        a_text.Split(degrees, ',');
        (double latitude, double longitude) = (Fields.parseDouble(a_text[degrees[0]]), Fields.parseDouble(a_text[degrees[1]]));
        var point = Mercator.project(longitude, latitude);
        return new Vector3(Fields.finite((float)point.x), 0, Fields.finite((float)point.y));
    }

    // A segment is driven at a steady speed, up to the first point of the next one.
    static void _addTimes(Iti a_route, int a_start, int a_duration, List<float> a_lengths)
    {
        float total = a_lengths.Sum();
        float driven = 0;
        foreach (float length in a_lengths)
        {
            a_route.times.Add(a_start + (total > 0 ? driven * a_duration / total : 0));
            driven += length;
        }
    }
}
