using SkiaSharp;

namespace Quendrix.Engine.Graphics;

/// <summary>A colour as red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color WHITE = new(1, 1, 1);
    public static readonly Color BLACK = new(0, 0, 0);
    public static readonly Color CLEAR = new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint a_rgb, float a_alpha = 1) =>
        new((a_rgb >> 16 & 0xFF) / 255f, (a_rgb >> 8 & 0xFF) / 255f, (a_rgb & 0xFF) / 255f, a_alpha);

    /// <summary>This colour, <paramref name="a_opacity"/> times as opaque.</summary>
    public Color Faded(float a_opacity) => this with { A = A * a_opacity };

    public static implicit operator SKColor(Color a_color) =>
        new(_byte(a_color.R), _byte(a_color.G), _byte(a_color.B), _byte(a_color.A));

    static byte _byte(float a_value) => (byte)(Math.Clamp(a_value, 0, 1) * 255 + 0.5f);
}
