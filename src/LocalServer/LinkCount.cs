namespace Quendrix.LocalServer;

/// <summary>What a link has carried. It is quiet when its client has sent and read just as much.</summary>
sealed record LinkCount(string? Nickname, int Handled, int Written);
