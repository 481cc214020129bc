/*
 * Stacks a bar with the member count and a toggle, the column titles, the rows and a footer. It
 * does the layout alone; the count, the rows and the handlers come from outside through its
 * properties.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class AllianceMembersView : Column
{
    public AllianceMembersView() => Children =
    [
        new Row
        {
            Height = 44,
            Padding = new(Left: 16, Right: 8),
            Spacing = 8,
            Children =
            [
                count,
                new Note(getString("Alliance.Label.Players")) { Grow = true },
                showOthers,
            ],
        },
        AllianceMemberRow.headings(),
        rows,
        Dialog.footer(membership),
    ];

    public Label count { get; } = new() { FontSize = TEXT_LARGE, Bold = true };

    public Toggle showOthers { get; } = new(getString("Alliance.ShowOthers"));

    /// <summary>
    /// The titles above take their widths from AllianceMemberRow, so rows of that class line up
    /// under them.
    /// </summary>
    public StripedList rows { get; } = new();

    /// <summary>Joins or leaves.</summary>
    public Button membership { get; } = new() { Width = 160, Height = 38 };
}
