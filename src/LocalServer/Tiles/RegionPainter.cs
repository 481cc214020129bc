/*
 * Paints a tile seen from afar, laying woods and towns down first and lines and lakes over them.
 * Zoom decides the detail: highways give way to avenues at 11, and parks and streets appear at 12.
 * The cell range and the size of a cell in pixels, both worked out once from the view, tell each
 * step what to visit and what would be too crowded to draw.
 */
using System.Numerics;
using Quendrix.LocalServer.City;
using SkiaSharp;

namespace Quendrix.LocalServer.Tiles;

/// <summary>The map from afar: woods, built-up land, main roads and water.</summary>
sealed class RegionPainter(Sheet a_sheet)
{
    const int MEANDER_ZOOM = 9;
    const int AVENUE_ZOOM = 11;
    const int DISTRICT_ZOOM = 12;
    const int MARGIN = 16;

    // In pixels: the least distance between hubs, between rivers, and between the points of a line.
    const int MIN_HUB_SPACING = 40;
    const int MIN_RIVER_SPACING = 100;
    const int MIN_STEP = 5;

    readonly View m_view = a_sheet.View;
    readonly (Cell First, Cell Last) m_cells = a_sheet.View.Cells(MARGIN);
    /// <summary>
    /// Pixels per cell, the yardstick for the spacing limits above.
    /// </summary>
    readonly double m_cellPixels = Cell.SIZE / a_sheet.View.Metres;

    /// <summary>How many cells one step of a line covers: a power of two, so that every tile takes the same points.</summary>
    int Stride => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Ceiling(MIN_STEP / m_cellPixels));

    /// <summary>Draws the whole tile.</summary>
    public void Paint()
    {
        a_sheet.Wash(Terrain.Woods, Palette.Wood);
        a_sheet.Wash(Terrain.Town, Palette.FarTown);
        if (m_view.Zoom >= DISTRICT_ZOOM)
            _districts();
        _rivers();
        if (m_view.Zoom < AVENUE_ZOOM)
            _highways();
        // Lakes cover the highways drawn before them, while avenues are drawn after and stay
        // visible across water.
        a_sheet.Wash(Terrain.Water, Palette.Water);
        if (m_view.Zoom >= AVENUE_ZOOM)
            _avenues();
    }

    void _districts()
    {
        // A margin of one cell around each centre keeps districts that only partly reach the tile.
        var cells = Cell.Range(m_cells.First, m_cells.Last).Where(cell => m_view.Shows([cell.Centre], (float)m_cellPixels));
        foreach (var district in cells.Select(District.Of))
        {
            foreach (var park in district.Blocks.Where(block => block.Use == LandUse.Park))
                a_sheet.Fill(district.Outline(park.Ground), Palette.Park);
            foreach (var street in district.Streets)
                a_sheet.Stroke(street.Points, Palette.Street, 1, SKStrokeCap.Butt);
        }
    }

    void _rivers()
    {
        var spacing = River.BAND_ROWS * m_cellPixels;
        // Great rivers are the sparsest, so when even they would crowd there is nothing to draw.
        if (spacing * River.GREAT_EVERY < MIN_RIVER_SPACING)
            return;
        for (var band = River.Of(m_cells.First.Row).Band; band <= River.Of(m_cells.Last.Row).Band; band++)
        {
            var river = new River(band);
            // Bands 60 pixels apart lose their lesser rivers, while great ones on every second
            // band, 120 apart, would stay.
            if (!river.IsGreat && spacing < MIN_RIVER_SPACING)
                continue;
            // The floor keeps a river visible where its true width falls below a pixel or so, and
            // great ones a little bolder.
            var width = (float)Math.Max(river.Width / m_view.Metres, river.IsGreat ? 1.6 : 1.1);
            for (var column = m_cells.First.Column; column <= m_cells.Last.Column; column++)
                _reach(river, column, width);
        }
    }

    void _reach(River a_river, int a_column, float a_width)
    {
        Cell entry = a_river.Entry(a_column), next = a_river.Entry(a_column + 1);
        // From this far off a straight line will do. Each reach ends where the next column's
        // begins, so the river stays joined.
        if (m_view.Zoom < MEANDER_ZOOM)
        {
            a_sheet.Stroke([entry.Centre, next.Centre], Palette.Water, a_width);
            return;
        }
        // A river may run either way through the rows, so the two are put in order before visiting
        // every cell between them.
        var (low, high) = (Math.Min(entry.Row, next.Row), Math.Max(entry.Row, next.Row));
        foreach (var cell in Cell.Range(new(a_column, low), new(a_column, high)))
            a_sheet.Stroke([.. Polyline.Simplify(a_river.Course(cell), m_view.Metres / 4)], Palette.Water, a_width);
    }

    void _highways()
    {
        var width = 1f;
        for (var span = Highway.MIN_SPAN; span <= Highway.MAX_SPAN; span *= Highway.SPAN_RATIO)
        {
            // With cells of 4 pixels, a span of 8 puts hubs 32 apart and is skipped, while 16
            // gives 64 and is drawn.
            if (span * m_cellPixels < MIN_HUB_SPACING)
                continue;
            var first = Highway.SquareOf(m_cells.First, span);
            // Holds the last square's index, not a count: from column 16 to 37 with a span of 8 it
            // is 2, for squares at 16, 24 and 32.
            var squares = new Cell((m_cells.Last.Column - first.Column) / span, (m_cells.Last.Row - first.Row) / span);
            var highways =
                from square in Cell.Range(default, squares)
                from side in Enum.GetValues<Side>()
                select new Highway(first.Step(square.Column * span, square.Row * span), side, span);
            foreach (var highway in highways.Where(highway => highway.Exists))
            {
                // One more point than steps, to include both ends: a span of 16 with a stride of 4
                // takes 0, 4, 8, 12 and 16.
                MapPoint[] line = [.. Enumerable.Range(0, span / Stride + 1).Select(step => highway.At(step * Stride))];
                a_sheet.Stroke(line, Palette.FarHighway, width);
            }
            // Reached only after a span was drawn, so the shortest visible highways are thin and
            // all longer ones bolder, on top.
            width = 1.8f;
        }
    }

    void _avenues()
    {
        // Ten pixels in metres. Avenues are straight on the plan and bend when taken to the map,
        // so they need points along the way.
        var step = 2 * MIN_STEP * m_view.Metres;
        var roads =
            from cell in Cell.Range(m_cells.First, m_cells.Last)
            from avenue in cell.OwnAvenues
            let line = Array.ConvertAll(Polyline.Divide(avenue.Start.Corner, avenue.End.Corner, step), Plan.ToMap)
            where m_view.Shows(line, MARGIN) && avenue.IsOpen
            select (avenue.Kind, line, false);
        RoadPainter.Paint(a_sheet, roads);
    }
}
