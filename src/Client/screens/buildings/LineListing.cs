/*
 * Shows one vehicle of the fleet listing as a row of fixed and growing columns. The constructor
 * lays the cells out and binds the two buttons once; update then fills them from the
 * LineListingData at hand, which works out the distances and the risk. Both button handlers read
 * typedData when pressed, so they act on the vehicle that the row shows at that moment.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A vehicle with its base, its mileage and its risk of a breakdown, and the button that has it serviced.</summary>
sealed class LineListing : LineBase<LineListingData>
{
    public const float NAME_WIDTH = 124;
    public const float FAMILY_WIDTH = 96;
    public const float MILEAGE_WIDTH = 124;
    public const float RISK_WIDTH = 48;
    public const float ACTION_WIDTH = 28;
    public const float RIGHT_PADDING = 12;

    /// <summary>The room between two columns, and before a name.</summary>
    public const float GAP = 8;

    /// <summary>
    /// This cell and m_functions have no width of their own and grow into what the fixed columns
    /// leave.
    /// </summary>
    readonly Label m_home = new() { Grow = true, FontSize = TEXT_SMALL, MaxLines = 2, MayTruncate = true };
    readonly Label m_family = new Note { Width = FAMILY_WIDTH, FontSize = TEXT_SMALL, MayTruncate = true };
    readonly Label m_functions = new Note { Grow = true, FontSize = TEXT_SMALL, MaxLines = 2, MayTruncate = true };

    public LineListing()
    {
        (Padding, Spacing) = (new(Left: GAP, Right: RIGHT_PADDING), GAP);
        (name.Clicked, servicing.Clicked) = (onVehicle, onServicing);
        // The name's button sits in a row of fixed width, so the columns after it start at the
        // same place however short the name is.
        Children = [new Row { Width = NAME_WIDTH, Children = [name] }, m_home, m_family, m_functions, mileage, risk, servicing];
    }

    public Button name { get; } = new NameButton { Padding = new(Left: GAP, Right: 2), Label = { FontSize = TEXT_SMALL } };

    public Label mileage { get; } = new Note { Width = MILEAGE_WIDTH, FontSize = TEXT_SMALL, MaxLines = 2, Align = Align.Right };

    public Label risk { get; } = new() { Width = RISK_WIDTH, Bold = true, Align = Align.Right };

    public Button servicing { get; } =
        new IconButton(Icons.wrench, "servicing") { Width = ACTION_WIDTH, Height = 28, Color = color_unselected };

    public override void update()
    {
        var (vehicle, type) = (typedData.vehicle, typedData.type);
        name.Text = vehicle.name;
        (m_home.Text, m_family.Text) = (typedData.building?.name ?? "", type.family);
        m_functions.Text = Wording.functionsOf(type);

        // An inactive vehicle or a load gets neither figures nor servicing.
        bool drives = vehicle.active && !type.isLoad;
        // The distance since servicing is below 0 while unknown: at 0 both figures and the risk
        // are written, at -1 their cells stay blank.
        bool known = drives && typedData.kilometers >= 0;
        servicing.Interactive = drives && vehicle.status == VSTATUS_IN_BASE;
        mileage.Text = known
            ? $"{_miles("Label.Total", typedData.mileage)}\n{_miles("Label.Servicing", typedData.kilometers)}"
            : "";
        risk.Text = known ? Utils.toText(typedData.risk) + "%" : "";
    }

    public void onVehicle() => Game.instance.showVehicle(typedData.vehicle.id);

    public void onServicing()
    {
        // Checks the status again at the press, since the vehicle may have left its base after
        // update last set the button.
        if (typedData.vehicle is { active: true, status: VSTATUS_IN_BASE } vehicle)
            WorkshopOrder.start(vehicle, a_servicing: true);
    }

    static string _miles(string a_key, int a_metres) =>
        $"{getString(a_key).ToLowerInvariant()}: {Utils.displayMileage(a_metres)}";
}
