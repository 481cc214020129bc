using Quendrix.LocalServer.City;

namespace Quendrix.LocalServer.State;

/// <summary>An alliance. Membership is kept by each <see cref="Player"/>.</summary>
sealed class Alliance
{
    const int FIRST_SEATS = 5;
    const int SEATS_PER_LEVEL = 2;
    const int XP_STEP = 200;
    const int INTERVENTIONS_STEP = 3;
    const int EARNINGS_STEP = 5000;
    const int FUNDS_PERCENT = 10;

    public required int Id { get; init; }
    public required string Name { get; set; }
    public required MapPoint Point { get; init; }
    public string Description { get; set; } = "";
    public bool IsOpen { get; set; }
    public int AdmissionLevel { get; set; }
    public int AdmissionPrice { get; set; }
    public int Level { get; set; } = 1;
    public int Xp { get; set; }
    public int Interventions { get; set; }
    public int Earnings { get; set; }
    public int Funds { get; set; }

    /// <summary>No shared mission can be launched before this time.</summary>
    public int NextLaunchAt { get; set; }
    public List<Job> Cooldowns { get; init; } = [];

    /// <summary>The players who asked to join, and when.</summary>
    public Dictionary<int, int> Candidates { get; init; } = [];

    public int Seats => FIRST_SEATS + SEATS_PER_LEVEL * (Level - 1);

    public int MaxMissions => 1 + Level / 2;

    public int NextXp => XP_STEP * Level * Level;

    public int NextInterventions => INTERVENTIONS_STEP * Level * Level;

    public int NextEarnings => EARNINGS_STEP * Level * Level;

    /// <summary>Counts a mission done together; the next level takes all three thresholds.</summary>
    public void Count(int a_xp, int a_credits)
    {
        Xp += a_xp;
        Interventions++;
        Earnings += a_credits;
        Funds += a_credits * FUNDS_PERCENT / 100;
        if (Xp >= NextXp && Interventions >= NextInterventions && Earnings >= NextEarnings)
            Level++;
    }
}
