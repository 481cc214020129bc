namespace Quendrix.Engine.Devices;

/// <summary>A desktop has no social network: it is ready at once, reports to nobody and never covers the game.</summary>
sealed class DesktopSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action a_completed, Action<bool> a_gameShown)
    {
        IsInitialized = true;
        a_completed();
    }

    public void ActivateApp()
    {
    }
}
