/*
 * Turns game state into the ordered values that Post and other callers push or answer with. Each
 * method only picks and orders values; Line later flattens them into text, writing null as an
 * empty field, an enum as its number and a map point as two fields, x then y. Fields carry no
 * names, so adding, dropping or moving one shifts the meaning of those after it.
 */
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Protocol;

/// <summary>The fields of each record, in wire order.</summary>
static class Records
{
    /// <summary>
    /// The null keeps an empty field before the hire id; without it that id would move one place
    /// forward.
    /// </summary>
    public static object?[] Building(Building a_it) =>
    [
        a_it.Id, a_it.Point, a_it.Address, a_it.Type, a_it.Name, a_it.Level, a_it.VehiclePlaces, a_it.StaffPlaces, a_it.ReadyAt,
        null, a_it.HireId,
    ];

    /// <summary>The buildings of these players, as their allies see them.</summary>
    public static object[] AllyBuildings(params IEnumerable<Player> a_owners) => Line.List(
        from owner in a_owners from building in owner.Buildings.Values select (owner, building),
        row => [row.building.Id, row.owner.Id, row.building.Type, row.building.Point]);

    /// <summary>
    /// The position is worked out for the given time, so a moving vehicle is sent where it is then,
    /// not where it set out.
    /// </summary>
    public static object[] Vehicles(IEnumerable<Vehicle> a_vehicles, double a_time) => Line.List(a_vehicles, it =>
    [
        it.Id, it.PointAt(a_time), it.Type, it.Name, it.Status, it.BaseId, it.MissionId, it.ArrivesAt, it.ReadyAt,
        it.DestinationId, it.OwnerId, it.PatientOf > 0, it.LoadId, it.DepartedAt, _digit(it.ServicingOnly),
    ]);

    /// <summary>A route of one segment; its points alone are in degrees.</summary>
    public static object?[] Route(Vehicle a_vehicle, Trip a_trip) =>
    [
        a_vehicle.Id, 1, a_trip.Start, a_trip.End - a_trip.Start,
        string.Join(' ', a_trip.Points.Select(point => point.ToWgs84())
            .Select(degrees => FormattableString.Invariant($"{degrees.Latitude:F6},{degrees.Longitude:F6}"))),
    ];

    public static object?[] Person(Person a_it) => [a_it.Id, a_it.VehicleId, a_it.BuildingId, a_it.Name];

    public static object?[] Extension(Extension a_it) => [a_it.BuildingId, a_it.Type, a_it.ReadyAt];

    public static object?[] Job(Job a_it) => [a_it.Kind, a_it.SubjectId, a_it.EndsAt];

    /// <summary>The kind serves as the id too, so that a renewed bonus replaces the old one.</summary>
    public static object?[] Bonus(KeyValuePair<OfferKind, Bonus> a_it) => [a_it.Key, a_it.Key, a_it.Value.EndsAt];

    /// <summary>
    /// The type must be the one the mission's own type number names. The evolved field has three
    /// states: empty when the mission cannot evolve, otherwise 0 or 1.
    /// </summary>
    public static object?[] Mission(Mission a_it, MissionType a_type) =>
    [
        a_it.Id, a_it.Point, a_it.Address, a_it.Type, a_it.Degree, a_it.Credits, a_it.Minutes, a_it.Done, a_it.StartedAt,
        _digit(a_it.Reached), a_it.CreatedAt, a_it.AllianceId > 0 ? a_it.OwnerId : 0, a_it.IsShared, a_type.Solver,
        _digit(a_type.IsSpecial), a_it.CanEvolve ? _digit(a_it.Evolved) : null, a_it.EvolvesAt,
        a_it.BrokenVehicleId > 0 ? a_it.BrokenVehicleId : null,
    ];

    public static object?[] Letter(Letter a_it) => [a_it.Id, a_it.Subject, a_it.Content, a_it.SentAt, a_it.Read, a_it.Sender];

    /// <summary>
    /// A flag precedes the booster amount: 3 boosters give 1 then 3, none give 0 then 0.
    /// </summary>
    public static object?[] Deed(Deed a_it) =>
        [a_it.At, a_it.Type, a_it.Credits, a_it.TransportCredits, _digit(a_it.Boosters > 0), a_it.Boosters];

    /// <summary>
    /// Gives the name in lower case, since Line would write the bare enum as a number.
    /// </summary>
    public static string Grade(Grade a_grade) => a_grade.ToString().ToLowerInvariant();

    /// <summary>
    /// For flags sent as 1 or 0; a bool passed straight to Line becomes "t" or "f".
    /// </summary>
    static int _digit(bool a_flag) => a_flag ? 1 : 0;
}
