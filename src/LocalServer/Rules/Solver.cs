namespace Quendrix.LocalServer.Rules;

/// <summary>How vehicles are matched with a mission's needs, numbered as on the wire.</summary>
enum Solver
{
    /// <summary>Every function of every vehicle counts; the mission never evolves.</summary>
    Functions,

    /// <summary>One function of each group counts; the first to arrive chooses first.</summary>
    GroupsByArrival,

    /// <summary>One function of each group counts; the first to leave chooses first.</summary>
    GroupsByDeparture,
}
