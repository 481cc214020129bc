/*
 * Follows a vehicle to a workshop for servicing, or through a workshop to another base, and checks
 * the pickers used on the way. The tests set out bases and workshops at chosen positions, open a
 * vehicle and click `SERVICING` or `TRANSFER`; refusals and confirmations are checked with
 * `Expect`, the list through `Choices`, and the orders sent through `_expectOrder`. A transfer
 * takes two orders, one to the workshop and one to the new base after the checkup.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using VehicleStatus = Quendrix.LocalServer.State.VehicleStatus;

namespace Quendrix.Play.Tests.Missions;

public sealed class WorkshopTests : IDisposable
{
    const string SERVICING = "Label.Upper.Servicing";
    const string TRANSFER = "Label.Upper.Transfert";

    readonly Playthrough m_play = Open();

    /// <summary>
    /// Reads the picker's data anew at each use and in list order, so the order can be compared
    /// too.
    /// </summary>
    IEnumerable<(Building building, string info)> Choices =>
        m_play.Game.uiSelect.view.list.data.Cast<BuildingChoice>().Select(choice => (choice.building, choice.info));

    public void Dispose() => m_play.Dispose();

    [Fact]
    public void Each_thing_that_a_servicing_lacks_is_named_in_turn()
    {
        m_play.Inspect(m_play.Park(SCOUT, m_play.Erect(CIVIL_BASE)));
        refused("Transfert.NoWorkshop");

        var station = m_play.Erect(FIRE_STATION, 400);
        m_play.Erect(ID_WORKSHOP_4, 800);
        m_play.Inspect(m_play.Park(ENGINE, station));
        refused("Transfert.NoDirection");
        var direction = m_play.Erect(ID_DIRECTION_1, 1200);
        refused("Transfert.NoWorkshop.Extension");
        m_play.Extend(direction, ID_EXT_WORKSHOP_1);
        // One vehicle in checkup leaves room, so the missing staff is named; a second one, already
        // serviced, fills the extension. Staff is still missing then, so room is checked before
        // staff.
        _occupy(direction, station, VehicleStatus.Checkup);
        refused("Transfert.NeedStaff");
        _occupy(direction, station, VehicleStatus.Serviced);
        refused("Transfert.NoRoom");

        // The full one is not offered, so there is nothing to pick.
        var workshop = m_play.Erect(ID_WORKSHOP_1, 1600);
        m_play.Hire(station, 1);
        m_play.Click(SERVICING);
        // With one workshop left there is a direct question instead of a list; answer 1 declines
        // it, hence no order.
        Assert.Contains(workshop.name, m_play.Answer(1));
        Assert.Equal([UI_VEHICLE], m_play.Screens);
        Assert.Empty(m_play.SentWith("osv").Concat(m_play.SentWith("ovt")));

        void refused(string a_key)
        {
            m_play.Click(SERVICING);
            m_play.Expect(a_key);
        }
    }

    [Fact]
    public void A_servicing_picks_among_workshops_nearest_first_and_closes_both_screens()
    {
        var (station, direction) = (m_play.Erect(FIRE_STATION, a_staff: 2), m_play.Erect(ID_DIRECTION_1, 2000));
        var (workshop, engine) = (m_play.Erect(ID_WORKSHOP_1, 500), m_play.Park(ENGINE, station));
        m_play.Extend(direction, ID_EXT_WORKSHOP_1);
        m_play.Inspect(engine);
        m_play.Click(SERVICING);
        Assert.Equal([workshop, direction], Choices.Select(choice => choice.building));
        // The hospital picker selects its own vehicle over it; the list stays that of the engine.
        m_play.Store.vehicle = m_play.Park(ENGINE, direction).id;
        // That other engine stands at the direction itself, so a list rebuilt for it would put the
        // direction first.
        m_play.Store.refreshBuildings();
        m_play.Settle();
        Assert.Equal([workshop, direction], Choices.Select(choice => choice.building));
        Assert.Contains(getString("Transfert.Label.Select.Workshop"), m_play.User.Texts);
        m_play.Click(m_play.Game.uiSelect.view.close);
        Assert.Equal([UI_VEHICLE], m_play.Screens);

        m_play.Click(SERVICING);
        m_play.Click(direction.name);
        m_play.Expect("Servicing.Checkup.Confirm1", direction.name);
        Assert.Empty(m_play.Screens);
        _expectOrder(engine, station, direction, a_servicing: 1);

        m_play.Until(() => engine.status == VSTATUS_CHECKUP);
        m_play.Inspect(engine);
        Assert.True(m_play.Shows("Transfert.Checkup") && !m_play.Shows(SERVICING));
        m_play.Click(direction.name);
        Assert.Equal((UI_BUILDING, direction.id), (m_play.Screens.Single(), m_play.Store.building));
    }

    [Fact]
    public void A_transfer_goes_through_a_workshop_to_a_base_that_has_room_and_a_driver()
    {
        var (home, full) = (m_play.Erect(FIRE_STATION, a_staff: 1, a_places: 1), m_play.Erect(FIRE_STATION, 400, 1, a_places: 1));
        var (tight, roomy) = (m_play.Erect(FIRE_STATION, 800, a_places: 1), m_play.Erect(FIRE_STATION, 1200, 1, a_places: 3));
        var (workshop, engine) = (m_play.Erect(ID_WORKSHOP_1, 600), m_play.Park(ENGINE, home));
        m_play.Park(ENGINE, full);
        // Neither of these may be offered below: one is a base of another kind, the other a fire
        // station too far away.
        m_play.Erect(POLICE_STATION, -400);
        m_play.Erect(FIRE_STATION, 1_010_000);
        m_play.Inspect(engine);
        m_play.Click(TRANSFER);
        m_play.Expect("Transfert.Checkup.Confirm1", workshop.name);
        _expectOrder(engine, home, workshop, a_servicing: 0);
        m_play.Until(() => engine.status == VSTATUS_CHECKUP);
        m_play.User.Run(Clock.HOUR, a_frame: 60);
        m_play.Until(() => engine.status == VSTATUS_CHECKUP_OK);
        Assert.Contains(engine.name, m_play.Answer());

        m_play.Inspect(engine);
        m_play.Click(TRANSFER);
        // Free places decide the order before distance: roomy has 3 and comes ahead of tight with
        // 1, though tight at 800 is nearer the workshop at 600 than roomy at 1200. The former base
        // and the full one come last.
        Assert.Equal(
            [
                (roomy, $"3 {getString("Building.Places")}"), (tight, getString("Building.Place")),
                (home, getString("Building.Original")), (full, getString("Building.Full")),
            ],
            Choices);
        m_play.Click(full.name);
        m_play.Expect("Transfert.DestFull");
        m_play.Click(tight.name);
        m_play.Expect("Transfert.NeedStaff");
        m_play.Click(home.name);
        Assert.Contains(home.name, m_play.Answer(1));
        m_play.Click(roomy.name);
        m_play.Expect("Transfert.Checkup.Confirm2", roomy.name);

        // On this second leg the driver comes from the destination, not from the former base as on
        // the first.
        _expectOrder(engine, roomy, roomy, a_servicing: 0);
        Assert.True(m_play.Shows("Transfert.InProgress"));
        m_play.Until(() => engine.status == VSTATUS_IN_BASE);
        Assert.Equal(roomy.id, m_play.Change((_, player) => player.Vehicles[engine.id].BaseId));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_building_picker_comes_back_to_the_top_whenever_the_buildings_change(bool a_hospitals)
    {
        UiBase picker = a_hospitals ? m_play.Game.uiSelectCH : m_play.Game.uiSelect;
        var station = m_play.Erect(a_hospitals ? AMBULANCE_STATION : FIRE_STATION, a_staff: 2);
        for (int far = 1; far <= 6; far++)
            m_play.Erect(a_hospitals ? ID_HOPITAL : ID_WORKSHOP_1, 300 * far);
        if (a_hospitals)
            m_play.Engage(m_play.Alert(SURE_PATIENT), m_play.Park(AMBULANCE, station));
        else
        {
            m_play.Inspect(m_play.Park(ENGINE, station));
            m_play.Click(SERVICING);
        }
        m_play.Until(picker.isShowing);

        var list = ((PickerView)picker.gameObject).list;
        list.ScrollY = list.MaxScroll;
        m_play.Settle();
        // Makes sure that the list was long enough to scroll; otherwise the final 0 would prove
        // nothing.
        Assert.True(list.ScrollY > 0);
        m_play.Store.refreshBuildings();
        m_play.Settle();
        Assert.Equal(0, list.ScrollY);
    }

    /// <summary>
    /// `DestinationId` is what ties the vehicle to the workshop, so it takes up a place there while
    /// its own base stays `a_base`.
    /// </summary>
    void _occupy(Building a_workshop, Building a_base, VehicleStatus a_status) =>
        m_play.Park(ENGINE, a_base, vehicle => (vehicle.Status, vehicle.DestinationId) = (a_status, a_workshop.id));

    /// <summary>
    /// Exactly two order lines are allowed, the driver first and then the trip. The last field is 1
    /// for a servicing and 0 for a leg of a transfer; the two before it need only be filled.
    /// </summary>
    void _expectOrder(Vehicle a_vehicle, Building a_driversBase, Building a_destination, int a_servicing)
    {
        var driver = m_play.Store.staffs.Values.First(person => person.bid == a_driversBase.id);
        Assert.Collection(m_play.Sent.Where(line => line.StartsWith('o')),
            line => Assert.Equal($"osv|{a_vehicle.id}|{driver.id}", line),
            line => Assert.Matches($@"^ovt\|{a_vehicle.id}\|{a_destination.id}\|[^|]+\|[^|]+\|{a_servicing}$", line));
    }
}
