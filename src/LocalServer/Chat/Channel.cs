namespace Quendrix.LocalServer.Chat;

/// <summary>The channels, by their numbers on the wire.</summary>
enum Channel
{
    General = 0,
    Alliance = 1,
    Help = 2,
}
