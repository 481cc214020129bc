/*
 * Checks the course of missions and the vehicles that serve them: when work runs or stops,
 * patients, breakdowns, trailers, checkups, patrols and the choice of missions. Most tests give
 * m_chief a mission, dispatch idle vehicles and read the status or the ump push that comes back.
 * In an ump the fields from 3 on are the minutes, the seconds already worked, the start, and the
 * moment an evolution is due; a start of 0 means that work stands still. The last test needs no
 * server and asks the catalogue types directly.
 */
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Tests.Desks;

public sealed class MissionTests : ChiefTest
{
    [Fact]
    public void Work_stops_while_something_is_missing_and_an_evolution_asks_for_more()
    {
        var mission = m_chief.Give(APARTMENT_FIRE, a_evolves: true);
        var (engine, ladder) = (m_chief.Idle(ENGINE), m_chief.Idle(LADDER));
        Assert.DoesNotContain("ump", _send(engine, mission).Codes());
        var started = _send(ladder, mission).Push("ump");
        // Work begins once the ladder joins the engine, and the evolution is due after half of the
        // needed time.
        Assert.Equal($"ump||{mission.Id}|{mission.Minutes}|0|{m_rig.Now}|{m_rig.Now + mission.Need / 2}", started);

        m_rig.Wait(10);
        Assert.EndsWith("|10|0|0", m_chief.Send($"ovb|1|{ladder.Id}|0|0").Push("ump"));
        // The crew is still aboard on the way back, so the ladder can turn round without boarding
        // anyone.
        m_chief.Send($"ovi|2|{ladder.Id}|{mission.Id}|0|0");
        m_rig.Now = m_chief.Arrive(ladder).Push("ump").Int(6) + 1;
        Assert.Equal([$"ume||{mission.Id}|1", $"ump||{mission.Id}|{mission.Minutes}|{mission.Need / 2 + 1}|0|0"],
            m_chief.Send($"sme|3|{mission.Id}|1"));

        _send(m_chief.Idle(ENGINE), mission);
        var resumed = _send(m_chief.Idle(AMBULANCE), mission).Push("ump");
        Assert.Equal(m_rig.Now, resumed.Int(5));
        // Need / 2 + 1 seconds were kept from before the evolution. As the division rounds down,
        // that extra second matters: a need of 61 gives 31 + 30 = 61.
        m_rig.Wait(mission.Need / 2);
        var credits = m_chief.Balance.Credits;
        // Half as much again for the evolution, and again for the bonus.
        Assert.Equal(credits + 2475, m_chief.Send("pbo|4|3", $"dm|5|{mission.Id}").Push("dm").Int(4));
    }

    [Fact]
    public void A_patient_is_taken_to_hospital_and_paid_for()
    {
        m_rig.SetLuck(true);
        var (mission, ambulance) = (m_chief.Give(3), m_chief.Idle(AMBULANCE));
        var hospital = m_chief.Building(HOSPITAL).Id;
        Assert.Equal("t", _send(ambulance, mission).Push("uv").Field(15));
        m_chief.Send($"pms|1|{mission.Id}");
        Assert.Equal("|2|error", m_chief.Send($"db|2|{hospital}").Answer());
        Assert.Equal(11, m_chief.Send($"ovh|3|{ambulance.Id}|0|0|{hospital}").Status());
        var wait = m_chief.Arrive(ambulance, "oh").Push("uwf");
        Assert.Equal(["|4|error"], m_chief.Send($"pws|4|3|{ambulance.Id}|1"));
        // Sets the clock without a tick, so the request itself has to find that the wait is over.
        m_rig.Now = wait.Int(4) + 1;
        var heard = m_chief.Send($"pws|5|3|{ambulance.Id}|1", "gah|6");
        Assert.Equal((4, "uc||300", 300), (heard.Status(), heard.Push("uc"), heard.Answer().Int(6)));
    }

    [Fact]
    public void A_worn_vehicle_breaks_down_until_it_is_repaired()
    {
        m_rig.SetLuck(true);
        var (engine, mission) = (m_chief.Idle(ENGINE), m_chief.Give(BIN_FIRE));
        // A breakdown here takes both the wear and the rigged luck, which has to be set before the
        // dispatch.
        m_rig.Read(_ => engine.MetresSinceServicing = 50_001);
        var heard = m_chief.Dispatch(engine, mission);
        var repair = heard.Push("um");
        Assert.Equal((14, engine.Id), (heard.Status(), repair.Int(21)));
        Assert.Empty(m_chief.Player.CrewOf(engine));
        Assert.Equal(1, m_chief.Send($"pms|1|{repair.Int(3)}").Status());
        // A repair leaves the distance since servicing as it was; a checkup is what sets it to 0.
        Assert.Equal(["|2|50001|0"], m_chief.Send($"gvk|2|{engine.Id}"));
    }

    [Fact]
    public void A_trailer_travels_and_works_with_its_tractor()
    {
        var (mission, pickup, boat) = (m_chief.Give(7), m_chief.Idle(PICKUP), m_chief.Idle(BOAT));
        Assert.Equal(1, m_chief.Dispatch(boat, mission).Status());
        _send(m_chief.Idle(AMBULANCE), mission);
        var sent = m_chief.Send(m_chief.Board(pickup), $"ovi|1|{pickup.Id}|{mission.Id}|0|0|{boat.Id}").Push("uv");
        // Each vehicle fills 16 fields from 3 on. Field 16 is the pickup's load, and 24 is the
        // boat's status, just as 8 is the pickup's.
        Assert.Equal((2, boat.Id, 13), (sent.Int(2), sent.Int(16), sent.Int(24)));
        Assert.Contains("ump", m_chief.Arrive(pickup).Codes());

        // A client that finds the mission gone puts its vehicles home at once.
        m_chief.Send($"pms|2|{mission.Id}", $"ob|3|{pickup.Id}|0|0|0");
        Assert.Equal((VehicleStatus.InBase, VehicleStatus.InBase, 0), (pickup.Status, boat.Status, pickup.LoadId));
    }

    /// <summary>
    /// The route's points are separated by spaces, so two of them are a straight line from start to
    /// end.
    /// </summary>
    [Fact]
    public void An_aircraft_flies_straight() =>
        Assert.Equal(2, m_chief.Dispatch(m_chief.Idle(108), m_chief.Give(7)).Push("iti").Field(6).Split(' ').Length);

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void After_its_checkup_a_vehicle_goes_home_or_waits_for_a_new_base(int a_servicing)
    {
        var (engine, direction) = (m_chief.Idle(ENGINE), m_chief.Building(DIRECTION));
        var home = a_servicing == 1 ? engine.BaseId : direction.Id;
        var order = $"ovt|1|{engine.Id}|{m_chief.Building(WORKSHOP).Id}|0|0|{a_servicing}";
        Assert.Equal(5, m_chief.Send(m_chief.Board(engine), order).Status());
        Assert.Equal(6, m_chief.Arrive(engine, "od").Status());
        m_rig.Wait(1800);
        var heard = m_chief.Send($"pws|2|2|{engine.Id}|1");
        // With servicing 1 the status is 8, on the way to its base; with 0 it is 7, and the
        // vehicle stays until someone from the new base fetches it.
        Assert.Equal(("|2|2", 7 + a_servicing, 0), (heard.Answer(), heard.Status(), engine.MetresSinceServicing));
        if (a_servicing == 0)
            Assert.Equal(8, m_chief.Send(m_chief.Board(engine, direction), $"ovt|3|{engine.Id}|{direction.Id}|0|0|0").Status());
        Assert.Equal((1, home), (m_chief.Arrive(engine, "od").Status(), engine.BaseId));
    }

    [Fact]
    public void Only_patrol_vehicles_patrol_and_they_come_back()
    {
        var (car, engine) = (m_chief.Idle(400), m_chief.Idle(ENGINE));
        Assert.Equal("|1|error", m_chief.Send(m_chief.Board(engine), $"ovp|1|{engine.Id}|0|0|0").Answer());
        // The refused patrol also sends the person who had just boarded off the engine.
        Assert.Empty(m_chief.Player.CrewOf(engine));
        var heard = m_chief.Send(m_chief.Board(car), $"ovp|2|{car.Id}|0|0|0");
        Assert.Equal(("|2|", 9), (heard.Answer(), heard.Status()));
        Assert.Equal(1, m_chief.Arrive(car, "ob").Status());
    }

    [Fact]
    public void Razing_a_base_stops_the_work_of_its_vehicles()
    {
        var (mission, engine) = (m_chief.Give(BIN_FIRE), m_chief.Idle(ENGINE));
        _send(engine, mission);
        Assert.EndsWith("|0|0", m_chief.Send($"db|1|{engine.BaseId}").Push("ump"));
        Assert.DoesNotContain(m_chief.Player.Staff.Values, person => person.BuildingId == engine.BaseId);
    }

    [Fact]
    public void Missions_are_capped_can_be_met_can_be_paused_and_lapse()
    {
        using var rig = new Rig(a_sample: true, new(Buildings: 1, Vehicles: 3, Staff: 8, Missions: 0));
        var chief = rig.Guest();
        // Each smp switches the pause, so cm brings nothing between the two, and the second lets
        // the requests below bring missions again.
        Assert.Empty(chief.Send("smp|1", "cm|2", "smp|3"));
        var missions = chief.Send([.. Enumerable.Repeat("cm|4", 10)]).Where(line => line.StartsWith("um|")).ToList();
        var fleet = chief.Player.Vehicles.Values.Select(vehicle => Catalogue.Default.Vehicle(vehicle.Type)!);
        Assert.Equal(4, missions.Count);
        Assert.All(missions, line => Assert.True(Catalogue.Default.Mission(line.Int(7))!.IsMetBy(fleet, line.Int(8))));
        rig.Wait(Clock.DAY);
        Assert.Equal(missions.Select(line => $"dm||{line.Int(3)}"), chief.Send().Where(line => line.StartsWith("dm|")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_vehicle_does_one_job_of_each_group_and_takes_the_one_that_helps_most(int a_solver, int a_missingAlone)
    {
        var type = Catalogue.Default.Mission(BIN_FIRE)! with { Solver = (Solver)a_solver, Needs = [new(5, [1]), new(1, [1])] };
        // The tanker has one group holding both jobs. Alone it leaves nothing missing under solver
        // 0 but one job under solver 1. Beside a vehicle that can only do job 5 nothing is missing
        // under either, so the tanker has to take job 1 although 5 comes first in its list.
        var tanker = Catalogue.Default.Vehicle(103)! with { FunctionGroups = [[5, 1]] };
        Assert.Equal(a_missingAlone, type.Missing([tanker], 0));
        Assert.Equal(0, type.Missing([tanker, tanker with { FunctionGroups = [[5]] }], 0));
    }

    /// <summary>
    /// Returns what was heard on arrival and drops what the dispatch brought. The clock moves on to
    /// the arrival time.
    /// </summary>
    string[] _send(Vehicle a_vehicle, Mission a_mission)
    {
        m_chief.Dispatch(a_vehicle, a_mission);
        return m_chief.Arrive(a_vehicle);
    }
}
