/*
 * Cuts the ground of a cell into blocks and records each cut as a street line. The constructor
 * hands the polygons of _grounds to _divide, which recurses through _cut until neither axis allows
 * another cut. Together they fill m_lines and m_blocks, from which junctions, streets and the
 * final blocks are derived. _yieldToWater runs only when Blocks is first read, because it may need
 * the laid streets.
 */
namespace Quendrix.LocalServer.City;

// A district is cut in two along a line of its layout, then each half again, until only blocks are left.
sealed partial class District
{
    const double MIN_GIRTH = 0.3;
    const double SQUARE_CHANCE = 0.05;
    const double LARGE_PARK_CHANCE = 0.05;
    const double LARGE_PARK_MIN_GIRTH = 230;
    const double LARGE_PARK_MAX_GIRTH = 560;

    /// <summary>
    /// A diagonal highway parts the cell into two triangles that are divided separately, so no
    /// street is cut across it.
    /// </summary>
    Polygon[] _grounds()
    {
        MapPoint southWest = m_corner, northEast = m_corner + m_size;
        MapPoint southEast = new(northEast.X, southWest.Y), northWest = new(southWest.X, northEast.Y);
        if (new Avenue(Cell, Side.Rising).IsHighway)
            return [new([southWest, southEast, northEast]), new([southWest, northEast, northWest])];
        if (new Avenue(Cell, Side.Falling).IsHighway)
            return [new([southWest, southEast, northWest]), new([southEast, northEast, northWest])];
        return [new([southWest, southEast, northEast, northWest])];
    }

    void _divide(Polygon a_ground)
    {
        // Seeded by the centre, so a piece gets the same draws in every run; an added draw would
        // shift those after it.
        var dice = Dice.At(a_ground.Centre);
        var inTown = m_layout.Use != LandUse.Fields;
        if (inTown && a_ground.Girth is > LARGE_PARK_MIN_GIRTH and < LARGE_PARK_MAX_GIRTH && dice.Chance(LARGE_PARK_CHANCE))
        {
            m_blocks.Add(new(a_ground, LandUse.Park));
            return;
        }

        (MapPoint Axis, double Pitch) first = (m_layout.Axis, m_layout.Along), second = (m_layout.Axis.Left(), m_layout.Across);
        // The axis with more streets' worth of ground goes first: 900 at pitch 300 counts 3 and
        // yields to 400 at pitch 100, which counts 4.
        if (_streetsAcross(a_ground, first.Axis, first.Pitch) < _streetsAcross(a_ground, second.Axis, second.Pitch))
            (first, second) = (second, first);
        if (_cut(a_ground, first.Axis, first.Pitch) || _cut(a_ground, second.Axis, second.Pitch))
            return;

        var use = inTown ? dice.Chance(SQUARE_CHANCE) ? LandUse.Park : m_layout.Use
            : Terrain.Woods(ToMap(a_ground.Centre)) > 0 ? LandUse.Wood : LandUse.Fields;
        m_blocks.Add(new(a_ground, use));
    }

    // Nothing is built on what the water leaves of a block, nor where a lake has cut off the streets.
    Block _yieldToWater(Block a_block)
    {
        if (a_block.Use is LandUse.Park or LandUse.Wood or LandUse.Fields)
            return a_block;
        if (Waters.Cover(ToMap(a_block.Ground.Centre)))
            return a_block with { Use = LandUse.Park };
        // Streets is laid without reading Blocks, so asking for it here cannot loop.
        var isServed = !Waters.HasLakeNearby || Streets.Any(road => a_block.Ground.Depth(road.From.Toward(road.To, 0.5)) > -1);
        return isServed ? a_block : a_block with { Use = LandUse.Wood };
    }

    static double _streetsAcross(Polygon a_ground, MapPoint a_axis, double a_pitch)
    {
        var (least, most) = a_ground.Extent(a_axis);
        return (most - least) / a_pitch;
    }

    bool _cut(Polygon a_ground, MapPoint a_axis, double a_pitch)
    {
        var (least, most) = a_ground.Extent(a_axis);
        // Cuts at the multiple of the pitch nearest the middle: from 100 to 900 at pitch 300, 500
        // / 300 rounds to 2, giving 600.
        var index = (int)Math.Round((least + most) / 2 / a_pitch);
        var offset = index * a_pitch;
        var (low, high) = a_ground.Split(a_axis, offset);
        // Refuses before anything is recorded, so the caller can still try the other axis.
        if (Math.Min(low.Girth, high.Girth) < MIN_GIRTH * m_layout.Across)
            return false;

        // The two corners nearest the cut are the street's ends; rounding lets ends that meet
        // compare equal in Junctions.
        MapPoint[] ends = [.. low.Corners.OrderBy(corner => offset - corner.Dot(a_axis)).Take(2)];
        var name = (int)Dice.Hash(Cell.Column + index, Cell.Row, a_axis == m_layout.Axis ? 0 : 1);
        m_lines.Add(new(ends[0].Rounded(), ends[1].Rounded(), RoadKind.Street, name));
        _divide(low);
        _divide(high);
        return true;
    }
}
