using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A vehicle's name on the button that opens its screen.</summary>
sealed class NameButton : Button
{
    public NameButton()
    {
        (Color, Height, Padding) = (color_button, 28, (8, 0));
        (Label.Align, Label.MayTruncate) = (Align.Left, true);
    }
}
