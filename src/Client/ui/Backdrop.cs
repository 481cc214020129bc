using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Client.Ui;

/// <summary>A picture that covers its whole box, standing on its bottom left corner and cut where it is too large.</summary>
sealed class Backdrop(Sprite a_picture) : Node
{
    protected override void Draw(Painter a_painter)
    {
        var size = a_picture.Size * Math.Max(Extent.X / a_picture.Size.X, Extent.Y / a_picture.Size.Y);
        a_painter.Sprite(a_picture, SKRect.Create(0, Extent.Y - size.Y, size.X, size.Y), Color.WHITE);
    }
}
