using Quendrix.Client.Ui;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.App;

sealed partial class Main
{
    /// <summary>Is given the index of the button pressed, 0 for the first.</summary>
    public delegate void MessageHander(int a_button);

    /// <summary>
    /// Shows a box over those already there, with one button or two. Its text is read as markup only when asked, since
    /// most boxes quote a name that a player chose.
    /// </summary>
    public static void message(
        bool a_modal, string a_message, string a_ok, string? a_ko = null, MessageHander? a_handler = null, bool a_rich = false) =>
        SceneBase.current.canvas.Add(new MessageBox(a_modal, a_message, a_rich, a_ko is null ? [a_ok] : [a_ok, a_ko], a_handler));

    /// <summary>Shows a box whose button leads back to the title scene.</summary>
    public static void error(string a_message) => message(true, a_message, "OK", null, _ => staticLoad(Scenes.TITLE));

    /// <summary>Fades a hint in; it stays until <see cref="hideBubble"/>.</summary>
    /// <param name="a_src">What the hint tells of. It does not place the bubble: the caller moves it if it must.</param>
    public static Bubble showBubble(Node a_src, string a_message) =>
        SceneBase.current.canvas.Add(Bubble.hint(a_message)).fadeIn();

    public static void hideBubble(Bubble a_bubble) => a_bubble.fadeOut();
}
