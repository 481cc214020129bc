using Quendrix.Client.Model;
using Quendrix.Client.Ui;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

/// <summary>The creation of an account, from the title scene or from inside the game.</summary>
sealed class Registration(RegistrationForm a_form)
{
    const int SHORTEST_EMAIL = 5;

    string m_nickname = "";
    string m_password = "";
    string m_email = "";

    /// <summary>The key of the first thing wrong with the trimmed fields, or none.</summary>
    public static string? faultOf(string a_nickname, string a_password, string a_password2, string a_email)
    {
        if (a_nickname == "" || a_password == "" || a_password2 == "" || a_email == "")
            return "Missing.Field";
        if (a_password != a_password2)
            return "Register.Password2";
        return a_email.Length < SHORTEST_EMAIL || !a_email.Contains('@') || !a_email.Contains('.') ? "Register.Email" : null;
    }

    /// <summary>Checks the trimmed form as typed and, once the player has read the warning, sends it without its "|".</summary>
    public void submit()
    {
        string nickname = a_form.login.Text.Trim(), password = a_form.password.Text.Trim(), email = a_form.mail.Text.Trim();
        if (faultOf(nickname, password, a_form.password2.Text.Trim(), email) is { } fault)
        {
            Ask.tell(getString(fault));
            return;
        }
        (m_nickname, m_password, m_email) = (Account.unbarred(nickname), Utils.Md5Sum(password), Account.unbarred(email));
        Ask.choose(getString("Register.Warning"), getString("Msg.Ok"), getString("Msg.Cancel"),
            () => Account.present("register", m_nickname, m_password, m_email));
    }

    /// <summary>Takes the server's answer: none enters the game, a refusal is explained.</summary>
    public void answer(string? a_refusal)
    {
        string? reason = a_refusal switch
        {
            "invalid_email" => "Register.Email",
            "nickname_used" => "Register.NicknameUsed",
            "email_used" => "Register.EmailUsed",
            "already_done" => "Register.AlreadyDone",
            _ => null,
        };
        if (a_refusal is null)
            Account.enter(m_nickname, m_password);
        else if (reason is null)
            Ask.tell(getString("Auth.Impossible"));
        else
            Ask.tell(getString(reason), getString("Auth.Retry"));
    }
}
