using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Missions;

// TO BE BUILT
static class PopupBreakdown
{
    public static Node ovi(Mission a_mission, Vehicle a_vehicle) => new();
}
