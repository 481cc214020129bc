/*
 * Puts a finished building into the buildings list as a row whose one button opens that building's
 * screen.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A finished building, which leads to its screen.</summary>
sealed class BuiltLine(Building a_building, int a_place)
    : BuildingsLine(a_building.id, a_building.sprite, a_building.name, a_place)
{
    public Building building { get; } = a_building;

    public override LineBase createView() => new View();

    public sealed class View : View<BuiltLine>
    {
        public View() => arrange(null, new IconButton(Icons.chevronRight, "open", _open) { Color = color_button });

        /// <summary>
        /// Reads typedData at the press rather than in the constructor, so it opens the building of
        /// the line then shown.
        /// </summary>
        void _open() => Game.instance.showBuilding(typedData.building.id);
    }
}
