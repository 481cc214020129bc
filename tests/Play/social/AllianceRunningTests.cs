/*
 * Checks the running of an alliance: what each grade and permission offers, promotion and
 * exclusion, takeover, editing of terms and name, and how the tabs follow news. The tests start
 * from the sample world, where the player is chief, and alter the server's records or the client's
 * store before they open the screen. They then check both the requests sent and the widgets shown.
 * Since news is applied on a refresh, a refresh followed by Settle stands between most changes and
 * their checks.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Screens.Social;
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Widgets;
using Quendrix.LocalServer.State;
using Clock = Quendrix.Client.Model.Clock;

namespace Quendrix.Play.Tests.Social;

public class AllianceRunningTests
{
    /// <summary>The two counts are of the rows with a grade button and with an exclusion button.</summary>
    [Theory]
    [InlineData("chief", 15, 0, "rename edit missions launch permissions gar judge", 4, 4)]
    [InlineData("chief", 0, 0, "rename edit missions launch permissions gar judge", 4, 0)]
    [InlineData("assistant", 0, 29, "missions gar", 0, 0)]
    [InlineData("assistant", 0, 31, "missions gar take_over", 0, 0)]
    [InlineData("assistant", Global.PERMISSION_MANAGE, 0, "missions permissions gar", 0, 0)]
    [InlineData("assistant", Global.PERMISSION_MISSION, 0, "missions launch gar", 0, 0)]
    [InlineData("assistant", Global.PERMISSION_JOIN, 0, "missions gar judge", 0, 0)]
    [InlineData("assistant", Global.PERMISSION_EXCLUDE, 0, "missions gar", 0, 2)]
    [InlineData("member", 15, 31, "", 0, 0)]
    public void Grade_and_permissions_decide_what_the_screen_offers(
        string a_grade, int a_permission, int a_chiefAwayDays, string a_offered, int a_graded, int a_excluded)
    {
        using var play = Playthrough.InGame();
        // The grades are set before the screen opens, so that it is built from them.
        _appoint(play, Enum.Parse<Grade>(a_grade, ignoreCase: true), (Permission)a_permission, a_chiefAwayDays);
        play.OpenMyAlliance();
        // OpenMyAlliance has forgotten the earlier requests, so a request for candidates found
        // below comes from this refresh.
        play.Store.refreshAlliance();
        play.Settle();
        // The server names candidates only to those who may judge them; this one names them to anybody who asks.
        if (play.Server.Requests.LastOrDefault(line => line.StartsWith("gar|")) is { } asked)
            play.Server.Broadcast($"|{asked.Split('|')[1]}|1|9999|Candidate|12");
        // Once the broadcast is handled, whether a question appears depends on the client's own
        // check of who may judge.
        play.Settle();

        var view = play.Detail;
        var rows = view.members.rows.Content.Children.Cast<AllianceMemberRow>().ToList();
        (string name, bool offered)[] controls =
        [
            ("rename", view.infos.btnInfosRename.Active),
            ("edit", view.infos.btnInfosEdit.Active),
            ("missions", view.tabs[3].Active),
            ("launch", view.missions.Content.Children.OfType<SharedMissionRow>().Any()),
            ("permissions", view.tabs[4].Active),
            ("gar", play.SentWith("gar").Count > 0),
            ("judge", play.Box is not null),
            ("take_over", rows.Exists(row => row.takeOver.Active)),
        ];
        // The names are joined in the order of the table above, so each case must list its
        // controls in that order.
        Assert.Equal(a_offered, string.Join(' ', controls.Where(control => control.offered).Select(control => control.name)));
        // A chief sees four grade buttons, one for each other member. An assistant who may exclude
        // sees two exclusion buttons, for the plain members but not for the chief or the other
        // assistant.
        Assert.Equal((a_graded, a_excluded), (rows.Count(row => row.grade.Active), rows.Count(row => row.exclude.Active)));
    }

    [Fact]
    public void The_chief_promotes_a_member_gives_them_permissions_and_excludes_them()
    {
        using var play = Playthrough.InGame();
        using var other = new OtherPlayer(play);
        var (member, alliance) = (other.Account, play.MyAlliance);
        // An open alliance takes the applicant in without a question, so no answer is given here.
        alliance.IsOpen = true;
        other.Send("la", member.AllianceId);
        other.Send("ja", alliance.Id);
        // The count is the nearby list's: the details carry none.
        play.Until(() => play.Store.myAlliance is { hasBasicInfos: true });
        play.OpenMyAlliance(1);
        Assert.Equal("6/9", play.Detail.members.count.Text);

        // The first round confirms the promotion. The second opens the question again and declines
        // it, so only one request goes out.
        foreach (int button in (int[])[0, 1])
        {
            play.Click(play.RowOf(member).grade);
            play.Answer(button);
        }
        Assert.Equal([$"{member.Id}|assistant"], play.SentWith("smg"));

        play.OpenTab(4);
        // Each press flips one bit and sends the whole set. Columns 0 to 3 add 2, 4, 8 and 1,
        // giving 2, 6, 14 and 15; column 1 pressed again takes its 4 away, which leaves 11.
        foreach (int column in (int[])[0, 1, 2, 3, 1])
            play.Click(play.Detail.Shown<ListRow>().Single(row => row.Name == other.Nickname).Shown<Toggle>().ElementAt(column));
        Assert.Equal(((int[])[2, 6, 14, 15, 11]).Select(bits => $"{member.Id}|{bits}"), play.SentWith("samp"));
        Assert.Equal((Grade.Assistant, Permission.All & ~Permission.Join), (member.Grade, member.Permissions));

        play.OpenTab(1);
        play.Click(play.RowOf(member).exclude);
        // Backs out of the first popup; that only one exclusion is sent in the end shows that this
        // sent nothing.
        play.Answer(1);
        play.Click(play.RowOf(member).exclude);
        // Pressing the reason on show opens the list, from which the third is then picked. The
        // request carries the text of the reason, not its number.
        play.Click("Exclude.Msg0");
        play.Click("Exclude.Msg2");
        play.Expect("Exclude.Label", other.Nickname);

        Assert.Equal([$"{alliance.Id}|{member.Id}|Comportement déplacé"], play.SentWith("ea"));
        Assert.Equal((0, "5/9"), (member.AllianceId, play.Detail.members.count.Text));
        Assert.DoesNotContain(other.Nickname, play.User.Texts);

        // One seat is given back at once, whether or not the list still held the member.
        var shown = play.Game.uiAlliance.alliance;
        // The record stands at 5 and no longer holds this member, yet the answer still brings it
        // to 4.
        new PopupExclude(shown, new Member { id = member.Id }).onAnswer(0);
        Assert.Equal(4, shown.nbMembers);
    }

    [Fact]
    public void Each_piece_of_news_rebuilds_the_tabs_that_it_touches()
    {
        using var play = Playthrough.InGame();
        play.Store.pause_mission = true;
        play.OpenMyAlliance(2);
        var (members, missions) = (rows(play.Detail.members.rows), rows(play.Detail.missions));
        var nearby = play.Detail.alliances.rows;
        int listed = nearby.Shown<AllianceList.View>().Count();
        // An inactive alliance drops out of the nearby list at the next refresh, which is the
        // visible change awaited below.
        play.Store.alliances.Values.First(other => other.id != play.Store.myAllianceId).active = false;

        play.Store.refreshAlliances();
        play.Settle();
        Assert.Equal(listed - 1, nearby.Shown<AllianceList.View>().Count());
        // The same nodes in the same order mean that the tab was left alone; a rebuilt tab holds
        // new ones.
        Assert.Equal(members, rows(play.Detail.members.rows));
        Assert.Equal(missions, rows(play.Detail.missions));

        play.Store.refreshMissions();
        play.Settle();
        Assert.Equal(members, rows(play.Detail.members.rows));
        Assert.NotEqual(missions, rows(play.Detail.missions));
        // Neither the list's news nor the missions' asks for candidates; only the alliance's own
        // does.
        Assert.Empty(play.SentWith("gar"));

        play.Store.refreshAlliance();
        play.Settle();
        Assert.NotEqual(members, rows(play.Detail.members.rows));
        Assert.Single(play.SentWith("gar"));

        // Copies the children into a new array, so that a later rebuild does not change what was
        // noted.
        static Node[] rows(ListView a_list) => [.. a_list.Content.Children];
    }

    [Fact]
    public void An_assistant_takes_over_from_a_chief_who_is_long_gone()
    {
        using var play = Playthrough.InGame();
        // With 31 days of absence the takeover is on offer; at 29 it is not.
        _appoint(play, Grade.Assistant, Permission.None, 31);
        int boosters = play.Store.boosters;
        play.OpenMyAlliance(1);

        play.Click("take_over");
        play.Expect("Alliance.Transfer.Ask", "100");

        Assert.Equal([$"{play.MyAlliance.Id}"], play.SentWith("rta"));
        Assert.Equal((Member.GRADE_CHIEF, boosters - 100), (play.Game.uiAlliance.myself!.grade, play.Store.boosters));
    }

    [Fact]
    public void The_chief_edits_the_terms_and_news_does_not_undo_the_typing()
    {
        using var play = Playthrough.InGame();
        play.OpenMyAlliance();
        var infos = play.Detail.infos;
        play.Click("Alliance.Button.Edit");
        play.Click("Alliance.Button.Validate");
        play.Click("Alliance.Button.Edit");
        // Fields that the player has not touched take the news.
        play.Game.uiAlliance.alliance.description = "Fresh\nnews";
        play.Store.refreshAlliance();
        play.Settle();
        Assert.Equal("Fresh\nnews", infos.descriptionInput.Text);
        play.User.Fill(infos.levelInput, "");
        play.User.Fill(infos.priceInput, "700");
        play.Click("Alliance.Button.Validate");
        // Covers both validations so far: the one with nothing changed, and the one whose empty
        // level holds back the new price as well.
        Assert.Empty(play.SentWith("sai"));

        play.Click("Alliance.Button.Edit");
        play.Click(infos.typeButton);
        play.Expect("Alliance.Ask.ChangeType");
        // The outer blanks go first, giving "A|B\nC |", and then the bars, giving "AB\nC " with
        // its last blank kept. The line break travels as \a. The level of 0 is raised to 1 and the
        // price of 50 to 100.
        play.User.Fill(infos.descriptionInput, " A|B\nC |");
        play.User.Fill(infos.levelInput, "0");
        play.User.Fill(infos.priceInput, "50");
        // News that arrives while the fields hold typed text must not overwrite them.
        play.Store.refreshAlliance();
        play.Settle();
        play.Click("Alliance.Button.Validate");

        // Trimmed first, then rid of its bars.
        Assert.Equal([$"{play.MyAlliance.Id}|AB\aC |t|1|100"], play.SentWith("sai"));
        Assert.Contains("AB\nC ", play.User.Texts);
        Assert.True(play.Shows("Alliance.Type.Public"));
    }

    [Fact]
    public void A_new_name_must_be_more_than_blanks_and_is_paid_for()
    {
        using var play = Playthrough.InGame();
        play.OpenMyAlliance();
        // One short of the price of 10.
        play.Store.boosters = 9;
        play.Click("rename");
        // Nothing is left of this name but blanks, so it is not sent, and the field stays open for
        // the next typing.
        play.User.Type(" | ");
        play.Click("rename");
        play.User.Type("Dear");
        play.Click("rename");
        play.Expect("NotEnough.Boosters");

        play.Store.boosters = 10;
        play.Click("rename");
        // Typed in two parts with news in between, which must not reset the field. Together they
        // make " New|s |", trimmed to "New|s |" and, without its bars, "News ".
        play.User.Type(" New|");
        play.Store.refreshAlliance();
        play.Settle();
        play.User.Type("s |");
        play.Click("rename");
        play.Expect("Purchase.Alliance.Rename", "10", "Boosters");

        Assert.Equal([$"{play.MyAlliance.Id}|News "], play.SentWith("san"));
        Assert.Equal((0, "News "), (play.Store.boosters, play.Detail.name.Text));
    }

    [Fact]
    public void An_alliance_is_blank_until_it_comes_and_may_come_without_a_name()
    {
        using var play = Playthrough.InGame();
        play.Wait(4);
        // A waiting candidate would put a question in front of the screen.
        play.MyAlliance.Candidates.Clear();
        // The name comes with the nearby list, so once that is emptied the details arrive without
        // one. Opening the alliances below asks for the list again and brings the name back.
        play.Store.alliances.Clear();

        play.Game.uiAlliances.showDetail(play.MyAlliance.Id);
        // Checked before any time passes, while the answer is still on its way.
        Assert.False(play.Detail.body.Active);
        play.Look("alliance-nameless");
        Assert.Equal((true, ""), (play.Detail.body.Active, play.Detail.name.Text));

        play.Sent.Clear();
        play.Click(play.Game.view.alliances);
        Assert.Equal(["gna", "gaaf", $"gai|{play.MyAlliance.Id}"], play.Sent.Take(3));
        Assert.Equal(play.MyAlliance.Name, play.Detail.name.Text);
    }

    /// <summary>
    /// The fill is value over threshold, 125/500 = 0.25, and stops at 1 for 900/500. A threshold of
    /// 0 gives an empty bar instead of a division by zero. The figures are never capped.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 0f, "0/500")]
    [InlineData(125, 500, 0.25f, "125/500")]
    [InlineData(900, 500, 1f, "900/500")]
    [InlineData(7, 0, 0f, "7/0")]
    public void A_gauge_fills_up_to_its_threshold_and_stays_empty_without_one(int a_value, int a_next, float a_fill, string a_figures)
    {
        var gauge = new AllianceGauge("");
        gauge.show(a_value, a_next);
        Assert.Equal((a_fill, a_figures), (gauge.bar.Fill, gauge.figures.Text));
    }

    /// <summary>Gives the player a grade. Below chief, their allies are a chief, an assistant and two members.</summary>
    static void _appoint(Playthrough a_play, Grade a_grade, Permission a_permission, int a_chiefAwayDays)
    {
        (a_play.Me.Grade, a_play.Me.Permissions) = (a_grade, a_permission);
        // The player is chief in the sample world already, so the allies stay as they are and the
        // days of absence do not matter.
        if (a_grade == Grade.Chief)
            return;
        // A plain member is raised, since taking the assistant at index 0 would leave the alliance
        // without one.
        var chief = a_play.Allies[1];
        (chief.Grade, chief.LastSeen) = (Grade.Chief, Clock.serverNow - a_chiefAwayDays * Clock.DAY);
    }
}
