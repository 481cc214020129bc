/*
 * Takes a named look at the vehicle screen and at the lists opened from it, for each edition and
 * size that `Setup.Looks` gives. The three visits run in turn in one playthrough, so the buildings
 * and vehicles of one are set out before the next begins. Within a visit a look shows the state
 * that the lines before it have built, so steps and looks cannot change places freely.
 */
using Quendrix.Client.App;
using Quendrix.Engine.Hosting;
using static Quendrix.Client.Model.Global;
using static Quendrix.Play.Tests.Depot;
using VehicleStatus = Quendrix.LocalServer.State.VehicleStatus;

namespace Quendrix.Play.Tests.Missions;

public class VehicleLookTests
{
    [Theory, MemberData(nameof(Setup.Looks), MemberType = typeof(Setup))]
    public void The_vehicle_screen_and_its_pickers_look_right(Edition a_edition, int a_width, int a_height)
    {
        using var play = Open(new(a_edition, a_width, a_height));
        _visitVehicle(play);
        _visitCarriers(play);
        _visitHospitals(play);
    }

    static void _visitVehicle(Playthrough a_play)
    {
        var (station, direction) = (a_play.Erect(POLICE_STATION, a_staff: 4), a_play.Erect(ID_DIRECTION_4, 900));
        a_play.Extend(direction, ID_EXT_PATROL_4);
        a_play.Extend(direction, ID_EXT_WORKSHOP_4);
        var workshop = a_play.Erect(ID_WORKSHOP_4, 2500);
        var car = a_play.Park(PATROL_CAR, station, it => (it.MetresBeforeServicing, it.MetresSinceServicing) = (40_000, 7000));
        a_play.Inspect(car);
        a_play.Look("vehicle");
        var info = HeadlessHost.MiddleOf(a_play.Game.uiVehicle.view.patrol.info);
        // The hint is looked at while the button is held down, so the release comes only after the
        // look.
        a_play.User.PressAt(info);
        a_play.Look("vehicle-hint");
        a_play.User.ReleaseAt(info);
        a_play.Click("Vehicle.Tab.1");
        a_play.Look("crew-empty");
        a_play.Click("Vehicle.Tab.0");
        a_play.Click("Label.Upper.Servicing");
        a_play.Look("workshops");
        a_play.Click("close");
        a_play.Click("Patrol.Start");
        a_play.Click("Vehicle.Tab.1");
        a_play.Look("crew");

        // Bases with 0 to 5 places, at -500 down to -3000, so that the list of bases has entries
        // with no place, one and several.
        for (int places = 0; places < 6; places++)
            a_play.Erect(POLICE_STATION, -500 * (places + 1), a_places: places);
        var done = a_play.Park(PATROL_CAR, station, it => (it.Status, it.DestinationId) = (VehicleStatus.Serviced, workshop.id));
        a_play.Inspect(done);
        a_play.Look("vehicle-serviced");
        a_play.Click("Label.Upper.Transfert");
        a_play.Look("bases");
    }

    static void _visitCarriers(Playthrough a_play)
    {
        var station = a_play.Erect(FIRE_STATION, 400, a_staff: 6);
        var (boat, pod, pickup) = (a_play.Park(BOAT, station), a_play.Park(POD, station), a_play.Park(PICKUP, station));
        // With two pickups and no pod truck, the boat has carriers to pick from while the pod,
        // asked about next, has none.
        a_play.Park(PICKUP, station);
        a_play.Engage(a_play.Alert(), boat, pod);
        a_play.Look("carriers");
        a_play.Click("Mission.Vehicle.Select");
        a_play.Answer();
        a_play.Look("carriers-empty");
        a_play.Inspect(pickup);
        a_play.Look("vehicle-towing");
    }

    static void _visitHospitals(Playthrough a_play)
    {
        var patient = a_play.Park(AMBULANCE, a_play.Erect(AMBULANCE_STATION, 1400), it => it.Status = VehicleStatus.WithPatient);
        a_play.Inspect(patient);
        a_play.Look("hospitals-empty");
        // Closed and opened again through `Inspect`, so the second look starts from a list made
        // once there are hospitals.
        a_play.Click(a_play.Game.uiSelectCH.view.close);
        a_play.Erect(ID_HOPITAL, 1800);
        a_play.Erect(ID_HOPITAL, 4000);
        a_play.Inspect(patient);
        a_play.Look("hospitals");
    }
}
