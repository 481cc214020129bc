namespace Quendrix.Client.Model;

sealed partial class GameData
{
    /// <summary>The player's credits, or <see cref="UNKNOWN"/>.</summary>
    public int credits
    {
        get => m_credits;
        set
        {
            if (_replace(ref m_credits, value, out var old))
                creditsUpdate?.Invoke(old);
        }
    }

    /// <summary>The player's boosters, or <see cref="UNKNOWN"/>.</summary>
    public int boosters
    {
        get => m_boosters;
        set
        {
            if (_replace(ref m_boosters, value, out var old))
                boostersUpdate?.Invoke(old);
        }
    }

    /// <summary>The player's experience, or <see cref="UNKNOWN"/>.</summary>
    public int xp
    {
        get => m_xp;
        set
        {
            if (_replace(ref m_xp, value, out var old))
                xpUpdate?.Invoke(old);
        }
    }

    /// <summary>The player's level, which the game scene works out from the experience.</summary>
    public int level { get; set; }

    /// <summary>The emergency service that the player chose.</summary>
    public int service { get; set; }

    /// <summary>Whether the player has paused the arrival of new missions.</summary>
    public bool pause_mission { get; set; }

    static bool _replace(ref int a_total, int a_value, out int a_old)
    {
        (a_old, a_total) = (a_total, a_value);
        return a_old != a_value;
    }

    void _gpiListener(
        int a_credits, int a_boosters, int a_xp, int a_tutorial, int a_service, bool a_admin, int a_my_alliance_id,
        bool a_pause_mission)
    {
        myAllianceId = a_my_alliance_id;
        credits = a_credits;
        boosters = a_boosters;
        xp = a_xp;
        tutorial = (tutorial_enum)a_tutorial;
        service = a_service;
        pause_mission = a_pause_mission;
        refreshMyAllianceId();
    }

    void _ucListener(int a_credits) => credits += a_credits;

    void _upbListener(int a_boosters) => boosters += a_boosters;

    void _newReward(int a_week, int a_day, int a_type, int a_gain, int a_total) =>
        newReward?.Invoke(a_week, a_day, a_type, a_gain, a_total);

    void _ahListener(List<History> a_history)
    {
        history = a_history;
        historyUpdate?.Invoke();
    }

    void _amsListener(List<Message> a_messages)
    {
        messages = a_messages;
        refreshMessages();
    }
}
