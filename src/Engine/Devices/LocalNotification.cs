using Quendrix.Engine.Graphics;

namespace Quendrix.Engine.Devices;

/// <summary>A message to show outside the window at a given time. Its texts are plain, never markup.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime)
{
    /// <summary>Whether it goes away when pressed.</summary>
    public bool AutoCancel { get; init; }

    /// <summary>The name of its icon, if it has one.</summary>
    public string? SmallIcon { get; init; }

    /// <summary>Its accent colour, where the system has a use for one.</summary>
    public Color? Color { get; init; }
}
