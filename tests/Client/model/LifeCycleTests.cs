/*
 * Follows records through the store from their arrival to their removal, and the store itself
 * through a reset and its shutdown. Server data reaches the store as pushes or as answers to
 * requests, and the tests then read its tables and events. A record can outlive the step that ends
 * it: handlers may still see it inactive, or it waits for the server's word.
 */
using System.Reflection;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Model;

public sealed class LifeCycleTests : StoreTest
{
    [Fact]
    public void A_full_list_keeps_the_records_it_names_and_shows_the_others_inactive_once_before_they_go()
    {
        pushVehicles(vehicle(1), vehicle(2), vehicle(3));
        var kept = m_store.vehicles[1];
        (int, bool, int)[] seen = [];
        // Copies the values while the event runs, because afterwards the update flags are cleared
        // and vehicle 2 is gone. A second event after the removal would overwrite the rows and
        // fail the test.
        m_store.vehiclesUpdate += () =>
            seen = [.. m_store.vehicles.Values.Take(3).Select(held => (held.id, held.active, held.updated))];

        // Vehicle 1 comes with a new status, 3 comes unchanged, 4 is new and 2 is left out.
        m_wire.exchange("gav", $"3|{vehicle(1, 9)}|{vehicle(3)}|{vehicle(4)}");

        const int READY = Vehicle.UPDATED_READY;
        Assert.Equal([(1, true, Vehicle.UPDATED_STATUS | READY), (2, false, Vehicle.UPDATED_ALL), (3, true, READY)], seen);
        Assert.Same(kept, m_store.vehicles[1]);
        Assert.Equal([1, 3, 4], m_store.vehicles.Keys.Order());
        Assert.Equal(3, m_store.vehiclesCount);
        Assert.All(m_store.vehicles.Values, held => Assert.Equal(0, held.updated));
    }

    [Fact]
    public void Empty_lists_empty_their_tables()
    {
        pushMissions(mission(1));
        feed("us||1|1|0|1|Ann", "ab|");
        m_wire.exchange("gam", "0");
        m_wire.exchange("gas", "0");
        Assert.Equal((0, 0, 0), (m_store.buildings.Count, m_store.missions.Count, m_store.staffs.Count));
    }

    [Fact]
    public void A_mission_goes_through_its_statuses_and_stays_until_the_server_ends_it()
    {
        pushMissions(mission(1));
        pushVehicles(vehicle(1));
        var fire = m_store.missions[1];
        List<int> statuses = [fire.status];
        foreach (var step in new Action[]
        {
            () => m_store.ovi(1, 1, GameData.NONE),
            () => m_store.om(1, 0),
            () => feed("ump||1|30|0|110"),
            () => Time.Advance(10),
            () => m_store.deleteMission(1),
        })
        {
            step();
            m_store.refreshMissions();
            statuses.Add(fire.status);
        }

        // Sending a vehicle gives 2 and its arrival 3. The push names time 110 while the clock
        // stands at 100, so 3 holds until the clock has advanced by 10. Deleting the mission only
        // makes it inactive; the dm push removes it.
        Assert.Equal([1, 2, 3, 3, 4, 4], statuses);
        Assert.Equal((false, 1), (fire.isActive, m_store.missionsCount));
        assertSent("ovi|#|1|1|0|0", "om|#|1|0|0|0", "dm|#|1");
        feed("dm||1");
        Assert.Empty(m_store.missions);
    }

    [Fact]
    public void A_reset_store_is_silent_empty_and_still_listening()
    {
        pushVehicles(vehicle(1));
        var events = recordEvents();
        m_store.reset();
        Assert.Equal((0, 0, 0, -1), (events.Count, m_store.vehicles.Count, m_store.buildings.Count, m_store.credits));
        pushVehicles(vehicle(2));
        Assert.Equal([2], m_store.vehicles.Keys);
    }

    [Fact]
    public void The_store_listens_to_all_but_the_scenes_events_and_lets_go_of_them_all()
    {
        var type = typeof(ManagerConnexion);
        // A field-like event keeps its handlers in a private field of its own name. Target is that
        // of the last handler added.
        Delegate? handlerOf(string a_event) =>
            (Delegate?)type.GetField(a_event, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(m_wire.connexion);
        string[] unheard() =>
            [.. type.GetEvents().Select(raised => raised.Name).Where(name => handlerOf(name)?.Target != m_store).Order()];

        // A connexion event that the store does not handle must be listed here, in alphabetical
        // order.
        Assert.Equal(
            ["auth", "ban", "chkmnt", "disconnected", "ggc", "messageDropped", "register", "requested", "upgrade"], unheard());
        m_store.onDisable();
        Assert.Equal(type.GetEvents().Length, unheard().Length);
    }

    [Fact]
    public void The_passes_that_follow_every_push_allocate_nothing_on_a_large_fleet()
    {
        stopPlacingMarkers();
        pushMissions([.. Enumerable.Range(1, 50).Select(id => mission(id))]);
        pushVehicles([.. Enumerable.Range(1, 2000).Select(id => vehicle(id, 2, id % 50 + 1))]);
        // Settles the statuses that the new vehicles give their missions, so that the measured
        // passes find nothing to change.
        m_store.refreshMissions();

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        m_store.refreshVehicles();
        m_store.refreshMissions();
        m_store.refreshBuildings();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
