namespace Quendrix.LocalServer.City;

/// <summary>The character of a district: what it is used for, and the heading, spacing and bend of its streets.</summary>
sealed record Layout(LandUse Use, MapPoint Axis, double Along, double Across, double Bend)
{
    // How far into a town, in the terrain's measure, the suburbs give way to the centre.
    const double CENTRE_DEPTH = 3500;
    const double TURNED_CHANCE = 0.42;

    /// <summary>Draws the layout of a cell.</summary>
    public static Layout Of(Cell a_cell)
    {
        var dice = new Dice(a_cell.Column, a_cell.Row, 1);
        var town = Terrain.Town(a_cell.Centre);
        var use = (town, dice.Between(0, 1)) switch
        {
            ( < -CENTRE_DEPTH / 4, _) => LandUse.Fields,
            (_, < 0.1) => LandUse.Works,
            ( > CENTRE_DEPTH, < 0.42) => LandUse.Downtown,
            ( > CENTRE_DEPTH, < 0.72) or (_, < 0.25) => LandUse.Flats,
            _ => LandUse.Houses,
        };
        var (along, across, bend) = use switch
        {
            LandUse.Fields => (3.0, 3.0, 90.0),
            LandUse.Works => (2.0, 1.0, 0.0),
            LandUse.Houses => (1.5, 0.75, 75.0),
            _ => (1.0, 1.0, 0.0),
        };
        var angle = dice.Below(2) * Math.PI / 2 + (dice.Chance(TURNED_CHANCE) ? dice.Between(0.35, 1.2) : 0);
        // A diagonal highway is not bent, so neither are the streets that must meet it.
        if (a_cell.OwnAvenues.Any(avenue => avenue.IsDiagonal))
            bend = 0;
        return new(use, MapPoint.Heading(angle), along * Cell.BLOCK, across * Cell.BLOCK, bend * dice.Between(-1, 1));
    }
}
