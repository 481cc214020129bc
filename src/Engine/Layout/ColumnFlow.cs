using System.Numerics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Layout;

sealed class ColumnFlow : Flow
{
    internal override Vector2 Measure(Node a_node, float a_maxWidth)
    {
        var size = new Vector2(0, -a_node.Spacing);
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            if (!Flows(a_node.Children[i]))
                continue;
            var wanted = Outer(a_node.Children[i], a_maxWidth);
            size = new(Math.Max(size.X, wanted.X), size.Y + wanted.Y + a_node.Spacing);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void Arrange(Node a_node, SKRect a_box)
    {
        float free = a_box.Height + a_node.Spacing;
        int growing = 0;
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            var child = a_node.Children[i];
            if (!Flows(child))
                continue;
            free -= a_node.Spacing + (child.Grow ? 0 : Outer(child, a_box.Width).Y);
            growing += child.Grow ? 1 : 0;
        }

        float y = a_box.Top;
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            var child = a_node.Children[i];
            if (!Flows(child))
                continue;
            float height = child.Grow ? Math.Max(0, free) / growing : Outer(child, a_box.Width).Y;
            Place(child, new(a_box.Left, y, a_box.Right, y + height), Anchor.FILL);
            y += height + a_node.Spacing;
        }
    }
}
