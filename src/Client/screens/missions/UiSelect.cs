/*
 * Lists the buildings that a vehicle may be sent to and passes the id of the pressed one to the
 * caller's handler, which has to act on it. show() keeps the vehicle's id, and _rebuild() looks
 * that vehicle up and fills the list. Workshops handed in by the caller come nearest first;
 * without them, bases of the vehicle's division come with the most free places first. Both ways
 * leave their sort key on the shared building records, where the row texts read it.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Missions;

/// <summary>The destination picker: where the store's selected vehicle is to go. Callers set its properties first.</summary>
sealed class UiSelect() : UiBase<PickerView>(UI_SELECT, Covers.both)
{
    /// <summary>
    /// Bounds the bases only: workshops are listed however far away they are.
    /// </summary>
    const int MAX_TRANSFER_METRES = 1_000_000;

    int m_vid;

    public enum select_mode { normal, servicing }

    /// <summary>Is given the id of the building chosen, and closes the picker when its order is done.</summary>
    public delegate void SelectHander(int a_bid);

    /// <summary>The workshops to choose from; none to choose among the bases of the vehicle's division.</summary>
    public List<Building>? workshops { get; set; }

    /// <summary>
    /// Picks the heading alone; which buildings are listed depends on workshops.
    /// </summary>
    public select_mode mode { get; set; }

    public SelectHander? handler { get; set; }

    protected override Changes watched => Changes.buildings;

    public override void show(int a_id = -1, int a_tab = -1)
    {
        // Kept, because the hospital picker may select another vehicle meanwhile.
        m_vid = store.vehicle;
        showUi(this);
        _rebuild();
    }

    protected override void _rebuild()
    {
        if (mode == select_mode.servicing)
            view.showHeading(Icons.wrench, getString("Label.Upper.Servicing"));
        else
            view.showHeading(Icons.route, getString("Label.Upper.Transfert"));
        // A vehicle that has gone from the store gives null here, and so an empty list.
        var vehicle = store.vehicles.GetValueOrDefault(m_vid);
        view.showInvite(getString(workshops is null ? "Transfert.Label.Select.Building" : "Transfert.Label.Select.Workshop"));
        var choices = vehicle is null ? [] : workshops is null ? _bases(vehicle) : _workshops(vehicle);
        view.showChoices(choices);
        view.list.scrollTop();
    }

    IEnumerable<BuildingChoice> _workshops(Vehicle a_vehicle)
    {
        // FindAll makes a new list, so the caller's keeps its order and its inactive workshops.
        var standing = workshops!.FindAll(workshop => workshop.active);
        standing.ForEach(workshop => workshop.sortValue = Utils.idist(a_vehicle.marker, workshop.marker));
        return standing.OrderBy(workshop => workshop.sortValue)
            .Select(workshop => new BuildingChoice(workshop, Utils.displayDistance(workshop.sortValue), _choose) { plain = true });
    }

    IEnumerable<BuildingChoice> _bases(Vehicle a_vehicle)
    {
        // Each active vehicle counts at its base, even while it is out. A base without any has no
        // entry and reads as 0 below.
        var housed = store.vehicles.Values.Where(vehicle => vehicle.active).CountBy(vehicle => vehicle.bid).ToDictionary();
        var bases = store.buildings.Values.Where(site => _mayHouse(site, a_vehicle)).ToList();
        foreach (var site in bases)
        {
            site.vehicleCount = housed.GetValueOrDefault(site.id);
            // With maxv 10 and 8 vehicles this is 2; at 0 or less the base is full.
            site.sortValue = site.maxv - site.vehicleCount;
        }
        // The vehicle's own base is told apart first and is not marked full, since an active
        // vehicle already counts among those housed there.
        return bases.OrderByDescending(site => site.sortValue).Select(site => site.id == a_vehicle.bid
            ? new BuildingChoice(site, getString("Building.Original"), _choose) { plain = true }
            : new BuildingChoice(site, _places(site.sortValue), _choose) { plain = true, full = site.sortValue <= 0 });
    }

    static bool _mayHouse(Building a_site, Vehicle a_vehicle) =>
        a_site is { isAlly: false, active: true, ready: true, config: { isWorkshop: false } type }
        && type.divisionid == a_vehicle.config?.divisionid
        && Utils.idist(a_vehicle.marker, a_site.marker) <= MAX_TRANSFER_METRES;

    static string _places(int a_free) => a_free switch
    {
        <= 0 => getString("Building.Full"),
        1 => getString("Building.Place"),
        _ => $"{Utils.toText(a_free)} {getString("Building.Places")}",
    };

    void _choose(int a_bid) => handler?.Invoke(a_bid);
}
