namespace Quendrix.Client.Model;

/// <summary>The live copy of the player's state: it merges what the server says and carries out the player's orders.</summary>
sealed partial class GameData
{
    public GameData() => current = this;

    /// <summary>The store created last; none before the first game scene.</summary>
    public static GameData? current { get; private set; }

    /// <summary>The store created last, for code that only runs in the game scene.</summary>
    public static GameData instance => current ?? throw new InvalidOperationException("No game is running.");

    public Dictionary<int, Mission> missions { get; } = [];
    public Dictionary<int, Vehicle> vehicles { get; } = [];
    public Dictionary<int, Alliance> alliances { get; } = [];
    public List<Message> messages { get; } = [];
    public int myAllianceId { get; set; }
    public Alliance? myAlliance => myAllianceId > 0 ? alliances.GetValueOrDefault(myAllianceId) : null;

    public event Global.notifyFunction? messagesUpdate;

    /// <summary>Goes back to having no store.</summary>
    public static void forget() => current = null;

    /// <summary>Sorts the inbox, newest first, and announces it.</summary>
    public void refreshMessages()
    {
        messages.Sort((one, other) => other.date.CompareTo(one.date));
        messagesUpdate?.Invoke();
    }
}
