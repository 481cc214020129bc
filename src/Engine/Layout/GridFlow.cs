using System.Numerics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Layout;

/// <summary>Columns of equal width, filled line by line; each line is as high as its highest cell.</summary>
sealed class GridFlow(int a_columns) : Flow
{
    internal override Vector2 Measure(Node a_node, float a_maxWidth) =>
        new(a_maxWidth, _walk(a_node, SKRect.Create(a_maxWidth, 0), a_place: false));

    internal override void Arrange(Node a_node, SKRect a_box) => _walk(a_node, a_box, a_place: true);

    float _walk(Node a_node, SKRect a_box, bool a_place)
    {
        float pitch = (a_box.Width + a_node.Spacing) / a_columns, width = pitch - a_node.Spacing, y = 0;
        foreach (var line in a_node.Children.Where(Flows).Chunk(a_columns))
        {
            float height = line.Max(cell => Outer(cell, width).Y);
            for (int i = 0; a_place && i < line.Length; i++)
                Place(line[i], SKRect.Create(a_box.Left + i * pitch, a_box.Top + y, width, height), Anchor.FILL);
            y += height + a_node.Spacing;
        }
        return Math.Max(0, y - a_node.Spacing);
    }
}
