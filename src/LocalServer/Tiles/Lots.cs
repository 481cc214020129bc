using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Shares out the ground of a block.</summary>
static class Lots
{
    /// <summary>The direction of a ground's longest edge, which its lots line up with.</summary>
    public static MapPoint Frontage(Polygon a_ground)
    {
        var (from, to) = a_ground.Edges.MaxBy(edge => Math.Round(edge.From.DistanceTo(edge.To)));
        return from.DirectionTo(to);
    }

    /// <summary>Pieces no longer than a size, which differ from each other by up to the given unevenness.</summary>
    public static List<Polygon> Of(Polygon a_ground, double a_size, double a_unevenness)
    {
        List<Polygon> lots = [];
        if (a_ground.Corners.Length > 0)
            _halve(a_ground, Frontage(a_ground));
        return lots;

        void _halve(Polygon a_piece, MapPoint a_axis)
        {
            var (along, across) = (a_piece.Extent(a_axis), a_piece.Extent(a_axis.Left()));
            if (across.Most - across.Least > along.Most - along.Least + 1)
                (a_axis, along) = (a_axis.Left(), across);
            var count = (int)Math.Ceiling((along.Most - along.Least) / a_size);
            if (count <= 1)
            {
                lots.Add(a_piece);
                return;
            }
            var share = (count / 2 + Dice.At(a_piece.Centre).Between(-a_unevenness, a_unevenness)) / count;
            var (low, high) = a_piece.Split(a_axis, double.Lerp(along.Least, along.Most, share));
            _halve(low, a_axis);
            _halve(high, a_axis);
        }
    }
}
