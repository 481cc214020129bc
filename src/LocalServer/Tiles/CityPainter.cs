using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>The map from close by: blocks, what stands on them, water and every road.</summary>
sealed class CityPainter(Sheet a_sheet)
{
    const int BUILDING_ZOOM = 14;

    // In pixels: more than half of the widest road.
    const int MARGIN = 48;

    readonly View m_view = a_sheet.View;

    /// <summary>Draws the whole tile.</summary>
    public void Paint()
    {
        var (first, last) = m_view.Cells(MARGIN + (int)(Cell.BLOCK / m_view.Metres));
        District[] districts = [.. Cell.Range(first, last).Select(District.Of)];
        var blocks = (
            from district in districts
            from block in district.Blocks
            let outline = district.Outline(block.Ground)
            where m_view.Shows(outline, MARGIN)
            select (district, block, outline)).ToList();

        foreach (var (_, block, outline) in blocks)
            a_sheet.Fill(outline, _ground(block.Use));
        foreach (var (district, block, _) in blocks)
            _furnish(district, block);
        _water([.. districts.Select(district => district.Waters)]);
        RoadPainter.Paint(a_sheet,
            from district in districts
            from road in district.Streets.Concat(district.OwnAvenues)
            where m_view.Shows(road.Points, MARGIN)
            select (road.Line.Kind, road.Points, road.IsBridge));
    }

    static SKColor _ground(LandUse a_use) => a_use switch
    {
        LandUse.Downtown => Palette.Downtown,
        LandUse.Flats => Palette.Town,
        LandUse.Houses => Palette.Gardens,
        LandUse.Works => Palette.Works,
        LandUse.Park => Palette.Park,
        LandUse.Wood => Palette.Wood,
        _ => Palette.Countryside,
    };

    void _furnish(District a_district, Block a_block)
    {
        if (a_block.Use is LandUse.Park or LandUse.Wood or LandUse.Fields)
            new GreenPainter(a_sheet, a_district, a_block).Paint();
        if (m_view.Zoom >= BUILDING_ZOOM)
            new BuildingPainter(a_sheet, a_district, a_block).Paint();
    }

    void _water(Waters[] a_waters)
    {
        foreach (var waters in a_waters)
            a_sheet.Stroke(waters.Course, Palette.Park, (float)((waters.River.Width + 2 * Waters.BANK) / m_view.Metres));
        foreach (var waters in a_waters)
            a_sheet.Stroke(waters.Course, Palette.Water, (float)(waters.River.Width / m_view.Metres));
        if (!a_waters.Any(waters => waters.HasLakeNearby))
            return;
        a_sheet.Wash((point, _) => Terrain.Water(point) + Waters.SHORE, Palette.Park);
        a_sheet.Wash(Terrain.Water, Palette.Water);
    }
}
