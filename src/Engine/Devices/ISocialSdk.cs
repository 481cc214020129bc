namespace Quendrix.Engine.Devices;

/// <summary>The start-up of a social network's SDK.</summary>
public interface ISocialSdk
{
    /// <summary>Whether initialisation has ended well.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts initialising; calls back when that ends, well or not, and when the SDK hides or shows the game.</summary>
    void Initialize(Action a_completed, Action<bool> a_gameShown);

    /// <summary>Reports that the application is in use.</summary>
    void ActivateApp();
}
