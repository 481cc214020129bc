namespace Quendrix.LocalServer.State;

/// <summary>A member of a building's staff.</summary>
sealed class Person
{
    public required int Id { get; init; }
    public required int BuildingId { get; init; }
    public required string Name { get; init; }

    /// <summary>The vehicle boarded, or 0.</summary>
    public int VehicleId { get; set; }
}
