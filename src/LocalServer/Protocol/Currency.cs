namespace Quendrix.LocalServer.Protocol;

/// <summary>What pays for a purchase; the numbers are the payment digit.</summary>
enum Currency { Credits, Boosters }
