/*
 * Checks what players do together: calling for help, sharing missions, chatting, managing members
 * and dealing with the resident alliances. ChiefTest supplies the developed player m_chief, and
 * _pair moves that player and a second one into a new alliance without residents. A player learns
 * of another's actions through pushes, which wait on the link until that caller's next Send, so an
 * empty Send fetches them. Time passes when a test moves the Rig's clock, by Wait, which also
 * ticks the service, or by Arrive, which jumps to the end of a trip.
 */
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.State;
using Quendrix.LocalServer.Tests.Wire;

namespace Quendrix.LocalServer.Tests.Desks;

public sealed class AllianceTests : ChiefTest
{
    [Fact]
    public void Two_players_meet_a_mission_together_and_chat()
    {
        var (ally, id) = _pair();
        var mission = m_chief.Give(APARTMENT_FIRE);
        var (engine, ladder) = (m_chief.Idle(ENGINE), ally.Idle(LADDER));
        m_chief.Dispatch(engine, mission);
        m_chief.Arrive(engine);
        // Status 1 means the ladder is still in its base: an ally can't go to the mission until
        // the chief has called for help.
        Assert.Equal(1, ally.Dispatch(ladder, mission).Status());

        var (mine, theirs) = (m_chief.Balance.Credits, ally.Balance.Credits);
        m_chief.Send($"ra|1|{mission.Id}");
        var call = ally.Send().Push("um");
        Assert.Equal((mission.Id, m_chief.Id), (call.Int(3), call.Int(15)));
        ally.Dispatch(ladder, mission);
        var seen = m_chief.Send().Push("uv");
        Assert.Equal((ladder.Id, ally.Id), (seen.Int(3), seen.Int(14)));
        ally.Arrive(ladder);
        Assert.Equal(m_rig.Now, m_chief.Send().Push("ump").Int(5));
        m_rig.Wait(mission.Need + 1);
        Assert.Equal(theirs + 550, ally.Send($"dm|2|{mission.Id}").Push("dm").Int(4));
        // The call cost the chief 200 credits. The mission then pays its owner the full 1100 and
        // the helper half of that, 550.
        Assert.Equal(mine - 200 + 1100, m_chief.Send().Push("dm").Int(4));
        Assert.StartsWith($"|3|{id}|Two\alines|1|110|200|1|3|1100|5000|300|1|0|410|f|2|", ally.Send($"gai|3|{id}").Answer());

        using Peer speaker = _chat("joueur_1"), listener = _chat("joueur_2");
        speaker.Write("|Thanks!");
        Assert.EndsWith("|joueur_1|1|Thanks!", listener.Read());
    }

    [Fact]
    public void Rights_follow_grades_and_permissions()
    {
        var (ally, id) = _pair();
        var third = m_rig.Guest("joueur_3");
        // The gpi opens the game for this player; without it the letter expected further down
        // would stay in the inbox and not be pushed.
        third.Send($"la|1|{third.Player.AllianceId}", "gpi|1");
        m_chief.Send($"sai|1|{id}|Private\anow|f|1|300");
        Assert.Equal($"uai||{id}|Duo|Private\anow", ally.Send().Push("uai"));
        // Result 2 is a request that waits for consent, and no fee is taken yet. The 300 goes once
        // the request is accepted, which leaves 249700.
        Assert.Equal([$"|2|{id}|2|250000"], third.Send($"ja|2|{id}"));

        string[] orders = [$"ia|3|{id}|{third.Id}|t", $"ea|4|{id}|{third.Id}|Inactive", $"ea|5|{id}|{m_chief.Id}|Coup"];
        // Without rights the ally sees no requests, and the orders pass without effect or answer.
        // The same orders are sent again after the promotion.
        Assert.Equal(["|6|0", "|7|"], ally.Send([$"gar|6|{id}", .. orders, $"smg|6|{m_chief.Id}|member", $"rta|7|{id}"]));
        Assert.Equal([$"uamgp||{id}|{ally.Id}|assistant|0", $"uamp||{id}|{ally.Id}|12"],
            m_chief.Send($"smg|8|{ally.Id}|assistant", $"samp|9|{ally.Id}|12"));
        Assert.Equal($"|6|1|{third.Id}|joueur_3|30", ally.Send([$"gar|6|{id}", .. orders]).Answer());
        var heard = third.Send();
        Assert.Equal(($"ja||{id}|1|249700", $"dam||{id}|{third.Id}"), (heard.Push("ja"), heard.Push("dam")));
        Assert.Equal("Inactive", heard.Push("nm").Field(4));

        // Another login on the chief's link leaves the chief offline.
        m_chief.Send("auth|1|25200|device|joueur_9");
        m_rig.Wait(31 * Clock.DAY);
        var takeOver = ally.Send($"rta|7|{id}");
        Assert.Equal(("|7|100", $"uamgp||{id}|{ally.Id}|chief|15"), (takeOver.Answer(), takeOver.Push("uamgp")));
    }

    [Fact]
    public void A_leaver_takes_their_vehicles_along_and_the_last_one_the_alliance()
    {
        var (ally, id) = _pair();
        var (mission, ambulance, engine) = (m_chief.Give(BIN_FIRE), m_chief.Idle(AMBULANCE), ally.Idle(ENGINE));
        m_chief.Dispatch(ambulance, mission);
        m_chief.Arrive(ambulance);
        m_chief.Send($"ra|1|{mission.Id}");
        ally.Dispatch(engine, mission);
        ally.Arrive(engine);
        Assert.Equal(4, ally.Send($"la|2|{id}", $"ovb|3|{engine.Id}|0|0").Status());
        // The engine was what the bin fire needed, so its departure stops the work: the mission's
        // times fall to 0.
        Assert.Equal([$"dam||{id}|{ally.Id}", $"ump||{mission.Id}|1|0|0|0"], m_chief.Send()[^2..]);
        Assert.Equal([$"dam||{id}|{m_chief.Id}"], m_chief.Send($"la|4|{id}", $"gai|5|{id}"));
    }

    [Fact]
    public void A_shared_mission_has_its_waits_and_expires()
    {
        var id = m_chief.Player.AllianceId;
        var launched = m_chief.Send($"mal|1|{id}|{APARTMENT_FIRE}|1");
        var mission = launched.Push("um");
        Assert.Equal(("2", "0", "t", "0"), (mission.Field(8), mission.Field(15), mission.Field(16), mission.Field(19)));
        Assert.Equal($"uwf||4|5|{m_rig.Now + 3600}", launched.Push("uwf"));
        // While the wait runs, both launches are dropped in silence and just pwsma is answered.
        Assert.Equal(["|3|6"], m_chief.Send($"mal|2|{id}|6", $"pwsma|3|{id}", $"mal|4|{id}|{APARTMENT_FIRE}"));
        Assert.Equal(["", "uwf", "uwf", "um"], m_chief.Send("pws|5|4|5|1", $"mal|6|{id}|{APARTMENT_FIRE}").Codes());
        m_rig.Wait(1800);
        Assert.Contains($"dm||{mission.Int(3)}", m_chief.Send());
    }

    [Fact]
    public void Residents_answer_a_call_even_when_hidden()
    {
        var (mission, engine) = (m_chief.Give(APARTMENT_FIRE), m_chief.Idle(ENGINE));
        m_chief.Dispatch(engine, mission);
        m_chief.Arrive(engine);
        var help = m_chief.Send($"sass|1|{m_chief.Player.AllianceId}|f", $"ra|2|{mission.Id}").Push("uv");
        Assert.Equal((LADDER, mission.Id), (help.Int(6), help.Int(10)));
        // The tick in Wait brings the residents' ladder to the mission, as there is no client to
        // report its arrival.
        m_rig.Wait(help.Int(11) - m_rig.Now);
        Assert.Equal(m_rig.Now, m_chief.Send().Push("ump").Int(5));
        Assert.Equal($"dav||1|{help.Int(3)}", m_chief.Send($"pms|3|{mission.Id}").Push("dav"));
    }

    [Fact]
    public void A_lone_player_finds_resident_alliances_and_is_let_into_the_private_one()
    {
        m_chief.Send("reset|1", "spp|2|255483|6253443");
        var list = m_chief.Send("gna|3", "gna|4").Answer();
        // Each alliance takes eight fields and the first starts at 3, so the third has its id at 3
        // + 2 * 8 = 19 and its open flag two further on, at 21. Answer picks the second of the two
        // replies.
        Assert.Equal((3, "f"), (list.Int(2), list.Field(21)));
        var id = list.Int(19);
        Assert.Equal(["|5|error"], m_chief.Send($"ja|5|{id}"));
        m_rig.Read(game => m_chief.Player.Xp = game.Rules.Levels[9].Xp);
        m_chief.Send($"ja|6|{id}");
        m_rig.Wait(Residents.DELIBERATION);
        var heard = m_chief.Send();
        // The reset left 12000 credits, and the fee of 5000 is taken on admission, not on request.
        Assert.Equal($"ja||{id}|1|7000", heard.Push("ja"));
        var buildings = heard.Push("uab");
        Assert.Matches(@"^\|7\|\w+\|0\|100\|2\|101\|1", m_chief.Send($"gsab|7|{buildings.Int(4)}|{buildings.Int(3)}").Answer());
    }

    // The chief founds an alliance with no residents, and a second player joins it.
    (Caller Ally, int Id) _pair()
    {
        var ally = m_rig.Guest("joueur_2");
        var founded = m_chief.Send($"la|1|{m_chief.Player.AllianceId}", "ca|2|Duo|Two\alines|t|1|300").Answer();
        var id = founded.Int(2);
        Assert.StartsWith($"|2|{id}|Duo|t|1|", founded);
        Assert.Equal($"|2|{id}|1|249700", ally.Send($"la|1|{ally.Player.AllianceId}", $"ja|2|{id}").Answer());
        // Takes the push about the new member off the chief's link, so that it doesn't turn up in
        // a test's first Send.
        Assert.Equal(["uab"], m_chief.Send().Codes());
        return (ally, id);
    }

    /// <summary>
    /// The device name must match the one Rig.Guest logs in with, so the player has to be a guest
    /// already. The welcome is read here, which leaves the next line to the test.
    /// </summary>
    Peer _chat(string a_nickname)
    {
        var peer = new Peer(m_rig.Host.ChatPort);
        peer.Write($"auth|device-{a_nickname}|{a_nickname}||2|1|1|25200");
        Assert.StartsWith("welcome|", peer.Read());
        return peer;
    }
}
