namespace Quendrix.LocalServer.City;

/// <summary>From the least to the most important.</summary>
enum RoadKind
{
    Street,
    Country,
    Avenue,
    Highway,
}

/// <summary>The way between two junctions, given on the plan, with its shape on the map. Tiles and routes both use these.</summary>
sealed record Road(StreetLine Line, MapPoint From, MapPoint To, MapPoint[] Points, bool IsBridge);
