using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>Who is aboard what.</summary>
sealed class CrewDesk(Game a_game) : Desk(a_game)
{
    /// <summary>"osv".</summary>
    public void Board(Request a_request)
    {
        var (player, vehicle) = (a_request.Player, a_request.In(a_request.Player.Vehicles, 0));
        var type = TypeOf(vehicle);
        var crew = _named(a_request, 1);
        // A carrier takes its load's crew, and a transfer's driver comes from the new base.
        var seats = type.Loads.Select(load => Rules.Vehicle(load)!.Crew).Append(type.Crew).Max();
        Refusal.Unless(vehicle.IsParked && crew.Length == a_request.Count - 1 && crew.Length <= seats, "cannot board");
        Refusal.Unless(crew.All(person => (person.VehicleId == 0 || person.VehicleId == vehicle.Id)
            && (person.BuildingId == vehicle.BaseId || vehicle.Status == VehicleStatus.Serviced)), "not free");

        Disembark(vehicle);
        foreach (var person in crew)
            person.VehicleId = vehicle.Id;
        a_request.Answer(Line.List(crew, Records.Person));
    }

    /// <summary>Tells the client where the persons of a refused boarding really are.</summary>
    public static void Restate(Request a_request) => a_request.Answer(Line.List(_named(a_request, 1), Records.Person));

    /// <summary>"osb". Nobody gets off a vehicle that is out.</summary>
    public static void Release(Request a_request)
    {
        var persons = _named(a_request, 0);
        foreach (var person in persons)
        {
            if (a_request.Player.Vehicles.GetValueOrDefault(person.VehicleId) is not { IsParked: false })
                person.VehicleId = 0;
        }
        a_request.Answer(Line.List(persons, Records.Person));
    }

    /// <summary>Sends the whole crew back to their building.</summary>
    public void Disembark(Vehicle a_vehicle)
    {
        var owner = OwnerOf(a_vehicle);
        var crew = owner.CrewOf(a_vehicle).ToList();
        crew.ForEach(person => person.VehicleId = 0);
        Post.Staff(owner, crew);
    }

    static Person[] _named(Request a_request, int a_first) =>
        [.. a_request.IdsFrom(a_first).Select(a_request.Player.Staff.GetValueOrDefault).OfType<Person>()];
}
