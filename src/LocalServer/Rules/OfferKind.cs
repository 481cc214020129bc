namespace Quendrix.LocalServer.Rules;

/// <summary>What a shop offer grants, numbered like the timed bonuses on the wire.</summary>
enum OfferKind { MoreMissions = 1, Experience, Earnings, ExperienceAndEarnings, Credits, Vision, Season }
