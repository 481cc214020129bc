using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Social;

// TO BE BUILT
sealed partial class UiSearch() : UiBase<Dialog>(Global.UI_SEARCH, Covers.none)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
