using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Draws one green block: trees and, in a landscaped park, walks around a lawn or a pond. Sizes are in metres.</summary>
sealed class GreenPainter(Sheet a_sheet, District a_district, Block a_block)
{
    const int WALK_ZOOM = 14;
    const int TREE_ZOOM = 15;
    const double VERGE = 36;
    const double GROVE_SIZE = 480;
    const double TREE_SPACING = 58;
    const double WALK_WIDTH = 8;
    const int LOOP_POINTS = 48;

    // A park with this much room around its middle has a pond, which takes this share of the ring inside the walk.
    const double POND_ROOM = 200;
    const double POND_SHARE = 0.7;

    readonly View m_view = a_sheet.View;
    readonly MapPoint m_centre = a_block.Ground.Centre;
    readonly double m_room = a_block.Ground.Depth(a_block.Ground.Centre);

    /// <summary>Draws it all.</summary>
    public void Paint()
    {
        var isLandscaped = a_block.Use == LandUse.Park && (m_room > POND_ROOM || Dice.At(m_centre, 1).Chance(0.7))
            && !a_district.Outline(a_block.Ground).Append(a_district.ToMap(m_centre)).Any(a_district.Waters.Cover);
        if (isLandscaped && m_view.Zoom >= WALK_ZOOM)
            _walks();
        if (isLandscaped && m_room > POND_ROOM)
            a_sheet.Fill(_loop(POND_SHARE), Palette.Water);
        if (m_view.Zoom >= TREE_ZOOM)
            _trees(isLandscaped);
    }

    void _walks()
    {
        var width = (float)(WALK_WIDTH / m_view.Metres);
        a_sheet.Outline(_loop(1), Palette.Path, width);
        foreach (var corner in a_block.Ground.Corners)
        {
            var walk = Polyline.Divide(corner, _ringToward(corner), StreetLine.STEP);
            a_sheet.Stroke(Array.ConvertAll(walk, a_district.ToMap), Palette.Path, width);
        }
    }

    void _trees(bool a_keepLawn)
    {
        foreach (var lot in Lots.Of(a_block.Ground.Inset(VERGE), TREE_SPACING, a_unevenness: 0.2))
        {
            var dice = Dice.At(lot.Centre);
            var foot = lot.Centre + dice.Between(0, TREE_SPACING / 4) * MapPoint.Heading(dice.Between(0, Math.Tau));
            var radius = dice.Between(8, 15);
            if (a_keepLawn && foot.DistanceTo(m_centre) < _ringToward(foot).DistanceTo(m_centre) + radius)
                continue;
            var inGrove = dice.Chance(0.55 + Noise.At(foot.X / GROVE_SIZE, foot.Y / GROVE_SIZE, 0));
            var tree = a_district.ToMap(foot);
            if (inGrove && m_view.Shows([tree], (float)(radius / m_view.Metres)) && !a_district.Waters.Cover(tree))
                a_sheet.Disc(tree, radius, Palette.Tree);
        }
    }

    MapPoint[] _loop(double a_share) =>
    [
        .. Enumerable.Range(0, LOOP_POINTS)
            .Select(index => a_district.ToMap(m_centre.Toward(_ring(index * Math.Tau / LOOP_POINTS), a_share))),
    ];

    MapPoint _ringToward(MapPoint a_point) => _ring(Math.Atan2(a_point.Y - m_centre.Y, a_point.X - m_centre.X));

    // The walk around the middle, on the plan: a wavering ring, or the small circle of a formal square.
    MapPoint _ring(double a_angle)
    {
        var dice = Dice.At(m_centre);
        var share = m_room <= POND_ROOM && dice.Chance(0.6) ? 0.25 : 0.64
            + dice.Between(0.04, 0.16) * Math.Sin(2 * a_angle + dice.Between(0, Math.Tau))
            + dice.Between(0.02, 0.1) * Math.Sin(3 * a_angle + dice.Between(0, Math.Tau));
        return m_centre + share * m_room * MapPoint.Heading(a_angle);
    }
}
