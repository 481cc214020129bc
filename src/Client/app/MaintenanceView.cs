/*
 * Shows a centred notice with a retry button over the title picture at half opacity; Maintenance
 * gives the button its action.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.App;

sealed class MaintenanceView : Node
{
    /// <summary>
    /// The initialiser of retry runs before this body, so the button exists by the time the notice
    /// takes it.
    /// </summary>
    public MaintenanceView() => Children =
    [
        new Backdrop(Art.title) { Opacity = 0.5f },
        new Notice(Icons.wrench, getString("Maintenance.Title"), getString("Maintenance.Text"), retry)
        {
            Anchor = CENTER,
            Color = color_dialog,
            Radius = RADIUS,
            Shadow = true,
        },
    ];

    /// <summary>Asks whether the maintenance is over, at every press.</summary>
    public Button retry { get; } = new(getString("Auth.Retry")) { Width = 200, Height = 40 };
}
