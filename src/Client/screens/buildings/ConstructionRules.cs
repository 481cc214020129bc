using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>What may be built, and what the buildings list and the construction popup both do with a construction.</summary>
static class ConstructionRules
{
    /// <summary>The player level from which the direction of the player's own service can be built.</summary>
    const int LEVEL_FIRST_DIRECTION = 4;

    const int LEVEL_OTHER_SERVICE = 15;
    const int LEVEL_MEDICAL_SERVICE = 25;

    /// <summary>The player's own buildings, finished or not.</summary>
    public static IEnumerable<Building> owned =>
        store.buildings.Values.Where(building => building is { active: true, isAlly: false });

    static GameData store => GameData.instance;

    /// <summary>Whether a service's vehicles can have a workshop.</summary>
    public static bool workshopAvailable(int a_service) => a_service == ID_SC
        ? owned.Any(building => building.config?.service == ID_SC)
        : store.hasWorkshopExtension(Utils.divisionid(a_service, 0));

    extension(CBuilding a_type)
    {
        /// <summary>False for the second police service's station and direction, which are never offered.</summary>
        public bool isForSale => a_type.id is not (5 or ID_DIRECTION_5);

        /// <summary>Whether the player may build it now, and the level to reach if that is what is missing, else 0.</summary>
        public (bool available, int requiredLevel) availability()
        {
            bool taken = a_type.isUnique && owned.Any(building => building.type == a_type.id);
            if (taken || (a_type.isWorkshop && !workshopAvailable(a_type.service)))
                return (false, 0);
            int required = _gates(a_type).FirstOrDefault(level => store.level < level);
            return (required == 0, required);
        }
    }

    extension(Building a_building)
    {
        /// <summary>The seconds that its whole construction takes.</summary>
        public int buildTime => (a_building.config?.tbuild ?? 0) * Clock.MINUTE;

        /// <summary>Shows how far its construction has come, and what finishing it now costs.</summary>
        public void showProgress(WorkBar a_work, PriceButton a_skip)
        {
            double left = a_building.created - Clock.time;
            a_work.show(left, a_building.buildTime);
            if (left > 0)
                a_skip.price = Price.boosters(a_building.bskip);
        }

        /// <summary>Offers to finish its construction now, for boosters.</summary>
        public void offerSkip() =>
            Price.boosters(a_building.bskip).confirm("Purchase.Skip.Building", () => _confirmSkip(a_building));
    }

    // Finished or cancelled under the question, it has nothing left to skip.
    static void _confirmSkip(Building a_building)
    {
        if (store.tutorial == GameData.tutorial_enum.building_skp)
            store.tutorialNext();
        if (a_building is { active: true, ready: false })
            store.pbs(a_building.id);
    }

    // The levels to reach, in the order in which the player is told of them.
    static int[] _gates(CBuilding a_type) => a_type switch
    {
        _ when a_type.service == store.service => a_type.isDirection ? [LEVEL_FIRST_DIRECTION] : [],
        { id: >= 1 and <= 4 } => [LEVEL_OTHER_SERVICE, a_type.plevel],
        { id: ID_HOPITAL or ID_DIRECTION_7 } => [LEVEL_MEDICAL_SERVICE, a_type.plevel],
        _ => [a_type.plevel],
    };
}
