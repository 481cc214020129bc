using System.Numerics;
using SkiaSharp;

namespace Quendrix.Engine.Layout;

/// <summary>Room on the four sides of a box. One number stands for all sides; a pair for horizontal, then vertical.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Total => new(Horizontal, Vertical);

    public SKRect Inside(SKRect a_box) => new(a_box.Left + Left, a_box.Top + Top, a_box.Right - Right, a_box.Bottom - Bottom);

    public static implicit operator Insets(float a_all) => new(a_all, a_all, a_all, a_all);

    public static implicit operator Insets((float X, float Y) a_sides) => new(a_sides.X, a_sides.Y, a_sides.X, a_sides.Y);
}
