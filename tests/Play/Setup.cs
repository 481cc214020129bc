using Quendrix.Client.App;
using Quendrix.LocalServer;

namespace Quendrix.Play.Tests;

/// <summary>How a playthrough starts.</summary>
sealed record Setup(Edition Edition = Edition.canada, int Width = 1280, int Height = 720)
{
    public bool Sample { get; init; }

    public SampleSize SampleSize { get; init; } = new();

    public bool DailyRewards { get; init; }

    public bool Dev { get; init; }

    /// <summary>Holds the folders "client" and "server"; by default a temporary one.</summary>
    public string? Files { get; init; }

    /// <summary>Both languages, each in the usual window and in the smallest.</summary>
    public static TheoryData<Edition, int, int> Looks => new()
    {
        { Edition.canada, 1280, 720 },
        { Edition.canada, 854, 480 },
        { Edition.usa, 1280, 720 },
        { Edition.usa, 854, 480 },
    };
}
