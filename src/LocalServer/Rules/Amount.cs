namespace Quendrix.LocalServer.Rules;

/// <summary>A sum in each currency. As a price, either one pays it.</summary>
sealed record Amount(int Credits, int Boosters);
