using Quendrix.Engine.Graphics;

namespace Quendrix.Client.App;

/// <summary>The colour and the emblem that a service, or the alliance, puts on everything it owns.</summary>
sealed record Livery(Color color, string emblem)
{
    public static readonly Livery FIRE = new(Color.Hex(0xE5483C), "emblem-fire");
    public static readonly Livery POLICE = new(Color.Hex(0x2F6FDE), "emblem-police");
    public static readonly Livery MEDICAL = new(Color.Hex(0x1FA97A), "emblem-medical");
    public static readonly Livery CIVIL = new(Color.Hex(0xF08A24), "emblem-civil");
    public static readonly Livery ALLIANCE = new(Color.Hex(0x8E5CF0), "emblem-alliance");

    /// <summary>A table with one entry for each service, in the order of the catalogue's icons.</summary>
    public static T[] each<T>(Func<Livery, T> a_entry) => [a_entry(FIRE), a_entry(POLICE), a_entry(MEDICAL), a_entry(CIVIL)];

    /// <summary>The emblem inside frames, given from the outermost in.</summary>
    public Sprite picture(params string[] a_frames) => Art.compose(color, [.. a_frames, emblem]);

    /// <summary>The emblem inside frames, with a badge over them.</summary>
    public Sprite badged(string[] a_frames, string a_badge) => Art.compose(color, [.. a_frames, emblem, a_badge]);

    /// <summary>Vehicles of the given shapes, painted and given their white rim.</summary>
    public Sprite[] fleet(params string[] a_shapes) =>
        [.. a_shapes.Select(shape => Art.compose(color, "vehicle", $"vehicle-{shape}"))];
}
