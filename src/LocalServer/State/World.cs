namespace Quendrix.LocalServer.State;

/// <summary>Everything that is saved. Times are seconds since 1970, with 0 for "not set", as on the wire.</summary>
sealed class World
{
    public required Dictionary<int, Player> Players { get; init; }
    public Dictionary<int, Alliance> Alliances { get; init; } = [];
    public Dictionary<int, Mission> Missions { get; init; } = [];
    public int LastId { get; set; }

    /// <summary>An id that no record of any kind has ever had.</summary>
    public int NextId() => ++LastId;

    /// <summary>The account with this nickname, in any case. Residents have none.</summary>
    public Player? Account(string a_nickname) => Players.Values.FirstOrDefault(player =>
        !player.IsResident && player.Nickname.Equals(a_nickname, StringComparison.OrdinalIgnoreCase));

    /// <summary>The player's alliance, if any.</summary>
    public Alliance? AllianceOf(Player a_player) => Alliances.GetValueOrDefault(a_player.AllianceId);

    /// <summary>The members of an alliance, oldest account first.</summary>
    public IEnumerable<Player> Members(int a_allianceId) =>
        Players.Values.Where(player => a_allianceId > 0 && player.AllianceId == a_allianceId).OrderBy(player => player.Id);

    /// <summary>The other members of the player's alliance.</summary>
    public IEnumerable<Player> Allies(Player a_player) => Members(a_player.AllianceId).Where(member => member != a_player);

    /// <summary>Those who see the mission and may send vehicles to it.</summary>
    public IEnumerable<Player> Audience(Mission a_mission) => Players.Values.Where(a_mission.IsOpenTo);

    /// <summary>The vehicles on their way to the mission or on its site, without their loads.</summary>
    public IEnumerable<Vehicle> Engaged(Mission a_mission) =>
        Players.Values.SelectMany(player => player.Vehicles.Values).Where(vehicle => vehicle.MissionId == a_mission.Id);
}
