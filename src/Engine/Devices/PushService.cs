namespace Quendrix.Engine.Devices;

/// <summary>Where a system's push notifications reach the game, on the main thread. No desktop has any to bring.</summary>
public sealed class PushService
{
    /// <summary>Raised with the token by which a server can reach this device.</summary>
    public event Action<string>? TokenProvided;

    /// <summary>Raised with the data of a push notification that the user opened.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? Opened;

    /// <summary>Called by the system's side once it has a token.</summary>
    public void ProvideToken(string a_token) => TokenProvided?.Invoke(a_token);

    /// <summary>Called by the system's side when the user opens a notification.</summary>
    public void Open(IReadOnlyDictionary<string, string> a_data) => Opened?.Invoke(a_data);
}
