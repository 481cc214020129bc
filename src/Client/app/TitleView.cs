/*
 * Builds the title screen's tree: a backdrop, a row with the heading and two panels, and a test
 * button. The input fields and buttons are exposed so that Title can read them and attach the
 * actions; nothing here reacts to input. The panels share one row, and Title switches between them
 * through their Active flags.
 */
using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;
using Quendrix.Engine.Text;
using Quendrix.Engine.Widgets;
using static Quendrix.Client.App.MainRes;
using static Quendrix.Client.Model.Global;
using static Quendrix.Engine.Layout.Anchor;

namespace Quendrix.Client.App;

/// <summary>The edition's name over the city at dusk, and the two account panels.</summary>
sealed class TitleView : Node
{
    public TitleView()
    {
        // The widgets passed in come from property initialisers, which run before this body; the
        // panels are made here because an initialiser could not refer to those other properties.
        dialogLogin = _panel(
            guest,
            new Row
            {
                Spacing = 12,
                Children = [_rule(), new Note(getString("Or")), _rule()],
            },
            new Captioned(getString("Account.Nickname"), nickname),
            new Captioned(getString("Account.Password"), password),
            login,
            createAccount);
        dialogRegister = _panel(
            new Row { Spacing = 8, Children = [back, _heading("Account.Create")] },
            form);
        // The registration panel starts hidden; Title's showDialogRegister reveals it and hides
        // the login panel in the same step.
        dialogRegister.Active = false;

        var heading = new Label(getApplicationName())
        {
            Grow = true,
            Anchor = TOP_EDGE,
            Margin = new(Top: 20),
            FontSize = 64,
            Bold = true,
        };
        Children =
        [
            new Backdrop(Art.title),
            new Row { Padding = (48, 12), Spacing = 24, Children = [heading, dialogLogin, dialogRegister] },
            test,
        ];
    }

    public Node dialogLogin { get; }

    public Node dialogRegister { get; }

    public InputField nickname { get; } = new();

    public InputField password { get; } = new() { Masked = true };

    public Button guest { get; } =
        new(getString("Account.Guest")) { Height = 44, Color = color_selected, Label = { FontSize = TEXT_LARGE } };

    public Button login { get; } = new(getString("Account.Login")) { Height = 40, Margin = new(Top: 4) };

    public Button createAccount { get; } = new LinkButton(getString("Account.Create")) { Label = { Align = Align.Center } };

    public Button back { get; } = new IconButton(Icons.back, "back");

    public RegistrationForm form { get; } = new();

    /// <summary>
    /// Shown only when the dev option is on; Title attaches its click either way.
    /// </summary>
    public Button test { get; } = new("Test") { Anchor = BOTTOM_LEFT, Margin = 12, Active = Application.options.dev };

    /// <summary>
    /// Gives both panels the same look, with a new Column for each call.
    /// </summary>
    static Column _panel(params Node[] a_children) => new()
    {
        Width = 340,
        Padding = 24,
        Spacing = 12,
        Color = color_dialog,
        Radius = RADIUS,
        Border = color_unselected,
        Shadow = true,
        Children = a_children,
    };

    /// <summary>
    /// Takes a text's key, not the text itself: "Account.Create" is looked up by getString.
    /// </summary>
    static Label _heading(string a_key) => new(getString(a_key)) { FontSize = TEXT_TITLE, Bold = true };

    /// <summary>
    /// A line one unit high that grows sideways, so the pair around the "Or" note fills the row.
    /// </summary>
    static Panel _rule() => new() { Grow = true, Height = 1, Color = color_unselected };
}
