using Quendrix.Client.Ui;
using Quendrix.Engine.Layout;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

sealed class PopupMissionView : MapPopupView
{
    /// <summary>The panel's height without the skip box, and what the box adds below the rest.</summary>
    public const float HEIGHT = 80, SKIP_HEIGHT = 24;

    const float LINE = 20, GAP = 6, BUTTON = 28, SKIP_BUTTON = 20;

    public PopupMissionView()
    {
        (Padding, Spacing) = (new Insets(12, 7, 12, 7), 0);
        work.bar.Margin = new(Top: GAP);
        // The time left shares the status's line, so that the bar and the button fit the panel's height.
        Children = [new Row { Height = LINE, Children = [status, work.time] }, work.bar, open, skip];
        showSkip(true);
    }

    public Label status { get; } = new NameLabel { Grow = true, MayTruncate = true };

    public WorkBar work { get; } = new() { saysDone = true };

    public Button open { get; } = new(getString("Mission.Open")) { Height = BUTTON, Margin = new(Top: GAP) };

    public PriceButton skip { get; } = new(Price.boosters(0))
    {
        Height = SKIP_BUTTON,
        Margin = new(Top: SKIP_HEIGHT - SKIP_BUTTON),
        amount = { FontSize = TEXT_SMALL },
    };

    /// <summary>Shows or hides the skip box, and sizes the panel to match.</summary>
    public void showSkip(bool a_shown) => (skip.Active, Height) = (a_shown, a_shown ? HEIGHT + SKIP_HEIGHT : HEIGHT);
}
