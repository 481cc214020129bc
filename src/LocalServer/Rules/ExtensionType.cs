namespace Quendrix.LocalServer.Rules;

/// <summary>An addition to a direction that unlocks vehicles, servicing or patrols for its whole service.</summary>
/// <param name="Building">The direction type that it extends.</param>
sealed record ExtensionType(
    int Id, int Building, Words Label, int Level, int DirectionLevel, Amount Price, int Minutes, int SkipBoosters)
{
    /// <summary>Lets the direction service vehicles, and lets the player build workshops.</summary>
    public bool IsWorkshop => Id is 101 or 407 or 702;

    /// <summary>Lets the service's patrol vehicles patrol.</summary>
    public bool IsPatrol => Id is 409 or 705;
}
