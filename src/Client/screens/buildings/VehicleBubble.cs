/*
 * Builds the whole bubble once, in its constructor, from a vehicle type: picture and names on top,
 * then its functions, its number of people and its description. Nothing here refreshes it
 * afterwards, so another type needs another bubble.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>All about a type of vehicle.</summary>
sealed class VehicleBubble : Bubble
{
    public VehicleBubble(CVehicle a_type)
    {
        (Anchor, Width, Spacing, Shadow) = (CENTER, 400, 8, true);
        var picture = new Image(a_type.sprite) { Width = 96, Height = 48 };
        var names = new Column
        {
            Grow = true,
            Children = [new NameLabel(a_type.shortcut) { FontSize = TEXT_TITLE }, new Note(a_type.label) { Wrap = true }],
        };
        Children =
        [
            new Row { Spacing = 16, Margin = new(Bottom: 4), Children = [picture, names] },
            _fact(Icons.puzzle, string.Join(", ", a_type.functionLabels)),
            _fact(Icons.people, $"{Utils.toText(a_type.maxp)} {Global.getString("Label.People")}"),
            new Note(a_type.description) { Wrap = true, Margin = new(Top: 4) },
        ];
    }

    /// <summary>
    /// An empty text makes the row inactive, which happens when a type has no functions, since
    /// joining an empty list gives "". The people row joins a number and a label with a space, so
    /// its text is not empty.
    /// </summary>
    static Row _fact(Sprite a_icon, string a_text) => new()
    {
        Active = a_text != "",
        Spacing = 8,
        Children = [new Image(a_icon) { Size = 18, Tint = color_link }, new Label(a_text) { Grow = true, Wrap = true }],
    };
}
