using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>What the mission screens all read off a mission or a vehicle.</summary>
static class MissionRules
{
    extension(Mission a_mission)
    {
        /// <summary>Its type's name; empty when the catalogue lacks the type.</summary>
        public string label => a_mission.config?.label ?? "";

        /// <summary>Whether it is the alliance's, or an ally's call for help, rather than the player's own.</summary>
        public bool isShared => a_mission.alliance || a_mission.isAllyRenforcement();

        public bool isShortOfHelp => a_mission.status == Mission.STATUS_ON_SITE && a_mission.functionsNeeded != "";

        /// <summary>Its picture, which tells when it is short of help.</summary>
        public Sprite statusSprite => a_mission.isShortOfHelp ? a_mission.spriteRenforts : a_mission.sprite;

        /// <summary>The colour of its label in a list or on a card.</summary>
        public Color listColor => Utils.safeSprite(COLOR_MISSIONS_SPECIAL_TEXT, a_mission.special);

        /// <summary>What is said of it once the vehicles sent cover its needs.</summary>
        public string coveredText => getString(a_mission.hasAllyHelp ? "Status.3.3" : "Status.3.2");

        /// <summary>Offers to finish it at once for boosters.</summary>
        public void offerSkip() =>
            Price.boosters(a_mission.bskip).confirm("Purchase.Skip.Mission", () => GameData.instance.pms(a_mission.id));
    }

    extension(Vehicle a_vehicle)
    {
        /// <summary>Whether its status lets it take a mission.</summary>
        public bool isFree => a_vehicle.status is VSTATUS_IN_BASE or VSTATUS_BACK_MISSION or VSTATUS_PATROL;

        /// <summary>Whether it and its base are in service, and it is neither a load under way nor an empty carrier.</summary>
        public bool isOperational =>
            a_vehicle is { active: true, ready: true, status: not VSTATUS_CARRIED, marker: not null, config: not null }
                and not { config.carrier: carrier_enum.porteur, cid: 0 }
            && GameData.instance.buildings.GetValueOrDefault(a_vehicle.bid) is { ready: true };

        /// <summary>Whether the player may send it to a mission from within a distance, which it keeps in distMission.</summary>
        public bool isAvailableFor(Mission a_mission, int a_farthest) =>
            a_vehicle is { isFree: true, isAlly: false, isOperational: true }
            && (a_vehicle.distMission = Utils.idist(a_vehicle.marker, a_mission.marker)) <= a_farthest;
    }
}
