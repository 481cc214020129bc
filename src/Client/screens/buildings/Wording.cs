using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>The words that the lists of vehicles and extensions share.</summary>
static class Wording
{
    /// <summary>The levels that the player and a direction lack for an offer; empty when it is within reach.</summary>
    public static string lackingLevels(int a_plevel, int a_dlevel, int a_directionLevel)
    {
        List<string> lacking = [];
        if (GameData.instance.level < a_plevel)
            lacking.Add(strArgs(getString("Require.Level.Short"), Utils.toText(a_plevel)));
        if (a_directionLevel < a_dlevel)
            lacking.Add(strArgs(getString("Require.Direction.Short"), Utils.toText(a_dlevel)));
        return string.Join(", ", lacking);
    }

    /// <summary>A type's functions, for a column.</summary>
    public static string functionsOf(CVehicle a_type) => string.Join(" - ", a_type.functionLabels);
}
