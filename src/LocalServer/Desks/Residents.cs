using Quendrix.LocalServer.Seeding;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

/// <summary>The neighbours whom the server plays, so that a lone player has alliances to join and allies who turn out.</summary>
sealed class Residents(Game a_game) : Desk(a_game)
{
    /// <summary>How long a resident chief thinks an application over.</summary>
    public const int DELIBERATION = 20;

    /// <summary>Founds resident alliances around the player, unless some are there already.</summary>
    public void Settle(Player a_player)
    {
        if (!Game.Alliances.Near(a_player).Any(_isRunByResidents))
            new NeighbourBuilder(Game).FoundAlliances(a_player);
    }

    /// <summary>Sends to an alliance's mission the nearest vehicles that bring something that it lacks.</summary>
    public void Help(Mission a_mission)
    {
        var members = World.Members(a_mission.AllianceId).ToLookup(member => member.IsResident);
        // A shared mission is the players' to run: residents bring only what no player owns.
        var counted = World.Engaged(a_mission)
            .Concat(a_mission.IsShared ? members[false].SelectMany(Game.Incidents.Usable) : []).ToList();
        var missing = Game.Missions.Missing(a_mission, counted);
        foreach (var vehicle in _free(members[true]).OrderBy(vehicle => vehicle.Point.DistanceTo(a_mission.Point)))
        {
            var left = Game.Missions.Missing(a_mission, counted.Append(vehicle));
            if (left == missing)
                continue;
            missing = left;
            counted.Add(vehicle);
            Game.Traffic.Engage(vehicle, a_mission);
        }
    }

    /// <summary>Keeps one vehicle of the player's resident allies on patrol, for a map with some life on it.</summary>
    public void Stir(Player a_player)
    {
        var free = _free(World.Allies(a_player).Where(ally => ally.IsResident)).ToList();
        if (free.Count > 0 && free.TrueForAll(vehicle => vehicle.Status != VehicleStatus.Patrol))
            Game.Traffic.Patrol(Luck.Pick(free));
    }

    /// <summary>A resident chief accepts whoever applies.</summary>
    public IEnumerable<Action> Chores() =>
        from alliance in World.Alliances.Values
        from candidate in alliance.Candidates
        where candidate.Value + DELIBERATION <= Clock.Now && _isRunByResidents(alliance)
        select new Action(() => Game.Alliances.Decide(alliance, World.Players[candidate.Key], a_accept: true));

    bool _isRunByResidents(Alliance a_alliance) => Game.Alliances.ChiefOf(a_alliance).IsResident;

    static IEnumerable<Vehicle> _free(IEnumerable<Player> a_residents) =>
        a_residents.SelectMany(resident => resident.Vehicles.Values).Where(vehicle => vehicle.IsFree);
}
