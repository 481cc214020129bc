namespace Quendrix.LocalServer.Rules;

/// <summary>A skill that vehicles bring and missions ask for.</summary>
sealed record FunctionType(int Id, Words Label, bool CarriesPatients = false);
