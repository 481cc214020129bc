/*
 * Gives the random player its keyboard, form and window moves, each drawn from the shared
 * generator and noted in the diary before it acts.
 */
using Quendrix.Engine.Hosting;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Widgets;

namespace Quendrix.Play.Tests.Robustness;

// The keyboard and the window.
sealed partial class RandomPlayer
{
    /// <summary>
    /// Among these are the field separator, line breaks, markup, a lone half of a surrogate pair
    /// and a text of 300 letters.
    /// </summary>
    static readonly string[] TEXTS =
    [
        "", " ", "0", "7", "-1", "99999999999", "1,5", "Nord", "Caserne du Vieux-Port", "a|b||c", "%1 %2 {0}", "<b>x</color><",
        "Zoé's \"é\" ß İ", "🚒👩‍🚒", "消防署", "a\tb\nc\rd\ae\0", "\ud83d", new('W', 300),
    ];

    /// <summary>
    /// 1280x720 stands twice, so _pick takes it two times in five.
    /// </summary>
    static readonly (int Width, int Height)[] WINDOWS = [(854, 480), (1280, 720), (1280, 720), (1920, 1080), (854, 1000)];

    void _strikeKey()
    {
        var (key, shift, control) = (_pick(Enum.GetValues<Key>()), _chance(0.2), _chance(0.3));
        _note("key", $"{key} shift={shift} control={control}");
        User.Press(key, shift, control);
        if (_chance(0.5))
            User.Type(_pick(TEXTS));
    }

    // Half of the time with a text that any field accepts, as a name, a password or an address.
    void _fillForm()
    {
        string? sound = _chance(0.5) ? $"p{m_random.Next(1000)}@mail.test" : null;
        // The fields are listed before the first press, because a press can change what Controls
        // yields. For the same reason each field is tested again when its turn comes.
        foreach (var field in Controls.OfType<InputField>().ToList())
        {
            if (!User.CanClick(field))
                continue;
            string text = sound ?? _pick(TEXTS);
            _note("fill", text);
            _press(HeadlessHost.MiddleOf(field));
            // Selecting everything first makes the typed text replace what the field held.
            User.Press(Key.A, a_control: true);
            User.Type(text);
        }
        if (_chance(0.7))
            User.Press(Key.Enter);
    }

    void _resize()
    {
        var (width, height) = _chance(0.7) ? _pick(WINDOWS) : (m_random.Next(854, 2000), m_random.Next(480, 1200));
        _note("resize", $"{width}x{height}");
        User.Resize(width, height);
        User.Step();
    }
}
