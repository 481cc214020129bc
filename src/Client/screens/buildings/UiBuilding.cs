using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

// TO BE BUILT
sealed partial class UiBuilding() : UiBase<Dialog>(Global.UI_BUILDING, Covers.both)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
