namespace Quendrix.LocalServer.City;

/// <summary>From the least to the most important.</summary>
enum RoadKind
{
    Street,
    Country,
    Avenue,
    Highway,
}
