using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

// TO BE BUILT
sealed partial class PopupBuilding() : UiBase<Dialog>(Global.UI_POPUP_BUILDING, Covers.none)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);

    public void show(IMarker a_marker) => show();
}
