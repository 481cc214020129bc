namespace Quendrix.LocalServer.Rules;

/// <summary>A dispatch preset whose counts each player tunes.</summary>
sealed record GroupType(int Id, Words Shortcut, Words Label, int MaxVehicles, GroupMember[] Members);
