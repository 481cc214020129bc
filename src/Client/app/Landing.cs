using Quendrix.Client.Model;

namespace Quendrix.Client.App;

/// <summary>The first scene: it logs a registered player in, and sends everybody else to the title scene.</summary>
sealed class Landing() : SceneBase<LandingView>(Scenes.LANDING)
{
    const string LAUNCH_KEY = "launch";

    int m_launch;
    string? m_goto;
    bool m_readytogo;
    string m_nickname = "";
    string m_password = "";

    /// <summary>How many times the client has started on this device, this time included.</summary>
    public int launch => m_launch;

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
        settings.SetInt(LAUNCH_KEY, m_launch = settings.GetInt(LAUNCH_KEY) + 1);
        m_readytogo = true;
        (m_nickname, m_password) = (Account.nickname, Account.credential);
        if (!canLogIn)
            m_goto = Scenes.TITLE;
    }

    protected override void Update()
    {
        base.Update();
        // The levels are the sign that the catalogue has come.
        if (canLogIn && Config.instance.clevel.Count > 0)
        {
            Account.present("auth", m_nickname, m_password);
            m_nickname = m_password = "";
        }
        if (m_goto is null || !m_readytogo)
            return;
        // The server may have sent the client elsewhere already, to the maintenance scene.
        if (!Main.instance.isFading)
            Main.staticLoad(m_goto);
        m_goto = null;
    }

    void _onAuth(string? a_refusal) => m_goto = a_refusal is null ? Scenes.GAME : Scenes.TITLE;
}
