namespace Quendrix.LocalServer.Rules;

/// <summary>What a building is for. The hospital is a station.</summary>
enum BuildingKind { Station, Direction, Workshop }
