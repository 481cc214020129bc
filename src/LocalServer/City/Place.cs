namespace Quendrix.LocalServer.City;

/// <summary>A large city that the place search knows.</summary>
sealed record Place(string Name, MapPoint Position);
