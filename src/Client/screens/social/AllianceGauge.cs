using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Social;

/// <summary>How far an alliance has come toward one of the thresholds of its next level.</summary>
sealed class AllianceGauge : Column
{
    readonly Label m_figures = new() { FontSize = TEXT_SMALL, Bold = true };
    readonly Bar m_bar = new() { Height = 6, FillColor = color_alliance };

    public AllianceGauge(string a_caption) =>
        (Height, Spacing, Children) = (32, 4, [new Row { Children = [new Note(a_caption) { Grow = true }, m_figures] }, m_bar]);

    public void show(int a_value, int a_next) => (m_bar.Fill, m_figures.Text) = ((float)a_value / a_next, $"{a_value}/{a_next}");
}
