namespace Quendrix.LocalServer.Rules;

/// <summary>A vehicle that can be bought. Its id is also its picture: the service times 100, plus an index.</summary>
/// <param name="Shortcut">The short name, after which new vehicles are named.</param>
/// <param name="FunctionGroups">The jobs it does at the same time, each a choice of functions in order of preference.</param>
/// <param name="Speed">Map metres per second; far above life, so that a trip takes well under a minute.</param>
/// <param name="Minutes">The wait between purchase and delivery.</param>
/// <param name="Extension">The extension type that unlocks it; 0 for none.</param>
sealed record VehicleType(
    int Id, int Building, Words Shortcut, Words Label, Words Family, Words Description, int[][] FunctionGroups, int Crew,
    int Speed, int Level, Amount Price, int Minutes, int SkipBoosters, int DirectionLevel = 0, int Extension = 0,
    bool Patrol = false, bool Aerial = false, CarrierKind Carrier = CarrierKind.None)
{
    /// <summary>The vehicle types that it can tow or carry.</summary>
    public int[] Loads { get; init; } = [];

    public int Service => Id / 100;

    public IEnumerable<int> Functions => FunctionGroups.SelectMany(group => group);

    /// <summary>Command vehicles are housed only in a direction.</summary>
    public bool IsCommand => Extension is 102 or 408 or 703;
}
