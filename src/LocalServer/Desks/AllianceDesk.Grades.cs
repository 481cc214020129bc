/*
 * Changes the grades and permissions of members and tells the whole alliance of each change.
 * Grades go through _regrade, which lets _appoint set the grade with its default permissions and
 * then pushes both. SetPermissions alters the permissions of an assistant alone, so it has to come
 * after the appointment.
 */
using Quendrix.LocalServer.Protocol;
using Quendrix.LocalServer.State;

namespace Quendrix.LocalServer.Desks;

sealed partial class AllianceDesk
{
    /// <summary>"smg".</summary>
    public void SetGrade(Request a_request)
    {
        var (member, isAssistant) = (_ally(a_request, 0), a_request[1] == Records.Grade(Grade.Assistant));
        Refusal.Unless(a_request.Player.Grade == Grade.Chief, "not the chief");
        Refusal.Unless(isAssistant || a_request[1] == Records.Grade(Grade.Member), "no such grade");
        // Appointing resets the permissions to none, even for a member who was an assistant
        // already.
        _regrade(member, isAssistant ? Grade.Assistant : Grade.Member);
    }

    /// <summary>"samp".</summary>
    public void SetPermissions(Request a_request)
    {
        var member = _ally(a_request, 0);
        Refusal.Unless(a_request.Player.May(Permission.Manage) && member.Grade == Grade.Assistant, "no such right");
        // The mask drops bits that are no known permission, whatever number the client sends.
        member.Permissions = (Permission)a_request.Int(1) & Permission.All;
        Post.Push(World.Members(member.AllianceId), "uamp", member.AllianceId, member.Id, member.Permissions);
    }

    /// <summary>"rta": an assistant takes the place of a chief who is long gone.</summary>
    public void TakeOver(Request a_request)
    {
        var (player, chief) = (a_request.Player, ChiefOf(_own(a_request)));
        Refusal.Unless(player.Grade == Grade.Assistant && _presence(chief) == Presence.LongOffline, "the chief is still about");
        a_request.Answer(Game.Treasury.Charge(player, Tuning.AllianceTransferBoosters, Currency.Boosters));
        // The old chief steps down before the new one is appointed, so the members never hear of
        // two chiefs at once.
        _regrade(chief, Grade.Member);
        _regrade(player, Grade.Chief);
    }

    /// <summary>Every alliance has exactly one.</summary>
    public Player ChiefOf(Alliance a_alliance) => World.Members(a_alliance.Id).First(member => member.Grade == Grade.Chief);

    // The client tests the chief's bits too.
    static void _appoint(Player a_member, Grade a_grade) =>
        (a_member.Grade, a_member.Permissions) = (a_grade, a_grade == Grade.Chief ? Permission.All : Permission.None);

    void _regrade(Player a_member, Grade a_grade)
    {
        _appoint(a_member, a_grade);
        Post.Push(World.Members(a_member.AllianceId), "uamgp",
            a_member.AllianceId, a_member.Id, Records.Grade(a_grade), a_member.Permissions);
    }
}
