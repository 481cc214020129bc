/*
 * Frames the registration form in a dialog under a heading, and keeps the form public so that it
 * can be wired from outside.
 */
using Quendrix.Client.App;
using Quendrix.Client.Ui;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Screens.Social;

sealed class RegisterView : Dialog
{
    public RegisterView()
    {
        heading(Icons.person, getString("Account.Create"));
        underHud(420);
        body.Children = [new Column { Padding = new(16, 16, 16, 4), Children = [form] }];
    }

    public RegistrationForm form { get; } = new() { Grow = true };
}
