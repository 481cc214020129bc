using Quendrix.Client.Model;

namespace Quendrix.Client.Screens.Social;

/// <summary>Which shared missions an alliance's vehicles are enough for.</summary>
/// <param name="a_functions">How many of them perform each function.</param>
sealed class AllianceFleet(IReadOnlyDictionary<int, int> a_functions)
{
    /// <summary>A shared mission always comes at the worst degree.</summary>
    const int DEGREE = 2;

    /// <summary>Whether an alliance of that level may launch the type.</summary>
    public bool qualifies(CMission a_type, int a_level) =>
        a_type is { active: true, allianceCompatible: true } && a_type.allianceLevel <= a_level
        && a_type.functions.TrueForAll(line => _meets(line, line.deg[DEGREE]));

    public bool coversEvolution(CMission a_type) =>
        a_type.canEvolve && a_type.functions.TrueForAll(line => _meets(line, line.deg[DEGREE] + line.evol));

    // A function and its alternative do not add up: one of the two must be enough.
    bool _meets(CMissionFunctionCount a_line, int a_need) => a_functions.GetValueOrDefault(a_line.fid[0]) >= a_need
        || (a_line.fid[1] > 0 && a_functions.GetValueOrDefault(a_line.fid[1]) >= a_need);
}
