using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.Ui;

/// <summary>A full-screen panel, stretched above and below by the screen's aspect ratio until it is square.</summary>
sealed class FullSquare : Panel
{
    public FullSquare()
    {
        var screen = Stage.Current.Size;
        Margin = (0, (screen.Y - screen.X) / 2);
    }
}
