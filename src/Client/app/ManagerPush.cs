using System.Globalization;
using Quendrix.Client.Net;
using Quendrix.Engine.Devices;

namespace Quendrix.Client.App;

/// <summary>Gives the server the device's push token, and tells the game of push notifications that the player opens.</summary>
sealed class ManagerPush
{
    const string DATA_TYPE = "type", DATA_ID = "id";

    readonly ManagerConnexion m_connexion;
    bool m_ready;
    string m_token = "";
    int m_token_sendto_pid;
    IReadOnlyDictionary<string, string>? m_opening;

    /// <summary>Makes the manager, still without a token, and makes it the <see cref="instance"/>.</summary>
    public ManagerPush(PushService a_service, ManagerConnexion a_connexion)
    {
        (m_connexion, instance) = (a_connexion, this);
        a_service.TokenProvided += token => (m_token, m_ready) = (token, true);
        a_service.Opened += data =>
        {
            m_opening = data;
            checkNotifications();
        };
    }

    public delegate void openNotificationFunction(bool a_opened, int a_type, string a_id);

    /// <summary>Raised when the player opens a push notification.</summary>
    public event openNotificationFunction? openNotification;

    /// <summary>The manager made last.</summary>
    public static ManagerPush instance { get; private set; } = null!;

    /// <summary>Sends the token, if there is one, unless it was last sent for the player who is logged in.</summary>
    public void checkToken()
    {
        if (!m_ready || !m_connexion.authenticated || m_connexion.pid == m_token_sendto_pid)
            return;
        m_token_sendto_pid = m_connexion.pid;
        m_connexion.request("spdt", m_token);
    }

    /// <summary>Hands over an opening that came while nobody listened.</summary>
    public void checkNotifications()
    {
        if (m_opening is not { } data || openNotification is null)
            return;
        m_opening = null;
        openNotification(true, _getIntData(data, DATA_TYPE, 0), _getStrData(data, DATA_ID, ""));
    }

    static string _getStrData(IReadOnlyDictionary<string, string> a_data, string a_key, string a_default) =>
        a_data.GetValueOrDefault(a_key, a_default);

    static int _getIntData(IReadOnlyDictionary<string, string> a_data, string a_key, int a_default) =>
        int.TryParse(a_data.GetValueOrDefault(a_key), CultureInfo.InvariantCulture, out int value) ? value : a_default;
}
