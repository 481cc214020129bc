/*
 * Plays a new guest's opening in one long test, from an empty account through the first station,
 * trip and mission to the reward and the way home. Each step builds on the ids, credits and clock
 * that the steps before it left, so a request added or moved in the middle can shift the literal
 * numbers after it.
 */
namespace Quendrix.LocalServer.Tests.Desks;

public sealed class FirstStepsTests : IDisposable
{
    readonly Rig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void A_guest_goes_from_the_first_station_to_the_first_reward()
    {
        var guest = m_rig.Connect();
        Assert.Equal(["|2|connected|1800000000|1|-8189469|5700850"], guest.Send("auth|2|25200|device|joueur_1"));
        Assert.Equal(["|3|12000|50|0|1|1|0|0|t|f", "|4|0", "|5|0", "|6|0", "|7|0", "|8|0", "ue||0", "umo||0", "uvg||0"],
            guest.Send("gpi|3", "gab|4", "gas|5", "gav|6", "gam|7", "gaw|8", "gad|9"));

        var built = guest.Send("sps|10|1", "spt|11|7", "ab|12|1|-8189400.5|5700800|0");
        Assert.Equal(["ub", "uv", "us"], built.Codes());
        Assert.Matches(@"^ub\|\|1\|3\|-8189400.5\|5700800\|\d+ [^|]+\|1\|Fire station 1\|1\|4\|12\|1800000060\|\|0$", built[0]);
        Assert.Equal("uv||1|4|-8189400.5|5700800|100|Engine 1|1|3|0|0|1800000000|0|1|f|0|0|0", built[1]);
        // Ids come from one series: building 3, engine 4, then eight people from 5 to 12. That is
        // why the mission below gets 13 and the crew is 5 and 6.
        Assert.Equal(8, built[2].Int(2));

        m_rig.Now += 40;
        var mission = guest.Send("pbs|13|3|1", "spt|14|10", "cm|15").Push("um");
        Assert.EndsWith("|1|0|500|1|0|0|0|1800000040|0|f|0|0||0|", mission);
        Assert.Equal(13, mission.Int(3));

        var sent = guest.Send("osv|16|4|5|6", "ovi|17|4|13|-8189400.5|5700800");
        Assert.Equal(["", "iti", "uv"], sent.Codes());
        Assert.Equal((2, 4), (sent[0].Int(2), sent[0].Int(4)));
        Assert.True(sent[1].Field(6).Split(' ').Length >= 4);
        var arrival = sent[2].Int(11);
        Assert.Equal(sent[1].Int(4) + sent[1].Int(5), arrival);
        Assert.InRange(arrival - m_rig.Now, 5, 60);

        // A client that reports its arrival too early is not believed, and the engine stays on its
        // way with status 2.
        Assert.Equal(2, guest.Send("om|18|4|0|0|0").Status());
        m_rig.Now = arrival;
        Assert.Equal($"ump||13|1|0|{arrival}|0", guest.Send("om|19|4|0|0|900").Push("ump"));
        m_rig.Now += 30;
        // The mission takes one minute. After 30 seconds the claim is refused; 31 more make 61,
        // and it is paid.
        Assert.DoesNotContain(guest.Send("dm|20|13"), line => line.StartsWith("dm||13"));
        m_rig.Now += 31;
        // 6000 left and 500 earned, and one booster for the skip. No level yet: it would interrupt the tutorial.
        var ended = guest.Send("dm|21|13");
        Assert.Equal("dm||13|55|6500|49", ended[0]);
        Assert.Equal(["dm", "um"], ended.Codes());

        m_rig.Now = guest.Send("ovb|22|4|0|0").Push("uv").Int(11);
        Assert.Equal(1, guest.Send("ob|23|4|0|0|900", "osb|24|5|6").Status());
        Assert.Equal(["|26|6500|49|55|17|1|0|0|t|f", $"|27|1|{arrival + 61}|1|500|0|0|0"],
            guest.Send("spt|25|16", "gpi|26", "gah|27"));
        Assert.InRange(guest.Send("gvk|28|4").Answer().Int(3), 600, 4000);
    }
}
