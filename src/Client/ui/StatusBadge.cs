using Quendrix.Client.Model;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>A vehicle's status number on its colour.</summary>
sealed class StatusBadge : Panel
{
    public const float WIDTH = 28;

    readonly Label m_number = new() { FontSize = TEXT_SMALL, Bold = true, Align = Align.Center };

    public StatusBadge(int a_status = Global.VSTATUS_IN_BASE)
    {
        (Width, Height, Radius, Children) = (WIDTH, 20, 5, [m_number]);
        status = a_status;
    }

    /// <summary>A status that the colour tables lack is shown plainly.</summary>
    public int status
    {
        set
        {
            bool known = value >= 1 && value <= Global.VEHICLE_STATUS_BACK.Length;
            Color = known ? Global.VEHICLE_STATUS_BACK[value - 1] : color_unselected;
            m_number.Color = known ? Global.VEHICLE_STATUS_TEXT[value - 1] : color_panel_text;
            m_number.Text = Utils.toText(value);
        }
    }

    /// <summary>The status to show for a vehicle: one that has a patient on site is shown as waiting for a hospital.</summary>
    public static int statusOf(Vehicle a_vehicle) =>
        a_vehicle is { status: Global.VSTATUS_ON_MISSION, chEnabled: true } ? Global.VSTATUS_CH_WAITING : a_vehicle.status;
}
