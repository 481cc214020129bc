/*
 * Checks which mission types an alliance's fleet can take on, then follows a shared mission from
 * its launch through the waits that come after it. The first test builds a type and a fleet by
 * hand and needs no game. The others open the alliance's shared missions in a playthrough and read
 * the listed types through two small helpers. Some set up their case on the server, others in the
 * client's store, where a refresh call is then needed to bring the change to the screen.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using VehicleStatus = Quendrix.LocalServer.State.VehicleStatus;

namespace Quendrix.Play.Tests.Social;

public class SharedMissionTests
{
    const int FIRST = 1;
    const int SECOND = 2;

    /// <summary>The line needs 3 vehicles at its worst, and one more once evolved.</summary>
    [Theory]
    [InlineData(3, 0, 0, true, false)]
    [InlineData(4, 0, 0, true, true)]
    [InlineData(2, 3, SECOND, true, false)]
    [InlineData(3, 4, SECOND, true, true)]
    [InlineData(2, 3, 0, false, false)]
    [InlineData(2, 2, SECOND, false, false)]
    public void A_type_qualifies_on_one_function_or_on_its_alternative(
        int a_first, int a_second, int a_alternative, bool a_qualifies, bool a_evolves)
    {
        // Only the 3 in deg may count as the need: no fleet here has 9 vehicles. With 3 and 4
        // vehicles the type qualifies and evolves, since the alternative alone reaches 3 + 1. With
        // 2 and 2 it fails, because the two functions are not added together.
        var type = new CMission { active = true, allianceCompatible = true, allianceLevel = 2, canEvolve = true };
        type.functions.Add(new() { fid = [FIRST, a_alternative], deg = [9, 9, 3], evol = 1 });
        // The fleet has no vehicle for function 99, but the need is 0 at the entry that counts, so
        // this line must not bar the type.
        type.functions.Add(new() { fid = [99, 0], deg = [9, 9, 0] });
        var fleet = new AllianceFleet(new Dictionary<int, int> { [FIRST] = a_first, [SECOND] = a_second });

        Assert.Equal((a_qualifies, a_evolves), (fleet.qualifies(type, 2), fleet.coversEvolution(type)));
        // The type asks for alliance level 2, so at level 1 it is refused whatever the fleet
        // holds.
        Assert.False(fleet.qualifies(type, 1));
    }

    [Fact]
    public void A_shared_mission_is_launched_and_both_of_its_waits_are_skipped()
    {
        using var play = Playthrough.InGame();
        play.OpenMyAlliance(3);
        var (alliance, boosters) = (play.MyAlliance.Id, play.Store.boosters);
        var type = Config.instance.cmission.Values.First(type => type is { allianceCompatible: true, canEvolve: true });

        play.Click("Alliance.Missions.Launch", _rows(play).Single(row => row.Name == type.label));
        Assert.Equal([$"{alliance}|{type.id}|1"], play.SentWith("mal"));
        Assert.True(_barred(play) && !play.Shows("Alliance.Missions.Launch"));
        // A timeout of -1 lifts the wait, leaving the number of missions as the only limit. One is
        // already running: with a maximum of 1 the types stay dimmed, with 2 the launch buttons
        // return.
        foreach (int most in (int[])[1, 2])
        {
            (play.Store.alliance!.timeoutMission, play.Store.alliance.nbMissionsMax) = (-1, most);
            play.Store.refreshMissions();
            play.Settle();
            Assert.Equal((most > 1, most == 1), (play.Shows("Alliance.Missions.Launch"), _barred(play)));
        }
        play.Click("Alliance.Button.Open");
        Assert.Equal((true, type), (play.Game.uiMission.isShowing(), play.Game.uiMission.mission!.config));

        play.CancelSharedMissions();
        play.OpenMyAlliance(3);
        // Two waits now stand in the way. The first holds back the whole alliance, and its skip
        // sends only the alliance's id; the second holds back this one type, and its skip names
        // the type.
        Assert.Single(_rows(play));
        play.Click("skip");
        play.Expect("Alliance.Skip.Mission", "6", "Boosters");
        Assert.Equal([$"{alliance}"], play.SentWith("pwsma"));
        Assert.Equal(type.label, _rows(play)[^1].Name);

        play.Click("skip");
        play.Expect("Purchase.Skip.Waiting.MissionAlliance", "3", "Boosters");
        Assert.Equal([$"4|{type.id}|1"], play.SentWith("pws"));
        // The skips cost 6 and 3 boosters, 9 together, so neither is charged twice and the launch
        // itself costs none.
        Assert.Equal(boosters - 9, play.Store.boosters);
        Assert.False(play.Shows("Alliance.Missions.Skip"));
    }

    [Fact]
    public void An_arrival_at_a_shared_mission_does_not_restart_the_wait()
    {
        using var play = Playthrough.InGame();
        play.OpenMyAlliance(3);
        play.Click("Alliance.Missions.Launch");
        long end = play.Store.alliance!.timeoutMission;
        var engine = play.Me.Vehicles.Values.First(vehicle => vehicle.Status == VehicleStatus.InBase);

        play.Server.Arrange(game => game.Traffic.Engage(engine, game.World.Missions.Values.Single(mission => mission.IsShared)));
        // The vehicle is engaged on the server, and the client learns of it later. Waiting for the
        // client's own copy to change makes sure the news has come in before the end of the wait
        // is compared.
        play.Until(() => play.Store.vehicles[engine.Id].status == Global.VSTATUS_ON_MISSION);
        play.Settle();

        Assert.Equal(end, play.Store.alliance.timeoutMission);
    }

    [Fact]
    public void The_types_appear_when_the_wait_ends_and_are_filtered_by_service()
    {
        using var play = Playthrough.InGame();
        // This is set before the alliance is opened so that the screen begins in its wait. The 7
        // seconds spent below go safely past these 5.
        play.MyAlliance.NextLaunchAt = Clock.serverNow + 5;
        play.OpenMyAlliance(3);
        Assert.True(play.Shows("Alliance.Missions.Wait"));
        // The end of the wait changes nothing on its own: the next news lists the types.
        play.Wait(7);
        Assert.True(play.Shows("Alliance.Missions.Wait"));
        play.Store.refreshMissions();
        play.Settle();
        int all = _rows(play).Count;

        play.Click("filter_7");
        // Single requires the configuration to hold exactly one shared type of service 7; a second
        // one would stop the test here.
        var medical = Config.instance.cmission.Values.Single(type => type is { allianceCompatible: true, service: 7 });
        Assert.Equal([medical.label], _rows(play).Select(row => row.Name));
        // A second click on the same filter lifts it, and the full list comes back.
        play.Click("filter_7");
        Assert.Equal(all, _rows(play).Count);

        // Without any vehicle functions in the alliance no type qualifies, so even the heading of
        // the list has to go.
        play.Store.allianceFunctions.Clear();
        play.Store.refreshAlliance();
        play.Settle();
        Assert.False(play.Shows("Missions.Available"));
    }

    static List<SharedMissionRow> _rows(Playthrough a_play) => [.. a_play.Detail.Shown<SharedMissionRow>()];

    /// <summary>Whether types are listed dimmed, as they are while none may be launched.</summary>
    static bool _barred(Playthrough a_play) => _rows(a_play).Exists(row => row.Opacity == SharedMissionRow.BARRED_OPACITY);
}
