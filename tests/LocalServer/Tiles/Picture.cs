using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Tiles;
using SkiaSharp;

namespace Quendrix.LocalServer.Tests.Tiles;

/// <summary>The map at one zoom as a player sees it: decoded from its tiles.</summary>
sealed class Picture(int a_zoom)
{
    readonly Dictionary<View, SKColor[]> m_tiles = [];

    /// <summary>The colour under a point of the map.</summary>
    public SKColor this[MapPoint a_point] => this[PixelOf(a_point).X, PixelOf(a_point).Y];

    /// <summary>The colour of a pixel of the whole map.</summary>
    public SKColor this[int a_x, int a_y]
    {
        get
        {
            var view = View.OfTile(a_zoom, a_x / View.SIZE, a_y / View.SIZE);
            if (!m_tiles.TryGetValue(view, out var pixels))
                m_tiles[view] = pixels = Pixels(view);
            return pixels[a_y % View.SIZE * View.SIZE + a_x % View.SIZE];
        }
    }

    public static SKColor[] Pixels(View a_view)
    {
        using var bitmap = SKBitmap.Decode(TilePainter.Png(a_view));
        return bitmap.Pixels;
    }

    /// <summary>The largest difference of a channel.</summary>
    public static int Difference(SKColor a_one, SKColor a_other) => Math.Max(Math.Abs(a_one.Red - a_other.Red),
        Math.Max(Math.Abs(a_one.Green - a_other.Green), Math.Abs(a_one.Blue - a_other.Blue)));

    public (int X, int Y) PixelOf(MapPoint a_point)
    {
        var scale = (View.SIZE << a_zoom) / (2 * MapPoint.WORLD_HALF);
        return ((int)((MapPoint.WORLD_HALF + a_point.X) * scale), (int)((MapPoint.WORLD_HALF - a_point.Y) * scale));
    }

    /// <summary>Whether a road's surface is drawn at a point; where two kinds meet, their colours blend.</summary>
    public bool ShowsRoad(MapPoint a_point) => this[a_point].Red >= Palette.Highway.Red;
}
