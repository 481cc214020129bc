namespace Quendrix.Engine.Layout;

/// <summary>
/// Where a node sits in its room on each axis: 0 at the start, 0.5 in the middle, 1 at the end, or stretched over it
/// when null. A node that is stretched but has a fixed size is centred.
/// </summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static readonly Anchor FILL = new(null, null);
    public static readonly Anchor CENTER = new(0.5f, 0.5f);
    public static readonly Anchor LEFT = new(0, 0.5f);
    public static readonly Anchor RIGHT = new(1, 0.5f);
    public static readonly Anchor TOP = new(0.5f, 0);
    public static readonly Anchor BOTTOM = new(0.5f, 1);
    public static readonly Anchor TOP_LEFT = new(0, 0);
    public static readonly Anchor TOP_RIGHT = new(1, 0);
    public static readonly Anchor BOTTOM_LEFT = new(0, 1);
    public static readonly Anchor BOTTOM_RIGHT = new(1, 1);
    public static readonly Anchor TOP_EDGE = new(null, 0);
    public static readonly Anchor BOTTOM_EDGE = new(null, 1);
    public static readonly Anchor LEFT_EDGE = new(0, null);
    public static readonly Anchor RIGHT_EDGE = new(1, null);
}
