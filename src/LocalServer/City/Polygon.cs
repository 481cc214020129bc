namespace Quendrix.LocalServer.City;

/// <summary>A convex piece of ground, its corners going anticlockwise.</summary>
readonly struct Polygon(MapPoint[] a_corners)
{
    const double EPSILON = 1e-3;

    /// <summary>Empty when nothing is left of it.</summary>
    public MapPoint[] Corners { get; } = a_corners.Length < 3 ? [] : a_corners;

    /// <summary>The mean of its corners.</summary>
    public MapPoint Centre => 1.0 / Corners.Length * Corners.Aggregate((sum, corner) => sum + corner);

    /// <summary>Each corner with the next.</summary>
    public IEnumerable<(MapPoint From, MapPoint To)> Edges => Corners.Zip([.. Corners.Skip(1), .. Corners.Take(1)]);

    /// <summary>Twice its area over its perimeter: about the radius of the largest circle that fits.</summary>
    public double Girth
    {
        get
        {
            double area = 0, perimeter = EPSILON;
            for (var i = 0; i < Corners.Length; i++)
            {
                area += (Corners[i] - Corners[0]).Left().Dot(_after(i) - Corners[0]);
                perimeter += Corners[i].DistanceTo(_after(i));
            }
            return area / perimeter;
        }
    }

    /// <summary>The range that it covers along a unit direction.</summary>
    public (double Least, double Most) Extent(MapPoint a_axis)
    {
        double least = double.MaxValue, most = double.MinValue;
        foreach (var corner in Corners)
            (least, most) = (Math.Min(least, corner.Dot(a_axis)), Math.Max(most, corner.Dot(a_axis)));
        return (least, most);
    }

    /// <summary>How far inside a point is; negative outside.</summary>
    public double Depth(MapPoint a_point)
    {
        var depth = double.MaxValue;
        for (var i = 0; i < Corners.Length; i++)
            depth = Math.Min(depth, (a_point - Corners[i]).Dot(_inward(i)));
        return depth;
    }

    /// <summary>What lies below and above an offset along a unit direction.</summary>
    public (Polygon Low, Polygon High) Split(MapPoint a_axis, double a_offset) =>
        (_above(-1 * a_axis, -a_offset), _above(a_axis, a_offset));

    /// <summary>What is left when every edge moves inward.</summary>
    public Polygon Inset(double a_margin)
    {
        var rest = this;
        for (var i = 0; i < Corners.Length; i++)
            rest = rest._above(_inward(i), Corners[i].Dot(_inward(i)) + a_margin);
        return rest;
    }

    MapPoint _after(int a_index) => Corners[(a_index + 1) % Corners.Length];

    MapPoint _inward(int a_index) => Corners[a_index].DirectionTo(_after(a_index)).Left();

    Polygon _above(MapPoint a_axis, double a_offset)
    {
        Span<MapPoint> kept = stackalloc MapPoint[Corners.Length + 1];
        var count = 0;
        for (var i = 0; i < Corners.Length; i++)
        {
            double here = Corners[i].Dot(a_axis) - a_offset, next = _after(i).Dot(a_axis) - a_offset;
            if (here >= -EPSILON)
                kept[count++] = Corners[i];
            if (Math.Min(here, next) < -EPSILON && Math.Max(here, next) > EPSILON)
                kept[count++] = Corners[i].Toward(_after(i), here / (here - next));
        }
        return new(kept[..count].ToArray());
    }
}
