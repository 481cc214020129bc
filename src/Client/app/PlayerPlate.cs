using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.App;

/// <summary>The player's level, nickname and way to the next level.</summary>
sealed class PlayerPlate : Row
{
    readonly Panel m_disc = new() { Size = 42, Radius = ROUND, Color = color_avg };

    public PlayerPlate()
    {
        (Width, Height, Padding, Spacing, Color, Radius) = (300, 52, new(Left: 5, Right: 20), 12, color_panel, ROUND);
        m_disc.Add(level);
        var gauge = new Row { Spacing = 8, Children = [xp, progress] };
        Children = [m_disc, new Column { Grow = true, Children = [nickname, gauge] }];
    }

    public Label level { get; } = new() { FontSize = TEXT_LARGE, Bold = true, Align = Align.Center };

    public Label nickname { get; } = new NameLabel();

    public Bar xp { get; } = new() { Grow = true, Color = color_header, FillColor = color_button };

    public Label progress { get; } = new Note { FontSize = TEXT_SMALL, Align = Align.Right, MinWidth = 64 };

    public void showLevel(int a_level) => level.Text = Utils.toText(a_level);

    /// <summary>Shows the experience earned at this level out of what the next one takes; the top needs none.</summary>
    public void showProgress(int a_earned, int a_needed) => (xp.Fill, progress.Text) = a_needed > 0
        ? ((float)a_earned / a_needed, $"{Utils.toText(a_earned)} / {Utils.toText(a_needed)}")
        : (1, "MAX");
}
