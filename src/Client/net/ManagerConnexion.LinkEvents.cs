namespace Quendrix.Client.Net;

// Events. The link and the login.
sealed partial class ManagerConnexion
{
    public delegate void authListener(string? a_msg);
    public delegate void registerListener(string? a_msg);
    public delegate void upgradeListener();
    public delegate void banListener(string a_msg);
    public delegate void chkmntListener(bool a_state);
    public delegate void disconnectedListener();
    public delegate void missionActivityResetListener();

    /// <summary>The outcome of a login: null for success, else the server's refusal.</summary>
    public event authListener? auth;

    /// <summary>The outcome of a registration: null for success, else the server's refusal.</summary>
    public event registerListener? register;

    /// <summary>The server refuses this version of the client as too old.</summary>
    public event upgradeListener? upgrade;

    /// <summary>The player is banned; with what remains of the ban.</summary>
    public event banListener? ban;

    /// <summary>Whether the server is still in maintenance.</summary>
    public event chkmntListener? chkmnt;

    /// <summary>The link was lost. Raised once, and never after a close by the client.</summary>
    public event disconnectedListener? disconnected;

    /// <summary>The player has sent a request of their own.</summary>
    public event missionActivityResetListener? missionActivityReset;
}
