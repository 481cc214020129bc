using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Rules;

namespace Quendrix.LocalServer.State;

/// <summary>An account and all it owns. Orders look their subjects up here, which is what checks ownership.</summary>
sealed class Player
{
    public const int FIRST_TUTORIAL_STEP = 1;
    public const int TUTORIAL_DONE = 17;

    public required int Id { get; init; }
    public required string Nickname { get; set; }
    public Language Language { get; set; }

    /// <summary>A guest's key is the device id; a registered player's is the credential.</summary>
    public Secret? Device { get; set; }
    public Secret? Password { get; set; }
    public string Email { get; set; } = "";
    public string PushToken { get; set; } = "";
    public int BannedUntil { get; set; }

    /// <summary>For a resident, 0 stands for "always online".</summary>
    public int LastSeen { get; set; }

    /// <summary>The centre of the map, as last reported.</summary>
    public MapPoint Position { get; set; }
    public int Tutorial { get; set; } = FIRST_TUTORIAL_STEP;
    public int Service { get; set; } = Services.FIRE;
    public bool MissionsPaused { get; set; }

    public int Credits { get; set; }
    public int Boosters { get; set; }
    public int Xp { get; set; }
    public int LastRewardDay { get; set; }
    public int RewardStreak { get; set; }

    public int AllianceId { get; set; }
    public Grade Grade { get; set; }
    public Permission Permissions { get; set; }
    public bool ShowOthers { get; set; } = true;

    public Dictionary<int, Building> Buildings { get; init; } = [];
    public Dictionary<int, Vehicle> Vehicles { get; init; } = [];
    public Dictionary<int, Person> Staff { get; init; } = [];

    /// <summary>By type: one serves a whole division, and outlives the building it was bought for.</summary>
    public Dictionary<int, Extension> Extensions { get; init; } = [];
    public List<Job> Jobs { get; init; } = [];
    public Dictionary<OfferKind, Bonus> Bonuses { get; init; } = [];

    /// <summary>Group type, then function, to the number of vehicles chosen.</summary>
    public Dictionary<int, Dictionary<int, int>> Groups { get; init; } = [];
    public List<Letter> Inbox { get; init; } = [];

    /// <summary>Newest first.</summary>
    public List<Deed> History { get; init; } = [];

    /// <summary>Played by the server, for company; nobody can log in as one.</summary>
    public bool IsResident => Device is null && Password is null;

    /// <summary>Where the player operates: the oldest building, or else the map's centre.</summary>
    public MapPoint Home => Buildings.Values.MinBy(building => building.Id)?.Point ?? Position;

    /// <summary>The text in the player's language.</summary>
    public string Say(string a_french, string a_english) => new Words(a_french, a_english).In(Language);

    /// <summary>Whether the player holds this right in their alliance.</summary>
    public bool May(Permission a_right) => Grade == Grade.Chief || (Grade == Grade.Assistant && Permissions.HasFlag(a_right));

    /// <summary>The vehicle, then the one that it tows or carries, if any.</summary>
    public IEnumerable<Vehicle> Convoy(Vehicle a_vehicle) =>
        Vehicles.TryGetValue(a_vehicle.LoadId, out var load) ? [a_vehicle, load] : [a_vehicle];

    /// <summary>The vehicles whose base this is, wherever they are.</summary>
    public IEnumerable<Vehicle> FleetOf(Building a_base) => Vehicles.Values.Where(vehicle => vehicle.BaseId == a_base.Id);

    /// <summary>The persons who work at this building, wherever they are.</summary>
    public IEnumerable<Person> StaffOf(Building a_building) => Staff.Values.Where(person => person.BuildingId == a_building.Id);

    /// <summary>The persons aboard.</summary>
    public IEnumerable<Person> CrewOf(Vehicle a_vehicle) => Staff.Values.Where(person => person.VehicleId == a_vehicle.Id);
}
