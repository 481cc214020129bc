using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A type of vehicle that a building can house.</summary>
/// <param name="requirement">What the player still lacks to buy it; none when it is for sale.</param>
sealed record VehicleOffer(CVehicle type, string? requirement)
{
    static GameData store => GameData.instance;

    /// <summary>The offers to a kind of building, the humblest first.</summary>
    public static List<VehicleOffer> to(CBuilding a_home)
    {
        var direction = ConstructionRules.owned
            .LastOrDefault(building => building.config is { isDirection: true } kind && kind.divisionid == a_home.divisionid);
        return
        [
            .. Config.instance.cvehicle.Values
                .Where(type => type.active && type.divisionid == a_home.divisionid && (!type.isCommand || a_home.isDirection))
                .OrderBy(type => type.blevel)
                .Select(type => new VehicleOffer(type, _requirement(type, direction?.level ?? 0))),
        ];
    }

    static string? _requirement(CVehicle a_type, int a_directionLevel)
    {
        List<string> levels = [];
        if (store.level < a_type.plevel)
            levels.Add(strArgs(getString("Require.Level.Short"), Utils.toText(a_type.plevel)));
        if (a_directionLevel < a_type.dlevel)
            levels.Add(strArgs(getString("Require.Direction.Short"), Utils.toText(a_type.dlevel)));
        if (levels.Count > 0)
            return string.Join(", ", levels);
        bool equipped = a_type.eid == 0 || store.extensions.GetValueOrDefault(a_type.eid) is { ready: true };
        return equipped ? null : Config.instance.cextension.GetValueOrDefault(a_type.eid)?.label ?? "";
    }
}
