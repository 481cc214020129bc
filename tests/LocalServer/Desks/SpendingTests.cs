/*
 * Sends raw request lines and checks what they charge, refund or refuse. The inherited m_chief is
 * the paying player, and m_rig holds the game and its clock, which tests move with Wait. Purchases
 * are judged by balances and pushed lines; refusals by equal snapshots of the world from _world,
 * or by the reason that _refusalOf takes from the journal. Requests often build on what earlier
 * ones in the same test left behind, so their order matters.
 */
using System.Text;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Tests.Desks;

public sealed class SpendingTests : ChiefTest
{
    [Fact]
    public void Each_purchase_costs_what_the_client_shows()
    {
        // The cases run in turn on one chief: "pes" skips the extension that "ae" has just
        // started, and "pws" ends the "pwf" of kind 1 above it. Amounts are what is taken, so a
        // negative one is a gain: "pbo|1|5" takes 25 boosters and adds 5000 credits, and 2 - 4
        // leaves two boosters more.
        var (station, police) = (m_chief.Building(STATION).Id, m_chief.Building(3).Id);
        (string Request, int Credits, int Boosters, string Push)[] cases =
        [
            ("ab|1|4|0|0|0", 6000, 0, "ub"),
            ("ab|1|4|0|0|1", 0, 30, "ub"),
            ($"pbu|1|{station}|0", 1500, 0, "ub"),
            ($"pbu|1|{station}|1", 0, 14, "ub"),
            ($"av|1|{station}|102|0", 3000, 0, "uv"),
            ($"av|1|{station}|102|1", 0, 15, "uv"),
            ($"ae|1|{police}|411|1", 0, 55, "ue"),
            ($"pes|1|{police}|411|1", 0, 6, "ue"),
            ($"pwf|1|0|{station}|1", 0, 6, "ubmv"),
            ($"pwf|1|1|{station}|0", 600, 0, "uwf"),
            ($"pws|1|1|{station}|1", 0, 3, "ubmp"),
            ($"pwf|1|5|{station}|0|2", 750, 0, "us"),
            ("pbo|1|4", 0, 16, "umo"),
            ("pbo|1|5", -5000, 25, "uc"),
            ($"pms|1|{m_chief.Give(11).Id}", 0, 2 - 4, "dm"),
            ($"san|1|{m_chief.Player.AllianceId}|Renamed", 0, 10, ""),
        ];
        foreach (var (request, credits, boosters, push) in cases)
        {
            var before = m_chief.Balance;
            // No lines at all count as the code "", which is also the code of a plain answer, so
            // the empty push of the last case accepts either.
            Assert.Contains(push, m_chief.Send(request).Codes().DefaultIfEmpty(""));
            Assert.Equal((request, (before.Credits - credits, before.Boosters - boosters)), (request, m_chief.Balance));
        }
    }

    [Fact]
    public void A_skip_gets_cheaper_and_totals_follow_only_near_a_price_step()
    {
        var boosters = m_chief.Balance.Boosters;
        // Both sites are ordered at the same moment, so the skip prices differ only by the
        // waiting: 6 boosters after 100 seconds, then 4 after 150. The first skip brings no "dm"
        // line; the second does, with both prices taken off.
        int[] ids = [m_chief.Send("ab|1|7|0|0|0").Push("ub").Int(3), m_chief.Send("ab|2|7|0|0|0").Push("ub").Int(3)];
        m_rig.Wait(100);
        Assert.Equal(["ub"], m_chief.Send($"pbs|3|{ids[0]}|1").Codes());
        m_rig.Wait(50);
        Assert.EndsWith($"|{boosters - 6 - 4}", m_chief.Send($"pbs|4|{ids[1]}|1").Push("dm"));
    }

    [Fact]
    public void A_recruitment_ends_for_free_when_its_time_is_up_and_needs_room()
    {
        var station = m_chief.Building(STATION);
        Assert.Equal(["|1|1|5", $"uwf||5|{station.Id}|{m_rig.Now + 3600}"], m_chief.Send($"pwf|1|5|{station.Id}|1|3"));
        // Refused, the building goes back to the client as the server keeps it: the client has written the offer into it.
        var twice = m_chief.Send($"pwf|9|5|{station.Id}|0|1");
        Assert.Equal(["ub", ""], twice.Codes());
        Assert.Equal("3", twice.Push("ub").Split('|')[^1]);
        // One second past the hour, so that ending the recruitment costs 0 and "uwf" reports 0 as
        // its time.
        m_rig.Wait(3601);
        var heard = m_chief.Send($"pws|2|5|{station.Id}|1");
        Assert.Equal(("|2|0", $"uwf||5|{station.Id}|0", 4), (heard.Answer(), heard.Push("uwf"), heard.Push("us").Int(2)));
        m_chief.Send("gpi|3");
        var refused = m_chief.Send($"pwf|3|5|{station.Id}|0|1");
        Assert.Equal(["nm", "ub", ""], refused.Codes());
        // No recruitment is running by now, so the refused building comes back with 0 where it
        // held 3 before.
        Assert.Equal("0", refused.Push("ub").Split('|')[^1]);
    }

    [Fact]
    public void A_finished_extension_is_announced_with_an_earlier_time()
    {
        var direction = m_chief.Building(3).Id;
        var endsAt = m_chief.Send($"ae|1|{direction}|411|0").Push("ue").Split('|')[^1];
        // Long enough for the extension to end by itself. The Send() below carries no request and
        // only collects what the server has pushed; the end it announces is two seconds before the
        // one first given.
        m_rig.Wait(300);
        Assert.EndsWith($"|{direction}|411|{int.Parse(endsAt) - 2}", m_chief.Send().Push("ue"));
    }

    [Fact]
    public void Sales_refund_without_printing_money()
    {
        var before = m_chief.Balance;
        var built = m_chief.Send("ab|1|1|0|0|0");
        // The vehicle that came with the building brings 0 and the building its full 6000, so
        // buying and selling again ends at the starting balance.
        Assert.Equal(["|2|1|0", "|3|1|6000"], m_chief.Send($"dv|2|{built.Push("uv").Int(3)}", $"db|3|{built.Push("ub").Int(3)}"));
        Assert.Equal(before, m_chief.Balance);
        Assert.Equal(["|4|1|1500"], m_chief.Send($"dv|4|{m_chief.Idle(LADDER).Id}"));
        // Bought with boosters, the same type sells for 0, so boosters don't become credits this
        // way. The inner request runs first and supplies the id.
        Assert.Equal(["|6|1|0"], m_chief.Send($"db|6|{m_chief.Send("ab|5|1|0|0|1").Push("ub").Int(3)}"));
    }

    [Fact]
    public void Refused_and_malformed_requests_change_nothing()
    {
        var (mine, myMission, station) = (m_chief.Idle(ENGINE), m_chief.Give(BIN_FIRE), m_chief.Building(STATION).Id);
        var other = m_rig.Guest("joueur_2");
        var (theirs, theirMission, theirStation) = (other.Idle(ENGINE), other.Give(BIN_FIRE), other.Building(STATION).Id);
        other.Send(other.Board(theirs));
        var theirPerson = other.Player.Staff.Keys.First();
        // The list mixes another player's things, the chief's own in orders that must fail,
        // numbers out of range or unreadable, and lines with too few fields. The replies are
        // ignored: only the snapshots count.
        string[] requests =
        [
            $"ovi|1|{theirs.Id}|{myMission.Id}|0|0", $"dv|1|{theirs.Id}", $"svn|1|{theirs.Id}|Mine",
            $"osv|1|{mine.Id}|{theirPerson}", $"osb|1|{theirPerson}", $"db|1|{theirStation}", $"pbu|1|{theirStation}|0",
            $"av|1|{theirStation}|100|0",
            $"pms|1|{theirMission.Id}", $"la|1|{other.Player.AllianceId}", $"ea|1|{other.Player.AllianceId}|{other.Id}|Bye",
            $"ovi|1|{mine.Id}|{myMission.Id}|0|0", $"dm|1|{myMission.Id}", $"sme|1|{myMission.Id}|1", $"ra|1|{myMission.Id}",
            "ab|1|2|0|0|0", "ab|1|1|NaN|0|0", "ab|1|1|0|0|2", "ab|1|99|0|0|0", "ab|1", "ab", "|", "nonsense|1|2",
            $"av|1|{station}|109|0", $"av|1|{station}|400|0", $"ae|1|{station}|411|0", $"pwf|1|2|{station}|0", "pbo|1|7",
            $"pws|1|0|{station}|1", "dmc|1|999999", "dmx|1|999999", "spt|1|3", "sps|1|4", "svg|1|1|1|4|3|2|2|2", "spp|1|1e99|0",
        ];
        var before = _world();
        m_chief.Send(requests);
        Assert.Equal(before, _world());

        // One credit short of the 6000 that this building costs. Setting the balance changes the
        // world, so the snapshot has to be taken again.
        m_rig.Read(_ => m_chief.Player.Credits = 5999);
        before = _world();
        Assert.Equal([$"dm||0|{m_chief.Player.Xp}|5999|500"], m_chief.Send("ab|1|1|0|0|0"));
        Assert.Equal(before, _world());
    }

    [Fact]
    public void Nothing_is_sold_on_credit()
    {
        var (station, police, alliance) = (m_chief.Building(STATION).Id, m_chief.Building(3).Id, m_chief.Player.AllianceId);
        // While there is still money, the chief prepares subjects for the requests below, such as
        // a raised station, a site and an ordered vehicle. Without them a request could be refused
        // for a reason other than its price.
        var (mission, engine) = (m_chief.Give(APARTMENT_FIRE), m_chief.Idle(ENGINE));
        m_chief.Dispatch(engine, mission);
        m_chief.Arrive(engine);
        m_chief.Send($"pbu|1|{station}|0", $"pbu|1|{station}|0", $"pwf|1|1|{station}|0", $"mal|1|{alliance}|{APARTMENT_FIRE}");
        var site = m_chief.Send("ab|1|4|0|0|0").Push("ub").Int(3);
        var ordered = m_chief.Send($"av|1|{station}|102|0").Push("uv").Int(3);

        refused(
            "ab|1|4|0|0|0", "ab|1|4|0|0|1", $"pbs|1|{site}|1", $"pbu|1|{station}|0", $"av|1|{station}|102|1",
            $"pvs|1|{ordered}|1", $"ae|1|{police}|411|0", $"pwf|1|0|{station}|0", $"pwf|1|5|{station}|1|2", "pbo|1|4",
            $"pms|1|{mission.Id}", $"ra|1|{mission.Id}", $"san|1|{alliance}|Renamed", $"pwsma|1|{alliance}",
            $"pws|1|1|{station}|1", $"pws|1|4|{APARTMENT_FIRE}|1");
        // The boosters pay for the extension whose skip is tried next, and the alliance is left
        // before "ca" is tried. Neither could come earlier: the first round asks for that
        // extension itself and sends requests as a member.
        m_rig.Read(_ => m_chief.Player.Boosters = 100);
        m_chief.Send($"ae|1|{police}|411|1", $"la|1|{alliance}");
        refused($"pes|1|{police}|411|1", "ca|1|Name|Text|t|1|100");

        void refused(params string[] a_requests)
        {
            // Both balances are emptied before the snapshot, so that this doesn't count as a
            // change.
            m_rig.Read(_ => m_chief.Player.Credits = m_chief.Player.Boosters = 0);
            var before = _world();
            Assert.All(a_requests, request => Assert.Equal("too dear", _refusalOf(m_chief, request)));
            Assert.Equal(before, _world());
        }
    }

    [Fact]
    public void No_order_is_taken_for_what_another_player_owns()
    {
        var other = m_rig.Guest("joueur_2");
        var (vehicle, building, mission) = (other.Idle(ENGINE).Id, other.Building(STATION).Id, other.Give(BIN_FIRE).Id);
        (string Codes, int Subject, string Refusal)[] cases =
        [
            ("osv ovi ovb ovh ovt ovp om od oh ob dv svn pvs gvk", vehicle, "no such Vehicle for this player"),
            ("db sbn pbs pbu ae av", building, "no such Building for this player"),
            ("dm pms ra sme", mission, "not this player's mission"),
            ("gar sai san ia ea la rta mal pwsma", other.Player.AllianceId, "not a member"),
            ("smg samp gsab", other.Id, "no such Player for this player"),
            ("smr", other.Player.Inbox[0].Id, "no such Letter for this player"),
        ];

        // The trailing ones fill fields that a code may expect after its subject, so that
        // ownership decides the outcome; the exact text rules out a refusal for another reason.
        foreach (var (codes, subject, refusal) in cases)
            Assert.All(codes.Split(' '), code => Assert.Equal(refusal, _refusalOf(m_chief, $"{code}|1|{subject}|1|1|1|1")));
    }

    [Fact]
    public void Only_the_way_in_is_open_without_a_login()
    {
        var stranger = m_rig.Connect();
        // A request that isn't refused yields its whole journal line, which differs from "not
        // logged in" and so keeps its code in the list.
        var open = m_rig.Read(Route.Table).Keys.Where(code => _refusalOf(stranger, $"{code}|1") != "not logged in");

        Assert.Equal(["init", "chkmnt", "auth", "register", "pwd"], open);
    }

    [Fact]
    public void Groups_names_and_read_marks_are_kept()
    {
        var (vehicle, letter) = (m_chief.Idle(ENGINE), m_chief.Player.Inbox[^1]);
        var (station, name) = (m_chief.Building(STATION), new string('W', 45));
        var heard = m_chief.Send("svg|1|2|2|3|4|1|1|1", $"svn|2|{vehicle.Id}| Big\tRed ", $"smr|3|{letter.Id}",
            "gad|4", "ggc|5|paris", $"sbn|6|{station.Id}|");
        // The tab is dropped from the name, while the spaces around it stay.
        Assert.Equal(("uvg||3|2|2|3|2|4|1|2|1|1", " BigRed ", true), (heard.Push("uvg"), vehicle.Name, letter.Read));
        Assert.StartsWith("|5|Paris|2", heard.Answer());
        Assert.Equal(["|6"], m_chief.Send("ggc|6|Atlantis"));

        // A name is kept as the client shows it, blank or empty, within its length.
        Assert.Equal("", station.Name);
        m_chief.Send($"sbn|7|{station.Id}|  ", $"svn|8|{vehicle.Id}|{name}");
        Assert.Equal(("  ", name[..40]), (station.Name, vehicle.Name));
    }

    // The journal's last line is that of the request with which the caller marks the end.
    string _refusalOf(Caller a_caller, string a_request)
    {
        a_caller.Send(a_request);
        // Splitting "x refused: too dear" leaves "too dear"; a line without the separator comes
        // back whole.
        return m_rig.Journal.ToArray()[^2].Split(" refused: ")[^1];
    }

    /// <summary>
    /// As text, one comparison covers all that a snapshot holds.
    /// </summary>
    string _world() => m_rig.Read(game => Encoding.UTF8.GetString(WorldFile.Snapshot(game.World)));
}
