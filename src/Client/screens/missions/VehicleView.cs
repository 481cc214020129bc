/*
 * Lays out the dialog on one vehicle in two tabs, the first with its identity, facts, places and
 * orders, the second with its crew. The constructor builds the tree once; showFacts, showState and
 * showCrew then fill it, and can be called again for another vehicle. No click is handled here:
 * the public controls are exposed so that the code using the dialog can wire them.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Missions;

sealed class VehicleView : ScalableDialog
{
    readonly Image m_picture = new() { Margin = (20, 8) };
    readonly Label m_state = new() { Bold = true, Grow = true };
    readonly VehicleFact m_type = new(Icons.truck, "Vehicle.Type");
    readonly VehicleFact m_functions = new(Icons.puzzle, "Vehicle.Functions");
    readonly VehicleFact m_seats = new(Icons.people, "Label.CapacityMax");
    readonly VehicleFact m_description = new(Icons.info, "Vehicle.Description");
    readonly StripedList m_crew = new();

    public VehicleView()
    {
        var facts = new Column { Children = [m_type, m_functions, m_seats, mileage, m_description] };
        // The stripe follows the position in the column. The cast throws if a child of another
        // type is added to facts.
        foreach (var (place, fact) in facts.Children.Cast<VehicleFact>().Index())
            fact.Color = ListRow.stripe(place);
        // Must be set before tabs is built, because the first page takes this row as a child.
        orders = footer(patrol, transfer, servicing);
        var places = new Row { Padding = new(16, 12, 16, 0), Spacing = 8, Children = [home, errand] };
        tabs = new(
            new Tab(getString("Vehicle.Tab.0"), new Column { Children = [_identity(), facts, places, orders] }),
            new Tab(getString("Vehicle.Tab.1"), new Column { Children = [new SectionBar(getString("Vehicle.Crew")), m_crew] }));
        (icon.Sprite, icon.Height, body.Children) = (Icons.truck, 24, [tabs, tabs.pages()]);
    }

    public TabBar tabs { get; }

    /// <summary>
    /// Can be edited only when showFacts finds a vehicle with cid 0 that is not an ally's.
    /// Otherwise it takes the header's colours, so that it reads as a title and not as a field.
    /// </summary>
    public InputField name { get; } = new() { Grow = true, MaxLength = LONGEST_NAME };

    public Button sell { get; } = new(getString("Vehicle.Sell")) { Icon = Icons.trash, Color = color_danger, Height = 36 };

    /// <summary>
    /// Public because showFacts does not fill it: its text has to be set from outside.
    /// </summary>
    public VehicleFact mileage { get; } = new(Icons.route, "Vehicle.Mileage");

    public PlaceCard home { get; } = new();

    /// <summary>The mission or the workshop that holds the vehicle.</summary>
    public PlaceCard errand { get; } = new();

    public Row orders { get; }

    public VehicleOrder transfer { get; } = new(Icons.route, "Label.Upper.Transfert", "transfert");

    public VehicleOrder servicing { get; } = new(Icons.wrench, "Label.Upper.Servicing", "servicing");

    public VehicleOrder patrol { get; } = new(Icons.siren, "Patrol.Start", "patrol");

    /// <summary>Shows what a vehicle is, together with its load.</summary>
    public void showFacts(Vehicle a_vehicle)
    {
        var type = a_vehicle.config;
        // OfType drops nulls, so a missing type or load leaves no stray separator: a vehicle alone
        // reads "A", and one with a load "A + B".
        var convoy = new[] { type, a_vehicle.load?.config }.OfType<CVehicle>().ToList();
        (m_picture.Sprite, name.Interactive) = (a_vehicle.sprite, a_vehicle is { cid: 0, isAlly: false });
        (name.Color, name.TextColor) = name.Interactive ? (theme.Field, theme.FieldText) : (color_header, color_panel_text);
        name.Refresh(a_vehicle.name);
        m_type.text = string.Join(" + ", convoy.Select(part => part.label));
        m_functions.text = string.Join(", ", convoy.SelectMany(part => part.functionLabels));
        // Seats are those of the vehicle alone, without its load. With no type the text is blank
        // and the description line is hidden; as that line comes last, the stripes above it stay
        // in order.
        m_seats.text = type is null ? "" : $"{Utils.toText(type.maxp)} {getString("Label.People")}";
        (m_description.text, m_description.Active) = (type?.description ?? "", type is { description: not "" });
    }

    public void showState(string a_text) => m_state.Text = a_text;

    public void showCrew(IEnumerable<Staff> a_crew) => m_crew.setRows(a_crew.Select(person => new ListRow
    {
        Spacing = 12,
        Children = [new QuietIcon(Icons.person), new NameLabel(person.name) { Grow = true }],
    }));

    // It takes the height that the rest leaves, and the picture with it.
    Row _identity()
    {
        var stand = new Panel { Anchor = FILL, Width = 208, Color = color_header, Radius = RADIUS_SMALL, Children = [m_picture] };
        Node[] lines = [new Row { Spacing = 8, Children = [name, sell] }, m_state];
        return new()
        {
            Grow = true,
            Padding = new(16, 8, 16, 12),
            Spacing = 16,
            Children = [stand, new Column { Grow = true, Spacing = 8, Children = lines }],
        };
    }
}
