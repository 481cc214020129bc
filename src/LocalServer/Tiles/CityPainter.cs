/*
 * Paints a close-up tile in layers, each covering the one before: block grounds and crops, green
 * banks, trees and buildings, water, then roads. Paint gathers the districts around the view once,
 * keeps the blocks that show, and runs every layer over those same lists. GreenPainter,
 * BuildingPainter and RoadPainter do the detailed work on the shared sheet.
 */
using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>The map from close by: blocks, what stands on them, water and every road.</summary>
sealed class CityPainter(Sheet a_sheet)
{
    const int BUILDING_ZOOM = 14;
    const double FIELD_SIZE = 480;

    // In pixels: more than half of the widest road.
    const int MARGIN = 56;

    readonly View m_view = a_sheet.View;

    /// <summary>Draws the whole tile.</summary>
    public void Paint()
    {
        // Widened by the length of a block in pixels, so that districts just outside the tile
        // still add what reaches into it.
        var (first, last) = m_view.Cells(MARGIN + (int)(Cell.BLOCK / m_view.Metres));
        District[] districts = [.. Cell.Range(first, last).Select(District.Of)];
        var blocks = (
            from district in districts
            from block in district.Blocks
            let outline = district.Outline(block.Ground)
            where m_view.Shows(outline, MARGIN)
            select (district, block, outline)).ToList();

        foreach (var (district, block, outline) in blocks)
        {
            a_sheet.Pave(outline, _ground(block.Use));
            if (block.Use == LandUse.Fields)
                _crops(district, block);
        }
        // The banks go under trees and buildings, the water itself over them, so the same shapes
        // are drawn twice with different widths.
        Waters[] waters = [.. districts.Select(district => district.Waters)];
        _water(waters, Palette.Park, Waters.BANK, Waters.SHORE);
        foreach (var (district, block, _) in blocks)
            _furnish(district, block);
        _water(waters, Palette.Water, a_bank: 0, a_shore: 0);
        // Roads come last, so that bridges lie on top of the water.
        RoadPainter.Paint(a_sheet,
            from district in districts
            from road in district.Streets.Concat(district.OwnAvenues)
            where m_view.Shows(road.Points, MARGIN)
            select (road.Line.Kind, road.Points, road.IsBridge));
    }

    /// <summary>
    /// Fields take the default, the colour the sheet is cleared to.
    /// </summary>
    static SKColor _ground(LandUse a_use) => a_use switch
    {
        LandUse.Downtown => Palette.Downtown,
        LandUse.Flats => Palette.Town,
        LandUse.Houses => Palette.Gardens,
        LandUse.Works => Palette.Works,
        LandUse.Park or LandUse.Wood => Palette.Park,
        _ => Palette.Countryside,
    };

    void _crops(District a_district, Block a_block)
    {
        // Colour depends on the plot's centre alone, so a plot keeps it across tiles.
        foreach (var plot in Lots.Of(a_block.Ground, FIELD_SIZE, a_unevenness: 0.3))
            a_sheet.Fill(a_district.Outline(plot), Palette.Crops[Dice.At(plot.Centre).Below(Palette.Crops.Length)]);
    }

    void _furnish(District a_district, Block a_block)
    {
        if (a_block.Use is LandUse.Park or LandUse.Wood)
            new GreenPainter(a_sheet, a_district, a_block).Paint();
        else if (m_view.Zoom >= BUILDING_ZOOM)
            new BuildingPainter(a_sheet, a_district, a_block).Paint();
    }

    /// <summary>
    /// Banks widen a river on both sides: 60 metres with a bank of 10 is stroked 80 wide. Adding
    /// the shore to the lake measure lifts ground just below zero above it, which moves the edge
    /// outward.
    /// </summary>
    void _water(Waters[] a_waters, SKColor a_color, double a_bank, double a_shore)
    {
        foreach (var waters in a_waters)
            a_sheet.Stroke(waters.Course, a_color, (float)((waters.River.Width + 2 * a_bank) / m_view.Metres));
        if (a_waters.Any(waters => waters.HasLakeNearby))
            a_sheet.Wash((point, finest) => Terrain.Water(point, finest) + a_shore, a_color);
    }
}
