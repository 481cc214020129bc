/*
 * Drives the title screen: logging in, playing as a guest and registering each send a request, and
 * the answer comes back later through the connexion's events. login and guest set m_nickname and
 * m_password before they send, because _onAuth needs them when the answer arrives: null hands them
 * to Account.enter, while a string names the refusal and opens a box. Answers are heard only
 * between OnEnable and OnDisable.
 */
using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

/// <summary>The title scene: log in, play as a guest, or create an account.</summary>
sealed class Title : SceneBase<TitleView>
{
    readonly Registration m_registration;
    /// <summary>
    /// The name of the last attempt, kept apart from the input field, which the player may edit
    /// before the answer comes.
    /// </summary>
    string m_nickname = "";
    string m_password = "";
    /// <summary>
    /// False at first, so the first Update without a box counts as a change and focuses the
    /// password.
    /// </summary>
    bool m_wasClear;

    public Title() : base(Scenes.TITLE)
    {
        m_registration = new(view.form);
        view.nickname.EndEdit = nicknameValidatorLogin;
        view.form.login.EndEdit = nicknameValidatorRegister;
        view.nickname.Submitted = view.password.Submitted = view.login.Clicked = login;
        view.guest.Clicked = guest;
        view.form.submit.Clicked = register;
        view.createAccount.Clicked = () => showDialogRegister(true);
        view.back.Clicked = () => showDialogLogin(true);
        view.test.Clicked = () => Main.staticLoad(Scenes.TEST);
    }

    /// <summary>Keeps the login's nickname as it may go into a request.</summary>
    public void nicknameValidatorLogin(string a_text) => view.nickname.Text = Account.clean(a_text);

    /// <summary>Keeps the new account's nickname as it may go into a request.</summary>
    public void nicknameValidatorRegister(string a_text) => view.form.login.Text = Account.clean(a_text);

    /// <summary>
    /// Hides the other panel whatever a_show is, so passing false leaves neither showing.
    /// </summary>
    public void showDialogLogin(bool a_show)
    {
        (view.dialogLogin.Active, view.dialogRegister.Active) = (a_show, false);
        if (a_show)
            view.password.Focus();
    }

    public void showDialogRegister(bool a_show)
    {
        (view.dialogLogin.Active, view.dialogRegister.Active) = (false, a_show);
        if (a_show)
            view.form.login.Focus();
    }

    public void login()
    {
        string nickname = view.nickname.Text.Trim(), password = view.password.Text.Trim();
        // Both were trimmed, so a field of blanks counts as missing and nothing is sent.
        if (nickname == "" || password == "")
        {
            Ask.tell(getString("Missing.Field"));
            return;
        }
        (m_nickname, m_password) = (Account.unbarred(nickname), Utils.Md5Sum(password));
        // The password goes as the Md5Sum of its trimmed text, and Account.enter later receives
        // that same value.
        Account.present("auth", m_nickname, m_password);
    }

    /// <summary>Checks the new account's form and, once the player has read the warning, sends it.</summary>
    public void register() => m_registration.submit();

    public void guest()
    {
        string stored = Account.clean(Account.nickname);
        // A stored guest name is used again; a stored name without the prefix, or an empty one,
        // gives way to a new guest name.
        m_nickname = stored.StartsWith(Account.GUEST_PREFIX, StringComparison.Ordinal) ? stored : Account.newGuestName();
        // Drops what an earlier login attempt left, since _onAuth passes this field on for guests
        // too.
        m_password = "";
        Account.nickname = m_nickname;
        Account.present("auth", m_nickname);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        connexion.auth += _onAuth;
        connexion.register += m_registration.answer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        connexion.auth -= _onAuth;
        connexion.register -= m_registration.answer;
    }

    protected override void Start()
    {
        ManagerAnalytics.instance.trackEvent0("affichage titre");
        view.nickname.Text = Account.clean(Account.nickname) is { Length: > 0 } stored ? stored : Account.newGuestName();
    }

    // The password field takes the keyboard at the start, and again whenever the last box goes.
    protected override void Update()
    {
        base.Update();
        bool clear = canvas.Children.Count == 0;
        // Only the step from some box to none moves the focus; doing it in every frame would keep
        // pulling the keyboard from the nickname field.
        if (clear && !m_wasClear && view.dialogLogin.Active)
            view.password.Focus();
        m_wasClear = clear;
    }

    void _onAuth(string? a_refusal)
    {
        switch (a_refusal)
        {
            case null:
                Account.enter(m_nickname, m_password);
                break;
            case "bad_password":
                Ask.choose(getString("Auth.BadPassword"), getString("Auth.Reset"), getString("Auth.Retry"), _resetPassword);
                break;
            case "bad_login":
                Ask.tell(getString("Auth.BadLogin"), getString("Auth.Retry"));
                break;
            default:
                // Any refusal not named in this switch ends in the general "Auth.Impossible" text.
                Ask.tell(getString(a_refusal == "need_password" ? "Auth.NeedPassword" : "Auth.Impossible"));
                break;
        }
    }

    void _resetPassword()
    {
        connexion.request("pwd", Utils.toText(BUILD_CODE), m_nickname);
        Ask.tell(getString("Auth.ResetPassword"));
    }
}
