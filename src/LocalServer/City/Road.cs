namespace Quendrix.LocalServer.City;

/// <summary>The way between two junctions of the plan, with its shape on the map: both drawn and driven.</summary>
sealed record Road(StreetLine Line, MapPoint From, MapPoint To, MapPoint[] Points, bool IsBridge);
