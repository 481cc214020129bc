/*
 * Polls the connexion in each frame to rewrite two labels, while two buttons open and close it.
 * The connexion's events change nothing on screen: they are only traced to the log, between
 * OnEnable and OnDisable.
 */
using Quendrix.Client.Model;

namespace Quendrix.Client.App;

/// <summary>A developer's scene that shows the state of the link, and opens and closes it.</summary>
sealed class Test : SceneBase<TestView>
{
    public Test() : base(Scenes.TEST)
    {
        view.connect.Clicked = connect;
        view.disconnect.Clicked = disconnect;
    }

    public void connect() => connexion.connect();

    public void disconnect() => connexion.disconnect();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each handler added here is taken off in OnDisable; without that pairing, enabling the
        // scene again would log each event twice.
        connexion.chkmnt += _onChkmnt;
        connexion.auth += _onAuth;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        connexion.chkmnt -= _onChkmnt;
        connexion.auth -= _onAuth;
    }

    protected override void Update()
    {
        base.Update();
        view.link.Text = connexion.connected ? "connecté" : "déconnecté";
        view.login.Text = connexion.authenticated ? "auth" : "noauth";
    }

    void _onChkmnt(bool a_underWay) => Log.trace($"chkmnt {a_underWay}");

    void _onAuth(string? a_refusal) => Log.trace($"auth {a_refusal}");
}
