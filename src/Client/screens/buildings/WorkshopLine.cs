/*
 * Shows a vehicle of a workshop with either a running checkup or the label that it is available.
 * The line holds the vehicle and its optional checkup and works out the end time; its view reads
 * both through typedData in update, which picks the parts to show and then starts the countdown
 * and the bar. Clicks go to Game, which opens the vehicle or skips its checkup.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A vehicle in a workshop, with its checkup if that is still in the store.</summary>
sealed class WorkshopLine(Vehicle a_vehicle, Waiting? a_checkup) : LineData<WorkshopLine.View>
{
    public const int HEIGHT = 48;

    public Vehicle vehicle => a_vehicle;

    /// <summary>When the checkup ends; none once that time has come.</summary>
    public int? end => a_checkup?.timeout > Clock.now ? a_checkup.timeout : null;

    public sealed class View : LineBase<WorkshopLine>
    {
        readonly Image m_picture = new VehiclePicture();
        readonly Button m_name = new NameButton();
        readonly StatusBadge m_badge = new();
        readonly Label m_done = new(getString("Vehicle.Available.Workshop")) { Grow = true, Color = COLOR_BOOSTER_TEXT };
        readonly UiProgress m_progress;

        public View()
        {
            // Made here because a field initialiser cannot read the instance property bar, which
            // is already set when the constructor body runs.
            m_progress = new(bar);
            m_name.Clicked = () => Game.instance.showVehicle(typedData.vehicle.id);
            checkup.skip.buy = price => Game.instance.uiBuilding.onSkipCheckup(typedData.vehicle.id, price);
            Children =
            [
                m_picture,
                new Row { Grow = true, Children = [m_name] },
                m_badge,
                new Row { Width = 352, Margin = new(Left: 8), Children = [m_done, bar, checkup] },
            ];
        }

        public Bar bar { get; } = new() { Grow = true, FillColor = color_selected };

        public JobCountdown checkup { get; } = new();

        public override void update()
        {
            var vehicle = typedData.vehicle;
            (m_picture.Sprite, m_name.Text, m_badge.status) = (vehicle.sprite, vehicle.name, vehicle.status);
            checkup.Active = typedData.end is not null;
            // The time and the bar need both an end still to come and a status other than
            // VSTATUS_CHECKUP_OK. With that status and a pending end, checkup itself stays active
            // while its time gives way to the done label.
            bar.Active = checkup.time.Active = checkup.Active && vehicle.status != VSTATUS_CHECKUP_OK;
            m_done.Active = !bar.Active;
            if (typedData.end is not { } end)
                return;

            int hours = Config.instance.workshop_checkup_time;
            checkup.runHours(hours, end);
            // Only the end is known, so the start is counted back from it by the configured
            // length. For a checkup of 2 hours with half an hour left, UiProgress fills 1 - 0.5 /
            // 2 = 0.75 of the bar.
            m_progress.run(end - hours * Clock.HOUR, end);
        }
    }
}
