using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A type of vehicle that a building can house.</summary>
/// <param name="requirement">What the player still lacks to buy it; none when it is for sale.</param>
sealed record VehicleOffer(CVehicle type, string? requirement)
{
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
        if (Wording.lackingLevels(a_type.plevel, a_type.dlevel, a_directionLevel) is not "" and var levels)
            return levels;
        bool equipped = a_type.eid == 0 || GameData.instance.hasExtension(a_type.eid);
        return equipped ? null : Config.instance.cextension.GetValueOrDefault(a_type.eid)?.label ?? "";
    }
}
