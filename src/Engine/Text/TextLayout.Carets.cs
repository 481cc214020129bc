using System.Numerics;
using SkiaSharp;

namespace Quendrix.Engine.Text;

// Positions in a plain, left-aligned text; an index counts UTF-16 units.
public sealed partial class TextLayout
{
    /// <summary>The top of a caret that stands before an index.</summary>
    internal Vector2 CaretAt(int a_index)
    {
        int cell = _cellAt(a_index);
        var line = m_lines[0];
        foreach (var candidate in m_lines)
            line = candidate.Start <= cell ? candidate : line;
        return new(_advance(line.Start, Math.Min(cell, line.End)), line.Top);
    }

    /// <summary>The index whose caret is nearest to a point.</summary>
    internal int IndexAt(Vector2 a_point)
    {
        var line = m_lines[Math.Max(0, m_lines.FindLastIndex(line => line.Top <= a_point.Y))];
        int cell = line.Start;
        for (float x = 0; cell < line.End && x + m_cells[cell].Glyph.Advance / 2 < a_point.X; cell++)
            x += m_cells[cell].Glyph.Advance;
        return cell < m_cells.Count ? m_cells[cell].Index : m_length;
    }

    /// <summary>The box that a range covers on each line.</summary>
    internal IEnumerable<SKRect> BoxesOf(int a_from, int a_to)
    {
        foreach (var line in m_lines)
        {
            int start = Math.Max(_cellAt(a_from), line.Start), end = Math.Min(_cellAt(a_to), line.End);
            if (start < end)
                yield return SKRect.Create(_advance(line.Start, start), line.Top, _advance(start, end), m_font.LineHeight);
        }
    }

    int _cellAt(int a_index)
    {
        int cell = 0;
        while (cell < m_cells.Count && m_cells[cell].Index < a_index)
            cell++;
        return cell;
    }
}
