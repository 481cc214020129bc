/*
 * Builds the page's widgets once, in the constructor: a portrait beside an editable name, three
 * gauges, an upgrade offer and a button to raze the building. Each call of show then refills those
 * same widgets for the building it is given. No handler is attached here; name, upgradePrices and
 * raze are exposed to other code.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A building at a glance: its name, its level, how full it is, and what its next level costs.</summary>
sealed class BuildingGeneralPage : Column
{
    const float PORTRAIT_WIDTH = 208;

    readonly Image m_picture = new() { Margin = 16 };
    readonly Gauge m_level = new(Icons.star, getString("Building.Level"));
    readonly Gauge m_vehicles = new(Icons.truck, getString("Building.Tab.1"));
    readonly Gauge m_staff = new(Icons.people, getString("Building.Tab.2"));
    readonly OfferCard m_upgrade;

    public BuildingGeneralPage()
    {
        // Can use upgradePrices because property initialisers run before the constructor's body.
        m_upgrade = new(Icons.upgrade, upgradePrices) { Color = color_list_item_1, Radius = RADIUS_SMALL };
        m_upgrade.describe(getString("Building.Upgrade"));
        // The portrait and the name share one panel, so the left margin of 208 + 20 = 228 starts
        // the name 20 past the portrait's edge.
        var identity = new Column { Margin = new(Left: PORTRAIT_WIDTH + 20), Anchor = new(null, 0.5f), Children = [name] };
        var portrait = new Panel { Width = PORTRAIT_WIDTH, Anchor = LEFT_EDGE, Color = color_header, Radius = RADIUS_SMALL };
        portrait.Add(m_picture);
        (Padding, Spacing) = (new(16, 8, 16, 0), 12);
        Children =
        [
            new Panel { Grow = true, Children = [portrait, identity] },
            new Row { Spacing = 12, Children = [m_level, m_vehicles, m_staff] },
            m_upgrade,
            new Row { Children = [new Spacer(), raze] },
        ];
    }

    public InputField name { get; } = new() { Name = "name", MaxLength = LONGEST_NAME };

    public PricePair upgradePrices { get; } = new();

    public Button raze { get; } = new(getString("Building.Raze")) { Icon = Icons.trash, Color = color_danger };

    public void show(Building a_building, int a_vehicles, int a_staff)
    {
        // A building without a config gets a blank type, so that the reads of isWorkshop and
        // levelmax below never meet null.
        var type = a_building.config ?? new();
        m_picture.Sprite = a_building.sprite;
        name.Refresh(a_building.name);

        m_level.show(Utils.toText(a_building.level));
        m_vehicles.showShare(a_vehicles, a_building.maxv);
        m_staff.showShare(a_staff, a_building.maxp);
        // Set on each call, so the gauges hidden for a workshop come back for the next building.
        m_vehicles.Active = m_staff.Active = !type.isWorkshop;

        // With a levelmax of 5, level 4 still shows the offer and level 5 hides it.
        m_upgrade.Active = a_building.level < type.levelmax;
        upgradePrices.show(a_building.upgradePrice.credits, a_building.upgradePrice.boosters);
    }
}
