namespace Quendrix.LocalServer.Rules;

/// <summary>The terms on which an alliance may launch a mission type as a shared mission.</summary>
/// <param name="Minutes">How long the mission stays open.</param>
/// <param name="WaitHours">The wait before the type can be launched again.</param>
sealed record AllianceTerms(int Level, int Minutes, int Credits, int WaitHours);
