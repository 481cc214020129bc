namespace Quendrix.LocalServer.Rules;

/// <summary>A building that can be bought. Each service has one division, so its buildings all house the same vehicles.</summary>
/// <param name="Level">The least player level, asked only of players who started with another service.</param>
/// <param name="StarterVehicle">The vehicle type that comes with the building; 0 for none.</param>
/// <param name="StarterCrew">How many people come with the building.</param>
sealed record BuildingType(
    int Id, BuildingKind Kind, int Service, Words Label, int Level, int MaxLevel, Amount Price, int Minutes, int SkipBoosters,
    int StaffPlaces, int VehiclePlaces, int StarterVehicle = 0, int StarterCrew = 0)
{
    public const int HOSPITAL = 7;

    const int OWN_DIRECTION_LEVEL = 4;

    /// <summary>The level from which the client offers this building to a player who started with the given service.</summary>
    public int LevelFor(int a_ownService) =>
        Service != a_ownService ? Level : Kind == BuildingKind.Direction ? OWN_DIRECTION_LEVEL : 1;
}
