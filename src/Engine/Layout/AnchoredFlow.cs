using System.Numerics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Layout;

sealed class AnchoredFlow : Flow
{
    internal override Vector2 Measure(Node a_node, float a_maxWidth)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            if (Flows(a_node.Children[i]))
                size = Vector2.Max(size, Outer(a_node.Children[i], a_maxWidth));
        }
        return size;
    }

    internal override void Arrange(Node a_node, SKRect a_box)
    {
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            if (Flows(a_node.Children[i]))
                Place(a_node.Children[i], a_box, Anchor.FILL);
        }
    }
}
