namespace Quendrix.Client.Model;

sealed partial class GameData
{
    // The records by id, the allies' among the player's own.
    public Dictionary<int, Mission> missions { get; private set; } = [];
    public Dictionary<int, Building> buildings { get; private set; } = [];
    public Dictionary<int, Vehicle> vehicles { get; private set; } = [];
    public Dictionary<int, Staff> staffs { get; private set; } = [];
    public Dictionary<int, Alliance> alliances { get; private set; } = [];

    /// <summary>The extensions, by type.</summary>
    public Dictionary<int, Extension> extensions { get; private set; } = [];

    /// <summary>The routes, by vehicle.</summary>
    public Dictionary<int, Iti> itis { get; private set; } = [];

    /// <summary>The timed jobs, by <see cref="Waiting.key"/>.</summary>
    public Dictionary<int, Waiting> waitings { get; private set; } = [];

    /// <summary>The bonuses, by <see cref="Modifier.key"/>.</summary>
    public Dictionary<int, Modifier> modifiers { get; private set; } = [];

    /// <summary>The vehicle groups, by type.</summary>
    public Dictionary<int, VGroup> vgroups { get; private set; } = [];

    /// <summary>For each service, the server's time of its last fleet mileage.</summary>
    public Dictionary<int, int> serviceKilometersTimestamp { get; private set; } = [];

    /// <summary>The services whose fleet mileage has been asked for and not received.</summary>
    public Dictionary<int, bool> serviceKilometersRequest { get; private set; } = [];

    /// <summary>The vehicles for which the player has yet to pick a carrier.</summary>
    public Queue<int> vehiclesWaitingForLoad { get; private set; } = [];

    public List<History> history { get; private set; } = [];

    /// <summary>The inbox, newest first.</summary>
    public List<Message> messages { get; private set; } = [];

    // How many records the last purge of each table kept.
    public int missionsCount { get; private set; }
    public int buildingsCount { get; private set; }
    public int vehiclesCount { get; private set; }

    // The ids that the screens have selected, or NONE.
    public int building { get; set; }
    public int vehicle { get; set; }
    public int mission { get; set; }

    /// <summary>Whether a division has the finished extension that lets its direction service vehicles.</summary>
    public bool hasWorkshopExtension(int a_divisionid) => extensions.Values.Any(extension =>
        extension is { ready: true, config: { isWorkshop: true } type } && type.divisionid == a_divisionid);

    /// <summary>Whether the player has finished building an extension of a type.</summary>
    public bool hasExtension(int a_type) => extensions.GetValueOrDefault(a_type) is { ready: true };

    /// <summary>The straight line from a vehicle's marker to its base's, in whole metres; 0 when either is missing.</summary>
    public int distanceToBase(Vehicle a_vehicle) => Utils.idist(a_vehicle.marker, _markerOfBuilding(a_vehicle.bid));

    IMarker? _markerOfBuilding(int a_bid) => buildings.GetValueOrDefault(a_bid)?.marker;
}
