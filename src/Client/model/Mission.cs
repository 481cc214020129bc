namespace Quendrix.Client.Model;

/// <summary>An incident on the map.</summary>
sealed partial class Mission() : TrackedRecord(UPDATED_ALL), ILiveRecord<Mission>
{
    public const int UPDATED_ACTIVE = 1;
    public const int UPDATED_TIME = 2;
    public const int UPDATED_STATUS = 4;
    public const int UPDATED_ALL = 7;

    public const int STATUS_UNANSWERED = 1;
    public const int STATUS_ON_THE_WAY = 2;
    public const int STATUS_ON_SITE = 3;
    public const int STATUS_WORKING = 4;

    public const int INACTIVE = 0;
    public const int ACTIVE = 1;
    public const int DELETE_REQUESTED = 2;

    public int id { get; set; }
    public double x { get; set; }
    public double y { get; set; }
    public string addr { get; set; } = "";
    public int credits { get; set; }
    public int type { get; set; }
    public int creationTime { get; set; }
    public IMarker? marker { get; set; }

    /// <summary>Its severity, from 0 to 2.</summary>
    public int degree { get; set; }

    /// <summary>Whether a vehicle has reached the site.</summary>
    public bool know { get; set; }

    /// <summary>Whether an alliance launched it.</summary>
    public bool alliance { get; set; }

    /// <summary>The player who called for reinforcements, or 0.</summary>
    public int reinforcements { get; set; }

    /// <summary>1 for a special mission, else 0.</summary>
    public int special { get; set; }

    /// <summary>In a breakdown mission, the vehicle that broke down.</summary>
    public int param { get; set; } = -1;

    int m_status = STATUS_UNANSWERED;
    int m_active = ACTIVE;

    /// <summary>One of the STATUS constants.</summary>
    public int status
    {
        get => m_status;
        set
        {
            if (change(ref m_status, value, UPDATED_STATUS) && value == STATUS_ON_SITE)
                invalidateFunctionsNeedeed = true;
        }
    }

    /// <summary><see cref="ACTIVE"/>, <see cref="DELETE_REQUESTED"/>, or <see cref="INACTIVE"/> for removal.</summary>
    public int active { get => m_active; set => change(ref m_active, value, UPDATED_ALL); }

    public bool isActive => active == ACTIVE;

    // A mission whose end has only been reported stays in the store.
    bool ILiveRecord<Mission>.active { get => active != INACTIVE; set => active = value ? ACTIVE : INACTIVE; }

    /// <summary>Its type, when the catalogue has it.</summary>
    public CMission? config => Config.instance.cmission.GetValueOrDefault(type);

    public bool isAllyRenforcement() => Player.isOther(reinforcements);

    public bool isMyRenforcement() => reinforcements > 0 && reinforcements == Player.id;

    /// <summary>Takes the values of a newer copy, except its type, reward and work needed.</summary>
    public void copy(Mission a_mission)
    {
        id = a_mission.id;
        x = a_mission.x;
        y = a_mission.y;
        addr = a_mission.addr;
        start = a_mission.start;
        done = a_mission.done;
        know = a_mission.know;
        status = a_mission.status;
        creationTime = a_mission.creationTime;
        alliance = a_mission.alliance;
        reinforcements = a_mission.reinforcements;
        solver = a_mission.solver;
        special = a_mission.special;
        evol_state = a_mission.evol_state;
        evol_grade = a_mission.evol_grade;
        evol_time = a_mission.evol_time;
        param = a_mission.param;
    }
}
