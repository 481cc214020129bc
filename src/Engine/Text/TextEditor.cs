using System.Globalization;

namespace Quendrix.Engine.Text;

/// <summary>A text with a caret and a selection: what an input field edits, apart from how it looks.</summary>
sealed class TextEditor
{
    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    int m_pivot;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, m_pivot);

    public int SelectionEnd => Math.Max(Caret, m_pivot);

    public bool HasSelection => Caret != m_pivot;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole text, keeping the caret as far from the end as it was.</summary>
    public void Reset(string a_text)
    {
        int tail = Text.Length - Caret;
        Text = a_text;
        MoveTo(a_text.Length - tail);
    }

    public void MoveTo(int a_index, bool a_select = false)
    {
        Caret = Math.Clamp(a_index, 0, Text.Length);
        m_pivot = a_select ? m_pivot : Caret;
    }

    public void Select(int a_from, int a_to)
    {
        MoveTo(a_from);
        MoveTo(a_to, a_select: true);
    }

    public void SelectWord()
    {
        int from = Caret, to = Caret;
        while (from > 0 && _inWord(from - 1))
            from--;
        while (to < Text.Length && _inWord(to))
            to++;
        Select(from, to);
    }

    /// <summary>Puts a text in place of the selection, as much of it as keeps the whole within a length.</summary>
    public void Insert(string a_text, int a_maxLength)
    {
        int room = Math.Clamp(a_maxLength - Text.Length + Selection.Length, 0, a_text.Length);
        if (room > 0 && char.IsHighSurrogate(a_text[room - 1]))
            room--;
        int start = SelectionStart;
        Text = Text[..start] + a_text[..room] + Text[SelectionEnd..];
        MoveTo(start + room);
    }

    /// <summary>The index one letter, with its accents, or one word before the caret.</summary>
    public int Previous(bool a_word)
    {
        if (!a_word)
            return StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
        int index = Caret;
        while (index > 0 && !_inWord(index - 1))
            index--;
        while (index > 0 && _inWord(index - 1))
            index--;
        return index;
    }

    /// <summary>The index one letter, with its accents, or one word after the caret.</summary>
    public int Next(bool a_word)
    {
        if (!a_word)
            return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        int index = Caret;
        while (index < Text.Length && !_inWord(index))
            index++;
        while (index < Text.Length && _inWord(index))
            index++;
        return index;
    }

    bool _inWord(int a_index) => char.IsLetterOrDigit(Text[a_index]) || Text[a_index] == '_';
}
