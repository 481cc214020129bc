namespace Quendrix.LocalServer.Rules;

/// <summary>How a vehicle takes another along: a tractor also works alone, a carrier goes nowhere without a load.</summary>
enum CarrierKind { None, Tractor, Carrier }
