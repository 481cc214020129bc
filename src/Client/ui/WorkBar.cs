using Quendrix.Client.Model;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>How far a piece of work has come, and the time that it still takes. Cheap enough to set in every frame.</summary>
sealed class WorkBar : Row
{
    const int NOT_STARTED = -1;
    const int DONE = -2;

    int? m_shown;

    public WorkBar()
    {
        Spacing = 8;
        Children = [bar, time];
    }

    public Bar bar { get; } = new() { Grow = true, FillColor = color_selected };

    public Label time { get; } = new() { Width = 68, Align = Align.Right, Color = color_quiet };

    /// <summary>Reads "OK" once no time is left.</summary>
    public bool saysDone { get; init; }

    /// <summary>What comes before the time that is left.</summary>
    public string sign { get; init; } = "-";

    /// <summary>Whether work of no length shows as not started; else the share done reads as it comes, full once late.</summary>
    public bool idleWithoutLength { get; init; } = true;

    public void show(Mission a_mission) => show(a_mission.workLeft, a_mission.need);

    /// <summary>Shows work of which some seconds are left out of a total.</summary>
    public void show(double a_left, double a_total)
    {
        bool done = saysDone && a_left <= 0;
        // Without a length, what is left divides to an infinity, and 0 by 0 (NaN) leaves the bar empty.
        bar.Fill = done ? 1 : a_total > 0 || !idleWithoutLength ? (float)(1 - a_left / a_total) : 0;
        int shown = done ? DONE : bar.Fill > 0 ? (int)Math.Max(a_left, 0) : NOT_STARTED;
        if (shown == m_shown)
            return;
        m_shown = shown;
        time.Text = shown switch { DONE => "OK", NOT_STARTED => "--:--", _ => sign + Utils.timerToString(shown) };
    }
}
