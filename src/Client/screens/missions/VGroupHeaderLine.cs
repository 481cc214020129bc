/*
 * Lays three fixed headings over the columns of VGroupVehicleLine's rows, sharing its width
 * constants so that both stay aligned. The texts depend on no row data, so the constructor sets
 * them and update has nothing to do.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Missions.MissionVehicleRow;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The column headings over the instances of a type of group.</summary>
sealed class VGroupHeaderLine : LineData<VGroupHeaderLine.View>
{
    const int HEIGHT = 26;

    public VGroupHeaderLine() => size = HEIGHT;

    public override bool striped => false;

    public sealed class View : LineBase
    {
        public View()
        {
            // The left inset spans the branch and picture cells with a gap after each; the right
            // one leaves room for the row's buttons.
            Padding = new(
                Left: Padding.Left + VGroupVehicleLine.BRANCH_WIDTH + VehiclePicture.WIDTH + 2 * Spacing,
                Right: Padding.Right + ACTION_WIDTH + 2 * Spacing);
            Children =
            [
                new ColumnHeading(getString("Column.Vehicle")) { Grow = true, Padding = (8, 0) },
                new ColumnHeading(getString("VGroup.Function")) { Width = VGroupVehicleLine.FUNCTION_WIDTH },
                new ColumnHeading(getString("Vehicle.Dist"), Align.Right) { Width = WAY_WIDTH },
            ];
        }

        public override void update() { }
    }
}
