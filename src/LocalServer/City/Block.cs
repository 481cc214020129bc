namespace Quendrix.LocalServer.City;

/// <summary>The ground between streets, on the plan.</summary>
readonly record struct Block(Polygon Ground, LandUse Use);
