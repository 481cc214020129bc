using Quendrix.Client.Model;

namespace Quendrix.Client.App;

/// <summary>The first scene: it logs a registered player in, and sends everybody else to the title scene.</summary>
sealed class Landing() : SceneBase<LandingView>(Scenes.LANDING)
{
    const string LAUNCH_KEY = "launch";

    string m_nickname = "";
    string m_password = "";

    bool canLogIn => m_nickname != "" && m_password != "" && connexion.connected;

    protected override void OnEnable()
    {
        base.OnEnable();
        connexion.auth += _onAuth;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        connexion.auth -= _onAuth;
    }

    protected override void Start()
    {
        var settings = Application.device.Settings;
        settings.SetInt(LAUNCH_KEY, settings.GetInt(LAUNCH_KEY) + 1);
        (m_nickname, m_password) = (Account.nickname, Account.credential);
        if (!canLogIn)
            _leaveFor(Scenes.TITLE);
    }

    protected override void Update()
    {
        base.Update();
        // The levels are the sign that the catalogue has come.
        if (!canLogIn || Config.instance.clevel.Count == 0)
            return;
        Account.present("auth", m_nickname, m_password);
        m_nickname = m_password = "";
    }

    void _onAuth(string? a_refusal) => _leaveFor(a_refusal is null ? Scenes.GAME : Scenes.TITLE);

    // The server may have sent the client elsewhere already, to the maintenance scene.
    static void _leaveFor(string a_scene)
    {
        if (!Main.instance.isFading)
            Main.staticLoad(a_scene);
    }
}
