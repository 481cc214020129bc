/*
 * Shows a vehicle of the mission screen's list and lets the player select it, or recall it once it
 * is sent. update reads the values kept in MissionVehicleData and sets up the row by section: on
 * spot, on the road or available. A timer and a distance follower share the label way, so at most
 * one of them is enabled at a time. A click on the button goes to _act, which changes the
 * selection or asks for the recall and then redraws the row.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>A vehicle with its distance or its time to the mission, and the button that selects or recalls it.</summary>
sealed class MissionVehicleRow : LineBase<MissionVehicleData>
{
    public const int VEHICLE_HEIGHT = 35;
    public const float FAMILY_WIDTH = 112;
    public const float WAY_WIDTH = 84;
    public const float ACTION_WIDTH = 104;

    readonly Image m_picture = new VehiclePicture();
    readonly Label m_family = new Note { Width = FAMILY_WIDTH, MayTruncate = true };
    readonly Label m_owner = new() { FontSize = TEXT_SMALL, Color = color_alliance, MaxWidth = 96, MayTruncate = true };
    readonly StatusBadge m_badge = new();
    /// <summary>
    /// Writes to the same label as m_distance; update must keep the two from being enabled
    /// together.
    /// </summary>
    readonly UiTimer m_timer;
    readonly UiDist m_distance;

    public MissionVehicleRow()
    {
        (m_timer, m_distance) = (new(way), new(way));
        name.Clicked = () => Game.instance.showVehicle(typedData.vehicle.id);
        action.Clicked = _act;
        Children =
        [
            m_picture,
            m_family,
            new Row { Grow = true, Children = [name, m_owner] },
            m_badge,
            way,
            new Node { Width = ACTION_WIDTH, Margin = new(Left: 8), Children = [action] },
        ];
    }

    public Button name { get; } = new NameButton { Height = 27 };

    /// <summary>The time or the distance to the mission.</summary>
    public Label way { get; } = new() { Width = WAY_WIDTH, Align = Align.Right };

    public Button action { get; } = new() { Height = 27, Padding = (4, 0) };

    static UiMission screen => Game.instance.uiMission;

    public override void update()
    {
        var (line, section) = (typedData, typedData.Categorie);
        (m_picture.Sprite, m_family.Text) = (line.Sprite, line.Family);
        (name.Text, name.Interactive) = (line.Name, !line.IsAlly);
        (m_owner.Text, m_owner.Active) = (line.ownerName, line.IsAlly);
        m_badge.status = line.Status;

        m_timer.Enabled = section == MissionSection.onRoad && line.Arrival != NO_TIME;
        // Depends on the timer's state set just before, so the order matters. A vehicle on the
        // road whose arrival is still NO_TIME shows its distance; one on spot has neither, and its
        // text is emptied below.
        m_distance.Enabled = section != MissionSection.onSpot && !m_timer.Enabled;
        if (m_timer.Enabled)
            m_timer.run(Countdown.FROM_NOW, line.Arrival);
        else if (m_distance.Enabled)
            m_distance.follow(line.Vid, line.mission.id);
        else
            way.Text = "";

        (action.Active, action.Interactive) = (!line.IsAlly || line.Reporting, !line.Reporting);
        if (line.Reporting)
            (action.Text, action.Color) = (getString("Mission.Report"), Color.CLEAR);
        else if (section != MissionSection.available)
            (action.Text, action.Color) = (getString("Label.Upper.Callback"), UiMission.colorVehicleSelected);
        else
            screen._displayVehicleSelection(action, line.Vid);
    }

    /// <summary>
    /// Outside the available section, a vehicle that is no longer engaged is left alone. The
    /// section comes from the list's last build, while isEngaged is asked of the vehicle itself.
    /// </summary>
    void _act()
    {
        var vehicle = typedData.vehicle;
        if (typedData.Categorie == MissionSection.available)
            screen.toggleSelection(vehicle.id);
        else if (vehicle.isEngaged)
            GameData.instance.ovb(vehicle.id);
        // Redraws this row at once, so that the button shows the new selection.
        update();
    }
}
