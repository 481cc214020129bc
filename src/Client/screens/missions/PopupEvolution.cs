using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Missions;

// TO BE BUILT
static class PopupEvolution
{
    public static Node init(Mission a_mission) => new();
}
