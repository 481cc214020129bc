/*
 * Adds picture and tint properties to buildings, vehicles and missions, so that views can ask a
 * record directly how to draw it. Each property combines the record's type, which supplies a
 * picture or an icon number, with whether the record is the player's own or an ally's. Nothing is
 * cached: every read looks at the record again, so a changed flag or type shows at the next read.
 */
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Utils;

namespace Quendrix.Client.App;

/// <summary>The pictures of the live records. A building or mission of an unknown type gets the first of each table.</summary>
static class RecordPictures
{
    /// <summary>
    /// One instance stands for all buildings without a config, so it must only be read.
    /// </summary>
    static readonly CBuilding UNKNOWN_BUILDING = new();
    static readonly CMission UNKNOWN_MISSION = new();

    static GameRes res => GameRes.instance;

    extension(Building a_building)
    {
        public Sprite sprite => _type(a_building).sprite;
        public Color sprite_material => Materials.onMap(a_building.isAlly);

        // An ally's marker comes from the shared table by icon number, the player's own straight
        // from the building's type.
        public Sprite spriteMarker =>
            a_building.isAlly ? safeSprite(res.buildingsAllianceMarker, _type(a_building).icon) : _type(a_building).spriteMarker;
    }

    extension(Vehicle a_vehicle)
    {
        /// <summary>None when its type is unknown or has no picture.</summary>
        public Sprite? sprite => a_vehicle.config?.sprite;

        public Color sprite_material => Materials.onMap(a_vehicle.isAlly);
    }

    extension(Mission a_mission)
    {
        public Sprite sprite => _variant(a_mission, res.missionsSprite, res.missionsAllianceSprite);
        public Sprite spriteMarker2 => _variant(a_mission, res.missionsMarker2, res.missionsAllianceMarker2);
        public Sprite spriteMarker4 => _variant(a_mission, res.missionsMarker4, res.missionsAllianceMarker4);
        public Color colorService => _type(a_mission).colorService;
        public Color sprite_material => Materials.onMap(_isShared(a_mission));
        public Color ui_material => Materials.material_ui_icon;

        public Sprite spriteRenforts =>
            _isShared(a_mission) ? _type(a_mission).spriteRenfortsAlliance : _type(a_mission).spriteRenforts;

        public AnimatedMarker spriteMarkerAlert =>
            _variant(a_mission, res.missionsMarker1Animated, res.missionsAllianceMarker1Animated);

        public AnimatedMarker spriteMarkerRenforts =>
            _variant(a_mission, res.missionsMarker3Animated, res.missionsAllianceMarker3Animated);
    }

    static CBuilding _type(Building a_building) => a_building.config ?? UNKNOWN_BUILDING;

    static CMission _type(Mission a_mission) => a_mission.config ?? UNKNOWN_MISSION;

    /// <summary>
    /// Either condition is enough. Pictures and map tint both go through this test, so they cannot
    /// disagree about one mission.
    /// </summary>
    static bool _isShared(Mission a_mission) => a_mission.alliance || a_mission.isAllyRenforcement();

    /// <summary>
    /// Generic because the tables hold either still sprites or animated markers. A mission with
    /// alliance set and icon 3 asks for entry 3 of a_shared; without alliance or ally
    /// reinforcement, entry 3 of a_own.
    /// </summary>
    static T _variant<T>(Mission a_mission, IReadOnlyList<T> a_own, IReadOnlyList<T> a_shared) =>
        safeSprite(_isShared(a_mission) ? a_shared : a_own, _type(a_mission).icon);
}
