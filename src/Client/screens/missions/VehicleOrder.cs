using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The button of an order, and a smaller one that explains the order for as long as it is held.</summary>
sealed class VehicleOrder : Row
{
    /// <param name="a_infoName">What the hint button is called, which says which hint it shows.</param>
    public VehicleOrder(Sprite a_icon, string a_textKey, string a_infoName)
    {
        button = new(getString(a_textKey)) { Icon = a_icon, Height = 38, MinWidth = 132 };
        info = new IconButton(Icons.info, a_infoName) { Picture = { Tint = color_quiet } };
        Children = [info, button];
    }

    public Button button { get; }

    public Button info { get; }

    /// <param name="a_main">Whether it is the order that the player most likely wants.</param>
    public void show(bool a_offered, bool a_main) =>
        (Active, button.Color) = (a_offered, a_main ? color_button : color_unselected);
}
