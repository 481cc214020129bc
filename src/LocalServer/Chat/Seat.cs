using Quendrix.LocalServer.Wire;

namespace Quendrix.LocalServer.Chat;

/// <summary>A link that has logged in.</summary>
sealed record Seat(Link Link, int PlayerId, ChatTexts Texts)
{
    /// <summary>Where its texts go. A closed channel is kept too, so that a text never lands on the one before.</summary>
    public Channel Channel { get; set; }

    /// <summary>Tells this player alone.</summary>
    public void Warn(string a_text) => Link.SendPlain($"warning|{a_text}");
}
