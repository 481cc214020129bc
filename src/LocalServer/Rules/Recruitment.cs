namespace Quendrix.LocalServer.Rules;

/// <summary>An offer of new staff; with 0 hours they arrive at once.</summary>
sealed record Recruitment(int Id, int People, Amount Price, int Hours, int Level);
