namespace Quendrix.Client.Model;

/// <summary>Players who share missions. Its basic and its extra information arrive apart.</summary>
sealed class Alliance : ILiveRecord<Alliance>
{
    public int id { get; set; } = -1;
    public IMarker? marker { get; set; }

    bool m_active = true;

    /// <summary>False once it is to be removed.</summary>
    public bool active { get => m_active; set => m_active = value; }

    // Basic information.
    public string? name { get; set; }
    public bool isOpen { get; set; }
    public int nbMembers { get; set; }
    public int nbMembersMax { get; set; }
    public int admissionLevel { get; set; }
    public float x { get; set; }
    public float y { get; set; }

    // Extra information; each "Next" is what the next level takes.
    public string? description { get; set; }
    public int level { get; set; }
    public int experience { get; set; }
    public int experienceNext { get; set; }
    public int interventions { get; set; }
    public int interventionsNext { get; set; }
    public int earnings { get; set; }
    public int earningsNext { get; set; }
    public int admissionPrice { get; set; }
    public int funds { get; set; }
    public int nbMissionsMax { get; set; }
    public List<Member> members { get; set; } = [];

    /// <summary>When it may launch its next shared mission.</summary>
    public long timeoutMission { get; set; }

    public bool hasBasicInfos => name is not null;
    public bool hasExtraInfos => description is not null;

    /// <summary>The localised word for open or closed.</summary>
    public string getType => Global.getString(isOpen ? "Alliance.Type.Public" : "Alliance.Type.Private");

    /// <summary>The boosters that end the wait for its next shared mission now.</summary>
    public int PriceToSkipTimeoutMission => Utils.skipPrice(
        timeoutMission, Config.instance.alliance_mission_delay * Clock.HOUR, Config.instance.alliance_mission_skip);

    /// <summary>The member with a player id, or none.</summary>
    public Member? findMember(int a_id) => members.Find(member => member.id == a_id);

    /// <summary>Lists the chiefs, then the assistants, then the others, each by nickname.</summary>
    public void orderMembers() => members =
    [
        .. members
            .OrderBy(member => member.grade switch { Member.GRADE_CHIEF => 0, Member.GRADE_ASSISTANT => 1, _ => 2 })
            .ThenBy(member => member.nickname, Utils.textOrder),
    ];

    /// <summary>Takes the basic information of a newer copy, with the position that a record first fetched in detail lacks.</summary>
    public void copy(Alliance a_alliance)
    {
        id = a_alliance.id;
        name = a_alliance.name;
        isOpen = a_alliance.isOpen;
        nbMembers = a_alliance.nbMembers;
        nbMembersMax = a_alliance.nbMembersMax;
        admissionLevel = a_alliance.admissionLevel;
        // The funds stay as the details left them: the nearby list does not carry them.
        (x, y) = (a_alliance.x, a_alliance.y);
    }

    /// <summary>Takes the extra information of a newer copy.</summary>
    public void copyExtraInfos(Alliance a_alliance)
    {
        id = a_alliance.id;
        description = a_alliance.description;
        level = a_alliance.level;
        experience = a_alliance.experience;
        experienceNext = a_alliance.experienceNext;
        interventions = a_alliance.interventions;
        interventionsNext = a_alliance.interventionsNext;
        earnings = a_alliance.earnings;
        earningsNext = a_alliance.earningsNext;
        admissionPrice = a_alliance.admissionPrice;
        nbMissionsMax = a_alliance.nbMissionsMax;
        members = a_alliance.members;
        timeoutMission = a_alliance.timeoutMission;
        funds = a_alliance.funds;
    }
}
