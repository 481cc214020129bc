/*
 * Puts the list of nearby alliances and the form into two tabs of one dialog, and leaves their
 * content to those two views.
 */
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class AlliancesView : ScalableDialog
{
    public AlliancesView()
    {
        heading(Icons.shield, "");
        tabs = new(new Tab(getString("Alliances.Tab.0"), nearby), new Tab(getString("Alliances.Tab.1"), form));
        body.Children = [tabs, tabs.pages()];
    }

    public TabBar tabs { get; }

    public AllianceList nearby { get; } = new();

    public AllianceFormView form { get; } = new();
}
