using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

// TO BE BUILT
sealed partial class UiBuilding() : UiBase<Dialog>(Global.UI_BUILDING, Covers.both)
{
    /// <summary>The service of the selected building; 0 while there is none.</summary>
    public int service => store.buildings.GetValueOrDefault(store.building)?.config?.service ?? 0;

    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
