namespace Quendrix.LocalServer.City;

/// <summary>Where an avenue runs in its cell: along an edge, or from corner to corner, going east.</summary>
enum Side
{
    South,
    West,
    Rising,
    Falling,
}
