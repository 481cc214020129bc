/*
 * Cuts a block's inset ground into lots and gives each lot near the rim a chance of a building,
 * while other lots may get a tree. Paint picks lot size, unevenness, chance and building shape by
 * land use, and _build walks the lots and hands the chosen ones to _fillLot or _detached. Both
 * work out a footprint on the plan, turn it into map coordinates and pass it to _draw. Random
 * choices are seeded by position, so a building cut by a tile edge comes out alike on both tiles.
 */
using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>Draws the buildings of one block. Sizes are in metres, generous enough to read at the zoom of play.</summary>
sealed class BuildingPainter(Sheet a_sheet, District a_district, Block a_block)
{
    const int DETAIL_ZOOM = 16;
    const int SHADOW_ZOOM = 17;
    const double SETBACK = 31;
    /// <summary>
    /// In _detached this is held against half a side, so a detached building needs sides of at
    /// least 18 metres.
    /// </summary>
    const double MIN_GIRTH = 9;
    const double WING_CHANCE = 0.45;

    /// <summary>
    /// An offset on the map, 3 metres long.
    /// </summary>
    static readonly MapPoint m_shadow = new(1.8, -2.4);

    readonly View m_view = a_sheet.View;
    readonly Polygon m_ground = a_block.Ground.Inset(SETBACK);

    /// <summary>Draws them all, with the trees of their gardens.</summary>
    public void Paint()
    {
        switch (a_block.Use)
        {
            case LandUse.Downtown:
                _build(a_size: 92, a_unevenness: 0.22, a_chance: 1, lot => _fillLot(lot, a_gap: 3.5, Palette.Building));
                break;
            case LandUse.Flats:
                _build(a_size: 96, a_unevenness: 0.16, a_chance: 0.92, lot => _detached(lot, a_least: 0.68, a_most: 0.88));
                break;
            case LandUse.Houses:
                _build(a_size: 68, a_unevenness: 0.05, a_chance: 0.92, lot => _detached(lot, a_least: 0.55, a_most: 0.8));
                break;
            case LandUse.Works:
                _build(a_size: 230, a_unevenness: 0.25, a_chance: 0.88, lot => _fillLot(lot, a_gap: 13, Palette.Shed));
                break;
            case LandUse.Fields:
                _build(a_size: 100, a_unevenness: 0, a_chance: 0.09, lot => _detached(lot, a_least: 0.4, a_most: 0.65));
                break;
        }
    }

    void _build(double a_size, double a_unevenness, double a_chance, Action<Polygon> a_draw)
    {
        foreach (var lot in Lots.Of(m_ground, a_size, a_unevenness))
        {
            var centre = a_district.ToMap(lot.Centre);
            // The margin is the lot size in pixels, so a lot centred just outside the tile is
            // still drawn where it reaches in.
            if (!m_view.Shows([centre], (float)(a_size / m_view.Metres)))
                continue;
            var dice = Dice.At(lot.Centre, 1);
            // Only lots with a corner within a metre of the rim are built on, which leaves the
            // middle of a large block open. A rim lot that fails its chance falls through to the
            // tree.
            if (Array.Exists(lot.Corners, corner => m_ground.Depth(corner) < 1) && dice.Chance(a_chance))
                a_draw(lot);
            else if (m_view.Zoom >= DETAIL_ZOOM && a_block.Use is not (LandUse.Works or LandUse.Fields))
                _plant(centre, lot.Girth);
        }
    }

    void _plant(MapPoint a_centre, double a_room)
    {
        var dice = Dice.At(a_centre);
        var foot = a_centre + dice.Between(0, 0.4) * a_room * MapPoint.Heading(dice.Between(0, Math.Tau));
        if (a_room > MIN_GIRTH)
            a_sheet.Disc(foot, dice.Between(0.3, 0.5) * a_room, Palette.Park);
    }

    void _fillLot(Polygon a_lot, double a_gap, SKColor a_roof)
    {
        // The gap comes off each side, so neighbours stand two gaps apart: 7 metres downtown, 26
        // among works.
        var footprint = a_lot.Inset(a_gap);
        if (footprint.Girth > MIN_GIRTH)
            _draw(Array.ConvertAll(footprint.Corners, a_district.ToMap), a_roof);
    }

    // A rectangle or an L in the middle of the lot, taking a share of its length and width.
    void _detached(Polygon a_lot, double a_least, double a_most)
    {
        var dice = Dice.At(a_lot.Centre, 2);
        MapPoint centre = a_lot.Centre, axis = Lots.Frontage(a_lot);
        var (along, across) = (a_lot.Extent(axis), a_lot.Extent(axis.Left()));
        // Length and width are half sizes, measured from the centre: a lot 90 metres long with a
        // share of 0.8 gives 36.
        var length = (along.Most - along.Least) / 2 * dice.Between(a_least, a_most);
        var width = (across.Most - across.Least) / 2 * dice.Between(a_least, a_most);
        // The two diagonals, taken both ways, reach all four corners. Depth is negative outside
        // the lot, so the overhang is how far the worst corner sticks out; at a depth of -4, both
        // half sizes shrink by 4.
        var overhang = -new[] { length * axis + width * axis.Left(), length * axis - width * axis.Left() }
            .Min(diagonal => Math.Min(a_lot.Depth(centre + diagonal), a_lot.Depth(centre - diagonal)));
        if (overhang > 0)
            (length, width) = (length - overhang, width - overhang);
        if (Math.Min(length, width) < MIN_GIRTH)
            return;

        // Squared on the map itself: the bending of the plan would leave it crooked.
        var middle = a_district.ToMap(centre);
        var heading = middle.DirectionTo(a_district.ToMap(centre + axis));
        // The random signs decide which corner of the building x + y is, and so where an L has its
        // notch.
        MapPoint x = (dice.Chance(0.5) ? length : -length) * heading, y = (dice.Chance(0.5) ? width : -width) * heading.Left();
        MapPoint notchX = dice.Between(0, 0.4) * x, notchY = dice.Between(0, 0.4) * y;
        // The L swaps corner x + y for three points around a notch. With a half length of 30 and a
        // share of 0.2, the notch starts 6 metres from the middle and takes the outer 24. The
        // points must stay in this order for the outline not to cross itself.
        MapPoint[] corner = dice.Chance(WING_CHANCE) ? [x + notchY, notchX + notchY, notchX + y] : [x + y];
        _draw(Array.ConvertAll([y - x, -1 * (x + y), x - y, .. corner], offset => middle + offset), Palette.Building);
    }

    void _draw(MapPoint[] a_footprint, SKColor a_roof)
    {
        // One corner in the water drops the whole building.
        if (Array.Exists(a_footprint, a_district.Waters.Cover))
            return;
        // The shadow goes first, so that the roof hides all but the part that sticks out.
        if (m_view.Zoom >= SHADOW_ZOOM)
            a_sheet.Fill(Array.ConvertAll(a_footprint, corner => corner + m_shadow), Palette.Shadow);
        a_sheet.Fill(a_footprint, a_roof);
        if (m_view.Zoom >= DETAIL_ZOOM)
            a_sheet.Outline(a_footprint, Palette.Wall, 1);
    }
}
