using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.State;

/// <summary>A station, direction, workshop or hospital.</summary>
sealed class Building
{
    public required int Id { get; init; }
    public required int Type { get; init; }
    public required MapPoint Point { get; init; }
    public required string Address { get; init; }
    public required string Name { get; set; }
    public int Level { get; set; } = 1;
    public int VehiclePlaces { get; set; }
    public int StaffPlaces { get; set; }
    public int ReadyAt { get; set; }

    /// <summary>Boosters are never refunded.</summary>
    public bool PaidInBoosters { get; set; }

    /// <summary>The recruitment offer under way, or 0.</summary>
    public int HireId { get; set; }
}
