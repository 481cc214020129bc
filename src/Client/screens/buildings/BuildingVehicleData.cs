using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>One vehicle of a building's list.</summary>
sealed class BuildingVehicleData(Vehicle a_vehicle) : LineData<BuildingVehicleRow>
{
    public Vehicle vehicle => a_vehicle;

    /// <summary>Its type; a blank one when the catalogue lacks it.</summary>
    public CVehicle type { get; } = a_vehicle.config ?? new();

    public string family => type.family;
}
