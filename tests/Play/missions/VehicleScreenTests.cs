/*
 * Drives the screen of a single vehicle: patrols, renaming, sale, mileage, hints and the way to
 * the mission or repair it is busy with. xUnit builds a new instance of the class for each test,
 * so `m_play` starts afresh and `Dispose` ends it afterwards. A test places buildings and
 * vehicles, opens one, then compares what `View` shows and, where orders matter, the lines that
 * `SentWith` returns for a command.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Screens.Missions;
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using VehicleStatus = Quendrix.LocalServer.State.VehicleStatus;

namespace Quendrix.Play.Tests.Missions;

public sealed class VehicleScreenTests : IDisposable
{
    readonly Playthrough m_play = Open();

    VehicleView View => m_play.Game.uiVehicle.view;

    public void Dispose() => m_play.Dispose();

    [Fact]
    public void A_patrol_needs_its_extension_and_a_crew_and_can_be_called_off()
    {
        var station = m_play.Erect(POLICE_STATION);
        var car = m_play.Park(PATROL_CAR, station);
        // Not the patrol extension that this station needs, so the button stays away until the
        // right one is added.
        m_play.Extend(station, ID_EXT_PATROL_7);
        m_play.Inspect(car);
        Assert.False(m_play.Shows("Patrol.Start"));

        m_play.Extend(station, ID_EXT_PATROL_4);
        m_play.Inspect(car);
        m_play.Click("Patrol.Start");
        m_play.Expect("NotEnough.Person");
        m_play.Hire(station, 3);
        // Two of the three hired make the crew, the first by name in `textOrder`; the crew tab
        // must later list these two and not the third.
        var crew = m_play.Store.staffs.Values.OrderBy(person => person.name, Utils.textOrder).Take(2).ToList();
        m_play.Click("Patrol.Start");
        Assert.Equal([$"{car.id}|{crew[0].id}|{crew[1].id}"], m_play.SentWith("osv"));
        Assert.StartsWith($"{car.id}|{station.id}|", m_play.SentWith("ovp").Single());
        Assert.True(m_play.Shows("Patrol.InProgress") && !m_play.Shows("Vehicle.Sell"));

        m_play.Click("Vehicle.Tab.1");
        Assert.Equal($"{car.name} / {getString("Vehicle.Tab.1")}", View.title.Text);
        var listed = m_play.Store.staffs.Values.Where(person => m_play.User.Texts.Contains(person.name));
        Assert.Equal(crew.Select(person => person.id).Order(), listed.Select(person => person.id).Order());
        m_play.Click("Vehicle.Tab.0");
        m_play.Click("Patrol.Stop");
        Assert.StartsWith($"{car.id}|", m_play.SentWith("ovb").Single());
        m_play.Until(() => m_play.Shows("Vehicle.Garage"));
    }

    [Fact]
    public void A_name_outlasts_refreshes_while_it_is_typed_and_goes_to_its_own_vehicle()
    {
        var station = m_play.Erect(FIRE_STATION);
        var engine = m_play.Park(ENGINE, station);
        m_play.Inspect(engine);
        // The bar parts the fields of a message and is dropped from the name that is kept: Big|
        // Red becomes Big Red. Parking another engine in mid-typing refreshes the screen, and the
        // text must go on from where it was.
        m_play.User.Fill(View.name, "Big|");
        var other = m_play.Park(ENGINE, station);
        m_play.User.Type(" Red");
        m_play.User.Press(Key.Enter);
        // The header takes the name as typed, until the next rebuild shows it as the vehicle keeps it.
        Assert.Equal($"Big| Red / {getString("Vehicle.Tab.0")}", View.title.Text);
        m_play.Park(ENGINE, station);
        Assert.Equal(("Big Red", $"Big Red / {getString("Vehicle.Tab.0")}"), (View.name.Text, View.title.Text));

        // A blank name is the player's to give.
        m_play.User.Fill(View.name, " ");
        m_play.User.Press(Key.Enter);
        m_play.Park(ENGINE, station);
        Assert.Equal((" ", $"  / {getString("Vehicle.Tab.0")}"), (View.name.Text, View.title.Text));

        // No Enter here: leaving for another vehicle sends the unfinished name, and it must go to
        // the engine it was typed for.
        m_play.User.Fill(View.name, "Rusty");
        m_play.Game.showVehicle(other.id);
        m_play.Settle();
        Assert.Equal([$"{engine.id}|Big Red", $"{engine.id}| ", $"{engine.id}|Rusty"], m_play.SentWith("svn"));
        Assert.Equal(other.name, View.name.Text);
    }

    [Fact]
    public void A_sale_is_asked_about_then_closes_the_screen_and_pays()
    {
        var boat = m_play.Park(BOAT, m_play.Erect(FIRE_STATION));
        int credits = m_play.Store.credits;
        m_play.Inspect(boat);
        Assert.False(View.orders.Active);
        m_play.Click("Vehicle.Sell");
        // Answer 1 declines, so no sale is sent.
        m_play.Answer(1);
        Assert.Empty(m_play.SentWith("dv"));

        m_play.Click("Vehicle.Sell");
        m_play.Expect("Confirm.Sell", boat.name);
        Assert.Equal([$"{boat.id}"], m_play.SentWith("dv"));
        Assert.Empty(m_play.Screens);
        Assert.True(m_play.Store.credits > credits);
    }

    [Fact]
    public void The_mileage_is_asked_once_and_is_that_of_the_vehicle_on_show()
    {
        var station = m_play.Erect(FIRE_STATION);
        // 1200 metres are 0.746 mile, shown as 0.75. For the next vehicle, 2919 + 300 = 3219
        // metres make 2 miles, and the 300 since servicing make 0.19.
        var fresh = m_play.Park(ENGINE, station, vehicle => vehicle.MetresSinceServicing = 1200);
        var worn = m_play.Park(ENGINE, station, it => (it.MetresBeforeServicing, it.MetresSinceServicing) = (2919, 300));
        m_play.Inspect(fresh);
        Assert.Equal("0.75 mile", View.mileage.text);
        // Before its answer comes, the next vehicle shows no mileage, rather than that of the one seen before.
        m_play.Game.showVehicle(worn.id);
        Assert.Equal("", View.mileage.text);

        m_play.Inspect(worn);
        // A refresh must not ask again, and the answer for the other vehicle, requested by hand,
        // must not replace the mileage on show.
        m_play.Store.refreshVehicles();
        ManagerConnexion.instance.request("gvk", $"{fresh.id}");
        m_play.Settle();
        Assert.Equal($"2 miles, 0.19 mile {getString("Label.Since.Servicing")}", View.mileage.text);
        Assert.Equal([$"{worn.id}", $"{fresh.id}"], m_play.SentWith("gvk"));
    }

    [Fact]
    public void A_carrier_under_way_shows_its_load_and_leads_to_its_mission()
    {
        var station = m_play.Erect(FIRE_STATION, a_staff: 3);
        var (truck, pod, mission) = (m_play.Park(POD_TRUCK, station), m_play.Park(POD, station), m_play.Alert());
        m_play.Engage(mission, pod);
        m_play.Click("Mission.Vehicle.Select");
        m_play.Click(truck.name);

        Assert.Contains($"{truck.config!.label} + {pod.config!.label}", m_play.User.Texts);
        Assert.Contains(pod.config.functionLabels.Single(), m_play.User.Texts);
        // While it carries a load to a mission it can be neither renamed, ordered nor sold.
        Assert.False(m_play.User.CanClick(View.name) || View.orders.Active || View.sell.Active);
        Assert.True(m_play.Shows("Mission.InProgress"));
        m_play.Click(View.errand);
        Assert.Equal([UI_MISSION], m_play.Screens);
    }

    [Fact]
    public void A_broken_down_vehicle_leads_to_its_own_repair()
    {
        var station = m_play.Erect(FIRE_STATION);
        // Two repairs are open and `param` ties the second to the vehicle, so taking the first
        // repair found would lead to the wrong one.
        var (_, repair) = (m_play.Alert(REPAIR), m_play.Alert(REPAIR));
        var broken = m_play.Park(ENGINE, station, vehicle => vehicle.Status = VehicleStatus.BrokenDown);
        repair.param = broken.id;
        m_play.Inspect(broken);
        Assert.True(m_play.Shows("Vehicle.Breakdown"));
        m_play.Click(View.errand);
        Assert.Equal(repair, m_play.Game.uiMission.mission);
    }

    [Fact]
    public void A_hint_shows_while_its_button_is_held_and_goes_with_the_screen()
    {
        var engine = m_play.Park(ENGINE, m_play.Erect(FIRE_STATION));
        m_play.Inspect(engine);
        // Pressed and not released, so it is the closing of the screen that has to take the hint
        // away.
        m_play.User.PressAt(HeadlessHost.MiddleOf(View.servicing.info));
        m_play.Wait(1);
        Assert.True(m_play.Shows("Bubble.Servicing"));
        m_play.Game.uiVehicle.close();
        m_play.Wait(1);
        Assert.False(m_play.Shows("Bubble.Servicing"));
    }
}
