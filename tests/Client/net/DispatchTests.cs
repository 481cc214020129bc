/*
 * Checks how the connexion turns server lines into events. A push carries its command in the first
 * field; an answer leaves that field empty and gives the id of the request, whose command and
 * arguments decide how the data is read. An event log subscribed in the constructor writes the
 * events down as text, which the tests compare after feeding a line. Other tests cover malformed
 * lines, the login, the age limit of requests and the machine's locale.
 */
using System.Globalization;
using Quendrix.Client.Model;
using Quendrix.Engine.Core;

namespace Quendrix.Client.Tests.Net;

public sealed class DispatchTests : NetTest
{
    readonly EventLog m_events;

    public DispatchTests() => m_events = new EventLog(connexion);

    /// <summary>
    /// An empty text means that no event is raised, as for an unknown command or some empty lists,
    /// while others still raise theirs with an empty set. A single number may have spaces or a plus
    /// sign, and reads as 0 if empty or not a number. A list stops at its count: "dab||2|8|9|10"
    /// gives 8 and 9. The keys pack two fields into one number: for "uwf||5|3|0", 8 × 3 + 5 = 29.
    /// </summary>
    [Theory]
    [InlineData("abc", "")]
    [InlineData("|", "")]
    [InlineData("|99|1", "")]
    [InlineData("unknown||1", "")]
    [InlineData("ab||3|x", "ab({})")]
    [InlineData("ubmv||4| 6 ", "ubmv(4,6)")]
    [InlineData("ubmp||4|+9", "ubmp(4,9)")]
    [InlineData("uv||0", "")]
    [InlineData("us||-1|5", "")]
    [InlineData("ue||0", "")]
    [InlineData("uab||0", "")]
    [InlineData("uvg||0", "uvg({})")]
    [InlineData("umo||0", "modifiers({})")]
    [InlineData("umo||2|1|6|0|2|7|0", "modifiers({14,23})")]
    [InlineData("uwf||5|3|0", "waitings({29})")]
    [InlineData("uva||7|1500|1400", "uva(7,500,1400)")]
    [InlineData("uva||7|0", "uva(7,-2147483648,0)")]
    [InlineData("uvs||7|4", "uvs(7,4)")]
    [InlineData("uvch||7|t", "uvch(7,True)")]
    [InlineData("uvch||7|1", "uvch(7,False)")]
    [InlineData("uc||-50", "uc(-50)")]
    [InlineData("uc||", "uc(0)")]
    [InlineData("upb||x", "upb(0)")]
    [InlineData("dm||3|10|20|30", "dm(3,10,20,30)")]
    [InlineData("dm||3", "dm(3,0,0,0)")]
    [InlineData("ume||3|2", "ume(3,2)")]
    [InlineData("ums||3|1", "ums(3,1)")]
    [InlineData("ump||3|5|40|1100|1200", "ump(3,300,40,100,200)")]
    [InlineData("ump||3|5|40|0", "ump(3,300,40,-2147483648,-2147483648)")]
    [InlineData("nr||1|2|3|4|5", "newReward(1,2,3,4,5)")]
    [InlineData("iti||7|0", "")]
    [InlineData("iti||7|-1|0|10|45.5,1", "")]
    [InlineData("uamp||3|12|5|14|1", "uam(3,[['12',null,'5'],['14',null,'1']])")]
    [InlineData("uamgp||3|12|chief|255", "uam(3,[['12','chief','255']])")]
    [InlineData("uai||3|Nord|un\adeux", "uai(3,'Nord','un\ndeux')")]
    [InlineData("ja||3|1|500", "ja(3,1,500)")]
    [InlineData("dab||2|8|9|10", "dab([8,9])")]
    [InlineData("dab||0", "")]
    [InlineData("dav||1|8", "dav([8])")]
    [InlineData("dam||3|12", "dam(3,12)")]
    [InlineData("pwsma||250", "purchasedWaitingAllianceSkip(250)")]
    public void A_push_raises_its_event(string a_line, string a_events)
    {
        // Server times come out less this difference, so an arrival of 1500 becomes 500. A time of
        // 0 becomes the lowest int instead of -1000, which keeps "no time" apart from real ones.
        Clock.timediff = 1000;
        m_wire.feed(a_line);
        Assert.Equal(a_events, m_events.take());
    }

    /// <summary>
    /// Null data and empty data are different answers: "ovp" reports success for the empty one and
    /// raises nothing for null. A command known as a push need not be one as an answer, as the "dm"
    /// row shows.
    /// </summary>
    [Theory]
    [InlineData("chkmnt", "1", "chkmnt(True)")]
    [InlineData("chkmnt", null, "")]
    [InlineData("auth", null, "")]
    [InlineData("auth", "upgrade", "upgrade()")]
    [InlineData("auth", "connected|1|2|3", "auth('connected')")]
    [InlineData("register", "ban_error|2 h", "ban('2 h')")]
    [InlineData("register", "taken", "register('taken')")]
    [InlineData("register", "connected|1|2|3|4", "register(null)")]
    [InlineData("gam", "0", "gam({})")]
    [InlineData("gab", "0", "gab({})")]
    [InlineData("gav", "0", "gav({})")]
    [InlineData("gaav", "0", "gaav({})")]
    [InlineData("gas", "2|4|5", "gas({4,5})")]
    [InlineData("osv", "1|4|7", "us({4})")]
    [InlineData("osb", "0", "us({})")]
    [InlineData("gaw", "2|0|1|0|5|1|0", "waitings({8,13})")]
    [InlineData("gaaf", "1|3|2|4|1|3|5", "gaaf({3:5,4:1})")]
    [InlineData("gaaf", "0|3|2", "gaaf({})")]
    [InlineData("gsab", "Zoé|1|5|2/3|6|1", "gsab(22,'Zoé',1,[5,6],['2/3','1'])")]
    [InlineData("gpi", "1|2|3|17|4|1||t|f", "gpi(1,2,3,17,4,True,0,False) sass(True)")]
    [InlineData("gpi", "1|2|3|17|4|0|9|f|t", "gpi(1,2,3,17,4,False,9,True) sass(False)")]
    [InlineData("sass", "t", "sass(True)")]
    [InlineData("ggc", null, "ggc('',0,0)")]
    [InlineData("ggc", "Laval", "ggc('Laval',0,0)")]
    [InlineData("ggc", "Laval|-1.5", "ggc('Laval',-1.5,0)")]
    [InlineData("ggc", "Laval|-1.5|2E3", "ggc('Laval',-1.5,2000)")]
    [InlineData("gavk", "77|2|1|2|3|x|4|5|6|x", "agvk(11,77,[1,2,3,4,5,6])")]
    [InlineData("gavk", "77|0", "agvk(11,77,[])")]
    [InlineData("gavk", "77", "")]
    [InlineData("gvk", "500|60", "gvk(11,500,60)")]
    [InlineData("gvk", "500", "")]
    [InlineData("pwf", "1|30", "purchased(0,30)")]
    [InlineData("pwf", "0|30", "purchased(30,0)")]
    [InlineData("pwf", "error|30", "")]
    [InlineData("pws", "4", "purchased(0,4)")]
    [InlineData("pws", "0", "")]
    [InlineData("pws", "error", "")]
    [InlineData("pwsma", "9", "purchasedWaitingAllianceSkip(9)")]
    [InlineData("db", "1|900", "db(11,True,900)")]
    [InlineData("db", "error", "")]
    [InlineData("dv", "0", "dv(11,False,0)")]
    [InlineData("dv", "error", "")]
    [InlineData("ovp", "", "ovp(11,True)")]
    [InlineData("ovp", "no", "ovp(11,False)")]
    [InlineData("ovp", null, "")]
    [InlineData("ca", "error|x", "")]
    [InlineData("ja", "3|1|500", "ja(3,1,500)")]
    [InlineData("ja", "error", "")]
    [InlineData("uav", "7|3|2", "uav(7,3,2)")]
    [InlineData("rta", "1000", "upb(-1000)")]
    [InlineData("rta", "", "")]
    [InlineData("dm", "3|10|20|30", "")]
    public void An_answer_is_read_by_the_command_that_asked(string a_cmd, string? a_data, string a_events)
    {
        // The two arguments are distinctive so that they can be spotted in events that repeat
        // them: 11 in "dv" or "gvk", 22 in "gsab".
        m_wire.exchange(a_cmd, a_data, "11", "22");
        Assert.Equal(a_events, m_events.take());
    }

    /// <summary>
    /// The rows include a missing field, a number one above the int range, a key given twice, a
    /// count far larger than the fields present, and coordinates that are not finite.
    /// </summary>
    [Theory]
    [InlineData("uvs||7")]
    [InlineData("uvs||7|2147483648")]
    [InlineData("us||x")]
    [InlineData("us||3|1|2")]
    [InlineData("us||2|1|1")]
    [InlineData("umo||1")]
    [InlineData("umo||2|1|6|0|1|6|0")]
    [InlineData("dav||2000000000|1")]
    [InlineData("uab||1|1||1|NaN|0")]
    [InlineData("uab||1|1||1|0|-Infinity")]
    [InlineData("ub|||5|1e999|20.5|rue|1|Nord|1|4|8|900||0")]
    [InlineData("iti||7|1|0|10|45.5,NaN")]
    [InlineData("iti||7|1|0|10|45.5")]
    [InlineData("um|||1|0|0|rue|1|0|5|1|0|0|0|0||||||")]
    [InlineData("um|||1|0|0|rue|1|0|5|1|0|0|0|0||t|||||")]
    // An inbox message before there is an inbox fails as a malformed one does.
    [InlineData("nm||1|Too early||10|")]
    public void A_malformed_message_is_dropped_and_the_rest_waits_for_the_next_frame(string a_line)
    {
        connexion.enqueue(a_line);
        connexion.enqueue("uc||1");
        connexion.enqueue("uc||2");

        // The failure ends this drain: it is logged once, and the two good messages stay queued,
        // in order, for the next call.
        connexion.drain();
        Assert.Equal(("", false), (m_events.take(), connexion.idle));
        Assert.Single(m_log);

        connexion.drain();
        Assert.Equal(("uc(1) uc(2)", true), (m_events.take(), connexion.idle));
    }

    [Fact]
    public void An_alliance_placed_beyond_single_precision_fails_as_a_malformed_answer()
    {
        connexion.request("ca", "Duo", "", "t", "3", "0");
        // 1e39 is a valid double but exceeds the largest float, about 3.4e38. The leading 1 is the
        // id of the connexion's first request.
        Assert.NotNull(m_wire.tryFeed("|1|7|Duo|t|3|1e39|0"));
        Assert.Equal("", m_events.take());
    }

    [Fact]
    public void A_login_sets_the_clock_the_player_and_the_position_before_it_is_told()
    {
        // The clock counts whole seconds, so 40.9 is taken as 40 and a server time of 1000 gives a
        // difference of 960.
        Time.Advance(40.9);
        (int, int, MapPoint) seen = default;
        // Copies the state while the event is being raised, which proves that it was set before
        // any subscriber runs.
        connexion.auth += _ => seen = (Clock.timediff, Player.id, m_wire.host.pos);

        connexion.request("auth", "25200", "device", "Zoé", "0cc175b9");
        // The "x" in place of a coordinate makes the login fail as a whole: the player id stays 0,
        // although its own field was good. The request stays open, so the second answer is still
        // accepted.
        Assert.NotNull(m_wire.tryFeed("|1|connected|1000|7|x|0"));
        Assert.Equal(0, connexion.pid);
        m_wire.answer("auth", "connected|1000|7|-8189469.5|5700850.25");

        Assert.Equal((960, 7, new MapPoint(-8189469.5, 5700850.25)), seen);
        Assert.Equal(["7"], m_wire.host.users);
        // The last argument of the login must not reach the log, even though a failed answer was
        // logged.
        Assert.DoesNotContain("0cc175b9", string.Concat(m_log));
    }

    [Fact]
    public void A_request_can_be_answered_again_until_it_is_601_seconds_old()
    {
        m_wire.exchange("sass", "t");
        // The two steps bring the request's age to 600.5 and then to exactly 601 seconds. Only the
        // first repeat is read, so the limit itself already counts as too old.
        foreach (double seconds in (double[])[600.5, 0.5])
        {
            Time.Advance(seconds);
            connexion.request("cm");
            m_wire.answer("sass", "f");
        }

        Assert.Equal("sass(True) sass(False)", m_events.take());
    }

    [Fact]
    public void Only_the_players_own_requests_count_as_activity()
    {
        int resets = 0;
        connexion.missionActivityReset += () => resets++;

        // All go through the same method without arguments, so the command's name alone decides
        // whether the reset is raised.
        foreach (string cmd in "init cm spp dm osb ovb ovh om ob od oh sme".Split(' '))
            connexion.request(cmd);
        Assert.Equal(0, resets);

        connexion.request("ovi");
        Assert.Equal(1, resets);
    }

    [Fact]
    public void Maintenance_changes_the_scene_and_nothing_is_decoded_after_disposal()
    {
        // The same line is fed before and after disposal; a single scene change shows that the
        // first was obeyed and the second ignored.
        m_wire.feed("mnt|");
        connexion.Dispose();
        m_wire.feed("mnt|");

        Assert.Equal(["maintenance"], m_wire.host.scenes);
    }

    [Fact]
    public void Numbers_do_not_follow_the_machines_locale()
    {
        var usual = CultureInfo.CurrentCulture;
        // An invented culture with a comma for decimals and "~" for minus, so parsing that
        // followed the current culture would misread "-1.5" and "-3".
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            m_wire.exchange("ggc", "Laval|-1.5|2.25");
            m_wire.feed("uc||-3", "uvs||-1|2");
        }
        finally
        {
            // Put back even after a failure, so that the culture does not leak into whatever runs
            // next on this thread.
            CultureInfo.CurrentCulture = usual;
        }

        Assert.Equal("ggc('Laval',-1.5,2.25) uc(-3) uvs(-1,2)", m_events.take());
    }
}
