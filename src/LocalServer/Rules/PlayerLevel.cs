namespace Quendrix.LocalServer.Rules;

/// <summary>The experience at which a level begins, and the gift for reaching it.</summary>
sealed record PlayerLevel(int Xp, int Credits, int Boosters);
