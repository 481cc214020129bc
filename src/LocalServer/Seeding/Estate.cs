/*
 * Creates the things a player owns and files each under a fresh id in that player's own
 * collections. A building must exist before its vehicles and staff, since they record its id, and
 * a vehicle also starts at its point. Buildings and vehicles share _numbered, which finds a name
 * not yet used by the same owner, while people get random names. World, Streets and Luck come from
 * the base class, and the only state changed is the owner's and the building's.
 */
using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Seeding;

/// <summary>Makes and names a player's buildings, vehicles and staff. It checks nothing and tells nobody.</summary>
sealed class Estate(Game a_game) : Desk(a_game)
{
    const int RESALE_PERCENT = 50;

    static readonly string[] FIRST_NAMES =
    [
        "Alice", "Amir", "Bruno", "Camille", "Chloe", "Daniel", "Elena", "Emma", "Farid", "Gabriel", "Hugo", "Ines", "Jade",
        "Julien", "Karim", "Laura", "Louis", "Maya", "Nadia", "Noah", "Olivia", "Paul", "Rose", "Samuel", "Sofia", "Theo",
        "Victor", "Yasmine", "Zoe",
    ];

    /// <summary>
    /// Each entry pairs a French with an English surname, and the owner's language picks one. With
    /// 29 first names there are 580 combinations in a language, and nothing stops two people from
    /// sharing one; only the id tells them apart.
    /// </summary>
    static readonly Words[] SURNAMES =
    [
        new("Beaulieu", "Adams"), new("Bernard", "Baker"), new("Côté", "Brooks"), new("Diallo", "Carter"),
        new("Dubois", "Chen"), new("Fortin", "Diaz"), new("Gagnon", "Evans"), new("Garnier", "Foster"),
        new("Haddad", "Garcia"), new("Lambert", "Hayes"), new("Lavoie", "Kim"), new("Lefèvre", "Miller"),
        new("Marchand", "Murphy"), new("Moreau", "Novak"), new("Nguyen", "Okafor"), new("Pelletier", "Patel"),
        new("Petit", "Reed"), new("Roy", "Rossi"), new("Simon", "Turner"), new("Tremblay", "Walsh"),
    ];

    /// <summary>An empty building, named after its type.</summary>
    public Building AddBuilding(Player a_owner, BuildingType a_type, MapPoint a_point, int a_readyAt)
    {
        var id = World.NextId();
        // The name is worked out before the building is stored, so the building does not count
        // itself among the names taken.
        return a_owner.Buildings[id] = new()
        {
            Id = id,
            Type = a_type.Id,
            Point = a_point,
            Address = Streets.Address(a_point, a_owner.Language == Language.French),
            Name = _numbered(a_type.Label.In(a_owner.Language), a_owner.Buildings.Values.Select(building => building.Name)),
            VehiclePlaces = a_type.VehiclePlaces,
            StaffPlaces = a_type.StaffPlaces,
            ReadyAt = a_readyAt,
        };
    }

    /// <summary>It resells at half its price in credits unless told otherwise.</summary>
    public Vehicle AddVehicle(Player a_owner, Building a_base, VehicleType a_type, int a_readyAt, int? a_resale = null)
    {
        var id = World.NextId();
        // Integer division rounds the resale value down: a price of 15001 gives 7500. An a_resale
        // of 0 is kept, because only null falls back to the half price.
        return a_owner.Vehicles[id] = new()
        {
            Id = id,
            OwnerId = a_owner.Id,
            Type = a_type.Id,
            Name = _numbered(a_type.Shortcut.In(a_owner.Language), a_owner.Vehicles.Values.Select(vehicle => vehicle.Name)),
            BaseId = a_base.Id,
            Point = a_base.Point,
            ReadyAt = a_readyAt,
            ResaleValue = a_resale ?? a_type.Price.Credits * RESALE_PERCENT / 100,
        };
    }

    /// <summary>The staff room stretches to hold them, as it does in the client.</summary>
    public Person[] AddStaff(Player a_owner, Building a_building, int a_count)
    {
        var persons = new Person[a_count];
        // Iterating by reference lets each new person be written into its slot of the array that
        // is returned.
        foreach (ref var person in persons.AsSpan())
        {
            var name = $"{Luck.Pick(FIRST_NAMES)} {Luck.Pick(SURNAMES).In(a_owner.Language)}";
            person = new() { Id = World.NextId(), BuildingId = a_building.Id, Name = name };
            a_owner.Staff[person.Id] = person;
        }
        // Counted after the loop, so that the newcomers are included. The places only ever grow:
        // 10 places become 12 for 12 people, but stay 10 for 8.
        a_building.StaffPlaces = Math.Max(a_building.StaffPlaces, a_owner.StaffOf(a_building).Count());
        return persons;
    }

    static string _numbered(string a_label, IEnumerable<string> a_names)
    {
        // Counts every name that begins with the label, so a longer label with the same beginning
        // merely raises the first number tried.
        var taken = a_names.Where(name => name.StartsWith(a_label, StringComparison.Ordinal)).ToHashSet();
        // With n names taken, n + 1 candidates are tried, so at least one is free and First cannot
        // fail. If "Station 1" and "Station 3" exist, it tries 3, 4 and 5 and returns "Station 4";
        // the gap at 2 is not filled.
        return Enumerable.Range(taken.Count + 1, taken.Count + 1).Select(n => $"{a_label} {n}")
            .First(name => !taken.Contains(name));
    }
}
