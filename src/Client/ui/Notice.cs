using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Ui;

/// <summary>An icon, a heading and a few words in the middle of a page, to say why there is nothing else on it.</summary>
sealed class Notice : Column
{
    public Notice(Sprite a_icon, string a_heading, string a_text, params Node[] a_actions)
    {
        (Anchor, Width, Padding, Spacing) = (CENTER, 440, 24, 12);
        Children =
        [
            new Image(a_icon) { Size = 40, Tint = color_warning },
            new Label(a_heading) { FontSize = TEXT_TITLE, Bold = true, Align = Align.Center, Wrap = true },
            new Note(a_text) { Align = Align.Center, Wrap = true },
            .. a_actions,
        ];
    }

    /// <summary>Stands in for a page that needs the season pass, with the key of what the pass would give there.</summary>
    public static Notice seasonGate(string a_benefitKey) =>
        new(Icons.star, getString("Season.Gate.Title"), getString(a_benefitKey));
}
