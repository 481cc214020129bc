/*
 * Holds the season countdown back until the connection is authenticated: on enabling it either
 * starts at once or subscribes to the login event.
 */
using Quendrix.Client.App;
using Quendrix.Client.Net;

namespace Quendrix.Client.Screens.Social;

/// <summary>The HUD's season button. It waits for the login, which brings the server's clock.</summary>
sealed class UiSeasonBtn(SeasonButton a_view) : UiSeasonTimer(a_view.number, a_view.progress, a_view.bar)
{
    public static void onClick() => new PopupSeason().open(SceneBase.current.canvas);

    protected override void OnEnable()
    {
        // Once begun, enabling it again neither subscribes nor restarts the countdown.
        if (ready)
            return;
        if (ManagerConnexion.instance.authenticated)
            _onAuth(null);
        else
            ManagerConnexion.instance.auth += _onAuth;
    }

    protected override void OnDisable() => ManagerConnexion.instance.auth -= _onAuth;

    void _onAuth(string? a_refusal)
    {
        // A refusal keeps the subscription, so a later login can still start the button.
        if (a_refusal is not null)
            return;
        (a_view.Opacity, a_view.IgnoresPointer, a_view.Clicked) = (1, false, onClick);
        begin();
    }
}
