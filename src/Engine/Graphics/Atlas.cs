using SkiaSharp;

namespace Quendrix.Engine.Graphics;

/// <summary>
/// Gathers small pictures, already tinted, on one sheet. Drawn from there, a crowd of them is a single batch for the graphics
/// driver instead of one each.
/// </summary>
sealed class Atlas : IDisposable
{
    const int SIDE = 1024;
    const int LARGEST = SIDE / 4;

    /// <summary>Clear pixels around each picture, so that smoothing never reaches a neighbour.</summary>
    const int GUTTER = 2;

    readonly Dictionary<(SKImage Picture, SKColor Hue), SKRect> m_places = [];
    readonly HashSet<(SKImage Picture, SKColor Hue)> m_waiting = [];
    SKPointI m_next;
    int m_bottom;

    /// <summary>What <see cref="Find"/> gives places on.</summary>
    public SKImage? Sheet { get; private set; }

    /// <summary>Where a picture is on the sheet. One that is not will be after the next <see cref="Pack"/>, if it fits.</summary>
    public SKRect? Find(SKImage a_picture, SKColor a_hue)
    {
        if (m_places.TryGetValue((a_picture, a_hue), out var place))
            return place;
        if (m_bottom + LARGEST + GUTTER <= SIDE && Math.Max(a_picture.Width, a_picture.Height) <= LARGEST)
            m_waiting.Add((a_picture, a_hue));
        return null;
    }

    /// <summary>Adds the pictures that were missed. Between frames, since the sheet is then sent to the driver anew.</summary>
    public void Pack()
    {
        if (m_waiting.Count == 0)
            return;

        var added = m_waiting.OrderBy(it => it.Picture.Height).Where(_place).ToList();
        m_waiting.Clear();
        using var surface = SKSurface.Create(new SKImageInfo(SIDE, m_bottom + GUTTER));
        if (Sheet is not null)
            surface.Canvas.DrawImage(Sheet, 0, 0, SKSamplingOptions.Default);
        foreach (var (picture, hue) in added)
        {
            using var filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
            using var tint = new SKPaint { ColorFilter = filter };
            surface.Canvas.DrawImage(picture, m_places[(picture, hue)], SKSamplingOptions.Default, tint);
        }
        Sheet?.Dispose();
        Sheet = surface.Snapshot();
    }

    public void Dispose() => Sheet?.Dispose();

    // On shelves, each as high as its tallest picture.
    bool _place((SKImage Picture, SKColor Hue) a_entry)
    {
        if (m_next.X + a_entry.Picture.Width + 2 * GUTTER > SIDE)
            m_next = new(0, m_bottom);
        var place = SKRectI.Create(m_next.X + GUTTER, m_next.Y + GUTTER, a_entry.Picture.Width, a_entry.Picture.Height);
        if (place.Bottom + GUTTER > SIDE)
            return false;
        (m_next.X, m_bottom, m_places[a_entry]) = (place.Right, Math.Max(m_bottom, place.Bottom), place);
        return true;
    }
}
