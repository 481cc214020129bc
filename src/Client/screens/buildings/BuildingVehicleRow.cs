/*
 * Each row holds both of its forms, the details of a delivered vehicle and the countdown of one on
 * its way, and update shows one and hides the other according to Ready. The widgets and their
 * handlers are set up once in the constructor, while everything specific to a vehicle is read from
 * typedData.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A vehicle with its functions, crew and status; or, greyed, with the countdown of its delivery.</summary>
sealed class BuildingVehicleRow : LineBase<BuildingVehicleData>
{
    public const int VEHICLE_HEIGHT = 40;

    /// <summary>
    /// Fixed, so the functions label, which grows, gets only the width that the capacity, seat and
    /// badge leave.
    /// </summary>
    const float DETAILS_WIDTH = 248;

    static readonly Color UNDELIVERED_PICTURE = new(0.35f, 0.35f, 0.35f);
    static readonly Color UNDELIVERED_TEXT = new(0.6f, 0.6f, 0.6f);

    readonly Image m_picture = new VehiclePicture();
    readonly Label m_family = new() { Width = 112, MayTruncate = true };
    readonly Label m_functions = new Note { Grow = true, FontSize = TEXT_SMALL, MaxLines = 2, MayTruncate = true };
    readonly Label m_capacity = new() { Width = 20, Align = Align.Right };
    readonly Row m_details;

    public BuildingVehicleRow()
    {
        // Both handlers read typedData when pressed, not when created, so they act on the vehicle
        // that the row holds at that moment.
        name.Clicked = () => Game.instance.showVehicle(typedData.vehicle.id);
        delivery.skip.buy = price => Game.instance.uiBuilding.onSkipVehicle(typedData.vehicle.id, price);
        var seat = new QuietIcon(Icons.person, 16) { Margin = new(Right: 12) };
        m_details = new() { Width = DETAILS_WIDTH, Spacing = 4, Children = [m_functions, m_capacity, seat, badge] };
        Children = [m_picture, m_family, new Row { Grow = true, Children = [name] }, m_details, delivery];
    }

    public Button name { get; } = new NameButton();

    public StatusBadge badge { get; } = new();

    public JobCountdown delivery { get; } = new();

    public override void update()
    {
        var data = typedData;
        bool ready = data.Ready;
        (m_picture.Sprite, m_picture.Tint) = (data.Sprite, ready ? Color.WHITE : UNDELIVERED_PICTURE);
        var text = ready ? Color.WHITE : UNDELIVERED_TEXT;
        (m_family.Text, m_family.Color) = (data.Family, text);
        (name.Text, name.Interactive, name.Label.Color) = (data.Name, ready, text);
        (m_details.Active, delivery.Active) = (ready, !ready);
        // Only the visible form is filled, as the data has no use for the other: BSkip and TReady
        // are 0 once delivered, and Functions is empty before. TReady counts minutes, hence the
        // factor.
        if (ready)
            (m_functions.Text, m_capacity.Text, badge.status) = (data.Functions, Utils.toText(data.Capacity), data.Status);
        else
            delivery.run(data.Created, data.BSkip, data.TReady * Clock.MINUTE);
    }
}
