namespace Quendrix.LocalServer.Rules;

/// <summary>How many vehicles of one function a group may hold.</summary>
sealed record GroupMember(int Function, int Least, int Most);
