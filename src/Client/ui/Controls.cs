using Quendrix.Engine.Graphics;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>A quiet text.</summary>
class Note : Label
{
    public Note(string a_text = "") : base(a_text) => Color = color_quiet;
}

/// <summary>A name of any length, which ends in an ellipsis where it must.</summary>
sealed class NameLabel : Label
{
    public NameLabel(string a_text = "") : base(a_text) => (Bold, MayTruncate) = (true, true);
}

/// <summary>A line icon in the colour of quiet text.</summary>
sealed class QuietIcon : Image
{
    public QuietIcon(Sprite? a_icon, float a_size = 18) => (Sprite, Size, Tint) = (a_icon, a_size, color_quiet);
}

/// <summary>A vehicle's picture at the start of a row.</summary>
sealed class VehiclePicture : Image
{
    public const float WIDTH = 48;

    public VehiclePicture() => (Width, Height) = (WIDTH, WIDTH / 2);
}

/// <summary>A button that is only an icon. Its name says what it is for.</summary>
class IconButton : Button
{
    public IconButton(Sprite a_icon, string a_name, Action? a_clicked = null) : base("", a_clicked)
    {
        (Name, Icon, Color, Size, Padding) = (a_name, a_icon, Color.CLEAR, 32, 0);
        (Picture.Size, Picture.Grow) = (20, true);
    }
}

/// <summary>A name that leads somewhere.</summary>
sealed class LinkButton : Button
{
    public LinkButton(string a_text = "", Action? a_clicked = null) : base(a_text, a_clicked)
    {
        (Color, Height, Padding) = (Color.CLEAR, 28, (8, 0));
        (Label.Color, Label.Align, Label.MayTruncate) = (color_link, Align.Left, true);
    }
}

/// <summary>A field under its caption.</summary>
sealed class Captioned : Column
{
    public Captioned(string a_caption, Node a_field)
    {
        Spacing = 4;
        Children = [new Note(a_caption) { FontSize = TEXT_SMALL, Bold = true }, a_field];
    }
}
