namespace Quendrix.LocalServer.State;

/// <summary>A bonus bought in the shop: how much more it brings, and until when.</summary>
sealed record Bonus(int Percent, int EndsAt);
