namespace Quendrix.LocalServer.City;

/// <summary>What stands on a block.</summary>
enum LandUse
{
    Downtown,
    Flats,
    Houses,
    Works,
    Park,
    Wood,
    Fields,
}

/// <summary>The ground between streets, on the plan.</summary>
readonly record struct Block(Polygon Ground, LandUse Use);
