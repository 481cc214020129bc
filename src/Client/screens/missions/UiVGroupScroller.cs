using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Screens.Missions;

// TO BE BUILT
sealed class UiVGroupScroller : Node
{
    public void rebuild(int a_mid) { }

    public List<int> getSelectedVehicles() => [];
}
