/*
 * Measures itself from the sprite's size and draws the sprite as large as the content box allows;
 * without a sprite it takes no room and draws nothing.
 */
using System.Numerics;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Widgets;

/// <summary>A sprite, centred in its box with its proportions kept.</summary>
public class Image(Sprite? a_sprite = null) : Node
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = a_sprite;

    /// <summary>What the sprite's colours are multiplied by.</summary>
    public Color Tint { get; set; } = Color.WHITE;

    protected override Vector2 MeasureContent(float a_maxWidth)
    {
        var natural = Sprite?.Size ?? Vector2.Zero;
        // Width decides before Height: a 100 by 40 sprite with Width 50 measures 50 by 20.
        return Sprite is null ? natural : natural * (Width / natural.X ?? Height / natural.Y ?? 1);
    }

    protected override void Draw(Painter a_painter)
    {
        if (Sprite is null)
            return;
        var box = ContentBox;
        // The smaller ratio fits both sides.
        var size = Stage.Current.Snap(Sprite.Size * Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y));
        var corner = Stage.Current.Snap(new Vector2(box.MidX, box.MidY) - size / 2);
        a_painter.Sprite(Sprite, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Tint);
    }
}
