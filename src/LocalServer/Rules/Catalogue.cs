using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendrix.LocalServer.Rules;

/// <summary>The rules of the game: everything that can be bought, met or earned.</summary>
/// <param name="Start">What a new account holds.</param>
/// <param name="Upgrades">The price of upgrading a building, from level 1 on.</param>
/// <param name="Levels">The player levels, from level 1 on.</param>
sealed record Catalogue(
    Amount Start, Tuning Tuning, FunctionType[] Functions, BuildingType[] Buildings, ExtensionType[] Extensions,
    VehicleType[] Vehicles, MissionType[] Missions, GroupType[] Groups, Recruitment[] Recruitments, Offer[] Offers,
    Amount[] Upgrades, PlayerLevel[] Levels)
{
    /// <summary>The game's own catalogue, read from catalogue.json.</summary>
    public static Catalogue Default { get; } = _load();

    public BuildingType? Building(int a_id) => Array.Find(Buildings, type => type.Id == a_id);

    public ExtensionType? Extension(int a_id) => Array.Find(Extensions, type => type.Id == a_id);

    public VehicleType? Vehicle(int a_id) => Array.Find(Vehicles, type => type.Id == a_id);

    public MissionType? Mission(int a_id) => Array.Find(Missions, type => type.Id == a_id);

    public GroupType? Group(int a_id) => Array.Find(Groups, type => type.Id == a_id);

    public Recruitment? Recruitment(int a_id) => Array.Find(Recruitments, offer => offer.Id == a_id);

    public Offer? Offer(int a_id) => Array.Find(Offers, offer => offer.Id == a_id);

    /// <summary>The level of a player with this much experience.</summary>
    public int LevelAt(int a_xp) => Levels.Count(level => level.Xp <= a_xp);

    /// <summary>Whether vehicles of this type move only when towed or carried.</summary>
    public bool IsLoad(VehicleType a_type) => Vehicles.Any(carrier => carrier.Loads.Contains(a_type.Id));

    /// <summary>Whether vehicles of this type can take a patient to hospital.</summary>
    public bool CarriesPatients(VehicleType a_type) =>
        Functions.Any(function => function.CarriesPatients && a_type.Functions.Contains(function.Id));

    static Catalogue _load()
    {
        // Strict, so that a misspelt or forgotten field fails at once instead of reading as 0.
        var options = new JsonSerializerOptions(JsonSerializerOptions.Strict)
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            Converters = { new JsonStringEnumConverter() },
        };
        using var file = typeof(Catalogue).Assembly.GetManifestResourceStream("catalogue.json")!;
        return JsonSerializer.Deserialize<Catalogue>(file, options)!;
    }
}
