using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Ui;

/// <summary>A name on the button that opens or chooses what it names.</summary>
sealed class NameButton : Button
{
    public NameButton()
    {
        (Color, Height, Padding) = (color_button, 28, (8, 0));
        (Label.Align, Label.MayTruncate) = (Align.Left, true);
    }
}
