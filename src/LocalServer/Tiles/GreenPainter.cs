using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Draws what grows on one block: crops, trees, or a park with its walks and pond. Sizes are in metres.</summary>
sealed class GreenPainter(Sheet a_sheet, District a_district, Block a_block)
{
    const int WALK_ZOOM = 14;
    const int TREE_ZOOM = 15;
    const double VERGE = 36;
    const double FIELD_SIZE = 480;
    const double TREE_SPACING = 58;
    const double POND_GIRTH = 200;
    const double WALK_WIDTH = 8;
    const int LOOP_POINTS = 48;

    // As shares of the room around the park's middle.
    const double POND_SHARE = 0.45;
    const double WALK_SHARE = 0.66;

    readonly View m_view = a_sheet.View;
    readonly MapPoint m_centre = a_block.Ground.Centre;
    readonly double m_room = a_block.Ground.Depth(a_block.Ground.Centre);

    /// <summary>Draws it all.</summary>
    public void Paint()
    {
        if (a_block.Use == LandUse.Fields)
        {
            _crops();
            return;
        }

        var isLandscaped = a_block.Use == LandUse.Park && !Array.Exists(_loop(1), a_district.Waters.Cover);
        if (isLandscaped && m_view.Zoom >= WALK_ZOOM)
            _walks();
        if (isLandscaped && m_room > POND_GIRTH)
            a_sheet.Fill(_loop(POND_SHARE), Palette.Water);
        if (m_view.Zoom >= TREE_ZOOM)
            _trees(isLandscaped);
    }

    void _crops()
    {
        foreach (var plot in Lots.Of(a_block.Ground, FIELD_SIZE, a_unevenness: 0.3))
            a_sheet.Fill(a_district.Outline(plot), Palette.Crops[Dice.At(plot.Centre).Below(Palette.Crops.Length)]);
    }

    void _walks()
    {
        var width = (float)(WALK_WIDTH / m_view.Metres);
        a_sheet.Outline(_loop(WALK_SHARE), Palette.Path, width);
        foreach (var corner in a_block.Ground.Corners)
        {
            var gate = _rim(Math.Atan2(corner.Y - m_centre.Y, corner.X - m_centre.X), WALK_SHARE);
            a_sheet.Stroke(Array.ConvertAll(Polyline.Divide(corner, gate, StreetLine.STEP), a_district.ToMap), Palette.Path, width);
        }
    }

    void _trees(bool a_keepLawn)
    {
        foreach (var lot in Lots.Of(a_block.Ground.Inset(VERGE), TREE_SPACING, a_unevenness: 0.2))
        {
            var dice = Dice.At(lot.Centre);
            var foot = lot.Centre + dice.Between(0, TREE_SPACING / 4) * MapPoint.Heading(dice.Between(0, Math.Tau));
            var radius = dice.Between(8, 15);
            var rim = _rim(Math.Atan2(foot.Y - m_centre.Y, foot.X - m_centre.X), WALK_SHARE);
            var onLawn = a_keepLawn && foot.DistanceTo(m_centre) < rim.DistanceTo(m_centre) + radius;
            // Trees gather in groves.
            if (!onLawn && dice.Chance(0.5 + Noise.At(foot.X / FIELD_SIZE, foot.Y / FIELD_SIZE, 0)))
                a_sheet.Disc(a_district.ToMap(foot), radius, Palette.Tree);
        }
    }

    MapPoint[] _loop(double a_share) =>
        [.. Enumerable.Range(0, LOOP_POINTS).Select(index => a_district.ToMap(_rim(index * Math.Tau / LOOP_POINTS, a_share)))];

    // A wavering ring around the middle, on the plan.
    MapPoint _rim(double a_angle, double a_share)
    {
        var dice = Dice.At(m_centre);
        var waver = 0.17 * Math.Sin(2 * a_angle + dice.Between(0, Math.Tau)) + 0.1 * Math.Sin(3 * a_angle + dice.Between(0, Math.Tau));
        return m_centre + a_share * m_room * (1 + waver) * MapPoint.Heading(a_angle);
    }
}
