/*
 * Turns keystrokes and incoming text into edits of m_editor. Edit picks the action for a key and
 * asks _destination where the caret goes. Typed and pasted text is filtered by _allowed, and it
 * and deletions end in _replaceSelection, which calls Changed. Both Edit and _replaceSelection
 * renew m_touchedAt, so the caret's blink starts again from its visible half.
 */
using System.Numerics;
using System.Text;
using Quendrix.Engine.Core;
using Quendrix.Engine.Inputs;
using Quendrix.Engine.Scenes;

namespace Quendrix.Engine.Widgets;

public partial class InputField
{
    /// <summary>Takes text that is typed or pasted.</summary>
    internal void Type(string a_text)
    {
        if (_allowed(a_text) is { Length: > 0 } allowed)
            _replaceSelection(allowed);
    }

    internal void Edit(KeyStroke a_stroke)
    {
        m_touchedAt = Time.Unscaled;
        var (key, shift, control, repeat) = a_stroke;
        switch (key)
        {
            // Has to stand before the general case: a plain arrow drops the selection and goes to
            // its edge, not a step beyond.
            case Key.Left or Key.Right when m_editor.HasSelection && !shift:
                m_editor.MoveTo(key == Key.Left ? m_editor.SelectionStart : m_editor.SelectionEnd);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                m_editor.MoveTo(_destination(key, control), shift);
                break;
            case Key.Backspace or Key.Delete:
                // Selects what the key would pass over, so that one replacement serves both cases.
                if (!m_editor.HasSelection)
                    m_editor.MoveTo(_destination(key == Key.Delete ? Key.Right : Key.Left, control), a_select: true);
                _replaceSelection("");
                break;
            case Key.A when control:
                m_editor.Select(0, Text.Length);
                break;
            case Key.C or Key.X when control && !Masked && m_editor.HasSelection:
                Stage.Current.Host.Clipboard = m_editor.Selection;
                if (key == Key.X)
                    _replaceSelection("");
                break;
            case Key.V when control:
                Type(Stage.Current.Host.Clipboard);
                break;
            case Key.Enter when Multiline:
                Type("\n");
                break;
            // A held Enter does not submit again. The focus goes first to keep the order that
            // Submitted promises.
            case Key.Enter when !repeat:
                Input.Focus = null;
                Submitted?.Invoke();
                break;
            case Key.Escape:
                Input.Focus = null;
                break;
            case Key.Tab:
                _focusNeighbour(shift ? -1 : 1);
                break;
        }
    }

    int _destination(Key a_key, bool a_far)
    {
        var layout = _layout(Text);
        // The caret's point is the top of its line, so 1 less falls in the line above.
        var caret = layout.CaretAt(m_editor.Caret);
        return a_key switch
        {
            // Word jumps would tell where a masked text has its blanks.
            Key.Left => a_far && Masked ? 0 : m_editor.Previous(a_far),
            Key.Right => a_far && Masked ? Text.Length : m_editor.Next(a_far),
            Key.Up => layout.IndexAt(caret - new Vector2(0, 1)),
            Key.Down => layout.IndexAt(caret + new Vector2(0, m_font.LineHeight)),
            Key.Home => a_far ? 0 : layout.IndexAt(caret with { X = 0 }),
            _ => a_far ? Text.Length : layout.IndexAt(caret with { X = float.MaxValue }),
        };
    }

    void _replaceSelection(string a_text)
    {
        string before = Text;
        m_editor.Insert(a_text, MaxLength);
        m_touchedAt = Time.Unscaled;
        // An insert may change nothing, as with Backspace at the start.
        if (Text != before)
            Changed?.Invoke(Text);
    }

    /// <summary>What this field may hold of a text. In a single line, breaks and tabs become blanks.</summary>
    string _allowed(string a_text)
    {
        var kept = new StringBuilder();
        foreach (var character in a_text.ReplaceLineEndings(Multiline ? "\n" : " ").Replace('\t', ' ').EnumerateRunes())
        {
            if (DigitsOnly ? character.Value is >= '0' and <= '9' : character.Value == '\n' || !Rune.IsControl(character))
                kept.Append(character.ToString());
        }
        return kept.ToString();
    }

    void _focusNeighbour(int a_step)
    {
        // This field is kept even when out of reach, as the step is counted from its place.
        var fields = Stage.Current.Scene.Shown<InputField>().Where(field => field == this || field._inReach()).ToList();
        if (fields.Count == 0)
            return;
        // Adding the count keeps the index from going negative: back from the first of 3 is (0 - 1
        // + 3) % 3 = 2.
        var next = fields[(fields.IndexOf(this) + a_step + fields.Count) % fields.Count];
        next.Enclosing<ScrollView>()?.Reveal(next);
        next.Focus();
    }

    /// <summary>Whether the user could get to the field by scrolling and clicking, which is not so under a modal.</summary>
    bool _inReach()
    {
        // A field may be scrolled out of sight, so the middle of its scroll view is tested in its
        // place.
        Node area = Enclosing<ScrollView>() ?? (Node)this;
        return Usable && Stage.Current.Root.HitTest(area.ToStage(area.Extent / 2))?.IsWithin(area) == true;
    }
}
