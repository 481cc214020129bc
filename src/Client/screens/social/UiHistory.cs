using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Social;

// TO BE BUILT
sealed partial class UiHistory() : UiBase<Dialog>(Global.UI_HISTORY, Covers.both)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
