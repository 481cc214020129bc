using System.Numerics;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Layout;

/// <summary>A way of placing a node's children. No child is ever made larger than the room that it is given.</summary>
public abstract class Flow
{
    /// <summary>Children lie over one another, each by its anchor; they fill the node by default.</summary>
    public static readonly Flow ANCHORED = new AnchoredFlow();

    /// <summary>Left to right; children are centred in height by default.</summary>
    public static readonly Flow ROW = new RowFlow();

    /// <summary>Top to bottom; children are stretched in width by default.</summary>
    public static readonly Flow COLUMN = new ColumnFlow();

    internal abstract Vector2 Measure(Node a_node, float a_maxWidth);

    internal abstract void Arrange(Node a_node, SKRect a_box);

    /// <summary>Puts a child in a room, by its own anchor or else by the flow's.</summary>
    internal static void Place(Node a_child, SKRect a_room, Anchor a_default)
    {
        var room = a_child.Margin.Inside(a_room);
        var anchor = a_child.Anchor ?? a_default;
        bool fillsX = anchor.X is null && a_child.Width is null, fillsY = anchor.Y is null && a_child.Height is null;
        var wanted = fillsX && fillsY ? default : a_child.Measure(room.Width);
        float width = Math.Min(fillsX ? a_child.MaxWidth : wanted.X, room.Width);
        float height = fillsY ? room.Height : Math.Min(wanted.Y, room.Height);
        a_child.Arrange(SKRect.Create(
            room.Left + (room.Width - width) * (anchor.X ?? 0.5f),
            room.Top + (room.Height - height) * (anchor.Y ?? 0.5f),
            width,
            height));
    }

    private protected static bool Flows(Node a_child) => a_child is { Active: true, Floating: false };

    /// <summary>The size that a child would like, with its margins.</summary>
    private protected static Vector2 Outer(Node a_child, float a_maxWidth) =>
        a_child.Measure(Math.Max(0, a_maxWidth - a_child.Margin.Horizontal)) + a_child.Margin.Total;
}
