/*
 * Adds sprites and colours to the model's building, vehicle and mission types as extension
 * properties, looked up by icon number in the tables of GameRes. A building first picks its table
 * by kind, a vehicle splits its icon into a service and a place in that service's fleet, and a
 * mission uses its icon as it is. The tables are read from GameRes.instance at each access, so
 * nothing is kept here.
 */
using Quendrix.Client.Model;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Utils;

namespace Quendrix.Client.App;

/// <summary>The pictures of the catalogue's types, kept out of the model so that it knows nothing of drawing.</summary>
static class CataloguePictures
{
    /// <summary>
    /// A vehicle's icon packs two numbers: 407 divides into service 4 and place 7 in that service's
    /// list.
    /// </summary>
    const int ICONS_PER_SERVICE = 100;

    static GameRes res => GameRes.instance;

    extension(CBuilding a_type)
    {
        public Sprite sprite =>
            safeSprite(_byKind(a_type, res.buildingsSprite, res.directionsSprite, res.workshopsSprite), a_type.icon);
        public Sprite spriteMarker =>
            safeSprite(_byKind(a_type, res.buildingsMarker, res.directionsMarker, res.workshopsMarker), a_type.icon);
    }

    extension(CVehicle a_type)
    {
        /// <summary>None when the icon belongs to no service.</summary>
        public Sprite? sprite =>
            _fleet(a_type.icon / ICONS_PER_SERVICE) is { } fleet ? safeSprite(fleet, a_type.icon % ICONS_PER_SERVICE) : null;
    }

    extension(CMission a_type)
    {
        public Sprite sprite => safeSprite(res.missionsSprite, a_type.icon);
        public Sprite spriteAlliance => safeSprite(res.missionsAllianceSprite, a_type.icon);
        public Sprite spriteRenforts => safeSprite(res.missionsRenfortSprite, a_type.icon);
        // Takes the first picture whatever the mission's icon, so the table must hold at least
        // one.
        public Sprite spriteRenfortsAlliance => res.missionsRenfortAllianceSprite[0];
        public Sprite spriteService => safeSprite(res.servicesSprite, a_type.icon);
        public Color colorService => safeSprite(res.servicesColor, a_type.icon);
    }

    /// <summary>
    /// Direction is tested before workshop and wins if a type is both.
    /// </summary>
    static T _byKind<T>(CBuilding a_type, T a_standard, T a_direction, T a_workshop) =>
        a_type.isDirection ? a_direction : a_type.isWorkshop ? a_workshop : a_standard;

    static IReadOnlyList<Sprite>? _fleet(int a_service) => a_service switch
    {
        Global.ID_SERVICE_1 => res.vehicle1Sprite,
        Global.ID_SERVICE_4 => res.vehicle4Sprite,
        Global.ID_SERVICE_7 => res.vehicle7Sprite,
        Global.ID_SERVICE_10 => res.vehicle10Sprite,
        _ => null,
    };
}
