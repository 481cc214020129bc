/*
 * Handles joining and leaving the alliance on show, and puts requests to join before members who
 * may judge them. One action serves the membership buttons: _showMembership sets their look at
 * each full rebuild, and _joinOrLeave chooses the direction from whether myself is null. Requests
 * arrive through store.allianceRequests, and each new candidate gets a question box whose answer
 * goes to _judge. The callbacks hold the alliance they asked about, because a rebuild replaces the
 * alliance property.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using Quendrix.Engine.Graphics;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

// Joining, leaving, and judging those who ask to join.
sealed partial class UiAlliance
{
    static readonly Color m_colorJoin = MainRes.color_button;
    static readonly Color m_colorLeave = MainRes.color_danger;

    /// <summary>The candidates whose question box is open.</summary>
    readonly HashSet<int> m_judged = [];

    public void joinAlliance()
    {
        // The price is fixed here, before the question. The tests run in order, and only the first
        // that fails is told to the player.
        var (wanted, price) = (alliance, Price.credits(alliance.admissionPrice));
        if (_isFull(wanted))
            tell("Alliance.Join.Error.Staff");
        else if (store.level < wanted.admissionLevel)
            tell("Alliance.Join.Error.Level");
        else if (store.credits < price.amount)
            tell("Alliance.Join.Error.Credits");
        else
            Ask.confirm(quote("Alliance.Join.Confirm", price), () => _apply(wanted));
    }

    public void leaveAlliance()
    {
        var mine = alliance;
        // A chief may leave others behind only if an assistant is among them. With nbMembers at 1
        // there is nobody to leave behind, so the test is skipped.
        if (rights.isChief && mine.nbMembers > 1 && !mine.members.Exists(member => member.grade == Member.GRADE_ASSISTANT))
            tell("Alliance.Leave.Error.Assistant");
        else
            Ask.confirm(getString("Alliance.Leave"), () => _leave(mine));
    }

    static bool _isFull(Alliance a_alliance) => a_alliance.nbMembers >= a_alliance.nbMembersMax;

    void _joinOrLeave()
    {
        if (myself is null)
            joinAlliance();
        else
            leaveAlliance();
    }

    void _showMembership(Button a_button)
    {
        bool member = myself is not null;
        // A player who belongs to another alliance gets no button here, since they can neither
        // join this one nor leave it.
        a_button.Active = member || store.myAllianceId <= 0;
        a_button.Text = getString(member ? "Alliance.Button.Leave" : "Alliance.Button.Join");
        a_button.Color = member ? m_colorLeave : m_colorJoin;
        // A request stays listed after it is accepted, which must not keep the new member from leaving.
        a_button.Interactive = member || !store.alliancesRequests.Contains(alliance.id);
    }

    void _apply(Alliance a_alliance)
    {
        send("ja", a_alliance.id);
        if (!a_alliance.isOpen)
        {
            view.members.membership.Interactive = false;
            tell("Alliance.Join.Error.Closed");
        }
        // Asks for the alliance again, as showDetail does, so that the screen can be rebuilt from
        // what the server sends.
        send("gai", a_alliance.id);
    }

    static void _leave(Alliance a_alliance)
    {
        send("la", a_alliance.id);
        // When the last member leaves, the count goes from 1 to 0, and the alliance is marked
        // inactive and is no longer the player's.
        if (--a_alliance.nbMembers <= 0)
        {
            (store.myAllianceId, a_alliance.active) = (0, false);
            store.refreshMyAllianceId();
            store.refreshAlliances();
        }
        uiAlliances.show();
    }

    void _judgeRequests(List<Member> a_members)
    {
        if (!rights.mayJudge)
            return;
        // An answer concerns the alliance that was asked about, whichever is on show by then.
        var mine = alliance;
        foreach (var candidate in a_members)
        {
            // Membership is tested before Add, whose false result means a box is already open. In
            // the other order, a member's id would enter m_judged with no box to take it out
            // again.
            if (mine.findMember(candidate.id) is not null || !m_judged.Add(candidate.id))
                continue;
            Main.message(true, strArgs(getString("Alliance.Judge.Ask"), candidate.nickname, Utils.toText(candidate.level)),
                getString("Alliance.Judge.Yes"), getString("Alliance.Judge.No"), button => _judge(mine, candidate, button == 0));
        }
    }

    void _judge(Alliance a_alliance, Member a_candidate, bool a_accepted)
    {
        // Comes before the early return, so that a later request from this candidate can open a
        // box again.
        m_judged.Remove(a_candidate.id);
        if (_isFull(a_alliance))
            return;

        if (a_accepted)
        {
            // Another officer may have let them in while the box was open.
            if (a_alliance.findMember(a_candidate.id) is null)
                a_alliance.members.Add(a_candidate);
            // Counted from the list rather than incremented, so it stays right when the candidate
            // was already in it.
            a_alliance.nbMembers = a_alliance.members.Count;
            _rebuildLater(Changes.alliance);
        }
        send("ia", a_alliance.id, a_candidate.id, a_accepted);
        send("gai", a_alliance.id);
    }
}
