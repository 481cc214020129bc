namespace Quendrix.LocalServer.Chat;

/// <summary>What decides who may talk where. The alliance id is 0 for a player who has none.</summary>
sealed record Chatter(string Nickname, int Level, int AllianceId)
{
    /// <summary>The least level for the help channel.</summary>
    public const int HELP_LEVEL = 5;

    /// <summary>The least level for the general channel.</summary>
    public const int GENERAL_LEVEL = 10;

    /// <summary>Whether the player may read and write a channel.</summary>
    public bool IsAdmittedTo(Channel a_channel) => a_channel switch
    {
        Channel.Alliance => AllianceId != 0,
        Channel.Help => Level >= HELP_LEVEL,
        _ => Level >= GENERAL_LEVEL,
    };

    /// <summary>Whether what another player says on a channel reaches this one.</summary>
    public bool Hears(Chatter a_speaker, Channel a_channel) =>
        IsAdmittedTo(a_channel) && (a_channel != Channel.Alliance || AllianceId == a_speaker.AllianceId);
}
