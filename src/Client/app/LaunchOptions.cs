using Quendrix.Client.Model;

namespace Quendrix.Client.App;

/// <summary>How the client is started: its edition, the server's host, the tiles' base address, the developer aids.</summary>
public sealed record LaunchOptions(Edition edition, string server, string tiles, bool dev)
{
    public int gamePort { get; init; } = Global.DEFAULT_PORT;

    public int chatPort { get; init; } = Global.DEFAULT_CHAT_PORT;

    /// <summary>Makes a run repeatable.</summary>
    public int? seed { get; init; }

    /// <summary>The edition's name for the game.</summary>
    public string productName => Global.getApplicationName(land);

    internal Global.enum_land land => edition switch
    {
        Edition.france => Global.enum_land.france,
        Edition.usa => Global.enum_land.usa,
        _ => Global.enum_land.canada,
    };
}
