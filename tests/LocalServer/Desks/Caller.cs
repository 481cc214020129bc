using System.IO.Compression;
using Quendrix.LocalServer.State;
using Quendrix.LocalServer.Tests.Wire;

namespace Quendrix.LocalServer.Tests.Desks;

/// <summary>A client that writes literal request lines.</summary>
sealed class Caller(Rig a_rig) : IDisposable
{
    const string FENCE = "fence";

    public Peer Peer { get; } = new(a_rig.Host.GamePort);

    /// <summary>The player's id, once logged in.</summary>
    public int Id { get; set; }

    /// <summary>The player as the server has them. Safe to read while no request is under way.</summary>
    public Player Player => a_rig.Read(game => game.World.Players[Id]);

    public (int Credits, int Boosters) Balance => (Player.Credits, Player.Boosters);

    /// <summary>Sends the lines and returns all that has come since the last call; with none, just the pushes.</summary>
    public string[] Send(params string[] a_lines)
    {
        // Requests are served in order, so the answer to one more marks the end.
        Array.ForEach([.. a_lines, $"chkmnt|{FENCE}"], Peer.Write);
        List<string> heard = [];
        while (heard.LastOrDefault()?.StartsWith($"|{FENCE}|") != true)
        {
            var line = Peer.Read() ?? throw new EndOfStreamException();
            heard.AddRange(line[0] == '1' ? _inflate(int.Parse(line[1..])) : [line]);
        }
        return [.. heard[..^1]];
    }

    /// <summary>The oldest vehicle of the type that is in its base.</summary>
    public Vehicle Idle(int a_type) => Player.Vehicles.Values.First(it => it.Type == a_type && it.Status == VehicleStatus.InBase);

    public Building Building(int a_type) => Player.Buildings.Values.First(building => building.Type == a_type);

    public Mission Give(int a_type, int a_degree = 0, bool a_evolves = false) =>
        a_rig.Read(game => game.Incidents.Give(game.World.Players[Id], game.Rules.Mission(a_type)!, a_degree, a_evolves));

    /// <summary>The request that boards one free person of the vehicle's base, or of another building.</summary>
    public string Board(Vehicle a_vehicle, Building? a_from = null)
    {
        var driver = Player.Staff.Values.First(it => it.VehicleId == 0 && it.BuildingId == (a_from?.Id ?? a_vehicle.BaseId));
        return $"osv|7|{a_vehicle.Id}|{driver.Id}";
    }

    public string[] Dispatch(Vehicle a_vehicle, Mission a_mission) =>
        Send(Board(a_vehicle), $"ovi|8|{a_vehicle.Id}|{a_mission.Id}|0|0");

    /// <summary>Waits for the end of the vehicle's trip, and reports it.</summary>
    public string[] Arrive(Vehicle a_vehicle, string a_code = "om")
    {
        a_rig.Now = Math.Max(a_rig.Now, a_vehicle.ArrivesAt);
        return Send($"{a_code}|9|{a_vehicle.Id}|0|0|0");
    }

    public void Dispose() => Peer.Dispose();

    string[] _inflate(int a_length)
    {
        var block = new byte[a_length];
        Peer.Stream.ReadExactly(block);
        using var reader = new StreamReader(new ZLibStream(new MemoryStream(block), CompressionMode.Decompress));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
