using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Buildings;

// TO BE BUILT
sealed partial class UiBuy() : UiBase<Dialog>(Global.UI_BUY, Covers.both)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
