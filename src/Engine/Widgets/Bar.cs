/*
 * Draws the whole box as a track and lays a rounded fill over it from the left, as wide as the
 * share asks.
 */
using Quendrix.Engine.Graphics;

namespace Quendrix.Engine.Widgets;

/// <summary>A progress bar.</summary>
public class Bar : Panel
{
    public Bar() => (Color, Radius, Height) = (Theme.Current.Neutral, ROUND, 8);

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Color FillColor { get; set; } = Theme.Current.Accent;

    protected override bool BlocksPointer => false;

    protected override void Draw(Painter a_painter)
    {
        base.Draw(a_painter);
        // Two radii are the least width that keeps both ends round, 8 at a height of 8.
        if (Fill > 0)
            a_painter.Fill(Box with { Right = Math.Max(Extent.X * Fill, 2 * DrawnRadius) }, FillColor, DrawnRadius);
    }
}
