namespace Quendrix.Engine.Devices;

/// <summary>How much the notifications of a channel may disturb the user; at <see cref="None"/> they are not shown.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
