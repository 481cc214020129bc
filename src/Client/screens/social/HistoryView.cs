/*
 * Sets a scrolling list under a fixed bar of column headings. The constructor adds no lines: list
 * is public so that they can be put in from outside.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class HistoryView : ScalableDialog
{
    public HistoryView()
    {
        heading(Icons.clock, getString("History.Title"));
        // The widths come from HistoryRow's constants, so that a change there moves the headings
        // too; the mission has no width and takes what is left.
        var columns = new Row
        {
            Color = color_header,
            Padding = (16, 0),
            Spacing = 8,
            Children =
            [
                new ColumnHeading(getString("History.Date")) { Width = HistoryRow.DATE_WIDTH - 8 },
                new ColumnHeading(getString("History.Mission")) { Grow = true },
                new ColumnHeading(getString("History.Gain"), Align.Right) { Width = HistoryRow.AMOUNT_WIDTH },
                new ColumnHeading(getString("History.Transport"), Align.Right) { Width = HistoryRow.AMOUNT_WIDTH },
            ],
        };
        body.Children = [columns, list];
    }

    public LineScroller list { get; } = new() { minsize = HistoryRow.HISTORY_HEIGHT };
}
