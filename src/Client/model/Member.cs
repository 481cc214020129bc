namespace Quendrix.Client.Model;

/// <summary>A player in an alliance, or asking to be.</summary>
sealed class Member
{
    public enum connectionStatus { Online, Offline, LongOffline }

    public const string GRADE_CHIEF = "chief";
    public const string GRADE_ASSISTANT = "assistant";
    public const string GRADE_MEMBER = "member";

    public int id { get; set; }
    public string nickname { get; set; } = "";
    public int level { get; set; }
    public string grade { get; set; } = "";
    public bool showOthers { get; set; }
    public connectionStatus status { get; set; }

    /// <summary>The PERMISSION bits.</summary>
    public int permission { get; set; }

    /// <summary>The localised name of the grade.</summary>
    public string getGrade => Global.getString(grade switch
    {
        GRADE_CHIEF => "Alliance.Grade.Chief",
        GRADE_ASSISTANT => "Alliance.Grade.Assistant",
        _ => "Alliance.Grade.Member",
    });
}
