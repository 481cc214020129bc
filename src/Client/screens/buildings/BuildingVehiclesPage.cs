/*
 * Stacks a header with the sort control, the list of vehicles and a tray of two offers. showGarage
 * sets the header's capacity and decides which offer is visible, never both.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Buildings;

/// <summary>A building's vehicles, over what can be done for its garage: fill it, or enlarge it once it is full.</summary>
sealed class BuildingVehiclesPage : Column
{
    readonly SectionBar m_header = new();
    readonly OfferCard m_purchase;

    public BuildingVehiclesPage()
    {
        m_header.Add(sort);
        m_purchase = new(Icons.garage, buy);
        m_purchase.describe(getString("Building.Garage"));
        Children = [m_header, list, OfferCard.tray(m_purchase, enlargement)];
    }

    public ColumnHeading sort { get; } = new(getString("Building.Vehicles.Sort")) { Padding = (8, 0) };

    public LineScroller list { get; } = new() { minsize = BuildingVehicleRow.VEHICLE_HEIGHT };

    public Button buy { get; } = new(getString("Building.Buy")) { Icon = Icons.plus };

    public EnlargementCard enlargement { get; } = new(Icons.garage, getString("Building.Enlarge.Garage"));

    /// <summary>
    /// With 3 of 5 places taken and no enlargement under way, only the purchase shows. At 5 of 5,
    /// or during an enlargement, it gives way to the enlargement card.
    /// </summary>
    public void showGarage(int a_taken, int a_places, Waiting? a_enlargement)
    {
        m_header.title = BuildingView.capacity(a_places);
        m_purchase.Active = a_enlargement is null && a_taken < a_places;
        enlargement.show(Enlargement.garage, a_enlargement);
        // Must follow show: it can hide the card but never reveal one that is already inactive.
        enlargement.Active &= !m_purchase.Active;
    }
}
