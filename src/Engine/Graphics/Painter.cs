using SkiaSharp;

namespace Quendrix.Engine.Graphics;

/// <summary>Draws shapes, pictures and text at the inherited opacity, with paints that it keeps between frames.</summary>
public sealed class Painter : IDisposable
{
    const float TALL = 128;

    static readonly SKSamplingOptions SMOOTH = new(SKFilterMode.Linear);

    readonly SKPaint m_flat = new();
    readonly SKPaint m_fill = new() { IsAntialias = true };
    readonly SKPaint m_stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    readonly Atlas m_atlas = new();
    readonly Dictionary<SKColor, SKPaint> m_tints = [];
    readonly SKRoundRect m_rounded = new();

    /// <summary>The canvas, in the coordinates of the node being drawn.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    public float PixelsPerUnit { get; private set; }

    /// <summary>What every colour's alpha is multiplied by.</summary>
    public float Opacity { get; set; }

    public void Fill(SKRect a_box, Color a_color, float a_radius = 0, Corners a_corners = Corners.All)
    {
        if (a_color.A <= 0)
            return;
        if (a_radius <= 0)
        {
            Canvas.DrawRect(a_box, _inked(m_flat, a_color));
        }
        else if (a_corners == Corners.All && a_box.Height > TALL + 2 * a_radius)
        {
            _fillTall(a_box, a_color, a_radius);
        }
        else if (a_corners == Corners.All)
        {
            Canvas.DrawRoundRect(a_box, a_radius, a_radius, _inked(m_fill, a_color));
        }
        else
        {
            m_rounded.SetNinePatch(a_box, a_radius, a_radius, a_radius, 0);
            Canvas.DrawRoundRect(m_rounded, _inked(m_fill, a_color));
        }
    }

    /// <summary>Draws a border just inside a box.</summary>
    public void Outline(SKRect a_box, Color a_color, float a_width, float a_radius = 0)
    {
        float half = a_width / 2, radius = Math.Max(0, a_radius - half);
        Canvas.DrawRoundRect(SKRect.Inflate(a_box, -half, -half), radius, radius, _pen(a_color, a_width));
    }

    public void Disc(float a_x, float a_y, float a_radius, Color a_color) =>
        Canvas.DrawCircle(a_x, a_y, a_radius, _inked(m_fill, a_color));

    public void Line(SKPoint a_from, SKPoint a_to, Color a_color, float a_width) =>
        Canvas.DrawLine(a_from, a_to, _pen(a_color, a_width));

    /// <summary>Draws a share of the ring that fits a box, clockwise from the top.</summary>
    public void Arc(SKRect a_box, float a_share, Color a_color, float a_width) =>
        Canvas.DrawArc(a_box, -90, 360 * a_share, false, _pen(a_color, a_width));

    /// <summary>Draws a sprite over a box, rasterised for that size, its colours multiplied by a tint.</summary>
    public void Sprite(Sprite a_sprite, SKRect a_box, Color a_tint) => Sprite(a_sprite, a_box.Size, a_box, a_tint);

    /// <summary>Draws a sprite as rasterised for one size, stretched over a box of another.</summary>
    public void Sprite(Sprite a_sprite, SKSize a_size, SKRect a_box, Color a_tint)
    {
        var raster = a_sprite.Raster(_pixels(a_size.Width), _pixels(a_size.Height));
        if (m_atlas.Find(raster, a_tint with { A = 1 }) is { } place)
            Canvas.DrawImage(m_atlas.Sheet, place, a_box, SMOOTH, _tinted(Color.WHITE with { A = a_tint.A }));
        else
            Image(raster, a_box, a_tint);
    }

    public void Image(SKImage a_image, SKRect a_box, Color a_tint) => Canvas.DrawImage(a_image, a_box, SMOOTH, _tinted(a_tint));

    public void Dispose()
    {
        foreach (var paint in (SKPaint[])[m_flat, m_fill, m_stroke, .. m_tints.Values])
            paint.Dispose();
        m_rounded.Dispose();
        m_atlas.Dispose();
    }

    internal void Begin(SKCanvas a_canvas, float a_pixelsPerUnit)
    {
        (Canvas, PixelsPerUnit, Opacity) = (a_canvas, a_pixelsPerUnit, 1);
        m_atlas.Pack();
    }

    internal void Glyphs(SKTextBlob a_glyphs, float a_x, float a_y, Color a_color) =>
        Canvas.DrawText(a_glyphs, a_x, a_y, _inked(m_fill, a_color));

    int _pixels(float a_units) => (int)MathF.Round(a_units * PixelsPerUnit);

    SKPaint _inked(SKPaint a_paint, Color a_color)
    {
        a_paint.Color = a_color.Faded(Opacity);
        return a_paint;
    }

    SKPaint _pen(Color a_color, float a_width)
    {
        m_stroke.StrokeWidth = a_width;
        return _inked(m_stroke, a_color);
    }

    SKPaint _tinted(Color a_tint)
    {
        SKColor hue = a_tint with { A = 1 };
        if (!m_tints.TryGetValue(hue, out var paint))
        {
            using var filter = hue == SKColors.White ? null : SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
            m_tints[hue] = paint = new() { ColorFilter = filter };
        }
        return _inked(paint, Color.WHITE with { A = a_tint.A });
    }

    // Smoothing its edge costs at every pixel of a shape, so the straight stretch of a tall one is filled plainly.
    void _fillTall(SKRect a_box, Color a_color, float a_radius)
    {
        var straight = SKRect.Inflate(a_box, 0, -a_radius);
        foreach (var end in (ReadOnlySpan<SKRect>)[a_box with { Bottom = straight.Top }, a_box with { Top = straight.Bottom }])
        {
            Canvas.Save();
            Canvas.ClipRect(end);
            Canvas.DrawRoundRect(a_box, a_radius, a_radius, _inked(m_fill, a_color));
            Canvas.Restore();
        }
        Canvas.DrawRect(straight, _inked(m_flat, a_color));
    }
}
