/*
 * Surrounds a player with computer-made players and the alliances they belong to. FoundAlliances
 * works through a fixed list of plans: for each it makes a founder, sets the admission terms and
 * lets Populate add the other members. Populate can also fill an alliance that someone else leads,
 * provided its admission price is already set, because the funds are derived from it. Both rely on
 * AddResident, which registers the new player in the world before giving it a station and
 * vehicles.
 */
using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Seeding;

/// <summary>Makes the residents and their alliances.</summary>
sealed class NeighbourBuilder(Game a_game) : Desk(a_game)
{
    const int NEAREST = 1800;
    const int FARTHEST = 3000;
    const int LOWEST_LEVEL = 12;
    /// <summary>
    /// Must not exceed the number of levels in the catalogue, since the level drawn, less one, is
    /// used as an index there.
    /// </summary>
    const int HIGHEST_LEVEL = 28;

    static readonly string[] NICKNAMES =
    [
        "Sirena", "Captain_Leo", "BlueLight", "Marguerite", "Hydrant_Hal", "Nightshift", "Odile_112", "Ember", "Doc_Malik",
        "Ladder_Lou", "Vigil", "Triage_Tess", "Gaspard", "Beacon", "Rookie_Ren", "Solene", "OldChief", "Tango_Six",
    ];

    /// <summary>The seconds since each member in turn was seen; 0 for one who is always online.</summary>
    static readonly int[] ABSENCES = [0, 0, 5 * Clock.HOUR, 45 * Clock.DAY];

    static readonly Plan[] ALLIANCES =
    [
        new(new("Les Bons Voisins", "Good Neighbors"),
            new("Débutants bienvenus.\nAppelez, nous arrivons !", "Beginners welcome.\nCall, and we will come!"),
            true, 1, 100, 1, 3),
        new(new("Garde de nuit", "Night Watch"),
            new("Nous veillons quand la ville dort.", "We keep watch while the city sleeps."), true, 5, 1000, 2, 4),
        new(new("Première Ligne", "Front Line"),
            new("Chefs aguerris, sur candidature.", "Seasoned chiefs, by application."), false, 10, 5000, 3, 4),
    ];

    /// <summary>
    /// Members includes the founder. The loop in FoundAlliances takes the values apart by position,
    /// and four of them are plain ints, so a change of order here would still compile and mix them
    /// up.
    /// </summary>
    sealed record Plan(Words Name, Words Description, bool IsOpen, int AdmissionLevel, int Price, int Level, int Members);

    /// <summary>A few alliances around the player, from one that takes anyone to a private one.</summary>
    public void FoundAlliances(Player a_player)
    {
        foreach (var (name, description, isOpen, admissionLevel, price, level, members) in ALLIANCES)
        {
            var alliance = Game.Alliances.Establish(AddResident(a_player, Services.FIRE), name.In(a_player.Language));
            (alliance.Description, alliance.IsOpen) = (description.In(a_player.Language), isOpen);
            (alliance.AdmissionLevel, alliance.AdmissionPrice) = (admissionLevel, price);
            // The founder already fills one seat, hence one fewer. Night Watch, with 4 members at
            // a price of 1000, gets 3 more and funds of 3000.
            Populate(alliance, a_player, level, members - 1);
        }
    }

    /// <summary>Gives a new alliance a past and resident members, of whom the first is an assistant.</summary>
    public void Populate(Alliance a_alliance, Player a_neighbour, int a_level, int a_members)
    {
        a_alliance.Level = a_level;
        (a_alliance.Xp, a_alliance.Interventions) = (a_alliance.NextXp * 2 / 3, a_alliance.NextInterventions / 2);
        (a_alliance.Earnings, a_alliance.Funds) = (a_alliance.NextEarnings * 3 / 5, a_alliance.AdmissionPrice * a_members);
        // Seats start at 1, so the services run police, medical, civil protection, then fire,
        // which complements a founder from the fire service.
        for (var seat = 1; seat <= a_members; seat++)
        {
            var member = AddResident(a_neighbour, Services.All[seat % Services.All.Length]);
            // Seats 1 and 4 get 0 and count as always online; seat 2 was last seen 5 hours ago and
            // seat 3 45 days ago.
            member.LastSeen = ABSENCES[seat % ABSENCES.Length] is > 0 and var absence ? Clock.Now - absence : 0;
            Game.Alliances.Enrol(member, a_alliance, seat == 1 ? Grade.Assistant : Grade.Member);
            member.Permissions = seat == 1 ? Permission.Mission | Permission.Join : Permission.None;
        }
    }

    /// <summary>A resident with one station, and in it the service's vehicles that need nothing special.</summary>
    public Player AddResident(Player a_neighbour, int a_service)
    {
        // The number of residents so far picks the nickname, and a suffix marks each further round
        // of the list. With 18 names, the first resident is "Sirena" and the nineteenth, at round
        // 1 and index 0, is "Sirena2".
        var (round, index) =
            Math.DivRem(World.Players.Values.Count(player => player.IsResident), NICKNAMES.Length);
        var resident = new Player
        {
            Id = World.NextId(),
            Nickname = round == 0 ? NICKNAMES[index] : $"{NICKNAMES[index]}{round + 1}",
            Language = a_neighbour.Language,
            Credits = Rules.Start.Credits,
            Xp = Rules.Levels[Luck.Between(LOWEST_LEVEL, HIGHEST_LEVEL) - 1].Xp,
        };
        World.Players[resident.Id] = resident;

        // The first building listed for the service is taken, so it must have a starter vehicle:
        // the lookup below has no answer for 0.
        var type = Rules.Buildings.First(building => building.Service == a_service);
        // The distance is drawn before snapping, so the final point may lie slightly outside the
        // range.
        var point = Streets.Snap(a_neighbour.Home + Luck.Between(NEAREST, FARTHEST) * MapPoint.Heading(Luck.Bearing()));
        var station = Game.Estate.AddBuilding(resident, type, point, Clock.Past);
        var plain = Rules.Vehicles.Where(vehicle => vehicle.Service == a_service && vehicle.DirectionLevel == 0);
        // The starter comes first whatever its direction level; if that level is 0, it is also
        // among the plain vehicles and is made twice.
        foreach (var vehicle in plain.Prepend(Rules.Vehicle(type.StarterVehicle)!))
            Game.Estate.AddVehicle(resident, station, vehicle, Clock.Past);
        return resident;
    }
}
