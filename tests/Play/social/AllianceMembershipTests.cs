/*
 * Checks how players enter and leave alliances: candidates judged, applications made and refused,
 * departures, and what the map then shows of allies. Each test drives the client through clicks
 * and answers, then compares three things: the requests sent, the client's store and the server's
 * own records. OpenMyAlliance, OpenListAlone and Sent.Clear forget earlier requests, so they must
 * run before the step whose traffic is checked. Where two sides act at once, the server's world is
 * changed behind the client's back while a question is still open.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using Quendrix.LocalServer.Desks;
using Quendrix.LocalServer.State;

namespace Quendrix.Play.Tests.Social;

public class AllianceMembershipTests
{
    [Fact]
    public void A_candidate_is_asked_about_once_and_accepted_once()
    {
        using var play = Playthrough.InGame();
        using var other = new OtherPlayer(play);
        int alliance = play.MyAlliance.Id, candidate = other.Account.Id;
        play.OpenMyAlliance(1);
        // The other player leaves their own alliance before applying to this one.
        other.Send("la", other.Account.AllianceId);
        other.Send("ja", alliance);

        // Three refreshes ask for the candidates three times, yet only one question may be on
        // show.
        for (int i = 0; i < 3; i++)
        {
            play.Store.refreshAlliance();
            play.Settle();
        }
        Assert.Equal(3, play.SentWith("gar").Count);
        Assert.Single(play.User.Stage.Scene.Shown<MessageBox>());
        play.Sent.Clear();
        play.Expect("Alliance.Judge.Ask", other.Nickname, "30");

        // Only the first two requests are compared: the verdict, then the reload of the alliance.
        Assert.Equal([$"ia|{alliance}|{candidate}|t", $"gai|{alliance}"], play.Sent.Take(2));
        Assert.Equal(alliance, other.Account.AllianceId);
        Assert.Equal(other.Nickname, play.RowOf(other.Account).member.nickname);
        // The five of the sample world and the one just let in.
        Assert.Equal("6/9", play.Detail.members.count.Text);
        Assert.Null(play.Box);
    }

    [Fact]
    public void A_candidate_whom_another_officer_has_let_in_meanwhile_is_listed_once()
    {
        using var play = Playthrough.InGame();
        var (alliance, candidate) = (play.MyAlliance, play.MyAlliance.Candidates.Keys.Single());
        play.Click(play.Game.view.alliances);
        // Decided on the server while the client still has its question about this candidate open,
        // so the answer given below comes too late.
        play.Server.Arrange(game => game.Alliances.Decide(alliance, game.World.Players[candidate], a_accept: true));
        play.Game.uiAlliance.showDetail(alliance.Id);
        play.Settle();
        // Taken after the reload and before the answer, which must not add the candidate to this
        // list a second time.
        var members = play.Store.myAlliance!.members;

        play.Answer();

        Assert.Single(members, member => member.id == candidate);
    }

    [Fact]
    public void A_candidate_answered_after_another_alliance_was_opened_is_let_into_the_one_asked()
    {
        using var play = Playthrough.InGame();
        // Both are noted before another alliance is opened, since the checks at the end are about
        // the one that the question was for.
        var (mine, candidate) = (play.MyAlliance.Id, play.MyAlliance.Candidates.Keys.Single());
        play.Click(play.Game.view.alliances);
        var elsewhere = play.Store.alliances.Values.First(alliance => alliance.id != mine);
        play.Game.uiAlliance.showDetail(elsewhere.id);
        play.Settle();
        Assert.Equal(elsewhere.id, play.Game.uiAlliance.alliance.id);
        play.Sent.Clear();

        play.Answer();

        // The verdict and the reload carry the id of the alliance asked about, not of the one now
        // on show.
        Assert.Equal([$"ia|{mine}|{candidate}|t", $"gai|{mine}"], play.Sent.Take(2));
        Assert.DoesNotContain(elsewhere.members, member => member.id == candidate);
    }

    /// <summary>
    /// Answer 0 accepts and fills the seat, so the second candidate gets no verdict at all. Answer
    /// 1 refuses the first, which leaves the seat for the second: f, then t.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "t" })]
    [InlineData(1, new[] { "f", "t" })]
    public void The_last_seat_goes_to_one_of_two_candidates(int a_firstAnswer, string[] a_verdicts)
    {
        using var play = Playthrough.InGame();
        using var other = new OtherPlayer(play);
        other.Send("la", other.Account.AllianceId);
        other.Send("ja", play.MyAlliance.Id);
        play.Click(play.Game.view.alliances);
        // Five members under a limit of 6 leave one seat.
        play.Store.myAlliance!.nbMembersMax = 6;

        play.Answer(a_firstAnswer);
        play.Answer();

        // SentWith gives a request without its code, as alliance|candidate|verdict, so the verdict
        // is at index 2.
        Assert.Equal(a_verdicts, play.SentWith("ia").Select(line => line.Split('|')[2]));
    }

    [Fact]
    public void A_private_alliance_is_applied_to_joined_and_left()
    {
        using var play = Playthrough.InGame();
        play.OpenListAlone();
        var wanted = play.Store.alliances.Values.Single(alliance => alliance.admissionLevel == 10);
        // Noted before applying, to compare with what is left once the price of 5000 is paid.
        int credits = play.Store.credits;
        play.OpenListed(wanted.id);
        play.Sent.Clear();

        play.Click("Alliance.Button.Join");
        play.Expect("Alliance.Join.Confirm", "5000", "Crédits");
        play.Expect("Alliance.Join.Error.Closed");
        Assert.Equal([$"ja|{wanted.id}", $"gai|{wanted.id}"], play.Sent);
        // While the application is pending, the button cannot be pressed a second time.
        Assert.False(play.User.CanClick(play.Detail.infos.membership));

        // Waits a little past the time that the residents take to decide, so that their acceptance
        // has arrived.
        play.Wait(Residents.DELIBERATION + 2);
        Assert.Equal((wanted.id, credits - 5000), (play.Store.myAllianceId, play.Store.credits));
        play.OpenTab(1);
        // Kept to check by reference after leaving that the marker is the very same object, not a
        // new one in its place.
        var seat = wanted.marker;
        Assert.NotNull(seat);
        play.Click("Alliance.Button.Leave");
        play.Expect("Alliance.Leave");
        // The seat stays on the map as long as the alliance's record does.
        Assert.Same(seat, wanted.marker);

        // An alliance id of 0 means none, both in the client's store and in the server's record.
        Assert.Equal((0, 0), (play.Store.myAllianceId, play.Me.AllianceId));
        Assert.Equal((wanted, null), (play.Game.uiAlliance.alliance, play.Game.uiAlliance.myself));
        Assert.DoesNotContain(play.Store.buildings.Values, building => building.isAlly);
    }

    [Fact]
    public void Joining_is_refused_for_want_of_a_seat_then_of_level_then_of_credits()
    {
        using var play = Playthrough.InGame();
        play.OpenListAlone();
        var wanted = play.Store.alliances.Values.Single(alliance => alliance.admissionLevel == 1);
        play.OpenListed(wanted.id);
        (wanted.nbMembersMax, wanted.admissionLevel, play.Store.credits) = (wanted.nbMembers, 31, 99);

        // All three conditions fail at the start, so the order of the errors is the order of the
        // checks. Each remedy moves one value by a single step over its limit: one seat more than
        // there are members, level 31 down to 30, credits 99 up to 100.
        refused("Staff", () => wanted.nbMembersMax++);
        refused("Level", () => wanted.admissionLevel--);
        refused("Credits", () => play.Store.credits++);
        Assert.Empty(play.SentWith("ja"));
        play.Click("Alliance.Button.Join");
        play.Answer();

        Assert.Null(play.Box);
        Assert.Equal(Member.GRADE_MEMBER, play.Game.uiAlliance.myself?.grade);

        // Presses the button, expects the named error and only then removes its cause, so that the
        // next press gets as far as the next check.
        void refused(string a_error, Action a_remedy)
        {
            play.Click("Alliance.Button.Join");
            play.Expect($"Alliance.Join.Error.{a_error}");
            a_remedy();
        }
    }

    [Fact]
    public void A_chief_leaves_no_alliance_without_an_assistant_and_an_excluded_one_loses_their_tabs()
    {
        using var play = Playthrough.InGame();
        // The first ally is the only assistant; demoted, they leave the chief with nobody to hand
        // over to.
        play.Allies[0].Grade = Grade.Member;
        play.OpenMyAlliance();
        play.Click("Alliance.Button.Leave");
        play.Expect("Alliance.Leave.Error.Assistant");
        Assert.Empty(play.SentWith("la"));

        play.OpenTab(4);
        // Removed on the server while tab 4 is on show, so the screen has to fall back to tab 0 by
        // itself.
        play.Dismiss(play.Me);

        Assert.Equal(0, play.Detail.tabs.current);
        Assert.True(play.Shows("Alliance.Button.Join"));
    }

    [Fact]
    public void Allies_show_on_the_map_until_they_are_hidden_and_a_click_tells_what_their_building_holds()
    {
        using var play = Playthrough.InGame();
        play.OpenMyAlliance(1);
        play.Wait(4);
        int allies = markers();
        // Buildings and vehicles both count, so there are more markers than allies.
        Assert.True(allies > play.Allies.Length);

        play.Click(play.Detail.members.showOthers);
        Assert.Equal(0, markers());
        play.Click(play.Detail.members.showOthers);
        Assert.Equal(allies, markers());
        // One request per press, f for hiding and t for showing again.
        Assert.Equal([$"{play.MyAlliance.Id}|f", $"{play.MyAlliance.Id}|t"], play.SentWith("sass"));

        play.Click("close");
        var ally = play.Allies[1];
        int station = ally.Buildings.Keys.Single();
        play.Click(play.Store.buildings[station].marker);
        Assert.Equal([$"{ally.Id}|{station}"], play.SentWith("gsab"));
        var texts = play.User.Stage.Scene.Shown<Bubble>().Single().Shown<Label>().Select(label => label.Text).ToList();
        Assert.Equal(ally.Nickname, texts[0]);
        Assert.Contains($"2 {Config.instance.cvehicle[ally.Vehicles.Values.First().Type].shortcut}", texts[1]);
        // The bubble goes away by itself within this time.
        play.Wait(3.5);
        Assert.Empty(play.User.Stage.Scene.Shown<Bubble>());

        // Counts the allied buildings and vehicles that have a marker now; a hidden one stays in
        // the store with a null marker.
        int markers() => play.Store.buildings.Values.Count(building => building is { isAlly: true, marker: not null })
            + play.Store.vehicles.Values.Count(vehicle => vehicle is { isAlly: true, marker: not null });
    }
}
