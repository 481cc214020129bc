using System.Numerics;
using Quendrix.Engine.Layout;
using SkiaSharp;

namespace Quendrix.Engine.Scenes;

public partial class Node
{
    bool m_needsArranging = true;
    float m_measuredFor = float.NaN;
    Vector2 m_measured;

    /// <summary>How the children are placed.</summary>
    public Flow Flow { get; set => Change(ref field, value); } = Flow.ANCHORED;

    /// <summary>A fixed width; without one the node is as wide as its content, or as its parent stretches it.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height; without one the node is as high as its content, or as its parent stretches it.</summary>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>Fixes the width and the height at once.</summary>
    public float Size { set => Width = Height = value; }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or a column, takes an equal share of the room that the others leave.</summary>
    public bool Grow { get; set => Change(ref field, value); }

    /// <summary>Where the node sits in the room that it is given; each flow has its own default.</summary>
    public Anchor? Anchor { get; set => Change(ref field, value); }

    /// <summary>Stands outside the parent's flow, anchored on its whole box, and adds nothing to its size.</summary>
    public bool Floating { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The gap between children in a row, a column or a grid.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The top left corner in the parent, as last laid out.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The width and height, as last laid out.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The node's box in its own coordinates.</summary>
    public SKRect Box => new(0, 0, Extent.X, Extent.Y);

    /// <summary>The box less the padding.</summary>
    public SKRect ContentBox => Padding.Inside(Box);

    /// <summary>The size that the node would like, given that it may be <paramref name="a_maxWidth"/> wide.</summary>
    public Vector2 Measure(float a_maxWidth)
    {
        if (Width is { } fixedWidth && Height is { } fixedHeight)
            return new(fixedWidth, fixedHeight);
        if (a_maxWidth == m_measuredFor)
            return m_measured;

        float room = Math.Min(Width ?? MaxWidth, a_maxWidth);
        var wanted = Stage.Current.SnapUp(MeasureContent(Math.Max(0, room - Padding.Horizontal)) + Padding.Total);
        m_measuredFor = a_maxWidth;
        return m_measured = new(Width ?? Math.Max(wanted.X, MinWidth), Height ?? Math.Max(wanted.Y, MinHeight));
    }

    /// <summary>Asks for a new layout, which comes once, before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.m_needsArranging, node.m_measuredFor) = (true, float.NaN);
    }

    /// <summary>Gives the node its box, on whole pixels. What lies below is laid out only if something changed.</summary>
    internal void Arrange(SKRect a_box)
    {
        var stage = Stage.Current;
        Position = stage.Snap(new(a_box.Left, a_box.Top));
        var extent = Vector2.Max(stage.Snap(new(a_box.Right, a_box.Bottom)) - Position, Vector2.Zero);
        if (extent == Extent && !m_needsArranging)
            return;

        (Extent, m_needsArranging) = (extent, false);
        ArrangeContent();
        foreach (var child in m_children)
        {
            if (child is { Active: true, Floating: true })
                Flow.Place(child, Box, Layout.Anchor.FILL);
        }
    }

    internal void InvalidateAll()
    {
        InvalidateLayout();
        foreach (var child in m_children)
            child.InvalidateAll();
    }

    protected virtual Vector2 MeasureContent(float a_maxWidth) => Flow.Measure(this, a_maxWidth);

    protected virtual void ArrangeContent() => Flow.Arrange(this, ContentBox);

    /// <summary>Sets a value that the layout depends on, and tells whether it was another before.</summary>
    protected bool Change<T>(ref T a_field, T a_value)
    {
        if (EqualityComparer<T>.Default.Equals(a_field, a_value))
            return false;
        a_field = a_value;
        InvalidateLayout();
        return true;
    }
}
