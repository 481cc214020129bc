/*
 * Runs the registration form: show fills in the login from the account's nickname, the submit
 * button hands the form to Registration, and the outcome returns through ManagerConnexion's
 * register event. The subscription lasts from OnEnable to OnDisable, so an outcome reaches the
 * form only while the screen is enabled.
 */
using Quendrix.Client.App;
using Quendrix.Client.Model;
using Quendrix.Client.Net;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

/// <summary>Invites a guest to make the game an account of their own.</summary>
sealed class UIRegister : UiBase<RegisterView>
{
    readonly Registration m_registration;

    public UIRegister() : base(UI_REGISTER, Covers.none)
    {
        m_registration = new(view.form);
        view.form.submit.Clicked = register;
    }

    public override void show(int a_id = -1, int a_tab = -1)
    {
        // Another level may come while the form is being filled in.
        if (isShowing())
            return;
        view.form.login.Text = Account.nickname;
        ManagerAnalytics.instance.trackEvent0("proposition d'inscription");
        showUi(this);
    }

    public void register() => m_registration.submit();

    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerConnexion.instance.register += _onRegister;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerConnexion.instance.register -= _onRegister;
    }

    void _onRegister(string? a_refusal)
    {
        // Null means the account was accepted; any string is a refusal. Both go on to
        // Registration, and only acceptance is tracked.
        if (a_refusal is null)
        {
            ManagerAnalytics.instance.trackEvent0("proposition d'inscription acceptee");
            Log.trace("connexion réussie");
        }
        m_registration.answer(a_refusal);
    }
}
