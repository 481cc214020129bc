namespace Quendrix.Engine.Devices;

/// <summary>A kind of notification, and how much it may disturb the user.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
