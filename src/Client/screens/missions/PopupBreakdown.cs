using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>Tells that a vehicle broke down on its way, and leads to the mission that repairs it.</summary>
sealed class PopupBreakdown : MissionCard
{
    PopupBreakdown(Mission a_mission, string a_text) : base(a_mission, a_text) { }

    protected override bool reopens => true;

    public static PopupBreakdown ovi(Mission a_mission, Vehicle a_vehicle) =>
        new(a_mission, strArgs(getString("Breakdown.Ovi.Info"), a_vehicle.name));
}
