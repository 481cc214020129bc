/*
 * Fills the members and permissions tabs from the alliance on show, and carries out what their
 * buttons ask. Rows keep closures over the member they were built for, so a handler looks again at
 * rights or membership before acting. Grades and permissions are changed in the local model first
 * and then sent; a grade change also queues a rebuild through _rebuildLater, since the rows depend
 * on it.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;
using static Quendrix.Client.Screens.Social.Wording;

namespace Quendrix.Client.Screens.Social;

// The members and the assistants' permissions, with what can be done to them.
sealed partial class UiAlliance
{
    void _rebuildMembers()
    {
        var page = view.members;
        page.count.Text = $"{alliance.nbMembers}/{alliance.nbMembersMax}";
        (page.showOthers.Active, page.showOthers.On) = (myself is not null, store.showOthers);
        _showMembership(page.membership);
        page.rows.setRows(alliance.members.Select(member => new AllianceMemberRow(member, rights)
        {
            grade = { Clicked = () => _changeGrade(member) },
            exclude = { Clicked = () => _excludeMember(member) },
            takeOver = { Clicked = _transferAlliance },
        }));
    }

    void _rebuildPermissions()
    {
        // _rebuildAll reads this flag afterwards, and goes back to the first tab if the current
        // one has just become inactive.
        view.tabs[TAB_PERMISSIONS].Active = rights.mayManage;
        view.permissions.show(
            alliance.members.Where(member => rights.mayManage && member.grade == Member.GRADE_ASSISTANT && member != myself),
            _togglePermission);
    }

    // Each action asks again for the right that showed its button: the row may be older than the latest news.
    void _changeGrade(Member a_member)
    {
        if (!rights.isChief)
            return;
        var (mine, former) = (alliance, a_member.grade);
        Main.message(true, strArgs(getString("Alliance.ChangeGrade.Ask"), a_member.nickname),
            getString("Alliance.Grade.Member"), getString("Alliance.Grade.Assistant"), button =>
            {
                // Button 0 is the first label, Member; any other index gives Assistant. Choosing
                // the grade held when the box opened sends nothing.
                string grade = button == 0 ? Member.GRADE_MEMBER : Member.GRADE_ASSISTANT;
                if (grade == former)
                    return;
                // The members may have been fetched anew while the box was open: the copy on show changes.
                var member = mine.findMember(a_member.id) ?? a_member;
                (member.grade, member.permission) = (grade, 0);
                send("smg", member.id, grade);
                _rebuildLater(Changes.alliance);
            });
    }

    void _excludeMember(Member a_member)
    {
        if (rights.isOfficer)
            new PopupExclude(alliance, a_member).show();
    }

    void _togglePermission(int a_id, bool a_on, int a_bit)
    {
        if (alliance.findMember(a_id) is not { } member)
            return;
        // Subtracting clears a bit only if the mask contains it. Were the mask 7, turning off bit
        // 2 would make 3 into 3 & 5 = 1.
        member.permission = a_on ? member.permission | a_bit : member.permission & (PERMISSION_MASK - a_bit);
        send("samp", a_id, member.permission);
    }

    void _transferAlliance()
    {
        if (!rights.isAssistant)
            return;
        // The id is taken before the question, as a rebuild may put another alliance on show
        // before the player confirms.
        int mine = alliance.id;
        Ask.confirm(strArgs(getString("Alliance.Transfer.Ask"), Utils.toText(Config.instance.alliance_transfer_boosters)), () =>
        {
            send("rta", mine);
            _rebuildLater(Changes.alliance);
        });
    }
}
