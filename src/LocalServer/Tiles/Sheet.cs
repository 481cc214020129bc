using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>A tile being drawn, in map coordinates.</summary>
sealed class Sheet : IDisposable
{
    readonly SKBitmap m_bitmap = new(View.SIZE, View.SIZE, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
    readonly SKPaint m_paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPathBuilder m_builder = new();
    readonly SKCanvas m_canvas;

    public Sheet(View a_view, SKColor a_ground)
    {
        View = a_view;
        m_canvas = new(m_bitmap);
        m_canvas.Clear(a_ground);
    }

    /// <summary>What it shows.</summary>
    public View View { get; }

    /// <summary>Fills a shape.</summary>
    public void Fill(ReadOnlySpan<MapPoint> a_shape, SKColor a_color) => _draw(a_shape, true, _brush(a_color), 1);

    /// <summary>Fills a shape with hard edges, so that nothing shows through between it and its neighbours.</summary>
    public void Pave(ReadOnlySpan<MapPoint> a_shape, SKColor a_color)
    {
        m_paint.IsAntialias = false;
        Fill(a_shape, a_color);
        m_paint.IsAntialias = true;
    }

    /// <summary>Draws the edge of a shape, with a width in pixels.</summary>
    public void Outline(ReadOnlySpan<MapPoint> a_shape, SKColor a_color, float a_width) =>
        _draw(a_shape, true, _pen(a_color, a_width, SKStrokeCap.Butt), a_width);

    /// <summary>Draws a line, with a width in pixels.</summary>
    public void Stroke(ReadOnlySpan<MapPoint> a_line, SKColor a_color, float a_width, SKStrokeCap a_cap = SKStrokeCap.Round) =>
        _draw(a_line, false, _pen(a_color, a_width, a_cap), a_width);

    /// <summary>Fills a disc, with a radius in metres.</summary>
    public void Disc(MapPoint a_centre, double a_radius, SKColor a_color) =>
        m_canvas.DrawCircle(View.ToPixel(a_centre), (float)(a_radius / View.Metres), _brush(a_color));

    /// <summary>Colours the ground wherever a measure of the terrain is positive.</summary>
    public void Wash(Func<MapPoint, double, double> a_measure, SKColor a_color)
    {
        if (Mask.Of(View, a_measure) is not { } mask)
            return;
        using var image = SKImage.FromPixelCopy(new(View.SIZE, View.SIZE, SKColorType.Alpha8), mask);
        m_canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, _brush(a_color));
    }

    /// <summary>The picture, compressed for speed rather than size.</summary>
    public byte[] ToPng()
    {
        using var pixels = m_bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        m_canvas.Dispose();
        m_builder.Dispose();
        m_paint.Dispose();
        m_bitmap.Dispose();
    }

    SKPaint _brush(SKColor a_color)
    {
        (m_paint.Style, m_paint.Color) = (SKPaintStyle.Fill, a_color);
        return m_paint;
    }

    SKPaint _pen(SKColor a_color, float a_width, SKStrokeCap a_cap)
    {
        (m_paint.Style, m_paint.Color, m_paint.StrokeWidth, m_paint.StrokeCap) = (SKPaintStyle.Stroke, a_color, a_width, a_cap);
        return m_paint;
    }

    void _draw(ReadOnlySpan<MapPoint> a_points, bool a_closed, SKPaint a_paint, float a_margin)
    {
        if (!View.Shows(a_points, a_margin))
            return;
        Span<SKPoint> pixels = stackalloc SKPoint[a_points.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = View.ToPixel(a_points[i]);
        m_builder.AddPoly(pixels, a_closed);
        using var path = m_builder.Detach();
        m_canvas.DrawPath(path, a_paint);
    }
}
