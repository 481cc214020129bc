using Quendrix.Engine.Graphics;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Scenes;
using SkiaSharp;

namespace Quendrix.Engine.Widgets;

/// <summary>A box of colour, rounded or not. Unless it is clear it stops the pointer.</summary>
public class Panel : Node
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float ROUND = float.PositiveInfinity;

    const float SHADOW_WIDTH = 6;

    static readonly Color SHADOW = Color.BLACK.Faded(0.16f);

    public Color Color { get; set; }

    public float Radius { get; set; }

    public Corners Corners { get; set; }

    /// <summary>The colour of a thin line round the edge.</summary>
    public Color? Border { get; set; }

    /// <summary>Lifts an opaque panel off what is behind it.</summary>
    public bool Shadow { get; set; }

    protected override bool BlocksPointer => Color.A > 0;

    protected override SKRect OpaqueBox => Color.A >= 1 ? SKRect.Inflate(Box, 0, -DrawnRadius) : SKRect.Empty;

    protected float DrawnRadius => Math.Min(Radius, Math.Min(Extent.X, Extent.Y) / 2);

    protected override void Draw(Painter a_painter)
    {
        // Only the shadow's rim shows, and filling the rest would cost as much as the panel does.
        if (Shadow)
            a_painter.Outline(new SKRect(-2, 1, Extent.X + 2, Extent.Y + 5), SHADOW, SHADOW_WIDTH, DrawnRadius + 2);
        a_painter.Fill(Box, Color, DrawnRadius, Corners);
    }

    protected override void DrawOver(Painter a_painter)
    {
        if (Border is { } border)
            a_painter.Outline(Box, border, 1, DrawnRadius);
    }
}

/// <summary>A panel whose children stand side by side.</summary>
public class Row : Panel
{
    public Row() => Flow = Flow.ROW;
}

/// <summary>A panel whose children stand one under another.</summary>
public class Column : Panel
{
    public Column() => Flow = Flow.COLUMN;
}

/// <summary>A panel whose children fill columns of equal width, line by line.</summary>
public class Grid : Panel
{
    public Grid(int a_columns) => Flow = new GridFlow(a_columns);
}

/// <summary>Takes the spare room of a row or a column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = true;
}
