namespace Quendrix.LocalServer.Chat;

/// <summary>What the chat asks the game. Called on the chat's threads with no lock of the chat held.</summary>
interface IChatDirectory
{
    /// <summary>The id of the player whom a login proves, or null when it is wrong or the account is banned.</summary>
    int? LogIn(string a_deviceId, string a_nickname, string a_credential);

    /// <summary>A player as they are now, or null once the account is gone or banned.</summary>
    Chatter? Find(int a_playerId);
}
