using Quendrix.Client.Model;
using Quendrix.Client.Ui;

namespace Quendrix.Client.Screens.Social;

// TO BE BUILT
sealed partial class UiAlliance() : UiBase<Dialog>(Global.UI_ALLIANCE, Covers.both)
{
    public override void show(int a_id = -1, int a_tab = -1) => showUi(this);
}
