using Quendrix.Client.Model;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>What a player may do in an alliance, by grade and permissions.</summary>
/// <param name="me">The player among its members; none for an outsider.</param>
readonly record struct AllianceRights(Member? me)
{
    public bool isChief => me?.grade == Member.GRADE_CHIEF;

    public bool isAssistant => me?.grade == Member.GRADE_ASSISTANT;

    /// <summary>Whether the player sees the shared missions and asks who wants to join.</summary>
    public bool isOfficer => isChief || isAssistant;

    public bool mayLaunch => _isEntrusted(PERMISSION_MISSION);

    public bool mayManage => _isEntrusted(PERMISSION_MANAGE);

    public bool mayJudge => _isEntrusted(PERMISSION_JOIN);

    public bool mayGrade(Member a_member) => isChief && a_member != me;

    /// <summary>The one right for which even the chief needs the permission.</summary>
    public bool mayExclude(Member a_member) => _holds(PERMISSION_EXCLUDE)
        && (isChief ? a_member.grade != Member.GRADE_CHIEF : isAssistant && a_member.grade == Member.GRADE_MEMBER);

    public bool mayTakeOverFrom(Member a_member) =>
        isAssistant && a_member is { grade: Member.GRADE_CHIEF, status: Member.connectionStatus.LongOffline };

    bool _isEntrusted(int a_permission) => isChief || (isAssistant && _holds(a_permission));

    bool _holds(int a_permission) => me is not null && (me.permission & a_permission) != 0;
}
