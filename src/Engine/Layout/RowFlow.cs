using System.Numerics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Layout;

sealed class RowFlow : Flow
{
    static readonly Anchor MIDDLE = new(null, 0.5f);

    internal override Vector2 Measure(Node a_node, float a_maxWidth)
    {
        var shares = new Shares(a_node, a_maxWidth);
        var size = new Vector2(shares.Gaps, 0);
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            var child = a_node.Children[i];
            if (!Flows(child))
                continue;
            var wanted = Outer(child, shares.WidthOf(child));
            size = new(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return size;
    }

    internal override void Arrange(Node a_node, SKRect a_box)
    {
        var shares = new Shares(a_node, a_box.Width);
        float x = a_box.Left;
        for (int i = 0; i < a_node.Children.Count; i++)
        {
            var child = a_node.Children[i];
            if (!Flows(child))
                continue;
            float width = shares.WidthOf(child);
            Place(child, new(x, a_box.Top, x + width, a_box.Bottom), MIDDLE);
            x += width + a_node.Spacing;
        }
    }

    /// <summary>Fixed widths are served first, then natural ones, squeezed if need be; growing children get the rest.</summary>
    readonly struct Shares
    {
        readonly float m_width;
        readonly float m_squeeze;
        readonly float m_grown;

        public Shares(Node a_row, float a_width)
        {
            float taken = 0, natural = 0;
            int count = 0, growing = 0;
            for (int i = 0; i < a_row.Children.Count; i++)
            {
                var child = a_row.Children[i];
                if (!Flows(child))
                    continue;
                count++;
                if (child.Grow)
                    growing++;
                else if (child.Width is null)
                    natural += Outer(child, a_width).X;
                else
                    taken += Outer(child, a_width).X;
            }
            Gaps = Math.Max(0, count - 1) * a_row.Spacing;
            float free = Math.Max(0, a_width - Gaps - taken);
            m_width = a_width;
            m_squeeze = natural > free ? free / natural : 1;
            m_grown = Math.Max(0, free - natural) / Math.Max(growing, 1);
        }

        public float Gaps { get; }

        public float WidthOf(Node a_child) =>
            a_child.Grow ? m_grown : Outer(a_child, m_width).X * (a_child.Width is null ? m_squeeze : 1);
    }
}
