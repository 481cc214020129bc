using Quendrix.Client.App;
using static Quendrix.Client.Model.Global;

namespace Quendrix.Client.Ui;

/// <summary>The usual forms of a modal box.</summary>
static class Ask
{
    /// <summary>Shows a text with a single button.</summary>
    public static void tell(string a_text, string a_button = "ok", Action? a_then = null) =>
        Main.message(true, a_text, a_button, null, _ => a_then?.Invoke());

    /// <summary>Asks a question with two buttons, of which only the first does something.</summary>
    public static void choose(string a_text, string a_first, string a_second, Action a_agreed, bool a_rich = false) =>
        Main.message(true, a_text, a_first, a_second, button =>
        {
            if (button == 0)
                a_agreed();
        }, a_rich);

    /// <summary>Asks a question to be answered by yes or no.</summary>
    public static void confirm(string a_text, Action a_yes, bool a_rich = false) =>
        choose(a_text, getString("Msg.Yes"), getString("Msg.No"), a_yes, a_rich);
}
