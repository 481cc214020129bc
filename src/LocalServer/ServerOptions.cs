using Quendrix.LocalServer.Chat;
using Quendrix.LocalServer.Tiles;

namespace Quendrix.LocalServer;

/// <summary>How to start the local server. A port of 0 takes a free one.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the world is saved.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Whether new accounts begin as developed players.</summary>
    public bool Sample { get; init; }
    public SampleSize SampleSize { get; init; } = new();

    /// <summary>Whether clients may give themselves credits and experience.</summary>
    public bool Developer { get; init; }

    /// <summary>Off, no reward pops up over a test's first screen.</summary>
    public bool DailyRewards { get; init; } = true;

    /// <summary>The source of all game time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();

    public int GamePort { get; init; } = GameService.PORT;
    public int ChatPort { get; init; } = ChatService.PORT;
    public int TilePort { get; init; } = TileService.PORT;

    /// <summary>Takes each request's code and, if it was refused, why; never an argument. Any thread calls it.</summary>
    public Action<string> Journal { get; init; } = _ => { };

    /// <summary>Takes what the person running the server must know, such as a save set aside. Any thread calls it.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;
}
