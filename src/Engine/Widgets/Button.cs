using Quendrix.Engine.Graphics;
using Quendrix.Engine.Text;

namespace Quendrix.Engine.Widgets;

/// <summary>A button that shows a text, an icon or both.</summary>
public class Button : Pressable
{
    public Button(string a_text = "", Action? a_clicked = null)
    {
        (Color, Radius, Height, MinWidth, Padding, Spacing) = (Theme.Current.Accent, 8, 32, 32, (12, 0), 8);
        (Text, Clicked) = (a_text, a_clicked);
        Children = [Picture, Label];
    }

    public Label Label { get; } = new() { Bold = true, Align = Align.Center, Grow = true };

    public Image Picture { get; } = new() { Size = 18, Active = false };

    public string Text
    {
        get => Label.Text;
        // An icon alone stands in the middle, whatever the padding.
        set => (Label.Text, Label.Active, Picture.Floating) = (value, value != "", value == "");
    }

    /// <summary>Shown before the text.</summary>
    public Sprite? Icon
    {
        get => Picture.Sprite;
        set => (Picture.Sprite, Picture.Active) = (value, value is not null);
    }

    protected internal override bool TakesPresses => true;
}
