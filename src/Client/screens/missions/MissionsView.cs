/*
 * Lays out the list of missions as a dialog docked to the left edge, with one scroller for each of
 * two tabs and a pause button among the tools. UiMissions fills both scrollers, handles the
 * presses and animates the button; the view only tints its picture.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Missions;

sealed class MissionsView : Dialog
{
    const float WIDTH = 400;

    public MissionsView()
    {
        dock(LEFT_EDGE, WIDTH);
        heading(Icons.siren, getString("Missions.Title"));
        // UiMissions selects by position, so own must stay at 0 and alliance at 1.
        tabs = new(new Tab(getString("Missions.Tab.0"), own), new Tab(getString("Missions.Tab.1"), alliance));
        tools.Children = [pause];
        body.Children = [tabs, tabs.pages()];
    }

    public TabBar tabs { get; }

    public LineScroller own { get; } = new() { minsize = MissionLine.HEIGHT };

    public LineScroller alliance { get; } = new() { minsize = MissionLine.HEIGHT };

    public Button pause { get; } = new IconButton(Icons.pause, "pause") { Radius = ROUND, Color = color_quiet };

    /// <summary>Only the picture tells whether calls are paused; its throb is the screen's.</summary>
    public void showPause(bool a_paused) => pause.Picture.Tint = a_paused ? Color.WHITE : Color.BLACK.Faded(0.5f);
}
