using SkiaSharp;

namespace Quendrix.Engine.Scenes;

// What lies behind an opaque node need not be drawn, and without a graphics card every pixel counts.
public partial class Node
{
    /// <summary>The part of its box that the node paints over completely, in its own coordinates.</summary>
    protected virtual SKRect OpaqueBox => SKRect.Empty;

    /// <summary>The largest box of the stage that a node in front of this one hides; empty when there is none.</summary>
    protected SKRect FindCover()
    {
        var cover = SKRect.Empty;
        for (var node = this; node.Parent is { } parent; node = parent)
        {
            if (!parent._isPlain())
                cover = SKRect.Empty;
            for (int i = parent.m_children.IndexOf(node) + 1; i < parent.m_children.Count && parent._isPlain(); i++)
                parent.m_children[i]._widenCover(ref cover);
        }
        return cover;
    }

    bool _isPlain() => Active && DrawnOpacity >= 1 && Scale == 1 && !Clips;

    void _widenCover(ref SKRect a_cover)
    {
        if (!_isPlain())
            return;
        var own = OpaqueBox;
        if (own.IsEmpty)
        {
            foreach (var child in m_children)
                child._widenCover(ref a_cover);
        }
        else if (own.Width * own.Height > a_cover.Width * a_cover.Height)
        {
            var corner = ToStage(new(own.Left, own.Top));
            a_cover = SKRect.Create(corner.X, corner.Y, own.Width, own.Height);
        }
    }
}
