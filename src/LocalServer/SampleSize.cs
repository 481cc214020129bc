namespace Quendrix.LocalServer;

/// <summary>How much a sample account owns. The defaults hold one of nearly everything.</summary>
public sealed record SampleSize(int Buildings = 18, int Vehicles = 48, int Staff = 150, int Missions = 5);
