/*
 * Checks how loads, a boat and a pod, get the vehicles that tow or carry them to a mission.
 * Engaging loads puts them in the store's vehiclesWaitingForLoad, and the picker serves the head
 * of that queue: choosing a carrier sends its crew aboard (osv) and then away with the load (ovi),
 * after which the next load's turn comes. The constructor gives each test a fresh station, both
 * loads and a mission, and the tests add the carriers they need. The _expect helpers compare the
 * open screens and the queue together, as the two must change in step.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Missions;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using VehicleStatus = Quendrix.LocalServer.State.VehicleStatus;

namespace Quendrix.Play.Tests.Missions;

public sealed class CarrierPickerTests : IDisposable
{
    readonly Playthrough m_play = Open();
    readonly Building m_station;
    readonly Vehicle m_boat;
    readonly Vehicle m_pod;
    readonly Mission m_mission;

    public CarrierPickerTests()
    {
        // Two people are enough for the pickup that tows the boat; a test that sends both loads
        // has to hire more.
        m_station = m_play.Erect(FIRE_STATION, a_staff: 2);
        (m_boat, m_pod, m_mission) = (m_play.Park(BOAT, m_station), m_play.Park(POD, m_station), m_play.Alert());
    }

    PickerView Picker => m_play.Game.uiSelectCarry.view;

    public void Dispose() => m_play.Dispose();

    [Fact]
    public void Two_loads_each_get_a_carrier_and_their_own_crew_then_the_mission_is_back()
    {
        var (pickup, truck) = (m_play.Park(PICKUP, m_station), m_play.Park(POD_TRUCK, m_station));
        // None of these three pickups may be offered: one stands at another station, one is not
        // ready for an hour, one is being serviced.
        m_play.Park(PICKUP, m_play.Erect(FIRE_STATION, 900));
        m_play.Park(PICKUP, m_station, late => late.ReadyAt += Clock.HOUR);
        m_play.Park(PICKUP, m_station, away => away.Status = VehicleStatus.Serviced);
        m_play.Hire(m_station, 2);
        // The expected crew is the first two by name in the client's text order, so the test must
        // sort the same way.
        var crew = m_play.Store.staffs.Values.OrderBy(person => person.name, Utils.textOrder).Take(2).Select(person => person.id);
        string boarding = $"{pickup.id}|{string.Join('|', crew)}";

        m_play.Engage(m_mission, m_boat, m_pod);
        _expectPicker("UI.SelectCarry.Title.Tractor", pickup);
        // What waits is towed or carried: it cannot go alone.
        m_play.Click("UI.SelectCarry.GoAlone");
        _expectPicker("UI.SelectCarry.Title.Tractor", pickup);
        _expectQueue([UI_SELECT_CARRY], m_boat, m_pod);
        Assert.Empty(m_play.SentWith("osv").Concat(m_play.SentWith("ovi")));
        m_play.Click("Mission.Vehicle.Select");
        Assert.Equal([boarding], m_play.SentWith("osv"));
        // The fields run carrier, mission, two values that are not checked here, then the load.
        Assert.Matches($@"^{pickup.id}\|{m_mission.id}\|[^|]+\|[^|]+\|{m_boat.id}$", m_play.SentWith("ovi").Single());

        // The two who are left would do for the truck, but the pod takes three.
        _expectPicker("UI.SelectCarry.Title.Carrier", truck);
        // Cleared so that the check after the refusal sees only what that click sent.
        m_play.Sent.Clear();
        m_play.Click("Mission.Vehicle.Select");
        m_play.Expect("NotEnough.Person");
        Assert.Empty(m_play.SentWith("osv").Concat(m_play.SentWith("ovi")));
        // Of the four people two left with the pickup. The pod needs three, so one more hire is
        // just enough.
        m_play.Hire(m_station, 1);
        m_play.Click("Mission.Vehicle.Select");

        _expectDone(UI_MISSION);
        Assert.Equal((2, 3), (m_play.Store.crewOf(pickup.id).Count, m_play.Store.crewOf(truck.id).Count));
        Assert.Equal((VSTATUS_CARRIED, VSTATUS_CARRIED), (m_boat.status, m_pod.status));
        m_play.Until(() => pickup.status == VSTATUS_ON_MISSION && truck.status == VSTATUS_ON_MISSION);
    }

    [Fact]
    public void The_lack_of_a_carrier_is_told_once_for_each_load_and_closing_leaves_it_at_home()
    {
        // No carrier is parked, so the box comes for the boat at once.
        m_play.Engage(m_mission, m_boat, m_pod);
        m_play.Expect("SelectCarry.Error.Any");
        // A new vehicle makes the client refresh its fleet; the same lack must not be announced
        // again.
        m_play.Park(ENGINE, m_station);
        Assert.Null(m_play.Box);

        // Closing gives up the boat only. The pod is next in the queue and gets its own box, hence
        // the second close.
        m_play.Click(Picker.close);
        m_play.Expect("SelectCarry.Error.Any");
        _expectPicker("UI.SelectCarry.Title.Carrier");
        m_play.Click(Picker.close);
        _expectDone(UI_MISSION);
        Assert.Empty(m_play.SentWith("ovi"));
    }

    [Fact]
    public void A_load_with_nobody_free_at_its_station_is_named_and_waits_for_no_carrier()
    {
        m_play.Park(PICKUP, m_station);
        // Removes the people from the client's store only, which is where the free crew is looked
        // up.
        m_play.Store.freeStaff(m_station.id).ForEach(person => m_play.Store.staffs.Remove(person.id));
        m_play.Engage(m_mission, m_boat);
        m_play.ExpectText($"{getString("NotEnough.Person")}({m_boat.name})");
        _expectDone(UI_MISSION);
    }

    [Fact]
    public void A_carrier_called_back_goes_again_with_its_load_and_the_crew_it_has()
    {
        var pickup = m_play.Park(PICKUP, m_station);
        m_play.Engage(m_mission, m_boat);
        m_play.Click("Mission.Vehicle.Select");
        _expectDone(UI_MISSION);
        // Gives the pair time to get under way, so that there is something to call back.
        m_play.Wait(8);
        m_play.Click("Label.Upper.Callback", m_play.RowOf(pickup));
        // The carrier keeps the load's id in cid on its way home, which is why no picker is needed
        // the second time.
        Assert.Equal((VSTATUS_BACK_MISSION, m_boat.id), (pickup.status, pickup.cid));

        m_play.Sent.Clear();
        m_play.Engage(pickup);
        Assert.EndsWith($"|{m_boat.id}", m_play.SentWith("ovi").Single());
        // The crew is still aboard, so nobody is sent to board again.
        Assert.Empty(m_play.SentWith("osv"));
    }

    [Fact]
    public void A_carrier_that_awaits_an_answer_is_offered_only_once_it_has_one()
    {
        var pickup = m_play.Park(PICKUP, m_station);
        // A non-zero pending_status stands for a request without an answer yet, and hides the
        // pickup from the list.
        pickup.pending_status = 1;
        m_play.Engage(m_mission, m_boat);
        m_play.Expect("SelectCarry.Error.Any");
        _expectPicker("UI.SelectCarry.Title.Tractor");

        pickup.pending_status = 0;
        // The field was changed by hand, so the store has to announce it before the picker lists
        // the pickup.
        m_play.Store.refreshVehicles();
        m_play.Settle();
        _expectPicker("UI.SelectCarry.Title.Tractor", pickup);
        Assert.Empty(m_play.SentWith("osv"));
    }

    [Fact]
    public void Another_screen_takes_the_pickers_place_and_the_queue_is_given_up()
    {
        _engageWithCarriers();
        m_play.Inspect(m_boat);
        _expectDone(UI_VEHICLE);
    }

    [Fact]
    public void The_end_of_the_mission_closes_the_picker_even_under_a_press_on_a_carrier()
    {
        _engageWithCarriers();
        m_play.Sent.Clear();
        // The point is worked out before the mission ends, because the button is gone by the time
        // the press is released.
        var choose = HeadlessHost.MiddleOf(Picker.list.Shown<CarrierChoice.View>().Single().Shown<Button>().Single());
        m_play.User.PressAt(choose);
        // The mission is cancelled on the server between press and release, so the release must
        // not send the carrier out.
        m_play.Server.Arrange(game => game.Missions.Cancel(game.World.Missions[m_mission.id]));
        m_play.Until(() => !m_play.Store.missions.ContainsKey(m_mission.id));
        _expectDone();
        m_play.User.ReleaseAt(choose);
        m_play.Settle();
        Assert.Empty(m_play.SentWith("osv").Concat(m_play.SentWith("ovi")));
    }

    [Fact]
    public void A_load_that_vanishes_closes_the_picker_and_waits_at_the_head_for_the_next_opening_to_drop_it()
    {
        var truck = _engageWithCarriers();
        // The load goes from the client's store alone. The picker closes but the queue still holds
        // both ids.
        m_play.Store.deleteVehicle(m_boat.id);
        m_play.Settle();
        _expectQueue([], m_boat, m_pod);

        // The first opening finds no vehicle for the boat's id, drops it and shows nothing; the
        // second serves the pod.
        m_play.Game.uiSelectCarry.show();
        _expectQueue([], m_pod);
        m_play.Game.uiSelectCarry.show();
        _expectPicker("UI.SelectCarry.Title.Carrier", truck);
    }

    /// <summary>
    /// Hands back the truck, the only carrier fit for the pod, which is second in the queue.
    /// </summary>
    Vehicle _engageWithCarriers()
    {
        var pickup = m_play.Park(PICKUP, m_station);
        var truck = m_play.Park(POD_TRUCK, m_station);
        m_play.Engage(m_mission, m_boat, m_pod);
        _expectPicker("UI.SelectCarry.Title.Tractor", pickup);
        return truck;
    }

    /// <summary>
    /// Compares the carriers in order, so an extra, missing or misplaced one fails; with none given
    /// the list has to be empty.
    /// </summary>
    void _expectPicker(string a_titleKey, params Vehicle[] a_carriers)
    {
        Assert.Equal([UI_SELECT_CARRY], m_play.Screens);
        Assert.Equal(getString(a_titleKey), Picker.title.Text);
        // The title over the panel, and the same heading over the list.
        Assert.Equal(2, m_play.User.Texts.Count(text => text == getString(a_titleKey)));
        Assert.Equal(a_carriers, Picker.list.data.Cast<CarrierChoice>().Select(choice => choice.carrier));
    }

    /// <summary>
    /// The queue holds ids, so it can be compared even with a vehicle that has left the store.
    /// </summary>
    void _expectQueue(int[] a_screens, params Vehicle[] a_queued)
    {
        Assert.Equal(a_screens, m_play.Screens);
        Assert.Equal(a_queued.Select(vehicle => vehicle.id), m_play.Store.vehiclesWaitingForLoad);
    }

    void _expectDone(params int[] a_screens)
    {
        Assert.Equal(a_screens, m_play.Screens);
        Assert.Empty(m_play.Store.vehiclesWaitingForLoad);
    }
}
