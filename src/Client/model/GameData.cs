using Quendrix.Client.Net;

namespace Quendrix.Client.Model;

/// <summary>The live copy of the player's state: it merges what the server says and carries out the player's orders.</summary>
sealed partial class GameData
{
    /// <summary>A total that the server has not sent yet.</summary>
    public const int UNKNOWN = -1;

    /// <summary>In place of a record's id: no record.</summary>
    public const int NONE = -1;

    readonly ManagerConnexion m_connexion;
    readonly IGameScene m_scene;
    readonly ITutorialView m_tutorialView;
    readonly ILocalNotifications m_notifications;
    readonly IAnalytics m_analytics;
    static GameData? m_instance;
    int m_missions_when_inactive;
    tutorial_enum m_tutorial;
    int m_credits;
    int m_boosters;
    int m_xp;
    bool m_showOthers;

    /// <summary>Makes an empty store, which becomes the <see cref="instance"/>.</summary>
    public GameData(
        ManagerConnexion a_connexion,
        IGameScene a_scene,
        ITutorialView a_tutorialView,
        ILocalNotifications a_notifications,
        IAnalytics a_analytics)
    {
        (m_connexion, m_scene, m_tutorialView) = (a_connexion, a_scene, a_tutorialView);
        (m_notifications, m_analytics) = (a_notifications, a_analytics);
        m_instance = this;
        reset();
    }

    /// <summary>The store created last; none before the first game scene.</summary>
    public static GameData? current => m_instance;

    /// <summary>The store created last, for code that only runs in the game scene.</summary>
    public static GameData instance => current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Goes back to having no store.</summary>
    public static void forget() => m_instance = null;

    /// <summary>Starts the store again from empty tables, without a word to its listeners, who stay subscribed.</summary>
    public void reset()
    {
        (missions, buildings, extensions, vehicles, staffs, itis) = ([], [], [], [], [], []);
        (waitings, modifiers, vgroups, alliances, alliancesRequests, allianceFunctions) = ([], [], [], [], [], []);
        (vehiclesWaitingForLoad, serviceKilometersTimestamp, serviceKilometersRequest) = ([], [], []);
        history = [];
        messages = [];
        alliance = new();
        myAllianceId = missionsCount = buildingsCount = vehiclesCount = level = MissionWhenInactive = 0;
        service = Global.ID_SERVICE_1;
        building = vehicle = mission = NONE;
        tutorial = tutorial_enum.checking;
        m_credits = m_boosters = m_xp = UNKNOWN;
    }

    // Ids and amounts are whole numbers, which a double holds exactly and writes without decimals.
    void _send(string a_cmd, params double[] a_numbers) => m_connexion.request(a_cmd, Array.ConvertAll(a_numbers, Utils.toText));
}
