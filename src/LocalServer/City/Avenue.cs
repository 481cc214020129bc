namespace Quendrix.LocalServer.City;

/// <summary>One stretch of main road between two corners of a cell.</summary>
readonly record struct Avenue(Cell Cell, Side Side)
{
    const int SOUNDINGS = 8;
    const int MAX_WET_SOUNDINGS = 3;

    /// <summary>The corner it leaves.</summary>
    public Cell Start => Side == Side.Falling ? Cell.Step(0, 1) : Cell;

    /// <summary>The corner it reaches.</summary>
    public Cell End => Side switch { Side.West => Cell.Step(0, 1), Side.Rising => Cell.Step(1, 1), _ => Cell.Step(1, 0) };

    /// <summary>Whether it cuts across its cell; only highways do.</summary>
    public bool IsDiagonal => Side is Side.Rising or Side.Falling;

    /// <summary>Whether a highway runs on it.</summary>
    public bool IsHighway => Highway.RunsOn(this);

    /// <summary>The same number for all the stretches of one straight line of the plan.</summary>
    public int Line => Side switch
    {
        Side.South => Start.Row,
        Side.West => Start.Column,
        Side.Rising => Start.Column - Start.Row,
        _ => Start.Column + Start.Row,
    };

    /// <summary>Outside towns an avenue is a plain country road.</summary>
    public RoadKind Kind => IsHighway ? RoadKind.Highway : Terrain.Town(_at(0.5)) > 0 ? RoadKind.Avenue : RoadKind.Country;

    /// <summary>Whether it was built: it bridges any river, but only the narrows of a lake.</summary>
    public bool IsOpen
    {
        get
        {
            var wet = 0;
            for (var i = 0; i <= SOUNDINGS; i++)
            {
                if (Waters.IsLake(_at((double)i / SOUNDINGS)) && (i is 0 or SOUNDINGS || ++wet > MAX_WET_SOUNDINGS))
                    return false;
            }
            return true;
        }
    }

    /// <summary>Its line on the plan.</summary>
    public StreetLine Trace() => new(Start.Corner, End.Corner, Kind, (int)Dice.Hash(Line, (int)Side, 0));

    /// <summary>The roads between its junctions with the streets on both sides; none where it is not open.</summary>
    public IEnumerable<Road> Lay()
    {
        if (!IsOpen)
            return [];
        District near = District.Of(Cell), far = District.Of(Cell.Step(Side == Side.West ? -1 : 0, Side == Side.South ? -1 : 0));
        return Trace().Lay(near.Junctions.Concat(far.Junctions), Plan.ToMap, near.Waters);
    }

    MapPoint _at(double a_share) => Plan.ToMap(Start.Corner.Toward(End.Corner, a_share));
}
