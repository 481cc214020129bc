using Quendrix.Client.Model;
using Quendrix.Engine.Core;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.App;

/// <summary>Starts the social network's SDK, and pauses game time while the SDK covers the game.</summary>
sealed class ManagerFB
{
    readonly ISocialSdk m_sdk;

    /// <summary>Makes the manager, and makes it the <see cref="instance"/>.</summary>
    public ManagerFB(ISocialSdk a_sdk) => (m_sdk, instance) = (a_sdk, this);

    public delegate void notifyFunction();

    /// <summary>Raised once the SDK is ready and knows that the game is in use.</summary>
    public event notifyFunction? initialized;

    /// <summary>The manager made last.</summary>
    public static ManagerFB instance { get; private set; } = null!;

    /// <summary>Starts the SDK, unless it is ready already, and then reports the game's activation to it.</summary>
    public void init()
    {
        if (m_sdk.IsInitialized)
            _activate();
        else
            m_sdk.Initialize(_initEnded, shown => Time.Scale = shown ? 1 : 0);
    }

    void _initEnded()
    {
        if (m_sdk.IsInitialized)
            _activate();
        else
            Log.error("The social network's SDK failed to initialise.");
    }

    void _activate()
    {
        m_sdk.ActivateApp();
        initialized?.Invoke();
    }
}
