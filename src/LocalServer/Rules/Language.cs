namespace Quendrix.LocalServer.Rules;

/// <summary>A player's language, numbered as in the "init" request.</summary>
enum Language { French, English }
