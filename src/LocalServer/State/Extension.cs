namespace Quendrix.LocalServer.State;

/// <summary>An extension of a direction.</summary>
sealed record Extension(int Type, int BuildingId, int ReadyAt, bool Finished = false);
