/*
 * Builds the season's button: a star, then the name and number over a bar with its progress text,
 * and a discount badge. Only the layout is here; the parts are public so that they can be filled
 * from outside.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>The season's number over its progress. It is unseen at first, but active, so that its logic runs.</summary>
sealed class SeasonButton : Pressable
{
    /// <summary>
    /// Opacity and IgnoresPointer go together: to bring the button into use, both must be changed,
    /// or it would show without taking a press.
    /// </summary>
    public SeasonButton()
    {
        (Name, Opacity, IgnoresPointer) = ("btn_season", 0, true);
        (Width, Height, Padding, Spacing, Color, Radius) = (136, HudButton.SMALL, (10, 0), 8, color_panel, RADIUS);
        var name = new Label(getString("Season.Name")) { FontSize = TEXT_SMALL, Bold = true };
        var header = new Row { Spacing = 4, Children = [name, number] };
        Children =
        [
            new Image(Icons.star) { Size = 22, Tint = color_alliance },
            new Column { Grow = true, Children = [header, new Row { Spacing = 6, Children = [bar, progress] }] },
            discountBadge,
        ];
    }

    public Label number { get; } = new() { FontSize = TEXT_SMALL, Bold = true };
    /// <summary>
    /// Grows into the width that the progress text leaves.
    /// </summary>
    public Bar bar { get; } = new() { Grow = true, Height = 6, FillColor = color_alliance };
    public Label progress { get; } = new Note { FontSize = TEXT_SMALL };
    public Badge discountBadge { get; } = new("%");
}
