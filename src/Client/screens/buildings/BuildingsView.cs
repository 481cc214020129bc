/*
 * Docks a panel at the right edge with a bar of tabs over a single list. The tabs carry no pages
 * of their own, so the list's lines have to be replaced when the choice changes.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Buildings;

sealed class BuildingsView : Dialog
{
    const float WIDTH = 500;
    const float RESTING_TAB_OPACITY = 0.6f;

    public BuildingsView()
    {
        dock(RIGHT_EDGE, WIDTH);
        heading(Icons.station, "");
        // Service tabs come first, so with 3 emblems the workshops sit at 3 and the catalogue at
        // 4. SERVICES needs an entry for each emblem, or the lookup throws.
        tabs = new(
        [
            .. GameRes.instance.servicesSprite.Select((emblem, index) =>
                _iconTab(emblem, $"service_{UiBuildings.SERVICES[index]}")),
            _iconTab(Icons.wrench, "workshops"),
            new Tab(getString("Label.Construction")) { Name = "catalogue", Icon = Icons.plus, Picture = { Size = 20 } },
        ])
        { Margin = (0, 4), restingOpacity = RESTING_TAB_OPACITY };
        body.Children = [tabs, list];
    }

    public TabBar tabs { get; }

    public LineScroller list { get; } = new() { minsize = BuildingsLine.ROW_HEIGHT };

    static Tab _iconTab(Sprite a_icon, string a_name) =>
        new("") { Name = a_name, Icon = a_icon, Width = 52, Padding = new(Bottom: 4) };
}
