namespace Quendrix.LocalServer.Rules;

/// <summary>The constants that the client and the server both compute prices, waits and risks from.</summary>
/// <param name="MissionTimeBooster">Skipping a mission costs one more booster per this many minutes of work.</param>
/// <param name="MissionCreditBooster">Skipping a mission costs one more booster per this many credits of reward.</param>
/// <param name="SeasonStart">When the first season began, in Unix seconds.</param>
/// <param name="BreakdownTotalKilometres">Kilometres of total mileage per point of breakdown risk.</param>
/// <param name="BreakdownUnservicedKilometres">Kilometres since the last servicing per point of breakdown risk.</param>
/// <param name="BreakdownFreeMetres">The mileage up to which a vehicle never breaks down.</param>
sealed record Tuning(
    int MissionTimeBooster, int MissionCreditBooster, int MissionBoosterMax, int MinutesPerBooster, int CreditsPerBooster,
    int HireHours, Enlargement Garage, Enlargement Room, int DirectionLevelUpgrade, int WorkshopPlacesPerLevel, int CheckupHours,
    int AllianceCreateBoosters, int AllianceRange, int ReinforcementCredits, int AllianceMissionDelayHours,
    int AllianceMissionSkipBoosters, int AllianceTransferBoosters, int AllianceRenameBoosters, int LaunchReminderDays,
    long SeasonStart, int SeasonSeconds, int BreakdownTotalKilometres, int BreakdownUnservicedKilometres, int BreakdownFreeMetres)
{
    /// <summary>The boosters that skip the whole of a wait of this many hours.</summary>
    public int SkipBoosters(int a_hours) => (int)Math.Ceiling(a_hours * 60.0 / MinutesPerBooster);

    /// <summary>The price that the client shows for an enlargement.</summary>
    public Amount PriceOf(Enlargement a_terms) =>
        new(a_terms.Boosters * CreditsPerBooster, SkipBoosters(a_terms.Hours) + a_terms.Boosters - a_terms.Discount);
}
