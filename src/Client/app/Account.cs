using Quendrix.Client.Model;
using Quendrix.Client.Net;

namespace Quendrix.Client.App;

/// <summary>The login that this device keeps, and the requests that present one.</summary>
static class Account
{
    public const string GUEST_PREFIX = "joueur_";

    const string NICKNAME_KEY = "nickname";

    static readonly DateTimeOffset GUEST_EPOCH = new(2015, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The last nickname that logged in; empty when there is none.</summary>
    public static string nickname
    {
        get => Application.device.Settings.GetString(NICKNAME_KEY);
        set => Application.device.Settings.SetString(NICKNAME_KEY, value);
    }

    /// <summary>The digest of the password; empty for a guest.</summary>
    public static string credential
    {
        get => Application.device.Credential.Read();
        set => Application.device.Credential.Write(value);
    }

    public static string newGuestName() =>
        GUEST_PREFIX + Utils.toText((int)(Application.device.Clock.GetUtcNow() - GUEST_EPOCH).TotalSeconds);

    /// <summary>A typed nickname as it may go into a request.</summary>
    public static string clean(string a_typed) => unbarred(a_typed).Trim();

    /// <summary>Text without the "|" that would split a request's arguments.</summary>
    public static string unbarred(string a_text) => a_text.Replace("|", "");

    /// <summary>Sends "auth" or "register", which both start with the build and the device.</summary>
    public static void present(string a_cmd, params ReadOnlySpan<string> a_login) =>
        ManagerConnexion.instance.request(a_cmd, [Utils.toText(Global.BUILD_CODE), Application.device.Id, .. a_login]);

    /// <summary>Keeps a login that the server has accepted, and starts the game with it.</summary>
    public static void enter(string a_nickname, string a_credential)
    {
        (nickname, credential) = (a_nickname, a_credential);
        Main.staticLoad(Scenes.GAME);
    }
}
