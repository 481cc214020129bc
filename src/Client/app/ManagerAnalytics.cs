using Quendrix.Client.Model;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.App;

/// <summary>Reports how the game is used. Whatever comes before <see cref="startSession"/> is dropped.</summary>
sealed class ManagerAnalytics : IAnalytics
{
    readonly AnalyticsClient m_client;
    readonly string m_applicationKey;
    bool m_initialized;

    /// <summary>Makes the manager, not yet started, and makes it the <see cref="instance"/>.</summary>
    public ManagerAnalytics(AnalyticsClient a_client, string a_applicationKey) =>
        (m_client, m_applicationKey, instance) = (a_client, a_applicationKey, this);

    /// <summary>The manager made last.</summary>
    public static ManagerAnalytics instance { get; private set; } = null!;

    AnalyticsClient? startedClient => m_initialized ? m_client : null;

    /// <summary>Begins the period of use, once.</summary>
    public void startSession()
    {
        if (m_initialized)
            return;
        m_initialized = true;
        m_client.StartSession(m_applicationKey);
    }

    /// <summary>Reports the end of use.</summary>
    public void endSession() => startedClient?.EndSession();

    /// <summary>Reports who has logged in.</summary>
    public void logUser(string a_id) => startedClient?.SetUser(a_id);

    /// <summary>Reports an event.</summary>
    public void trackEvent0(string a_name) => startedClient?.Track(a_name);

    /// <summary>Reports an event with one parameter.</summary>
    public void trackEvent1(string a_name, string a_key, string a_value) => startedClient?.Track(a_name, a_key, a_value);
}
