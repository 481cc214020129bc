/*
 * Ends missions through the dm push and checks the vehicles, the totals and the lines sent. The
 * constructor gives mission 1 a vehicle on its way, one there with a patient and an ally's, and
 * puts a fourth at mission 2, which must stay untouched. The scene's time decides whether the
 * vehicles drive back or are home at once.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.Tests.Model;

public sealed class MissionEndTests : StoreTest
{
    public MissionEndTests()
    {
        pushMissions(mission(1), mission(2));
        pushVehicles(
            vehicle(1, 2, 1), vehicle(2, 3, 1, a_patient: true), vehicle(3, 3, 1, a_owner: ALLY), vehicle(4, 3, 2));
        moveMarker(1, 0.5, -12.25);
        feed("us||2|1|1|1|Ann|2|1|1|Bo");
    }

    IEnumerable<(int, int)> statuses => m_store.vehicles.Values.Select(held => (held.id, held.status));

    [Fact]
    public void Its_vehicles_drive_back_or_wait_with_their_patient()
    {
        m_scene.gamTime = 96.9;
        pushRoute(1);
        feed("dm||1|80|1500|101");

        assertSent("ovb|#|1|0.5|-12.25");
        Assert.Equal([(1, 4), (2, 10), (4, 3)], statuses);
        Assert.Equal([2], m_store.missions.Keys);
        Assert.Empty(m_store.itis);
        Assert.Equal((80, 1500, 101), (m_store.xp, m_store.credits, m_store.boosters));
    }

    [Fact]
    public void Within_three_seconds_of_opening_the_game_its_vehicles_are_home_at_once()
    {
        // The clock stands at 100, so 97 is exactly three seconds and still counts, while 96.9 in
        // the test above does not.
        m_scene.gamTime = 97;
        feed("dm||1|80|1500|101");

        assertSent("ob|#|1|300|400|510", "osb|#|1|2", "ob|#|2|300|400|500", "osb|#|");
        Assert.Equal([(1, 1), (2, 1), (4, 3)], statuses);
    }

    [Theory]
    [InlineData("dm||99|80|1500|101", 1500)]
    [InlineData("dm||2|0|1500|101", 1000)]
    [InlineData("dm||1|80|1500|101", 1000)]
    public void The_totals_count_when_they_hold_experience_unless_the_mission_had_ended(string a_line, int a_credits)
    {
        // Mission 1 has already ended here, so its totals are ignored; the unknown mission 99
        // still delivers its own.
        m_store.missions[1].active = Mission.INACTIVE;
        feed(a_line);
        Assert.Equal(a_credits, m_store.credits);
    }

    [Fact]
    public void The_end_of_a_breakdown_returns_the_broken_vehicle_to_service()
    {
        pushVehicles(vehicle(5, 14));
        // Both missions name vehicle 5, but only the one of kind 2 is its breakdown.
        pushMissions(mission(3, 1, a_param: 5), mission(4, 2, a_param: 5));
        feed("dm||3");
        Assert.Equal(14, m_store.vehicles[5].status);
        feed("dm||4");
        Assert.Equal(1, m_store.vehicles[5].status);
    }
}
