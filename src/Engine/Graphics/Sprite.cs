using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Quendrix.Engine.Graphics;

/// <summary>A vector picture, parsed on first use and rasterised once for each size at which it is drawn.</summary>
public sealed class Sprite(string a_name, Func<Stream> a_openSvg) : IDisposable
{
    /// <summary>Pictures of more pixels follow the window's size, so only the latest of them is kept.</summary>
    const int LARGE_AREA = 512 * 512;

    readonly Dictionary<(int Width, int Height), SKImage> m_rasters = [];

    // Another thread may be rasterising it ahead of its first use.
    readonly Lock m_lock = new();
    SKSvg? m_svg;

    public string Name { get; } = a_name;

    /// <summary>The size that the picture declares.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    SKPicture Picture
    {
        get
        {
            using var held = m_lock.EnterScope();
            return (m_svg ??= _load()).Picture ?? throw new InvalidDataException($"{Name} is not an SVG picture.");
        }
    }

    /// <summary>The picture at a size in pixels. The sprite keeps the image and disposes of it.</summary>
    public SKImage Raster(int a_width, int a_height)
    {
        using var held = m_lock.EnterScope();
        if (m_rasters.TryGetValue((a_width, a_height), out var image))
            return image;

        if (a_width * a_height > LARGE_AREA)
            _dropLargeRaster();
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(a_width, 1), Math.Max(a_height, 1)));
        surface.Canvas.Scale(a_width / Size.X, a_height / Size.Y);
        surface.Canvas.DrawPicture(Picture);
        return m_rasters[(a_width, a_height)] = surface.Snapshot();
    }

    /// <summary>Frees the native memory; the next use loads the picture again.</summary>
    public void Dispose()
    {
        using var held = m_lock.EnterScope();
        foreach (var image in m_rasters.Values)
            image.Dispose();
        m_rasters.Clear();
        m_svg?.Dispose();
        m_svg = null;
    }

    void _dropLargeRaster()
    {
        foreach (var (size, image) in m_rasters)
        {
            if (size.Width * size.Height > LARGE_AREA && m_rasters.Remove(size))
                image.Dispose();
        }
    }

    SKSvg _load()
    {
        using var stream = a_openSvg();
        var svg = new SKSvg();
        svg.Load(stream);
        return svg;
    }
}
