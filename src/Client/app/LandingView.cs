/*
 * Lays out the splash that is on show while Landing logs the player in or sends them on; the
 * background comes first among the children, so that the centred logo and name stand over it.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;

namespace Quendrix.Client.App;

/// <summary>The logo and the edition's name.</summary>
sealed class LandingView : Node
{
    public LandingView() => Children =
    [
        new FullSquare { Name = "bg", Color = MainRes.color_splash },
        new Column
        {
            Anchor = Engine.Layout.Anchor.CENTER,
            Spacing = 16,
            Children =
            [
                new Image(Art.logo) { Size = 128 },
                new Label(Global.getApplicationName()) { FontSize = 32, Bold = true, Align = Align.Center },
            ],
        },
    ];
}
