using System.Numerics;
using System.Text;
using Quendrix.Engine.Graphics;

namespace Quendrix.Engine.Text;

/// <summary>A text measured and broken into lines. It keeps both, and its glyph runs, until something changes.</summary>
public sealed partial class TextLayout : IDisposable
{
    /// <summary>Boxes are snapped to pixels, so one may come out a little narrower than the text that it was made for.</summary>
    const float SLACK = 1;

    static readonly Rune ELLIPSIS = new('…');

    readonly List<Cell> m_cells = [];
    readonly List<Line> m_lines = [];
    Font m_font = Font.Of(14);
    int m_length;
    (float Width, int MaxLines, float Spacing, bool KeepsWords)? m_brokenFor;

    /// <summary>The size of the lines as last broken.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether some of the text gave way to an ellipsis.</summary>
    public bool Truncated { get; private set; }

    /// <summary>Whether a word was too long for a line, and goes on in the next.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(string a_text, Font a_font, bool a_rich = false)
    {
        (m_font, m_length, m_brokenFor) = (a_font, 0, null);
        m_cells.Clear();
        // A text has at most one cell per character: room made at once spares the list its doublings.
        m_cells.EnsureCapacity(a_text.Length);
        if (!a_rich)
        {
            _append(a_text, a_font, null);
            return;
        }
        foreach (var (text, font, color) in Markup.Pieces(a_text, a_font))
            _append(text, font, color);
    }

    /// <summary>Breaks the text into lines at most <paramref name="a_width"/> wide; the rest becomes an ellipsis.</summary>
    /// <param name="a_keepsWords">A word too long for a line ends the text in an ellipsis, rather than being split.</param>
    public void Break(float a_width, int a_maxLines = int.MaxValue, float a_spacing = 1, bool a_keepsWords = false)
    {
        if (m_brokenFor == (a_width, a_maxLines, a_spacing, a_keepsWords))
            return;
        m_brokenFor = (a_width, a_maxLines, a_spacing, a_keepsWords);
        _dropRuns();
        m_lines.Clear();
        if (m_lines.Capacity == 0)
            m_lines.Capacity = Math.Min(a_maxLines, 4);
        (Size, Truncated, SplitsWord) = (Vector2.Zero, false, false);

        for (int start = 0; start <= m_cells.Count && !Truncated;)
        {
            int end = _lineEnd(start, a_width + SLACK, out int next);
            bool inWord = next == end;
            Truncated = (inWord && a_keepsWords) || (m_lines.Count + 1 == a_maxLines && next <= m_cells.Count);
            SplitsWord |= inWord && !Truncated;
            if (Truncated)
                end = _trim(start, _fit(start, a_width + SLACK - m_font.GlyphOf(ELLIPSIS).Advance));
            _addLine(start, end, a_spacing);
            start = next;
        }
    }

    public void Dispose() => _dropRuns();

    void _append(string a_text, Font a_font, Color? a_color)
    {
        foreach (var character in a_text.EnumerateRunes())
        {
            m_cells.Add(new(character, m_length, a_font, a_font.GlyphOf(character), a_color));
            m_length += character.Utf16SequenceLength;
        }
    }

    /// <summary>The end of the cells that fit a width, or of the paragraph if it comes first.</summary>
    int _fit(int a_start, float a_width)
    {
        int end = a_start;
        while (!_endsParagraph(end) && (a_width -= m_cells[end].Glyph.Advance) >= 0)
            end++;
        return end;
    }

    int _trim(int a_start, int a_end) => a_end > a_start && m_cells[a_end - 1].Is(' ') ? _trim(a_start, a_end - 1) : a_end;

    bool _endsParagraph(int a_cell) => a_cell == m_cells.Count || m_cells[a_cell].Is('\n');

    /// <summary>French sets a blank before some punctuation, which must not start a line.</summary>
    bool _breaksAt(int a_cell) => m_cells[a_cell].Is(' ')
        && (a_cell + 1 == m_cells.Count || m_cells[a_cell + 1].Character.Value is not (':' or ';' or '?' or '!' or '»'));

    int _lineEnd(int a_start, float a_width, out int a_next)
    {
        int end = _endsParagraph(a_start) ? a_start : Math.Max(_fit(a_start, a_width), a_start + 1);
        if (!_endsParagraph(end))
        {
            int blank = end;
            while (blank > a_start && !_breaksAt(blank))
                blank--;
            if (blank == a_start)
                return a_next = end;
            end = blank;
        }
        a_next = end + 1;
        return end;
    }

    void _addLine(int a_start, int a_end, float a_spacing)
    {
        var tallest = a_start < a_end ? m_cells[a_start].Font : m_font;
        for (int i = a_start; i < a_end; i++)
            tallest = m_cells[i].Font.Size > tallest.Size ? m_cells[i].Font : tallest;

        float width = _advance(a_start, a_end) + (Truncated ? m_font.GlyphOf(ELLIPSIS).Advance : 0);
        float top = m_lines.Count == 0 ? 0 : Size.Y + MathF.Round(tallest.LineHeight * (a_spacing - 1));
        m_lines.Add(new(a_start, a_end, width, top, top + tallest.Baseline));
        Size = new(Math.Max(Size.X, MathF.Ceiling(width)), top + tallest.LineHeight);
    }

    float _advance(int a_start, int a_end)
    {
        float width = 0;
        for (int i = a_start; i < a_end; i++)
            width += m_cells[i].Glyph.Advance;
        return width;
    }

    readonly record struct Cell(Rune Character, int Index, Font Font, Font.Glyph Glyph, Color? Color)
    {
        public bool Is(char a_character) => Character.Value == a_character;
    }

    readonly record struct Line(int Start, int End, float Width, float Top, float Baseline);
}
