using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Missions;

// TO BE BUILT
sealed partial class UiSelectCarry() : UiBase<Dialog>(Global.UI_SELECT_CARRY, Covers.both)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
