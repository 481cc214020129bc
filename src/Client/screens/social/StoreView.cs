/*
 * Shows shop offers in a dialog whose one list is filled anew by each show call.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class StoreView : Dialog
{
    readonly StripedList m_list = new() { MinHeight = 120 };

    public StoreView()
    {
        heading(Icons.shop, getString("Shop.Title"));
        underHud(700);
        body.Children = [m_list];
    }

    public int numberOfColumns { get; init; } = 2;

    /// <summary>
    /// An empty array clears the list instead of leaving one row that holds only an empty, padded
    /// grid.
    /// </summary>
    public void show(OfferTile[] a_tiles) => m_list.setRows(
        a_tiles is [] ? [] : [new Grid(numberOfColumns) { Padding = new(12, 12, 12, 0), Spacing = 8, Children = a_tiles }]);
}
