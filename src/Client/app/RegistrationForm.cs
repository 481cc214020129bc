/*
 * Lays out the fields and the button that Registration works with; it checks nothing itself, as
 * Registration trims and validates the text on submission.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.App;

/// <summary>The four fields of a new account, and the button that sends them.</summary>
sealed class RegistrationForm : Column
{
    const int LONGEST_NICKNAME = 24;

    public RegistrationForm()
    {
        Spacing = 8;
        Children =
        [
            new Captioned(getString("Account.Nickname"), login),
            new Captioned(getString("Account.Password"), password),
            new Captioned(getString("Account.Password2"), password2),
            new Captioned(getString("Account.Email"), mail),
            submit,
        ];
        // Submitting any field acts as a press of the button. Clicked is looked up at that moment,
        // so a handler attached after construction is still found, and with none nothing happens.
        foreach (var field in Shown<InputField>())
            field.Submitted = () => submit.Clicked?.Invoke();
    }

    public InputField login { get; } = new RegularExpressionText(LONGEST_NICKNAME);

    public InputField password { get; } = new() { Masked = true };

    public InputField password2 { get; } = new() { Masked = true };

    public InputField mail { get; } = new();

    public Button submit { get; } = new(getString("Account.Register")) { Height = 40, Margin = new(Top: 8) };
}
