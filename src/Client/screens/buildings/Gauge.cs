using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A tile with one figure of a building and what it counts.</summary>
sealed class Gauge : Column
{
    readonly Label m_figure = new() { FontSize = TEXT_TITLE, Bold = true };

    public Gauge(Sprite a_icon, string a_caption)
    {
        (Grow, Padding, Color, Radius) = (true, (16, 12), color_list_item_1, RADIUS_SMALL);
        var icon = new QuietIcon(a_icon);
        Children = [new Row { Spacing = 8, Children = [icon, new Note(a_caption) { Grow = true }, m_figure] }];
    }

    public void show(string a_figure) => m_figure.Text = a_figure;

    /// <summary>Shows how many places are taken, out of how many.</summary>
    public void showShare(int a_taken, int a_places) => show($"{Utils.toText(a_taken)}/{Utils.toText(a_places)}");
}
