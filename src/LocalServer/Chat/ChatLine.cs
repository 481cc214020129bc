namespace Quendrix.LocalServer.Chat;

/// <summary>Something that a player said.</summary>
sealed record ChatLine(int Id, Chatter Speaker, Channel Channel, string Text)
{
    /// <summary>The number of fields between a line's empty first field and its text.</summary>
    public const int HEADER_FIELDS = 3;

    /// <summary>The line as it is sent. A text that would pass for an administrator's or moderator's mark is set off.</summary>
    public string ToMessage() =>
        $"|{Id}|{Speaker.Nickname}|{(int)Channel}|{(Text is ['a' or 'm', '|', ..] ? " " : "")}{Text}";
}
