using System.Text.Json;
using Quendrix.LocalServer.Rules;

namespace Quendrix.LocalServer.State;

/// <summary>The saved world of one data folder.</summary>
sealed class WorldFile(string a_folder, Action<string> a_warn)
{
    static readonly JsonSerializerOptions FORMAT = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string Location { get; } = Path.Combine(a_folder, "world.json");

    /// <summary>The world as it would be saved; quick enough to take under the game's lock.</summary>
    public static byte[] Snapshot(World a_world) => JsonSerializer.SerializeToUtf8Bytes(a_world, FORMAT);

    /// <summary>The saved world, or a new one. A file that cannot be understood is set aside first.</summary>
    public World Load()
    {
        Directory.CreateDirectory(a_folder);
        if (File.Exists(Location))
        {
            if (_parse(File.ReadAllBytes(Location)) is { } world)
                return world;

            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{Location}.unreadable-{n}").First(p => !Path.Exists(p));
            File.Move(Location, aside);
            a_warn($"The saved world could not be read. It is kept as {aside}, and a new world begins.");
        }
        return new() { Players = [] };
    }

    /// <summary>Replaces the file in one step: a crash leaves the old world or the new one, never half of each.</summary>
    public void Save(byte[] a_snapshot)
    {
        var draft = Location + ".draft";
        using (var stream = File.Create(draft))
        {
            stream.Write(a_snapshot);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, Location, overwrite: true);
    }

    static World? _parse(byte[] a_bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<World>(a_bytes, FORMAT) is { } world && _isSound(world, Catalogue.Default)
                ? world : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Well-formed text may still name what does not exist, such as a type from another version of the catalogue.
    static bool _isSound(World a_world, Catalogue a_rules) =>
        a_world.Players.Values.All(player => player is not null
            && player.Buildings.Values.All(it => it is not null && a_rules.Building(it.Type) is not null)
            && player.Extensions.Values.All(it => it is not null && a_rules.Extension(it.Type) is not null)
            && player.Vehicles.Values.All(it => it is not null && a_rules.Vehicle(it.Type) is not null && it.OwnerId == player.Id
                && player.Buildings.ContainsKey(it.BaseId) && (it.MissionId == 0 || a_world.Missions.ContainsKey(it.MissionId))))
        && a_world.Missions.Values.All(it => it is not null && a_rules.Mission(it.Type) is not null)
        && a_world.Alliances.Values.All(it => it is not null && it.Candidates.Keys.All(a_world.Players.ContainsKey)
            && a_world.Members(it.Id).Any(member => member.Grade == Grade.Chief));
}
