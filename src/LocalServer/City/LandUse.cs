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
