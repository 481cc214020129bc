namespace Quendrix.LocalServer.Rules;

/// <summary>The terms of one more place in a garage or a staff room.</summary>
sealed record Enlargement(int Boosters, int Hours, int Discount);
