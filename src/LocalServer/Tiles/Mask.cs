using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Turns a measure of the terrain into smooth-edged cover, taking it every few pixels and blending between.</summary>
static class Mask
{
    const int MIN_STEP = 4;
    const int MAX_STEP = 16;

    // Beyond this zoom the terrain has no finer detail to show, so it is taken less often.
    const int DETAIL_ZOOM = 12;

    // Smaller features than this many pixels would only be specks.
    const int FINEST_PIXELS = 16;

    /// <summary>One opacity a pixel, or null when the view holds none of the cover.</summary>
    public static byte[]? Of(View a_view, Func<MapPoint, double, double> a_measure)
    {
        var step = Math.Clamp(MIN_STEP << Math.Max(0, a_view.Zoom - DETAIL_ZOOM), MIN_STEP, MAX_STEP);
        var finest = Math.Max(Terrain.FINEST, FINEST_PIXELS * a_view.Metres);
        var count = View.SIZE / step;
        var samples = new float[count + 1, count + 1];
        for (var row = 0; row <= count; row++)
        {
            for (var column = 0; column <= count; column++)
                samples[row, column] = (float)a_measure(a_view.ToMap(column * step, row * step), finest);
        }

        byte[]? mask = null;
        for (var row = 0; row < count; row++)
        {
            for (var column = 0; column < count; column++)
            {
                var corners =
                    (samples[row, column], samples[row, column + 1], samples[row + 1, column], samples[row + 1, column + 1]);
                if (corners is ( < 0, < 0, < 0, < 0))
                    continue;
                mask ??= new byte[View.SIZE * View.SIZE];
                _cover(mask.AsSpan((row * View.SIZE + column) * step), step, corners);
            }
        }
        return mask;
    }

    static void _cover(Span<byte> a_square, int a_step, (float, float, float, float) a_corners)
    {
        var (topLeft, topRight, bottomLeft, bottomRight) = a_corners;
        var inside = a_corners is ( >= 0, >= 0, >= 0, >= 0);
        // The measure's change over one pixel: dividing by it gives the distance to the edge in pixels.
        var slope = float.Hypot(topRight - topLeft + bottomRight - bottomLeft, bottomLeft - topLeft + bottomRight - topRight)
            / (2 * a_step) + float.Epsilon;
        for (var y = 0; y < a_step; y++)
        {
            var line = a_square.Slice(y * View.SIZE, a_step);
            line.Fill(byte.MaxValue);
            var down = (y + 0.5f) / a_step;
            float left = float.Lerp(topLeft, bottomLeft, down), right = float.Lerp(topRight, bottomRight, down);
            for (var x = 0; x < a_step && !inside; x++)
                line[x] = (byte)(byte.MaxValue * Math.Clamp(0.5f + float.Lerp(left, right, (x + 0.5f) / a_step) / slope, 0, 1));
        }
    }
}
