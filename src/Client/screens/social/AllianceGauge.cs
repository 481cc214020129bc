using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Social;

/// <summary>How far an alliance has come toward one of the thresholds of its next level.</summary>
sealed class AllianceGauge : Column
{
    public AllianceGauge(string a_caption) =>
        (Height, Spacing, Children) = (32, 4, [new Row { Children = [new Note(a_caption) { Grow = true }, figures] }, bar]);

    public Label figures { get; } = new() { FontSize = TEXT_SMALL, Bold = true };

    public Bar bar { get; } = new() { Height = 6, FillColor = color_alliance };

    /// <summary>The bar is full once the value reaches the threshold, and empty while there is no threshold.</summary>
    public void show(int a_value, int a_next) =>
        (bar.Fill, figures.Text) = (a_value == 0 ? 0 : (float)Math.Min(a_value, a_next) / a_next, $"{a_value}/{a_next}");
}
