/*
 * Heads one section of the vehicle list with column titles that line up with the rows of
 * MissionVehicleRow, whose widths it borrows. The section given to the line decides, in update,
 * the title of the last column and whether headings can be clicked. Sorting itself belongs to
 * UiMission: the view passes it a column number and reads back the arrow to draw.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Missions.MissionVehicleRow;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The column headings of a section of the mission screen's list; those of the available vehicles sort it.</summary>
sealed class MissionHeaderLine : LineData<MissionHeaderLine.View>
{
    readonly MissionSection m_section;

    public MissionHeaderLine(MissionSection a_section) => (m_section, size) = (a_section, UiMission.HEADER_HEIGHT);

    public override bool striped => false;

    public sealed class View : LineBase<MissionHeaderLine>
    {
        readonly ColumnHeading m_family = new(getString("Column.Family")) { Width = FAMILY_WIDTH };
        readonly ColumnHeading m_way = new("", Align.Right) { Width = WAY_WIDTH };

        public View()
        {
            // Leaves room for the row's picture on the left and its action button on the right,
            // which have no heading. A change to the row's layout must be matched here, or the
            // titles drift from their columns.
            Padding = new(
                Left: Padding.Left + VehiclePicture.WIDTH + Spacing,
                Right: Padding.Right + ACTION_WIDTH + 2 * Spacing);
            Children =
            [
                m_family,
                new ColumnHeading(getString("Column.Vehicle")) { Grow = true, Padding = (8, 0) },
                m_way,
            ];
        }

        public override void update()
        {
            var (screen, section) = (Game.instance.uiMission, typedData.m_section);
            bool sorts = section == MissionSection.available;
            m_way.label.Text = section == MissionSection.onSpot ? "" : getString(sorts ? "Vehicle.Dist" : "Vehicle.Arrival");
            // Column 0 is the family and 1 the distance; _onSort and arrowScale must be given the
            // same numbers. The other sections get null handlers and an order of 0, which clears
            // what an earlier update may have set.
            m_family.Clicked = sorts ? () => screen._onSort(0) : null;
            m_way.Clicked = sorts ? () => screen._onSort(1) : null;
            m_family.order = sorts ? screen.arrowScale(0) : 0;
            m_way.order = sorts ? screen.arrowScale(1) : 0;
        }
    }
}
